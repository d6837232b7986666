namespace Nubbo.Chapter;

/// <summary>The way back to the game chooser. A game that can't refer to this assembly clones the resource under its canvas.</summary>
public static class BackHomeButton
{
    public const string Resource = "BackHomeButton";

    private const float Width = 170;
    private const float Height = 60;

    public static ThemedButton AddTo(Component parent, float width = Width, float height = Height)
    {
        var button = parent.AddButton("Games", Theme.Secondary, Icons.Back, width, height).Silent();
        return button.With(
            new MainLoadSceneGame { loadSceneType = MainLoadSceneGame.LoadSceneType.LoadSceneHome, ButtonBackHome = button });
    }

    internal static SceneObject Template() => Widgets.Template(Resource, Width, Height, root => AddTo(root));
}
