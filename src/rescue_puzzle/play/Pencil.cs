/*
 * Merges mouse and touch, so that callers see one press and one release; a cancelled touch is no
 * release.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The mouse or the first finger.</summary>
internal static class Pencil
{
    public static bool WentDown => Input.WasPressed(MouseButton.Left) || Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool WentUp => Input.WasReleased(MouseButton.Left) || Input.Touches is [{ Phase: TouchPhase.Ended }, ..];
}
