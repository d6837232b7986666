/*
 * Feeds hand-made triangles to `TriangleSieve.Sift` and checks which survive, in what order, and
 * how many of the kept indices belong to small ones. Most tests go through `FateOf`, which sifts
 * one triangle and turns the two returned counts into a `Fate`. The ordering test calls `Sift`
 * directly, since order only shows with several triangles.
 */
namespace Nubbo.Platform.Tests;

public sealed class TriangleSieveTests
{
    private static readonly Vector2 Pixels = new(200, 200);

    /// <summary>At depth 1 a unit is a pixel, and the origin is the middle of the picture.</summary>
    private static readonly Matrix4x4 ToClip = Matrix4x4.CreatePerspectiveLeftHanded(100, 100, 0.5f, 10);

    public enum Fate
    {
        Dropped,
        Small,
        Large,
    }

    /// <summary>
    /// The picture spans -100 to 100 each way, so x = 101 is off it, while the 900-wide triangle
    /// covers it with every corner outside. A negative width reverses the winding. Pixel centres
    /// lie at halves: 0.6 to 1.4 slips between 0.5 and 1.5 and colours nothing, but 0.4 to 0.6
    /// spans a centre and is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, Fate.Small)]
    [InlineData(0, 0, 80, 80, Fate.Large)]
    [InlineData(0, 0, 80, 3, Fate.Small)]
    [InlineData(-95, 0, 190, 3, Fate.Large)]
    [InlineData(0, 0, -10, 10, Fate.Dropped)]
    [InlineData(101, 0, 10, 10, Fate.Dropped)]
    [InlineData(-300, -300, 900, 900, Fate.Large)]
    [InlineData(0.6f, 0, 0.8f, 10, Fate.Dropped)]
    [InlineData(0.4f, 0, 0.2f, 10, Fate.Small)]
    public void Keeps_what_may_colour_a_pixel(float x, float y, float width, float height, Fate fate) =>
        Assert.Equal(fate, FateOf(new(x, y, 1), new(x, y + height, 1), new(x + width, y, 1)));

    [Fact]
    public void Keeps_a_floor_that_runs_behind_the_eye()
    {
        // Two corners lie behind the eye and one in front, so the triangle can't be judged by its
        // projected corners alone. With all three behind, it is dropped.
        Assert.Equal(Fate.Large, FateOf(new(-5, -20, -3), new(0, -20, 5), new(5, -20, -3)));
        Assert.Equal(Fate.Dropped, FateOf(new(-5, -20, -3), new(0, -20, -1), new(5, -20, -3)));
    }

    [Fact]
    public void Keeps_either_side_of_a_two_sided_mesh()
    {
        Assert.Equal(Fate.Small, FateOf(new(0, 0, 1), new(10, 0, 1), new(0, 10, 1), keepsClockwise: null));
        Assert.Equal(Fate.Small, FateOf(new(0, 0, 1), new(0, 10, 1), new(10, 0, 1), keepsClockwise: null));
        Assert.Equal(Fate.Dropped, FateOf(new(0.6f, 0, 1), new(1.4f, 0, 1), new(0.6f, 10, 1), keepsClockwise: null));
    }

    [Fact]
    public void Puts_small_triangles_first_in_their_order_and_keeps_the_other_side_of_a_mirrored_mesh()
    {
        Vertex[] vertices =
        [
            new(new(0, 0, 1)), new(new(90, 0, 1)), new(new(0, 90, 1)), new(new(9, 0, 1)), new(new(0, 9, 1)), new(new(-90, 0, 1)),
            new(new(0, -90, 1)),
        ];
        // Triangles 0 2 1, 4 3 0 and 0 4 3 run clockwise and are dropped. Of the others only 0 3 4
        // is small, so it moves to the front, and `small` counts its three indices, not one
        // triangle.
        int[] indices = [0, 1, 2, 0, 2, 1, 0, 3, 4, 0, 5, 6, 4, 3, 0, 0, 4, 3];
        var kept = new int[indices.Length];

        var corners = new TriangleSieve.Corner[vertices.Length];
        var (count, small) = TriangleSieve.Sift(vertices, indices, ToClip, Pixels, keepsClockwise: false, partsBySize: true, kept, corners);
        Assert.Equal([0, 3, 4, 0, 1, 2, 0, 5, 6], kept[..count]);
        Assert.Equal(3, small);

        (count, small) = TriangleSieve.Sift(vertices, indices, ToClip, Pixels, keepsClockwise: false, partsBySize: false, kept, corners);
        Assert.Equal([0, 1, 2, 0, 3, 4, 0, 5, 6], kept[..count]);
        Assert.Equal(0, small);
    }

    private static Fate FateOf(Vector3 a, Vector3 b, Vector3 c, bool? keepsClockwise = true)
    {
        var kept = new int[3];
        var (count, small) = TriangleSieve.Sift(
            [new(a), new(b), new(c)], [0, 1, 2], ToClip, Pixels, keepsClockwise, partsBySize: true, kept, new TriangleSieve.Corner[3]);
        return count == 0 ? Fate.Dropped : small > 0 ? Fate.Small : Fate.Large;
    }
}
