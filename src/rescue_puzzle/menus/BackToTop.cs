/*
 * Scrolls a view to position 1 by a fixed share each frame, which takes about 20 frames from 0.
 */
namespace Nubbo.RescuePuzzle;

public sealed class BackToTop : Component
{
    private const float SharePerFrame = 0.05f;

    public ScrollView scrollRect;

    public void BackToTopScrollRectEase() => StartRoutine(Scroll());

    private IEnumerator<Wait> Scroll()
    {
        for (var position = scrollRect.VerticalPosition; position < 1;)
        {
            // The cap makes the last step land exactly on 1, which ends the loop.
            position = MathF.Min(position + SharePerFrame, 1);
            scrollRect.VerticalPosition = position;
            yield return Wait.EndOfFrame;
        }
    }
}
