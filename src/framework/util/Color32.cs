/*
 * Holds a colour as four bytes and converts it to and from Color, where 255 corresponds to 1 and
 * 51 to 0.2.
 */
namespace Nubbo.Framework;

public struct Color32(byte r, byte g, byte b, byte a)
{
    public byte r = r;
    public byte g = g;
    public byte b = b;
    public byte a = a;

    public static implicit operator Color(Color32 color) => new(color.r / 255f, color.g / 255f, color.b / 255f, color.a / 255f);

    /// <summary>Rounds each channel.</summary>
    public static explicit operator Color32(Color color)
    {
        var rgba = color.ToRgba();
        // Red is in the lowest byte; each cast drops the higher bits.
        return new((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
    }
}
