using Corwen.Extension;

namespace UI.Utils;

/// <summary>A bar whose fill and percentage count up together.</summary>
public sealed class ProgressBar : Component
{
    public Image filler;
    public Label textPercent;

    /// <summary>From one fraction of the bar to another.</summary>
    /// <param name="extend">Written after the percentage.</param>
    public void DoProgress(float from, float to, float duration, string extend = "", Action? callback = null)
    {
        filler.FillAmount = from;
        filler.TweenFill(to, duration);
        textPercent.DOTextInt(PercentOf(from), PercentOf(to), duration, extend).Then(() => callback?.Invoke());
    }

    private static int PercentOf(float fraction) => (int)MathF.Ceiling(fraction * 100);
}
