namespace Nubbo.TwoPlayer;

/// <summary>The frame's pictures and colours, and the pieces that its panels share. Red is always on the left.</summary>
public static class FrameLook
{
    public static readonly Color RedSide = Color.Hex(0xE8402F);
    public static readonly Color BlueSide = Color.Hex(0x1F8CF0);

    /// <summary>Player 1, a crab.</summary>
    public static Sprite Red => Load("red");

    /// <summary>Player 2, an octopus.</summary>
    public static Sprite Blue => Load("blue");

    /// <summary>By <see cref="BotState"/>.</summary>
    public static Sprite[] Bots => [Load("bot-easy"), Load("bot-normal"), Load("bot-hard")];

    internal static Sprite Burst => Load("burst");

    /// <summary>White, to be tinted.</summary>
    internal static Sprite Banner => Load("banner");

    /// <summary>The template of a panel that fills the frame's canvas.</summary>
    internal static SceneObject Panel(string name, Action<RectTransform> build) =>
        Widgets.Template(name, Screen.LongSide, Screen.ShortSide, build);

    private static Sprite Load(string name) => Sprite.Load($"two_player/{name}");

    extension(Component parent)
    {
        internal Image AddArena() => parent.AddGroup("Arena").SceneObject.Add(new Image { Sprite = Load("arena"), IsOpaque = true });

        internal ThemedButton AddBackButton() =>
            parent.AddRoundButton(Icons.Back, Theme.Brass, 76).Named("Back button").Docked(Anchor.TopLeft);

        /// <summary>Red and a rival, <paramref name="gap"/> apart, with a "VS" between them.</summary>
        internal RectTransform AddFaceOff(Sprite rival, float size, float gap)
        {
            var pair = parent.AddRect("Face-off", gap + size, size);
            pair.AddPicture(Red, size, size).At(-gap / 2, 0);
            pair.AddPicture(rival, size, size).At(gap / 2, 0);
            var badge = pair.AddPicture(Burst, size * 0.62f, size * 0.62f).Tilted(8);
            badge.AddHeading("", size * 0.6f, MathF.Round(size * 0.24f)).Verbatim("VS");
            return pair;
        }

        /// <summary>A player's picture that sways as if impatient.</summary>
        internal Image AddFighter(Sprite picture, float size, float phase = 0)
        {
            var fighter = parent.AddPicture(picture, size, size);
            fighter.SceneObject.Add(new Sway { Degrees = 3, Seconds = 1.8f, Phase = phase });
            return fighter;
        }
    }

    /// <summary>Makes a part pop open whenever it is shown.</summary>
    internal static T Popping<T>(this T part) where T : Component
    {
        part.SceneObject.Add(new TweenOpenPanel { goContent = part.SceneObject });
        return part;
    }
}
