namespace Nubbo.Platform;

/// <summary>
/// Marks something from outside the game that lies over it, such as a full-screen ad. While one is enabled the game reads
/// no input and its time stands still, without its time scale or its wish for the cursor being changed. The cursor is free,
/// and pointer events go on to whatever is drawn on top.
/// </summary>
public sealed class ScreenCover : Component
{
    public static bool IsUp => Engine.Current.ScreenCovers > 0;

    /// <summary>For what covers the game, which reads the keys that are kept from the game itself.</summary>
    public static bool WasPressed(Key key) => Engine.Current.Input.Keys.WasPressed((int)key);

    protected override void WhenEnabled() => Engine.Current.ScreenCovers++;

    protected override void WhenDisabled() => Engine.Current.ScreenCovers--;
}
