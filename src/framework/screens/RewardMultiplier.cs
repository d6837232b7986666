namespace Nubbo.Framework;

/// <summary>A multiplier bar. Its animation sweeps the needle, and reports each multiplier as it enters that segment.</summary>
public abstract class RewardMultiplier : Component
{
    public Animator Animator;

    public long BaseCoin { get; set; }

    /// <summary>Stops at the end of the 64-bit range.</summary>
    public long PlusCoin { get; private set; }

    public Action<long>? OnSetPlusCoin { get; set; }

    public void OnStart() => Animator.Enabled = true;

    public void OnStop() => Animator.Enabled = false;

    public void SetPlusCoin(int multiplier)
    {
        PlusCoin = long.CreateSaturating((Int128)BaseCoin * multiplier);
        OnSetPlusCoin?.Invoke(PlusCoin);
    }

    protected override void WhenEnabled() => OnStart();
}
