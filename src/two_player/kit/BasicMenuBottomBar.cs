namespace Nubbo.TwoPlayer;

/// <summary>A navigation bar with one item selected: the first, whenever the bar is shown.</summary>
public sealed class BasicMenuBottomBar : Component
{
    public BasicBottomBarButton[] bottomBarButtons = [];

    private short _currentNavItem = -1;

    public void ButtonOnClick(int index)
    {
        if (index == _currentNavItem || !bottomBarButtons[index].IsValid())
            return;

        _currentNavItem = (short)index;
        ResetBar(index);
        bottomBarButtons[index].OnSelected(Vector2.Zero);
    }

    /// <summary>Resets every item but that one.</summary>
    public void ResetBar(int index)
    {
        for (var other = 0; other < bottomBarButtons.Length; other++)
        {
            if (other != index)
                bottomBarButtons[other].ResetStatus(Vector2.Zero);
        }
    }

    /// <summary>The bar has nowhere to go back to.</summary>
    public void OnClickBack() { }

    protected override void WhenEnabled() => ButtonOnClick(0);
}
