namespace Nubbo.Chapter;

/// <summary>
/// The cable from a launcher to its hand. Its coils grow with their distance from the launcher, where the eye is, so they look
/// alike all the way instead of like a twisted ribbon close by and a thread far off.
/// </summary>
internal sealed class CoiledCable : Drawable
{
    private const int Sides = 5;
    private const int RingsPerTurn = 10;
    private const float CoilRadius = 0.011f;
    private const float WireRadius = 0.0028f;

    /// <summary>Each turn is this share longer than the one before.</summary>
    private const float Stretch = 0.12f;

    /// <summary>The length of the first turn, divided by <see cref="Stretch"/>.</summary>
    private const float Lead = 0.25f;

    /// <summary>By how much the coil and its wire have widened after a metre; they go on as its square root.</summary>
    private const float Flare = 0.7f;

    private static readonly Material Steel = new() { Color = Color.Hex(0xDDE3E8), Gloss = 0.6f, Metal = 0.6f };

    [NotCloned]
    private readonly Mesh _mesh = new() { Name = "Cable" };

    /// <summary>In world space.</summary>
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public override Bounds Bounds => new Bounds(From, From).Include(To);

    public override void Submit(DrawList list)
    {
        var length = Vector3.Distance(From, To);
        var rings = MathF.Log(1 + length / Lead) / Stretch * RingsPerTurn;
        if (rings < 1)
            return;

        _mesh.Clear();
        for (var ring = 0; ring <= rings; ring++)
        {
            // Counted from the hand, so that the coils pay out of the launcher.
            var along = (Lead + length) * MathF.Exp(-Stretch * ring / RingsPerTurn) - Lead;
            AddRing(along, MathF.Tau * ring / RingsPerTurn, width: Scalar.Clamp01((float)ring / RingsPerTurn), isFirst: ring == 0);
        }

        list.Add(Item(_mesh, Steel, Matrix4x4.CreateFromQuaternion(Quaternion.Look(To - From)) * Matrix4x4.CreateTranslation(From)));
    }

    /// <param name="width">0 where the coil narrows to the wrist.</param>
    private void AddRing(float along, float angle, float width, bool isFirst)
    {
        var size = 1 + Flare * MathF.Sqrt(MathF.Max(along, 0));
        var (sin, cos) = MathF.SinCos(angle);
        var outwards = new Vector3(cos, sin, 0);
        var heading = new Vector3(-sin, cos, 0) * CoilRadius * size * MathF.Tau + Vector3.Back * (Lead + along) * Stretch;
        var across = Vector3.Cross(outwards, heading).Normalized;
        var middle = outwards * CoilRadius * size * width + Vector3.Forward * along;
        for (var side = 0; side <= Sides; side++)
        {
            var (up, aside) = MathF.SinCos(MathF.Tau * side / Sides);
            var normal = outwards * up + across * aside;
            var corner = _mesh.Add(new(middle + normal * WireRadius * size, normal));
            if (side > 0 && !isFirst)
                _mesh.AddQuad(corner - Sides - 2, corner - Sides - 1, corner, corner - 1);
        }
    }
}
