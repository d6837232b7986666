namespace Nubbo.CardBattle;

internal static class Emphasis
{
    /// <summary>The trigger of a button's animator that draws the eye to it.</summary>
    public const string FocusTrigger = "Forcus";
}
