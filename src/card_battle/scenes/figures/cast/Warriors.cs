namespace Nubbo.CardBattle;

internal static class Warriors
{
    public static readonly FigureRecipe[] ByLevel =
        [.. Enumerable.Range(0, 13).Select(_ => new FigureRecipe(Blows.Chop, () => Person.Of(Paints.Fair, Paints.Walnut)))];
}
