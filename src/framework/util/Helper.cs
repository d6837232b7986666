namespace Nubbo.Framework;

public sealed class Helper : Component
{
    /// <summary>One information line, with " - " between the values.</summary>
    public static void Log(params object?[] messages) => Platform.Log.Info(string.Join(" - ", messages));

    /// <summary>Whether an interface element that takes rays lies under that screen point.</summary>
    public static bool IsPointOverUIObject(Vector2 pos) => Pointers.Raycast(pos) is not null;

    /// <summary>Stops game time and all sound, or sets them going at the normal rate.</summary>
    public static void PauseGame(bool isPause)
    {
        Time.Scale = isPause ? 0 : 1;
        Audio.IsPaused = isPause;
    }
}
