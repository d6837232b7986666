/*
 * Tracks a finger's position and phase between updates. UpdateTouch and EndTouch both go through
 * Shift, so CurrentPos minus PreviousPos is the movement of the latest update alone.
 */
namespace Nubbo.Chapter;

/// <summary>One finger on the screen. A cancelled finger counts as ended.</summary>
public sealed class ScreenTouch
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a movement of 0.00001.
    /// </summary>
    private const float StillDistanceSquared = 1e-10f;

    public int ID { get; private init; }
    public Vector2 OriginalPos { get; private init; }
    public Vector2 CurrentPos { get; private set; }
    public Vector2 PreviousPos { get; private set; }
    public TouchPhase Phase { get; private set; }

    public static ScreenTouch NewTouch(int ID, Vector2 pos) =>
        new() { ID = ID, OriginalPos = pos, CurrentPos = pos, PreviousPos = pos, Phase = TouchPhase.Began };

    public void UpdateTouch(Vector2 pos) =>
        Shift(pos, Vector2.DistanceSquared(pos, CurrentPos) < StillDistanceSquared ? TouchPhase.Stationary : TouchPhase.Moved);

    public void EndTouch(Vector2 pos) => Shift(pos, TouchPhase.Ended);

    /// <summary>
    /// The right side is read in full before anything is assigned, so PreviousPos receives the old
    /// CurrentPos.
    /// </summary>
    private void Shift(Vector2 pos, TouchPhase phase) => (PreviousPos, CurrentPos, Phase) = (CurrentPos, pos, phase);
}
