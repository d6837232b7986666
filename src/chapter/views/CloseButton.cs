namespace Nubbo.Chapter;

/// <summary>Makes the button on its object close the panel that is its parent.</summary>
public sealed class CloseButton : Component
{
    public void OnClickCloseButton() => Transform.Parent?.SceneObject.SetActive(false);

    protected override void WhenStarted() => SceneObject.Get<Button>().Clicked.Add(OnClickCloseButton);
}
