namespace Nubbo.CardBattle;

internal static class Bosses
{
    public static readonly FigureRecipe[] ByLevel =
        [.. Enumerable.Range(0, 5).Select(_ => new FigureRecipe(Blows.Slam, () => Person.Of(Paints.Fair, Paints.Walnut)))];
}
