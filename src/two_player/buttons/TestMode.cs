namespace Nubbo.TwoPlayer;

/// <summary>A designer's shortcut to one mode's rival panel, even if the mode is not listed.</summary>
public sealed class TestMode : Component
{
    public int keyMode;
    private ModeGameSheet? _currentMode;

    /// <summary>Opens the panel by itself, <see cref="timeDelay"/> game seconds after its start.</summary>
    public bool isShowOnStart;

    public float timeDelay;

    public void OnClick_ModeItem_Btn()
    {
        _currentMode = ModeGameSheet.Get(keyMode);
        ChooseRivalPanel.OpenFor(_currentMode, SceneObject);
    }

    protected override void WhenStarted()
    {
        if (isShowOnStart)
            CallAfter(timeDelay, OnClick_ModeItem_Btn);
    }
}
