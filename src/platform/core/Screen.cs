namespace Nubbo.Platform;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}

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

    public static int Width => Orientation == ScreenOrientation.Landscape ? LongSide : ShortSide;
    public static int Height => Orientation == ScreenOrientation.Landscape ? ShortSide : LongSide;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
