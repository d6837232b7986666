/*
 * Builds a scene for the test alone that holds the figures, and takes its picture in one side's
 * colour and then in the other's.
 */
using Nubbo.CardBattle;

namespace Nubbo.Playtest;

/// <summary>The sheet of all figures, in each side's colour.</summary>
internal sealed class CardFiguresPlaythrough : Playthrough
{
    public override string Name => "card-figures";

    public override IReadOnlyList<Launch> Launches =>
        [new(ShootBothSides) { AddFixtures = build => build.AddScene(FigureSheet.Scene, FigureSheet.Build), Scene = FigureSheet.Scene }];

    private static void ShootBothSides(Player player)
    {
        player.Wait(0.8);
        var cards = Scenes.Roots.SelectMany(root => root.FindAllInChildren<ZapCardColor>()).ToList();
        // Expects one figure per level of each of the three kinds, so a figure missing from the
        // sheet fails before any picture is taken.
        player.ExpectEqual(CardNames.TopWarriorLevel + CardNames.TopArcheryLevel + CardNames.TopBossLevel, cards.Count);
        player.Shoot("blue");
        // Recolours the same figures in place, so the two pictures differ in colour alone.
        cards.ForEach(card => card.SetTexture(isUser: false));
        player.Shoot("red");
    }
}
