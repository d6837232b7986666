namespace Nubbo.CardBattle;

internal static class Emphasis
{
    /// <summary>The trigger of a button's animator that draws the eye to it.</summary>
    public const string FocusTrigger = "Forcus";

    /// <summary>For a number that has just changed.</summary>
    public static void Bump(this Transform transform)
    {
        transform.LocalScale = new(1.5f);
        transform.TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }
}
