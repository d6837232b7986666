/*
 * Defines the command that rescales warriors or archers from the damage and health of their
 * level-1 card. Scale sets these in the catalogue, copies the resulting card numbers into the
 * stats table, and Workbench writes that table as JSON.
 */
using Nubbo.CardBattle;

namespace Nubbo.Authoring;

internal static class ScaleStatsCommand
{
    /// <summary>Keeps the top level's numbers where single precision still tells one hit from none.</summary>
    private const int MostForFirstLevel = 4000;

    private static readonly Argument<string> Kind = new Argument<string>("KIND").AcceptOnlyFromAmong(CardNames.Warrior, CardNames.Archery);
    private static readonly Option<int> Damage = FirstLevel("--damage");
    private static readonly Option<int> Health = FirstLevel("--health");

    public static Command Create()
    {
        var command = new Command("scale-stats", "Make a stats table in which one kind of card grows by the catalogue's strength ratio.")
        {
            Kind, Damage, Health, Workbench.Output,
        };
        command.SetAction(given => Workbench.WriteTable(
            given, () => Scale(given.GetValue(Kind), given.GetValue(Damage), given.GetValue(Health))));
        return command;
    }

    private static Option<int> FirstLevel(string name) =>
        new Option<int>(name) { HelpName = "N", Description = "Of the level-1 card.", Required = true }.Within(1, MostForFirstLevel);

    private static CardStats Scale(string? kind, int damage, int health)
    {
        var catalogue = CardBattleContent.Catalogue;
        // KIND accepts just two names, so the else branch can only mean archery.
        if (kind == CardNames.Warrior)
            catalogue.SetWarrior(damage, health);
        else
            catalogue.SetArchery(damage, health);

        // Must follow the Set call, since the templates read here supply the new numbers. Rows of
        // the other kind are copied too, and a row whose name has no template keeps its values.
        foreach (var row in CardBattleContent.Stats.Cards)
        {
            if (catalogue.LoadTemplate(row.Name) is { } card)
                (row.Damage, row.MaxHealth) = (card.Damage, card.MaxHealth);
        }

        return CardBattleContent.Stats;
    }
}
