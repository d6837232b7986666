namespace Nubbo.CardBattle;

/// <summary>The multiplier bar. Its animation sweeps the needle, and reports each multiplier as it enters that segment.</summary>
public sealed class ZapCoinBar : Component
{
    public Animator Animator;

    public long BaseCoin { get; set; }
    public long PlusCoin { get; private set; }
    public Action<long>? OnSetPlusCoin { get; set; }

    public void OnStart() => Animator.Enabled = true;

    public void OnStop() => Animator.Enabled = false;

    public void SetPlusCoin(int value)
    {
        PlusCoin = Coins.Times(BaseCoin, value);
        OnSetPlusCoin?.Invoke(PlusCoin);
    }

    protected override void WhenEnabled() => OnStart();
}
