namespace Nubbo.GameServices;

/// <summary>Stops game time and audio for an ad, or for the popup that says there is none.</summary>
internal static class AdBreak
{
    public static void Begin()
    {
        Time.Scale = 0;
        Audio.IsPaused = true;
    }

    public static void End(float timeScale = 1)
    {
        Time.Scale = timeScale;
        Audio.IsPaused = false;
    }
}
