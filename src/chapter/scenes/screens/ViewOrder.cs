namespace Nubbo.Chapter;

/// <summary>Which view lies over which. The services' popups lie over them all.</summary>
public static class ViewOrder
{
    public const int Hud = 0;

    /// <summary>For the views of a map's own games and doors.</summary>
    public const int InMap = 10;

    public const int Tutorial = 20;
    public const int Intro = 30;
    public const int Pause = 40;
    public const int Help = 50;
    public const int ToyPass = 60;
    public const int ToyClaim = 70;
    public const int Lose = 80;
    public const int Win = 90;
}
