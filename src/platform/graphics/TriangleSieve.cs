using System.Runtime.CompilerServices;

namespace Nubbo.Platform;

/// <summary>
/// Drops the triangles of a mesh that would colour no pixel, and can part the rest into small and large by their size in the
/// picture. It takes a few nanoseconds over a triangle on which a software renderer would spend a hundred. Any thread may sift.
/// </summary>
public static class TriangleSieve
{
    /// <summary>The longer side, in pixels, of the box round a small triangle.</summary>
    private const float SmallLength = 48;

    /// <summary>A triangle that is no wider than this is small at a greater length.</summary>
    private const float SliverWidth = 8;

    private const float SliverLength = 144;

    /// <summary>In pixels: more than the renderer moves a corner when it rounds it.</summary>
    private const float Rounding = 0.02f;

    private const int Left = 1, Right = 2, Below = 4, Above = 8, Behind = 16;

    /// <param name="toClip">Maps the near plane to depth 0.</param>
    /// <param name="keepsClockwise">Which way the corners of a triangle that is to be kept run in the picture; either, if not given.</param>
    /// <param name="partsBySize">Whether the small triangles go first. Otherwise the kept ones stay in their order.</param>
    /// <param name="kept">Receives the indices of the kept triangles. It must be as long as the indices.</param>
    /// <param name="corners">Room to work in, as long as the vertices.</param>
    /// <returns>How many indices were kept, and how many of those belong to small triangles.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Kept, int Small) Sift(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toClip, Vector2 pixels, bool? keepsClockwise,
        bool partsBySize, Span<int> kept, Span<Corner> corners)
    {
        Project(vertices, toClip, pixels, corners);
        var turn = keepsClockwise switch { true => -1f, false => 1f, null => 0f };

        // The large ones are laid from the far end, backwards.
        var (front, back) = (0, kept.Length);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if ((a.Outside & b.Outside & c.Outside) != 0)
                continue;

            var isSmall = false;
            if (((a.Outside | b.Outside | c.Outside) & Behind) == 0)
            {
                var doubleArea = Vector2.Cross(b.Point - a.Point, c.Point - a.Point);
                doubleArea = turn == 0 ? MathF.Abs(doubleArea) : doubleArea * turn;
                var min = Vector2.MinNative(Vector2.MinNative(a.Point, b.Point), c.Point) - new Vector2(Rounding);
                var max = Vector2.MaxNative(Vector2.MaxNative(a.Point, b.Point), c.Point) + new Vector2(Rounding);
                if (doubleArea < 0 || Vector2.EqualsAny(Vector2.Round(min), Vector2.Round(max)))
                    continue;

                var length = float.MaxNative(max.X - min.X, max.Y - min.Y);
                isSmall = length <= SmallLength || (length <= SliverLength && doubleArea <= SliverWidth * length);
            }

            if (isSmall || !partsBySize)
            {
                (kept[front], kept[front + 1], kept[front + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
                front += 3;
            }
            else
            {
                back -= 3;
                (kept[back], kept[back + 1], kept[back + 2]) = (indices[i + 2], indices[i + 1], indices[i]);
            }
        }

        var large = kept[back..];
        large.Reverse();
        large.CopyTo(kept[front..]);
        return (front + large.Length, partsBySize ? front : 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Project(ReadOnlySpan<Vertex> vertices, Matrix4x4 toClip, Vector2 pixels, Span<Corner> corners)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, toClip);
            var outside = (clip.X < -clip.W ? Left : 0) | (clip.X > clip.W ? Right : 0)
                | (clip.Y < -clip.W ? Below : 0) | (clip.Y > clip.W ? Above : 0) | (clip.Z < 0 ? Behind : 0);
            corners[i] = new((clip.AsVector2() / clip.W + Vector2.One) * pixels / 2, outside);
        }
    }

    /// <summary>Where a vertex falls in the picture.</summary>
    /// <param name="Point">Pixel centres lie halfway between whole numbers, where rounding changes its answer.</param>
    public readonly record struct Corner(Vector2 Point, int Outside);
}
