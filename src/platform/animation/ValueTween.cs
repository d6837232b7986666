namespace Nubbo.Platform;

/// <param name="blend">Must go on beyond 0 and 1, for easings that overshoot and loops that increment.</param>
internal sealed class ValueTween<T>(SceneEntity? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    private T _from;

    private protected override void Begin() => _from = get();

    private protected override void Show(float progress, int loop)
    {
        var amount = Ease.At(progress) + (LoopKind == LoopKind.Increment ? loop : 0);
        set(amount == 1 ? to : blend(_from, to, amount));
    }
}
