namespace Nubbo.Platform;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}

public readonly record struct DisplayMode(int Width, int Height, bool IsFullScreen);

/// <summary>The screen as the game sees it, whatever the window's size. Points count from the bottom left.</summary>
public static class Screen
{
    public const int LongSide = 1280;
    public const int ShortSide = 720;

    public static ScreenOrientation Orientation
    {
        get => Engine.Current.Orientation;
        set => Engine.Current.Orientation = value;
    }

    /// <summary>The mode that the game would like a phone's display in. A window is always drawn at its own size.</summary>
    public static DisplayMode? RequestedMode
    {
        get => Engine.Current.RequestedMode;
        set => Engine.Current.RequestedMode = value;
    }

    public static int Width => Orientation == ScreenOrientation.Landscape ? LongSide : ShortSide;
    public static int Height => Orientation == ScreenOrientation.Landscape ? ShortSide : LongSide;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    /// <summary>A picture of the screen as it is now; a clear one in a run without a window.</summary>
    public static Texture Capture() => Engine.Current.Options.CaptureScreen?.Invoke() ?? new(Width, Height);
}
