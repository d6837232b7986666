namespace Nubbo.Chapter;

/// <summary>The map's HUD. It shows the current mission, and hands that mission's help on to the help view.</summary>
public sealed class SafeAreaView : ZorView
{
    public MissionsManager MissionsManager;
    public Label QuestHolderText;
    public Image QuestHolderIcon;

    /// <summary>It has been shown, and so listens to the missions.</summary>
    public bool isShow;

    public override void InitView() { }

    public override void Show()
    {
        UpdateUIMissionDescriptionAndIcon();
        base.Show();
        isShow = true;
    }

    public void UpdateUIMissionDescriptionAndIcon() => MissionsManager.UpdateUIMissionAct = ShowMission;

    private void ShowMission(MissionsManager manager, string description, Sprite icon, List<Sprite> helpPictures, List<string> helpCaptions)
    {
        QuestHolderText.Text = ZorLocalizationSystem.GetText(description);
        QuestHolderIcon.Sprite = icon;
        if (ZorViewManagement.GetView<HelpView>() is { } help)
            (help.HelpSpriteList, help.HelpContentList) = (helpPictures, helpCaptions);
    }
}
