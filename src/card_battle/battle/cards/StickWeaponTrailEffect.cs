namespace Nubbo.CardBattle;

/// <summary>A ribbon behind a stick-shaped weapon. Its texture runs from u = 0 at the weapon to u = 1 at the tail.</summary>
public sealed class StickWeaponTrailEffect : Component
{
    /// <summary>The vertices of a row: bottom, centre and top.</summary>
    public const int CountOfPointOnStick = 3;

    internal Transform m_Top;
    internal Transform m_Bottom;
    internal Material m_Material;

    private float m_Duration;
    private float m_DegreeResolution = 1;

    [NotCloned]
    private GrowingRingBuffer<Stickshot>? m_StickshotBuffer;

    [NotCloned]
    private Mesh? m_Mesh;

    /// <summary>How long a sample lasts, in game seconds.</summary>
    public float duration { get => m_Duration; set => m_Duration = MathF.Max(0, value); }

    /// <summary>How far the weapon may turn from one row to the next.</summary>
    public float degreeResolution { get => m_DegreeResolution; set => m_DegreeResolution = MathF.Max(1, value); }

    public Transform top { get => m_Top; set => m_Top = value; }
    public Transform bottom { get => m_Bottom; set => m_Bottom = value; }
    public Material material { get => m_Material; set => m_Material = value; }

    public GrowingRingBuffer<Stickshot> stickshotBuffer => m_StickshotBuffer ??= new(0);
    public Mesh mesh => m_Mesh ??= PerRun.Get<Spares>().Take();

    /// <summary>The ribbon's rows for this frame, shared by all trails as each fills its mesh in one go.</summary>
    private static List<(Vector3 Center, Vector3 Radius)> Rows => PerRun.Get<Spares>().Rows;

    protected override void EveryLateFrame()
    {
        Sample();
        mesh.Clear();
        if (stickshotBuffer.Count < 2)
            return;

        Subdivide();
        FillMesh();
        Graphics.DrawMesh(mesh, material, Matrix4x4.Identity, SceneObject.Layer);
    }

    protected override void WhenDisabled() => m_StickshotBuffer?.Clear();

    protected override void WhenDestroyed()
    {
        if (m_Mesh is not null)
            PerRun.Get<Spares>().Give(m_Mesh);
        m_Mesh = null;
    }

    private void Sample()
    {
        var shots = stickshotBuffer;
        while (!shots.IsEmpty && Time.Now >= shots[0].timeStamp + duration)
            shots.Pop();
        shots.Add(new(Time.Now, top.Position, bottom.Position));
    }

    private void Subdivide()
    {
        var shots = stickshotBuffer;
        var newest = shots.Count - 1;
        var rows = Rows;
        rows.Clear();
        for (var i = 0; i < newest; i++)
        {
            var (before, from, to, after) = (shots[Math.Max(i - 1, 0)], shots[i], shots[i + 1], shots[Math.Min(i + 2, newest)]);
            var pathTurn = Vector3.Angle(to.center - before.center, after.center - from.center);
            var bladeTurn = Vector3.Angle(from.radius, to.radius);
            var rowCount = (int)MathF.Ceiling(MathF.Max(pathTurn, bladeTurn) / degreeResolution) + 1;
            for (var row = 0; row < rowCount; row++)
            {
                var u = (float)row / rowCount;
                rows.Add((
                    CatmullRom.Sample(before.center, from.center, to.center, after.center, u),
                    CatmullRom.Sample(before.radius, from.radius, to.radius, after.radius, u)));
            }
        }

        rows.Add((shots[newest].center, shots[newest].radius));
    }

    private void FillMesh()
    {
        var rows = Rows;
        var lastRow = rows.Count - 1;
        mesh.Reserve(rows.Count * CountOfPointOnStick, lastRow * 12);
        for (var row = 0; row <= lastRow; row++)
        {
            var (center, radius) = rows[row];
            var u = 1 - (float)row / lastRow;
            mesh.Add(new(center - radius, uv: new(u, 0)));
            mesh.Add(new(center, uv: new(u, 0.5f)));
            mesh.Add(new(center + radius, uv: new(u, 1)));
        }

        for (var j = 0; j < lastRow * CountOfPointOnStick; j += CountOfPointOnStick)
        {
            mesh.AddQuad(j, j + 1, j + 4, j + 3);
            mesh.AddQuad(j + 1, j + 2, j + 5, j + 4);
        }
    }

    /// <summary>
    /// The meshes of trails that are gone, which have grown to the sharpest swings and are handed to new trails. One is handed
    /// out only in a later frame than it was given back, as the frame's drawing may still show it.
    /// </summary>
    private sealed class Spares
    {
        /// <summary>More than a full board of swordsmen ever needs at once.</summary>
        private const int MostKept = 32;

        private readonly Queue<(Mesh Mesh, long Frame)> _meshes = [];

        public List<(Vector3 Center, Vector3 Radius)> Rows { get; } = [];

        public Mesh Take() =>
            _meshes.TryPeek(out var spare) && spare.Frame < Time.Frame ? _meshes.Dequeue().Mesh : new() { Name = "Trail Effect" };

        public void Give(Mesh mesh)
        {
            if (_meshes.Count < MostKept)
                _meshes.Enqueue((mesh, Time.Frame));
        }
    }

    /// <summary>Where the weapon's two ends were at one moment.</summary>
    public readonly record struct Stickshot(float timeStamp, Vector3 top, Vector3 bottom)
    {
        public Vector3 center => (top + bottom) * 0.5f;
        public Vector3 radius => (top - bottom) * 0.5f;
    }
}
