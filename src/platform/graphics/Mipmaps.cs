/*
 * Lays a texture's pixels and its reduced copies one after another in a span that the caller
 * supplies. Write makes each level from the one before it, through Halve, and PixelCountOf gives
 * the room that they need together.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nubbo.Platform;

/// <summary>A picture followed by its ever smaller copies, each half as wide and high as the one before, down to one pixel.</summary>
public static class Mipmaps
{
    private const uint EveryOtherByte = 0x00FF00FF;
    /// <summary>
    /// Rounds to the nearest: 1, 2, 2 and 2 give (7 + 2) / 4 = 2, not 1.
    /// </summary>
    private const uint HalfOfFour = 0x00020002;

    /// <summary>
    /// An 8 by 2 picture has 4 levels, 8x2, 4x1, 2x1 and 1x1, or 23 pixels in all.
    /// </summary>
    public static int LevelsOf(Texture texture) => BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) + 1;

    public static int PixelCountOf(Texture texture) => Enumerable.Range(0, LevelsOf(texture))
        .Sum(level => Math.Max(texture.Width >> level, 1) * Math.Max(texture.Height >> level, 1));

    public static void Write(Texture texture, Span<uint> levels)
    {
        MemoryMarshal.Cast<byte, uint>(texture.Pixels).CopyTo(levels);
        for (var (width, height) = (texture.Width, texture.Height); width > 1 || height > 1;)
        {
            var larger = levels[..(width * height)];
            levels = levels[larger.Length..];
            (width, height) = Halve(larger, width, height, levels);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int Width, int Height) Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> half)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        // A side already one pixel long gets no offset, so the same pixel is read twice rather
        // than one outside the picture.
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var first = 2 * (y * width + x);
                var (a, b, c, d) = (source[first], source[first + across], source[first + down], source[first + down + across]);
                half[y * halfWidth + x] = MeanOfEveryOtherByte(a, b, c, d) | MeanOfEveryOtherByte(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return (halfWidth, halfHeight);
    }

    /// <summary>
    /// Masking leaves a free byte above each kept one, into which a sum of up to 4 * 255 + 2 = 1022
    /// can carry. The last mask drops the bits that the shift brings down.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint MeanOfEveryOtherByte(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + HalfOfFour) >> 2 & EveryOtherByte;
}
