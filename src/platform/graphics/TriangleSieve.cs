using System.Runtime.CompilerServices;

namespace Nubbo.Platform;

/// <summary>
/// Drops the triangles of a mesh that would colour no pixel, and parts the rest into small and large by their size in the picture.
/// It takes a few nanoseconds over a triangle on which a software renderer would spend a hundred.
/// </summary>
public sealed class TriangleSieve
{
    /// <summary>The longer side, in pixels, of the box round a small triangle.</summary>
    private const float SmallLength = 48;

    /// <summary>A triangle that is no wider than this is small at a greater length.</summary>
    private const float SliverWidth = 8;

    private const float SliverLength = 144;

    /// <summary>In pixels: more than the renderer moves a corner when it rounds it.</summary>
    private const float Rounding = 0.02f;

    private const int Left = 1, Right = 2, Below = 4, Above = 8, Behind = 16;

    private Corner[] _corners = [];
    private int[] _kept = [];
    private int[] _large = [];
    private int _keptCount;

    /// <summary>The indices of the small triangles, then those of the large ones.</summary>
    public ReadOnlySpan<int> Kept => _kept.AsSpan(0, _keptCount);

    /// <summary>How many of the indices belong to small triangles.</summary>
    public int SmallCount { get; private set; }

    /// <param name="toClip">Maps the near plane to depth 0.</param>
    /// <param name="keepsClockwise">Which way the corners of a triangle that is to be kept run in the picture.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sift(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toClip, Vector2 pixels, bool keepsClockwise)
    {
        if (_kept.Length < indices.Length)
            (_kept, _large) = (new int[2 * indices.Length], new int[2 * indices.Length]);

        var corners = Project(vertices, toClip, pixels);
        var (smallCount, largeCount) = (0, 0);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if ((a.Outside & b.Outside & c.Outside) != 0)
                continue;

            var isSmall = false;
            if (((a.Outside | b.Outside | c.Outside) & Behind) == 0)
            {
                var doubleArea = Vector2.Cross(b.Point - a.Point, c.Point - a.Point) * (keepsClockwise ? -1 : 1);
                var min = Vector2.MinNative(Vector2.MinNative(a.Point, b.Point), c.Point) - new Vector2(Rounding);
                var max = Vector2.MaxNative(Vector2.MaxNative(a.Point, b.Point), c.Point) + new Vector2(Rounding);
                if (doubleArea < 0 || Vector2.EqualsAny(Vector2.Round(min), Vector2.Round(max)))
                    continue;

                var length = float.MaxNative(max.X - min.X, max.Y - min.Y);
                isSmall = length <= SmallLength || (length <= SliverLength && doubleArea <= SliverWidth * length);
            }

            var place = isSmall ? _kept.AsSpan((smallCount += 3) - 3) : _large.AsSpan((largeCount += 3) - 3);
            (place[0], place[1], place[2]) = (indices[i], indices[i + 1], indices[i + 2]);
        }

        _large.AsSpan(0, largeCount).CopyTo(_kept.AsSpan(smallCount));
        (SmallCount, _keptCount) = (smallCount, smallCount + largeCount);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Corner[] Project(ReadOnlySpan<Vertex> vertices, Matrix4x4 toClip, Vector2 pixels)
    {
        if (_corners.Length < vertices.Length)
            _corners = new Corner[2 * vertices.Length];

        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            var outside = (clip.X < -clip.W ? Left : 0) | (clip.X > clip.W ? Right : 0)
                | (clip.Y < -clip.W ? Below : 0) | (clip.Y > clip.W ? Above : 0) | (clip.Z < 0 ? Behind : 0);
            _corners[i] = new((clip.AsVector2() / clip.W + Vector2.One) * pixels / 2, outside);
        }

        return _corners;
    }

    /// <param name="Point">Pixel centres lie halfway between whole numbers, where rounding changes its answer.</param>
    private readonly record struct Corner(Vector2 Point, int Outside);
}
