namespace Nubbo.Chapter;

/// <summary>On the content of a list that scrolls sideways: shows the list's arrows by where the content is.</summary>
public sealed class ScrollViewContentUI : Component
{
    public Transform? ContentTrasform;
    public SceneObject LeftArrow;
    public SceneObject RightArrow;

    public void CheckArrow()
    {
        var x = (ContentTrasform ?? Transform).Position.X;
        var isAtEnd = x is > -900 and < -453;
        var isMidway = x is > -400 and < 100;
        LeftArrow.SetActive(isAtEnd || isMidway);
        RightArrow.SetActive(!isAtEnd);
    }

    protected override void WhenStarted()
    {
        ContentTrasform = Transform;
        CheckArrow();
    }
}
