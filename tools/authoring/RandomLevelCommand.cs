/*
 * Defines the command that builds a single level from a level number and a difficulty, then writes
 * it as JSON through Workbench.
 */
using Nubbo.CardBattle;

namespace Nubbo.Authoring;

internal static class RandomLevelCommand
{
    private static readonly Option<int> Level =
        new Option<int>("--level") { HelpName = "N", Description = "Counted from 0.", Required = true }.Within(0, 10_000);

    private static readonly Option<float> Difficulty = new Option<float>("--difficulty")
    {
        HelpName = "X",
        Description = "How fast the damage budget grows with the level.",
        DefaultValueFactory = _ => 3,
    }.Within(0, 10_000);

    /// <summary>
    /// Nullable, so that leaving it out reaches the engine as null and not as 0, which would be a
    /// seed like another.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { HelpName = "N" };

    public static Command Create()
    {
        var command = new Command("random-level", "Make one entry of the level table from a damage budget.")
        {
            Level, Difficulty, Seed, Workbench.Output,
        };
        // The seed goes to the engine's launch, before SetLevelInfo runs, and not to SetLevelInfo
        // itself.
        command.SetAction(given => Workbench.WriteTable(
            given, () => CardBattleContent.Levels.SetLevelInfo(given.GetValue(Level), given.GetValue(Difficulty)), given.GetValue(Seed)));
        return command;
    }
}
