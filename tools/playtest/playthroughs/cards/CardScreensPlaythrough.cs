/*
 * Runs three separate launches that mainly take pictures of the card battle and check a few
 * outcomes on the way. The loading and test launches start straight in their scenes, while the
 * middle one prepares a save at level 39 with an empty purse and plays on from home. Its steps
 * depend on one another: the ad-paid card fills the board, the refused deletion keeps it full, and
 * that army then has to win.
 */
using Nubbo.CardBattle;
using static Nubbo.Playtest.CardTable;

namespace Nubbo.Playtest;

/// <summary>What the tutorial and the first arena don't show: the wait for an ad, a full board, a late level and the test scene.</summary>
public sealed class CardScreensPlaythrough : Playthrough
{
    /// <summary>
    /// Fourteen cards, laid into the first cells by StoreProgress. They leave room for the one card
    /// bought below, after which Army.IsFull has to hold.
    /// </summary>
    private static readonly string[] AlmostFull =
    [
        "Archery_5", "Archery_7", "Archery_6", "Archery_4", "Archery_3",
        "Warrior_4", "Warrior_2", "Boss_2", "Warrior_4", "Archery_2",
        "Warrior_5", "Warrior_7", "Warrior_8", "Warrior_6",
    ];

    public override string Name => "card-screens";

    public override IReadOnlyList<Launch> Launches =>
    [
        new(WaitForTheBar) { Scene = CardBattleContent.LoadingScene },
        new(FillTheBoard)
        {
            IsFreshInstall = true,
            Scene = CardBattleContent.BattleScene,
            PrepareSave = () => StoreProgress(level: 39, coins: 0, AlmostFull),
        },
        new(WatchTheTestFight) { Scene = CardBattleContent.TestScene },
    ];

    private static void WaitForTheBar(Player player)
    {
        player.Wait(3);
        player.Shoot("loading");
        player.WaitForScene(CardBattleContent.BattleScene);
    }

    private static void FillTheBoard(Player player)
    {
        var menu = player.PlayFromHome();
        // With no coins, the warrior is paid for with an ad, so an ad has to be ready before the
        // press.
        player.WaitUntilAdsAreReady();
        player.Press(menu.buyWarriorBtn);
        player.WatchAd();
        player.WaitFor<ZapDeleteTutScene>();
        player.Wait(1);
        player.Shoot("full-board-hint");
        player.WaitForMenu();
        player.Wait(0.5);
        player.Shoot("full-board");

        // One unit past DeleteZ, so that letting go raises the delete question. Answering no has
        // to put the card back, which the full board proves.
        player.Carry(Army.Cards[1, 3]!, new(0, 0, ZapDragAndDrop.DeleteZ - 1));
        player.Shoot("delete-zone");
        player.Release();
        player.Click(player.WaitFor<ZapDeleteCardScene>().NoBtn);
        player.Expect(Army.IsFull, "the card to be kept");

        player.Click("Camera button");
        player.Click("Camera button");
        player.Wait(0.6);
        player.Shoot("third-view");

        player.Press(menu.startBtn);
        player.Wait(0.5);
        player.Shoot("fight-starts");
        player.Wait(2);
        player.Shoot("fight");
        player.Click("Pause button");
        player.Wait(0.5);
        player.Shoot("paused");
        player.Click("Resume button");
        // Waits for the end of the level itself, as WaitForResult would go on to the result and
        // miss the confetti.
        player.WaitUntil(() => Game.isEndOfLevel, seconds: 30);
        player.Wait(1);
        player.Shoot("confetti");
        player.Expect(player.WaitForResult() is ZapGameWinScene, "a win");
    }

    /// <summary>
    /// Either result will do here: WaitForResult fails only if the fight or its result screen fails
    /// to come in time.
    /// </summary>
    private static void WatchTheTestFight(Player player)
    {
        player.DismissPopupsUntil(() => Controls.Find("Fight button") is not null, "the test scene's button");
        player.Wait(1);
        player.Shoot("test-boards");
        player.Click("Fight button");
        player.Wait(2.3);
        player.Shoot("test-fight");
        player.WaitForResult();
    }
}
