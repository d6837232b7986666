namespace Beeline;

/// <summary>The multiplier bar of <see cref="ZapGameWinScene"/>.</summary>
public sealed class ZapCoinBar : Component
{
    public long BaseCoin;
    public long PlusCoin;
    public Animator Animator;
    public Action<long>? OnSetPlusCoin;

    public void OnStart() => Animator.Enabled = true;

    public void OnStop() => Animator.Enabled = false;

    public void SetPlusCoin(int multiplier)
    {
        PlusCoin = BaseCoin * multiplier;
        OnSetPlusCoin?.Invoke(PlusCoin);
    }

    protected override void WhenEnabled() => OnStart();
}
