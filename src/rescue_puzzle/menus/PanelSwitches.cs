namespace Nubbo.RescuePuzzle;

/// <summary>Switches the main menu's parts on in the main menu's scene.</summary>
public sealed class UICavasMenu : Component
{
    public Image setting;
    public SceneObject main;
    public SceneObject stage;

    protected override void WhenCreated()
    {
        if (!StageID.BeelineMainMenu.IsOpen)
            return;

        setting.SceneObject.SetActive(true);
        main.SetActive(true);
        stage.SetActive(true);
    }
}

/// <summary>Switches a panel on in the gameplay scene.</summary>
public sealed class UIGamePlay : Component
{
    public SceneObject panelGamePlay;

    protected override void WhenCreated()
    {
        if (StageID.BeelineGamePlay.IsOpen)
            panelGamePlay.SetActive(true);
    }
}

/// <summary>Switches a canvas on in any scene.</summary>
public sealed class ManangerGUI : Component
{
    public SceneObject cavasUI;

    protected override void WhenCreated() => cavasUI.SetActive(true);
}

/// <summary>Marks the display of the points.</summary>
public sealed class UI_Score : MonoSingleton<UI_Score>;

/// <summary>Marks a display of stars.</summary>
public sealed class UI_Star : Component;
