namespace Nubbo.Platform;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Stays at the start, and jumps when the time is up.</summary>
    Jump,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>Exactly 0 and 1 at the ends; the back curves overshoot between them.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Scalar.Clamp01(t);
        if (ease is Ease.Linear or Ease.Jump)
            return ease == Ease.Linear ? t : 0;

        // Every family is declared as in, out, in-out, and the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => BounceHeight(1 - t),
    };

    /// <summary>A ball dropped from 1, each bounce a quarter as high and half as long as the one before.</summary>
    private static float BounceHeight(float t)
    {
        var time = t * 2.75f;
        var (apexTime, apex) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return apex - (time - apexTime) * (time - apexTime);
    }
}
