using Grumbleton;
using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.RescuePuzzle;
using Nubbo.TwoPlayer;

namespace Nubbo.Playtest;

/// <summary>The game chooser or one of the four games, as <see cref="Wayfinder"/> looks for it.</summary>
/// <param name="Owns">Whether the scene of that name belongs to it.</param>
/// <param name="IsInPlay">Asked only in its own scenes: the player is past its menus and free to act.</param>
/// <param name="Signs">The names of the controls that lead there.</param>
internal sealed record Destination(string Name, Predicate<string> Owns, Func<bool> IsInPlay, string[] Signs)
{
    public static readonly Destination Chooser = new(
        "game chooser",
        scene => scene == SceneNames.First,
        () => Scenes.Find<MainLoadSceneGame>() is { } chooser && Controls.PointOn(chooser.ButtonGameNubbo!) is not null && Time.Scale == 1,
        ["Games button", "Home button", "Back button", "Exit button"]);

    public static readonly Destination Adventure = new(
        "adventure",
        scene => scene is SceneNames.Loading or SceneNames.Hub || Route.All.Any(route => scene == SceneNames.Map(route.Chapter)),
        () => Input.IsCursorCaptured && !Ads.IsUp && Time.Scale == 1,
        ["ButtonGameNubbo", "Play button"]);

    public static readonly Destination CardBattle = new(
        "card battle",
        scene => scene is CardBattleContent.LoadingScene or CardBattleContent.BattleScene,
        () => Controls.Find("Fight button") is not null,
        ["ButtonGameMerge", "Play button"]);

    public static readonly Destination RescuePuzzle = new(
        "rescue puzzle",
        scene => Enum.TryParse<StageID>(scene, out var stage) && stage >= StageID.BeelineMainMenu,
        () => Scenes.Find<LineController>() is { isLine: false } && !Ads.IsUp && Pointers.Raycast(Screen.Center) is null,
        ["ButtonGameBeelines", "Play button"]);

    public static readonly Destination TwoPlayer = new(
        "two-player frame",
        scene => scene == TwoPlayerContent.Scene,
        () => Scenes.Find<HomePanel>() is { } home && Controls.PointOn(home.settingsBtn) is not null,
        ["ButtonGameNubbo", "Two players button"]);

    public static IReadOnlyList<Destination> Games { get; } = [Adventure, CardBattle, RescuePuzzle, TwoPlayer];

    public bool IsOpen => Scenes.Current is { } scene && Owns(scene.Name);

    public bool IsReached => IsOpen && IsInPlay();

    public bool IsSignedBy(Selectable control) => Signs.Contains(control.SceneObject.Name, StringComparer.OrdinalIgnoreCase);
}
