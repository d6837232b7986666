namespace Nubbo.RescuePuzzle;

/// <summary>The bonus screen's multiplier bar, whose animation reports each mark that the needle reaches.</summary>
public sealed class CoinBar : Component
{
    public Animator animatorCoinBar;

    public void SetPlusCoin(int value) => UI_Bonus.Instance.OnSetPlusCoin(value);

    public void OnStop() => animatorCoinBar.Enabled = false;

    protected override void WhenEnabled() => animatorCoinBar.Enabled = true;
}
