namespace Nubbo.Chapter;

/// <summary>
/// A window pane that shows a <see cref="Seascape"/> as if it lay infinitely far behind, so that no outside has to be built.
/// </summary>
internal sealed class SeaView : Drawable
{
    private const int Rows = 6;

    public Material Material;

    /// <summary>The pane as upright lines in the local xy plane, from positive x to negative. It is seen from positive z.</summary>
    public List<(Vector3 Bottom, Vector3 Top)> Columns = [];

    [NotCloned]
    private readonly Mesh _mesh = new() { Name = "Sea view" };

    public override Bounds Bounds =>
        new Bounds(Columns[0].Top, Columns[0].Top)
            .Include(Columns[^1].Top).Include(Columns[Columns.Count / 2].Bottom).Include(Columns[Columns.Count / 2].Top)
            .Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list)
    {
        var eye = Transform.ToLocalPoint(list.View.Position);
        if (eye.Z <= 0 || !list.View.Sees(Bounds))
            return;

        _mesh.Clear();
        var outwards = Transform.EulerAngles.Y + 180;
        for (var column = 0; column < Columns.Count; column++)
        {
            for (var row = 0; row <= Rows; row++)
            {
                var point = Vector3.Lerp(Columns[column].Bottom, Columns[column].Top, (float)row / Rows);
                var sight = point - eye;
                var bearing = outwards + float.RadiansToDegrees(MathF.Atan2(-sight.X, -sight.Z));
                var elevation = float.RadiansToDegrees(MathF.Atan2(sight.Y, sight.XZ.Length()));
                var corner = _mesh.Add(new(point, Vector3.Forward, Seascape.CoordinatesOf(bearing, elevation)));
                if (column > 0 && row > 0)
                    _mesh.AddQuad(corner - Rows - 2, corner - Rows - 1, corner, corner - 1);
            }
        }

        list.Add(Item(_mesh, Material, Transform.LocalToWorld));
    }
}
