/*
 * Walks through the rescue puzzle's menus, rewards and shops, then restarts to see that the
 * purchases last. EarnAndSpend is one long chain: each helper starts on the screen where the one
 * before it ended, and the coin checks build on the total so far. The second launch reads the save
 * of the first, and compares the skin and line colour in play with the two Bought constants.
 */
using Nubbo.RescuePuzzle;

namespace Nubbo.Playtest;

internal sealed class RescueMenusPlaythrough : Playthrough
{
    /// <summary>
    /// An index both into the shop's list of buttons and into the skins, as skinUsed is compared
    /// with it after the restart. BoughtColor likewise serves the colour shop and lineCollors.
    /// </summary>
    private const int BoughtSkin = 0;
    private const int BoughtColor = 1;

    /// <summary>Wins the second stage, with more ink than three stars allow.</summary>
    private static readonly (float X, float Y)[] LongLid = [(-0.6f, -0.8f), (4.6f, -0.8f)];

    public override string Name => "rescue-menus";

    public override IReadOnlyList<Launch> Launches => [new(EarnAndSpend), new(PlayWithWhatWasBought)];

    /// <summary>
    /// A missing manager or source counts as silence, so this can also be asked in the chooser,
    /// after the puzzle has been left.
    /// </summary>
    private static bool IsMusicPlaying => AudioManager.Instance.IfAlive()?.sounds[0].source?.IsPlaying == true;

    private static void EarnAndSpend(Player player)
    {
        player.EnterRescuePuzzle();
        player.Shoot("menu");
        FlipSwitches(player);
        player.Click("Play button");
        DieThenWinTheBonus(player);
        CollectAndRetry(player);
        player.Click("back button");
        PickAStage(player);
        player.Click("back button");
        BuySkin(player);
        BuyColor(player);
    }

    /// <summary>
    /// The switches are named after the state they show: clicking "music-on" turns the music off,
    /// and "music-off" can then be clicked to turn it on again. Both end up on, which the music
    /// checks of later steps need.
    /// </summary>
    private static void FlipSwitches(Player player)
    {
        player.Click("gear button");
        player.Click("music-on button");
        player.Click("sound-on button");
        player.Expect(!IsMusicPlaying && !AudioManager.Instance.AreEffectsOn, "silence");
        player.Shoot("settings");

        // A menu that is opened anew still shows them off.
        player.Click("Back button");
        player.Click("Skins button");
        player.Click("back button");
        player.Click("gear button");
        player.Click("music-off button");
        player.Click("sound-off button");
        player.Expect(IsMusicPlaying && AudioManager.Instance.AreEffectsOn, "music and effects");
        player.Click("Back button");
    }

    /// <summary>
    /// Loses the first stage, then wins it with the game's own hint. Three stars bring up the bonus
    /// offer instead of the plain reward.
    /// </summary>
    private static void DieThenWinTheBonus(Player player)
    {
        player.WaitForStage(0);
        player.Wait(1.2);
        player.Shoot("tutorial");
        player.LoseByScribbling();
        player.Wait(0.4);
        player.Shoot("death");

        player.WaitForStage(0);
        player.DrawStroke(StageBook.Stages[0].Hint.Select(point => (point.X, point.Y)));
        player.ExpectEqual(3, player.Survive());
        player.WaitForControl("No, thanks button");
        player.Shoot("bonus");
        player.Click(UI_Bonus.Instance.buttonClaim);
        // Noted before the ad is watched. The total must then equal the bonus alone, which holds
        // because nothing has been earned before this step.
        var promised = (int)UI_Bonus.Instance.PlusCoin;
        player.WatchAd();
        player.ExpectEqual(promised, RescueSteps.Total);
        player.Wait(0.35);
        player.Shoot("claimed");
    }

    /// <summary>
    /// Two stars lead to the plain reward of 10 coins. Retry then has to reopen the same stage,
    /// index 1, rather than go on to the next.
    /// </summary>
    private static void CollectAndRetry(Player player)
    {
        var before = RescueSteps.Total;
        player.WaitForStage(1);
        player.DrawStroke(LongLid);
        player.ExpectEqual(2, player.Survive());
        player.Shoot("rescued");
        player.WaitForControl("Collect button");
        player.Wait(1);
        player.Shoot("collect");
        player.Click("Collect button");
        player.Wait(1);
        player.Shoot("win");
        player.ExpectEqual(before + 10, RescueSteps.Total);
        player.Click("Retry button");
        player.WaitForStage(1);
    }

    /// <summary>
    /// Buttons count stages from 1 and WaitForStage from 0, so "Stage button 3" opens index 2. It
    /// can be picked because the two stages before it have been won.
    /// </summary>
    private static void PickAStage(Player player)
    {
        player.Click("Stages button");
        player.WaitForControl("Twilight Cliffs");
        player.Shoot("groups");
        player.Click("Twilight Cliffs");
        player.WaitForScene(nameof(StageID.BeelineChooseStage2));
        player.Shoot("locked-stages");
        // The picture comes first, so the locked group's screen is up when the missing button is
        // taken as proof.
        player.Expect(Controls.Find("Stage button 1") is null, "the last group to be locked");
        player.Click("back button");
        player.Click("Sunny Meadow");
        player.WaitForControl("Stage button 3");
        player.Shoot("stages");
        player.Click("Stage button 3");
        player.WaitForStage(2);
    }

    private static void BuySkin(Player player)
    {
        player.Click("Skins button");
        var shop = player.WaitFor<Shop>();
        Buy(player, shop.buttonSkinsListTemp[BoughtSkin]);
        player.Shoot("skins");
        player.Click("back button");
    }

    private static void BuyColor(Player player)
    {
        player.Click("Colours button");
        var shop = player.WaitFor<ShopColor>();
        Buy(player, shop.buttonColorListTemp[BoughtColor]);
        player.Shoot("colours");
        player.Click("Games button");
        player.ReachChooser();
        player.Expect(!IsMusicPlaying, "the puzzle's music to have ended");
    }

    /// <summary>
    /// Tops up with rewarded ads until the price is covered, then checks that exactly the price is
    /// taken. At 15 coins an ad, a price of 50 with 20 in hand takes two ads and leaves 0.
    /// </summary>
    private static void Buy(Player player, ItemButton item)
    {
        while (RescueSteps.Total < item.price)
        {
            player.Click("+15 button");
            player.WatchAd();
        }

        // Worked out after the ads, since they change the total.
        var left = RescueSteps.Total - item.price;
        player.Click(item.ButtonClick);
        player.ExpectEqual(left, RescueSteps.Total);
    }

    private static void PlayWithWhatWasBought(Player player)
    {
        player.EnterRescuePuzzle();
        // Opens the skin shop and leaves without choosing; the skin check below shows that a mere
        // visit keeps the bought one.
        player.Click("Skins button");
        player.Click("back button");
        player.Click("Play button");
        // Play goes to index 1, although index 2 was the last stage opened from the picker.
        player.WaitForStage(1);
        player.DrawSolution();
        player.Wait(2.5);
        player.Shoot("bought");
        player.ExpectEqual(BoughtSkin, player.WaitFor<PlayerAnimation>().skinUsed);
        player.ExpectEqual(player.WaitFor<LineController>().lineCollors[BoughtColor], Line.Instance.thisLineRenderer.Gradient);

        player.Click("back button");
        player.Expect(IsMusicPlaying, "music in the menu");
        player.GoBackToChooser();
        player.Expect(!IsMusicPlaying, "the puzzle's music to have ended");
    }
}
