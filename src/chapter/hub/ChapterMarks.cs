namespace Nubbo.Chapter;

/// <summary>Marks a chapter's card as not reached, behind the toy gate, or passed.</summary>
public sealed class ChapterMarks : Component
{
    public int Chapter;
    public SceneObject NotReached;
    public SceneObject Gated;
    public SceneObject Passed;

    public void Refresh()
    {
        var state = ChapterKeys.Get(Chapter);
        NotReached.SetActive(state < ChapterState.Gated);
        Gated.SetActive(state == ChapterState.Gated);
        Passed.SetActive(state == ChapterState.Passed);
    }

    protected override void WhenStarted() => Refresh();
}
