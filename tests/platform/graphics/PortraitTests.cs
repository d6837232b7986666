/*
 * Checks the size of the pictures that a Portrait takes of a quad for a given display scale, and
 * that a picture is used again where its size still fits.
 */
namespace Nubbo.Platform.Tests;

public sealed class PortraitTests : IDisposable
{
    private readonly TestGame _game = new();

    private readonly Sprite _portrait = new Portrait { Size = new(100, 50) }
        .Of(root => root.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Material.Flat }));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1 / 3f, 71, 35)]
    [InlineData(0.5f, 100, 50)]
    [InlineData(1, 200, 100)]
    [InlineData(4, 200, 100)]
    public void Is_taken_as_large_as_it_is_shown_up_to_two_pixels_to_a_point(float scale, int width, int height)
    {
        // Scale 1/3 wants 200 / 3, about 67 pixels across, and gets 71. That margin lets a scale
        // 5% smaller share the picture. From scale 1 upwards the size stays at 200 by 100.
        var picture = _portrait.TextureAt(scale);

        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.Same(picture, _portrait.TextureAt(scale * 0.95f));
    }

    [Fact]
    public void Is_taken_once_for_all_views_that_would_want_it_larger() =>
        Assert.Same(_portrait.TextureAt(1), _portrait.TextureAt(3));
}
