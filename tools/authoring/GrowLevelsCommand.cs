/*
 * Defines the command that fills the card battle's level table with --count generated levels and
 * writes it as JSON through Workbench.
 */
using Nubbo.CardBattle;

namespace Nubbo.Authoring;

internal static class GrowLevelsCommand
{
    private static readonly Option<int> Count =
        new Option<int>("--count") { HelpName = "N", DefaultValueFactory = _ => 100 }.Within(1, 10_000);

    public static Command Create()
    {
        var command = new Command("grow-levels", "Make a level table in which each enemy board grows from the last.")
        {
            Count, Workbench.Output,
        };
        command.SetAction(given => Workbench.WriteTable(given, () =>
        {
            // Changes the shared table in place, inside the engine that WriteTable launches, so
            // the table itself is returned for writing.
            CardBattleContent.Levels.GenerateLevels(given.GetValue(Count));
            return CardBattleContent.Levels;
        }));
        return command;
    }
}
