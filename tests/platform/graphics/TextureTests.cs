/*
 * Checks textures by their raw bytes: the averaged mipmap chain, painting in bands, and dropping
 * pixels that can be painted again. Each test builds its own textures, so they share no state. The
 * last two tests turn on who made the pixels: what `Painter` drew may be dropped and redrawn on
 * the next read, while what was put there afterwards has to stay.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nubbo.Platform.Tests;

public sealed class TextureTests
{
    [Fact]
    public void Each_mipmap_averages_the_one_before_channel_by_channel_down_to_one_pixel()
    {
        var texture = new Texture(4, 2);
        uint[] pixels = [0xFF0000FF, 0xFF0000FF, 0x40404040, 0, 0xFF00FF00, 0xFF00FF00, 0, 0];
        MemoryMarshal.AsBytes(pixels).CopyTo(texture.Pixels);

        var levels = new uint[Mipmaps.PixelCountOf(texture)];
        Mipmaps.Write(texture, levels);

        Assert.Equal(3, Mipmaps.LevelsOf(texture));
        // In the left 2x2 block two FF and two 00 average to 127.5, which rounds up to 80; in the
        // right block one 40 over four pixels gives 10. The last pixel averages those two: (FF +
        // 10) / 2 rounds up to 88, and (80 + 10) / 2 is 48.
        Assert.Equal([.. pixels, 0xFF008080, 0x10101010, 0x88084848], levels);
    }

    [Fact]
    public void A_picture_painted_in_bands_has_no_seams_even_when_blurred()
    {
        var (whole, banded) = (new Texture(500, 403).Paint(Paint), new Texture(500, 403).PaintInBands(Paint));

        Assert.InRange(whole.Pixels.ToArray().Zip(banded.Pixels.ToArray(), (a, b) => Math.Abs(a - b)).Max(), 0, 3);

        static void Paint(SKCanvas canvas)
        {
            canvas.DrawRect(0, 0, 500, 403, new() { Color = SKColors.Teal.WithAlpha(128) });
            canvas.DrawCircle(250, 200, 150, new() { Color = SKColors.Coral, ImageFilter = SKImageFilter.CreateBlur(12, 12) });
        }
    }

    [Fact]
    public void Pixels_that_only_the_painter_made_are_let_go_and_painted_again_as_the_same_picture()
    {
        var painted = new Texture(300, 200) { Painter = canvas => canvas.DrawCircle(150, 100, 80, new() { Color = SKColors.Coral }) };
        var first = painted.Pixels.ToArray();
        var version = painted.Version;

        painted.ReleasePixels();

        // This has to come before the next read of `Pixels`, because that read paints the picture
        // again and makes `CanRepaint` true.
        Assert.False(painted.CanRepaint);
        Assert.Equal(first, painted.Pixels.ToArray());
        Assert.Equal(version, painted.Version);
        Assert.True(painted.CanRepaint);
    }

    [Fact]
    public void Pixels_written_over_a_painted_picture_are_kept()
    {
        var painted = new Texture(8, 8) { Painter = canvas => canvas.Clear(SKColors.Teal) };
        painted.Paint(canvas => canvas.Clear(SKColors.Coral));
        var written = new Texture(8, 8);
        written.Pixels.Fill(200);
        written.MarkChanged();

        painted.ReleasePixels();
        written.ReleasePixels();

        Assert.Equal(SKColors.Coral.Red, painted.Pixels[0]);
        Assert.All(written.Pixels.ToArray(), value => Assert.Equal(200, value));
    }
}
