using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>
/// Draws a canvas mesh's runs in fewer draws, where most of the cost lies for a software renderer: a run moves back to join an
/// earlier run of its texture when nothing drawn in between covers any of its pixels, so the picture stays the same.
/// Reusing one allocates nothing once it has reached its size.
/// </summary>
public sealed class CanvasMerge
{
    /// <summary>In clip space: the boxes are grown by a few pixels, so that rounding can never let two runs that touch change places.</summary>
    private const float Margin = 0.01f;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<Run> _runs = [];
    private readonly List<Group> _groups = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <param name="toClip">Where the vertices are drawn, by which runs are seen to overlap or not.</param>
    public void Merge(ReadOnlySpan<CanvasVertex> vertices, ReadOnlySpan<CanvasBatch> batches, in Matrix4x4 toClip)
    {
        _vertices.Clear();
        _batches.Clear();
        _runs.Clear();
        _groups.Clear();
        foreach (var batch in batches)
        {
            var box = Box.Of(vertices.Slice(batch.First, batch.Count), toClip);
            var group = GroupFor(batch, box);
            _runs.Add(new(batch, group, box));
            _groups[group] = _groups[group] with { Bounds = _groups[group].Bounds.Union(box) };
        }

        // Each group's runs in their own order, the groups in theirs.
        CollectionsMarshal.AsSpan(_runs).Sort(static (a, b) => a.Group != b.Group ? a.Group - b.Group : a.Batch.First - b.Batch.First);
        _vertices.EnsureCapacity(vertices.Length);
        foreach (var (batch, group, _) in _runs)
        {
            if (_batches.Count == group)
                _batches.Add(new(batch.Texture, batch.IgnoresDepth, _vertices.Count, 0));
            _vertices.AddRange(vertices.Slice(batch.First, batch.Count));
            _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].First };
        }
    }

    /// <summary>The latest group of the run's kind that no later group overlaps it, or a new one at the end.</summary>
    private int GroupFor(CanvasBatch batch, Box box)
    {
        for (var group = _groups.Count - 1; group >= 0; group--)
        {
            var (texture, ignoresDepth, bounds) = _groups[group];
            if (texture == batch.Texture && ignoresDepth == batch.IgnoresDepth)
                return group;
            if (bounds.Overlaps(box) && MemberOverlaps(group, box))
                break;
        }

        _groups.Add(new(batch.Texture, batch.IgnoresDepth, Box.Empty));
        return _groups.Count - 1;
    }

    private bool MemberOverlaps(int group, Box box)
    {
        foreach (var run in CollectionsMarshal.AsSpan(_runs))
        {
            if (run.Group == group && run.Box.Overlaps(box))
                return true;
        }

        return false;
    }

    private readonly record struct Run(CanvasBatch Batch, int Group, Box Box);

    private readonly record struct Group(Texture Texture, bool IgnoresDepth, Box Bounds);

    /// <summary>A box in clip space. One that reaches behind the eye covers everything.</summary>
    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static readonly Box Empty = new(new(float.MaxValue), new(float.MinValue));
        private static readonly Box Everything = new(new(float.MinValue), new(float.MaxValue));

        public static Box Of(ReadOnlySpan<CanvasVertex> vertices, in Matrix4x4 toClip)
        {
            var (min, max) = (Empty.Min, Empty.Max);
            foreach (var vertex in vertices)
            {
                var clip = Vector4.Transform(vertex.Position, toClip);
                if (clip.W <= 1e-6f)
                    return Everything;

                var point = clip.AsVector2() / clip.W;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return new(min - new Vector2(Margin), max + new Vector2(Margin));
        }

        public bool Overlaps(Box other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    }
}
