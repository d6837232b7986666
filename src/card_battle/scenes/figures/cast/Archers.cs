namespace Nubbo.CardBattle;

internal static class Archers
{
    public static readonly FigureRecipe[] ByLevel =
        [.. Enumerable.Range(0, 11).Select(_ => new FigureRecipe(Volleys.Draw, () => Person.Of(Paints.Fair, Paints.Walnut)))];
}
