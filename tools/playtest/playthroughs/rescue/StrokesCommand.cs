using System.CommandLine;
using Nubbo.RescuePuzzle;

namespace Nubbo.Playtest;

/// <summary>
/// Draws each stage's known stroke in a fresh game on many seeds, so that the bees come out differently every time, and
/// counts the wins. A stroke that a playthrough relies on has to win every draw.
/// </summary>
internal static class StrokesCommand
{
    private static readonly Option<int> Draws = Launcher.CountOption("--draws", "How many seeds each stage is tried on.", usual: 200);
    private static readonly Option<int[]> Stages = new("--stages")
    {
        HelpName = "N",
        Description = "Try only these stages, counted from 1.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Create()
    {
        Stages.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int[]>() is { } chosen && chosen.Any(stage => stage < 1 || stage > RescueSolutions.Strokes.Length))
                result.AddError($"--stages are counted from 1 to {RescueSolutions.Strokes.Length}.");
        });
        return Launcher.Equip(
        new("strokes", "Draw each stage's known stroke on many seeds. Fails when one loses.") { Draws, Stages },
        launcher =>
        {
            var stages = launcher.Given.GetValue(Stages) is [_, ..] some
                ? some.Select(stage => stage - 1)
                : Enumerable.Range(0, RescueSolutions.Strokes.Length);
            var seeds = Enumerable.Range(launcher.Seed, launcher.Given.GetValue(Draws)).ToList();
            var allWon = true;
            foreach (var stage in stages)
            {
                var lost = seeds.Where(seed => !Wins(stage, seed)).ToList();
                Console.WriteLine($"stage {stage + 1:00}: won {seeds.Count - lost.Count} of {seeds.Count}"
                    + (lost.Count == 0 ? "" : $"; lost on seeds {string.Join(' ', lost)}"));
                allWon &= lost.Count == 0;
            }

            Console.WriteLine(allWon ? "strokes: passed." : "strokes: a stroke lost.");
            return allWon;
        });
    }

    /// <summary>Plays the stage from the main menu's Play button and draws its stroke once.</summary>
    private static bool Wins(int stage, int seed)
    {
        using var workspace = new Workspace();
        return Player.Play(Attempt(stage), new("strokes", workspace.Folder, seed, SystemLanguage.English));
    }

    private static Launch Attempt(int stage) => new(player =>
    {
        player.WaitForScene(nameof(StageID.BeelineMainMenu));
        player.Click("Play button");
        player.WaitForStage(stage);
        player.DrawSolution();
        player.Survive();
    })
    {
        Scene = nameof(StageID.BeelineMainMenu),
        PrepareSave = () =>
        {
            Ads.StoreConsent();
            new SaveLoadManager().SaveStageLate(stage);
        },
    };
}
