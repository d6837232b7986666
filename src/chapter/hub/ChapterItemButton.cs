/*
 * Draws one chapter of the hub's list and lets the player select it. After SetUpButton has run, a
 * press goes to SelectIfReached, which redraws this entry, passes its number to the hub so that
 * the others are deselected, and stores the choice in PlayerPrefKeyMap.
 */
namespace Nubbo.Chapter;

/// <summary>One chapter in the hub's list.</summary>
public sealed class ChapterItemButton : Component
{
    private static readonly Color SelectedTitle = new(0, 1, 0);
    private static readonly Color OtherTitle = new(0.5f, 0.5f, 0.5f);

    public int chapterNumber;
    public string chapterName = "";
    public SceneObject Hover;
    public SceneObject Dark;
    public Label Title;
    public Button ThisButton;

    private static HomeMenuView Hub => ZorViewManagement.RequireView<HomeMenuView>();

    /// <summary>Draws the entry as the selected one, or as one of the others.</summary>
    public void IsActive(bool IsActive)
    {
        var done = ChapterKeys.Get(chapterNumber) == ChapterState.Passed ? ZorLocalizationSystem.GetText("DONE") : "";
        Title.Text = $"{ZorLocalizationSystem.GetText("CHAPTER")} {chapterNumber}: ...{done}";
        Title.Color = IsActive ? SelectedTitle : OtherTitle;
        Hover.SetActive(IsActive);
        Dark.SetActive(!IsActive);
    }

    public void SetUpButton() => ThisButton.OnClick(SelectIfReached);

    protected override void WhenStarted()
    {
        // Chapter 1 starts out selected, whichever chapter was chosen before. This fills in the
        // hub's name and number but does not touch the stored choice.
        if (chapterNumber == 1)
            ShowSelected();
        else
            IsActive(false);
    }

    private void SelectIfReached()
    {
        // NotReached (-2) is the only named state below Gated (-1), so a chapter whose toys are
        // still unpaid can be selected.
        if (ChapterKeys.Get(chapterNumber) < ChapterState.Gated)
            return;

        ShowSelected();
        Hub.DisactiveAllChapterItemButtonViaChapterNumber(chapterNumber);
        PlayerPrefKeyMap.Instance.ChapterNumber = chapterNumber;
    }

    private void ShowSelected()
    {
        IsActive(true);
        Hub.ChapterName.Text = ZorLocalizationSystem.GetText(chapterName);
        Hub.ChapterNumber = chapterNumber;
    }
}
