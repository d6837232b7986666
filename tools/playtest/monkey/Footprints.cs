using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.RescuePuzzle;
using Nubbo.TwoPlayer;

namespace Nubbo.Playtest;

/// <summary>Where the monkey has been, kept in the player's notes over all launches.</summary>
internal static class Footprints
{
    private const int FramesBetweenLooks = 10;

    public static void Follow(Player player) => player.AfterFrame += () =>
    {
        if (Time.Frame % FramesBetweenLooks != 0 || Destination.Games.FirstOrDefault(game => game.IsOpen) is not { } game)
            return;

        var places = PlacesIn(player, game);
        player.Notes[game.Name] = string.Join(' ', Place() is { } place ? places.Union([place]) : places);
    };

    /// <summary>Prints them, and expects some in every game.</summary>
    public static void Review(Player player)
    {
        foreach (var game in Destination.Games)
        {
            player.Expect(player.Notes.ContainsKey(game.Name), $"the monkey to have reached the {game.Name}");
            var places = PlacesIn(player, game).OrderBy(place => place.Length).ThenBy(place => place);
            Console.WriteLine($"{game.Name}: {string.Join(' ', places)}");
        }
    }

    private static string[] PlacesIn(Player player, Destination game) =>
        player.Notes.TryGetValue(game.Name, out var places) ? places.Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];

    /// <summary>The chapter and mission, the level, the stage, or the state of the two-player frame.</summary>
    private static string? Place() =>
        Scenes.Find<GameManagers>() is { } map ? $"{map.Chapter}.{map.MissionsManager.currentMissionIndex + 1}"
        : Scenes.Find<ZapGameController>() is { } battle ? $"{battle.currentLevel}"
        : Scenes.Find<LineController>() is not null ? $"{StageManager.currentStageIndex + 1}"
        : Destination.TwoPlayer.IsOpen ? $"{Scenes.Find<OmbraManager>()?.gameState}"
        : null;
}
