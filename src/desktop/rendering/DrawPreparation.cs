namespace Nubbo.Desktop;

/// <summary>What a draw needs that does not touch the graphics device: where its bones have moved its vertices, and which of its triangles it keeps.</summary>
/// <param name="Posed">Where its vertices lie among the posed ones, if it is posed.</param>
/// <param name="Kept">Where its indices lie among the kept ones, if it is sifted.</param>
/// <param name="Corners">Where the sieve may work out its vertices' places in the picture, if it is sifted.</param>
/// <param name="SmallCount">How many of the kept indices belong to small triangles, which come first.</param>
internal readonly record struct PreparedDraw(Range? Posed, Range? Kept, int SmallCount, int Corners = 0)
{
    public bool IsHidden => Kept is { } kept && kept.Start.Value == kept.End.Value;
}

/// <summary>
/// Poses and sifts all that a view draws, on all cores, before the drawing thread, which alone may talk to the graphics device,
/// sends it. The results of a view, whose list must not change meanwhile, stay until the next view is prepared.
/// </summary>
internal sealed class DrawPreparation : IPreparedDraws
{
    private readonly Crew _crew;
    private readonly Action<int> _prepareOne;
    private PreparedDraw[] _draws = [];
    private Vertex[] _posed = [];
    private int[] _kept = [];
    private TriangleSieve.Corner[] _corners = [];
    private DrawList? _list;
    private Matrix4x4 _worldToClip;
    private Vector2 _pixels;
    private bool _sifts;
    private Backdrop? _copied;

    public DrawPreparation(Crew crew) => (_crew, _prepareOne) = (crew, PrepareOne);

    public PreparedDraw this[int index] => _draws[index];

    /// <summary>The vertices of a posed item, or else those of its mesh.</summary>
    public ReadOnlySpan<Vertex> VerticesOf(int item) => VerticesOf(_list![item], _draws[item]);

    /// <summary>The indices that a sifted item keeps, or else those of its mesh.</summary>
    public ReadOnlySpan<int> IndicesOf(int item) => IndicesOf(_list![item], _draws[item]);

    public ReadOnlySpan<Vertex> VerticesOf(in DrawItem item, PreparedDraw draw) =>
        draw.Posed is { } posed ? _posed.AsSpan(posed) : item.Mesh.Vertices;

    public ReadOnlySpan<int> IndicesOf(in DrawItem item, PreparedDraw draw) =>
        draw.Kept is { } kept ? _kept.AsSpan(kept) : item.Mesh.Indices;

    /// <summary>Only posed vertices, and only kept indices: what stands in for the mesh's own in a draw.</summary>
    public ReadOnlySpan<Vertex> PosedOf(PreparedDraw draw) => draw.Posed is { } posed ? _posed.AsSpan(posed) : [];

    public ReadOnlySpan<int> KeptOf(PreparedDraw draw) => draw.Kept is { } kept ? _kept.AsSpan(kept) : [];

    /// <param name="sifts">Whether triangles that colour no pixel are to be dropped.</param>
    /// <param name="copied">Holds the still things, which are not drawn.</param>
    public void Prepare(DrawList list, Vector2 pixels, bool sifts, Backdrop? copied)
    {
        (_list, _worldToClip, _pixels, _sifts, _copied) = (list, list.View.WorldToClip, pixels, sifts, copied);

        // Each draw gets its own stretch of the shared arrays, so that the crew can fill them at once.
        if (_draws.Length < list.Count)
            _draws = new PreparedDraw[list.Count + list.Count / 4];
        var (vertices, indices, corners) = (0, 0, 0);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var (vertexCount, indexCount) = (item.Mesh.Vertices.Length, item.Mesh.Indices.Length);
            Range? posed = null, kept = null;
            if (item.Pose is not null)
                (posed, vertices) = (vertices..(vertices + vertexCount), vertices + vertexCount);
            if (IsSifted(item))
                (kept, indices) = (indices..(indices + indexCount), indices + indexCount);
            _draws[i] = new(posed, kept, 0, corners);
            if (kept is not null)
                corners += vertexCount;
        }

        if (_posed.Length < vertices)
            _posed = new Vertex[vertices + vertices / 4];
        if (_kept.Length < indices)
            _kept = new int[indices + indices / 4];
        if (_corners.Length < corners)
            _corners = new TriangleSieve.Corner[corners + corners / 4];
        _crew.For(list.Count, _prepareOne);
    }

    private bool IsSifted(in DrawItem item) => _sifts && item.Outline is null;

    private void PrepareOne(int index)
    {
        if (index < _list!.SolidCount && _copied?.IsStill(index) == true)
            return;

        ref readonly var item = ref _list[index];
        var draw = _draws[index];
        var mesh = item.Mesh;
        if (draw.Posed is { } posed)
            mesh.Pose(item.Pose!, _posed.AsSpan(posed));
        if (draw.Kept is not { } kept)
            return;

        var toClip = draw.Posed is null ? item.Placement * _worldToClip : _worldToClip;
        bool? keepsClockwise = item.Material.IsDoubleSided ? null : item.Placement.GetDeterminant() >= 0;
        var (count, small) = TriangleSieve.Sift(
            VerticesOf(item, draw), mesh.Indices, toClip, _pixels, keepsClockwise, PartsBySize(item), _kept.AsSpan(kept),
            _corners.AsSpan(draw.Corners, mesh.Vertices.Length));
        _draws[index] = draw with { Kept = kept.Start..(kept.Start.Value + count), SmallCount = small };
    }

    /// <summary>
    /// Whether a draw's small triangles can be lit at their corners: a software renderer shades whole blocks of pixels however
    /// little of them a triangle covers, and a small triangle looks the same. The back of a two-sided surface would take the
    /// light of its front.
    /// </summary>
    private static bool PartsBySize(in DrawItem item) =>
        item is { Outline: null, Texture: null, Material: { IsUnlit: false, IsDoubleSided: false } };
}
