/*
 * Loads the adventure's sprites by name and adds them to a screen, either at their own size or as
 * a pulsing glow.
 */
namespace Nubbo.Chapter;

/// <summary>The illustrations of the adventure's screens.</summary>
internal static class ScreenPictures
{
    /// <summary>
    /// The alpha of 0.45 is part of the tint, so AddGlow's default light lets the picture behind
    /// show through.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFC560) with { A = 0.45f };
    public static readonly Color PortholeLight = Color.Hex(0x6FFFD0) with { A = 0.3f };

    public static Sprite Logo => Load("logo");
    public static Sprite Nubbo => Load("nubbo");
    public static Sprite Ticket => Load("ticket");
    public static Sprite BlueHand => Load("hand-blue");
    public static Sprite RedHand => Load("hand-red");

    /// <summary>
    /// The named sprites above go through here on every read, so the folder prefix is kept in one
    /// place.
    /// </summary>
    public static Sprite Load(string name) => Sprite.Load($"adventure/{name}");

    extension(Component parent)
    {
        /// <summary>At its own size.</summary>
        public Image AddIllustration(string name)
        {
            // The size is read from the sprite, so the file must exist under that name, which also
            // becomes the object's name.
            var picture = Load(name);
            return parent.AddPicture(picture, picture.Size.X, picture.Size.Y).Named(name);
        }

        /// <summary>A light that breathes, as warm as a lamp unless told otherwise.</summary>
        public Image AddGlow(float size, Color? color = null) =>
            parent.AddPicture(Ornaments.Glow, size, size, color ?? Lamplight).With(new Pulse { Amount = 0.22f, Seconds = 2.8f });
    }
}
