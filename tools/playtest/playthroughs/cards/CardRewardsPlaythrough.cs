/*
 * Follows one player through two launches that are 36 hours apart and share a save. FirstDay
 * claims the daily coins, merges a new card, watches ads for coins, visits the collection and the
 * settings, and opens the chests after a fight. SecondDay depends on what that left behind: it
 * expects notifications, offline earnings, the second daily reward and vibration still off, and
 * then plays on to the review and the next arena. Most steps note the coins or cards first and
 * check the exact difference afterwards, and many end by checking that dragging still works once
 * the popup is closed.
 */
using Nubbo.Art;
using Nubbo.CardBattle;
using static Nubbo.Playtest.CardTable;

namespace Nubbo.Playtest;

/// <summary>Two days of a player who takes every reward and opens every page, from a fresh install.</summary>
public sealed class CardRewardsPlaythrough : Playthrough
{
    /// <summary>
    /// Limits the loop in PlayOnToTheReviewAndTheNextArena, which might otherwise never end.
    /// </summary>
    private const int MostFights = 25;

    public override string Name => "card-rewards";

    /// <summary>
    /// The second launch is not a fresh install, so it goes on from the save of the first. Its 36
    /// hours are more than a day, enough for the next daily reward to be due.
    /// </summary>
    public override IReadOnlyList<Launch> Launches =>
    [
        new(FirstDay) { Scene = CardBattleContent.LoadingScene, PrepareSave = Ads.StoreConsent },
        new(SecondDay) { Scene = CardBattleContent.LoadingScene, After = TimeSpan.FromHours(36) },
    ];

    private static void FirstDay(Player player)
    {
        player.PlayTutorial();
        var menu = player.PlayFromHome();
        ClaimCoinsTwice(player, menu);
        MeetANewCard(player, menu);
        player.PrepareArmy();
        TapTheRewardCoin(player);
        BrowseTheCollection(player, menu);
        ChangeTheSettings(player, menu);
        OpenChests(player, menu);
    }

    private static void SecondDay(Player player)
    {
        // The notifications are awaited in the order in which they appear, and the last must be
        // gone before the home screen is clicked.
        foreach (var title in (string[])["Do you miss some battles ?", "Daily Reward !"])
            player.WaitUntil(() => IsOnScreen(title), what: $"the notification \"{title}\"");
        player.WaitUntil(() => !IsOnScreen("Daily Reward !"));
        player.Click(player.WaitFor<ZapHomeScene>().OfflineButton);
        CollectOfflineEarnings(player);
        var menu = player.WaitForMenu();
        ClaimACard(player, menu);
        player.Click(menu.SettingButton);
        var settings = player.WaitFor<ZapSettingScene>();
        // Vibration was switched off on the first day. Both the settings screen and the button
        // itself must show it, as either could fail to read the save.
        player.Expect(settings.VibrationOff.IsActive && player.WaitFor<VibrateButton>().Off.IsActive, "vibration to have stayed off");
        player.Click(settings.BackButton);
        PlayOnToTheReviewAndTheNextArena(player);
    }

    /// <summary>
    /// Translates the text before comparing, so the check works in whatever language the game runs.
    /// </summary>
    private static bool IsOnScreen(string text) => Controls.VisibleLabels.Any(label => label.Text == Words.Translate(text));

    private static DailyRewardScene OpenDailyReward(Player player, ZapMenuScene menu)
    {
        // The badge is looked up once, before the claim, so the same object is checked before and
        // after.
        var badge = menu.DailyRewardButton.SceneObject.Get<DailyRewardButton>().Nofitication;
        player.Expect(badge.IsActive, "the badge of a waiting reward");
        player.Click(menu.DailyRewardButton);
        var screen = player.WaitFor<DailyRewardScene>();
        player.Look("daily");
        player.Click(screen.claimButton);
        player.Look("daily-claimed");
        player.Expect(!badge.IsActive, "the badge to go");
        return screen;
    }

    private static void ClaimCoinsTwice(Player player, ZapMenuScene menu)
    {
        var (coins, gift) = (Army.Coin, CardBattleContent.DailyRewards.DailyRewardsDatas[0].Amount);
        var screen = OpenDailyReward(player, menu);
        player.ExpectCoins(coins + gift);
        player.Click(screen.successClampX2Button);
        player.WatchAd();
        // The ad pays the gift a second time on top of the first. With a gift of 50, the coins
        // rise by 50 and then by 50 more, to 100 in all.
        player.ExpectCoins(coins + 2 * gift);
        player.Look("daily-waiting");
        player.Click(screen.backButton);
        player.ExpectDraggingAfter(screen);
    }

    private static void ClaimACard(Player player, ZapMenuScene menu)
    {
        // Index 1 is the reward of the second day, which must be a card for this method to work.
        var name = CardBattleContent.DailyRewards.DailyRewardsDatas[1].rewardName;
        var copies = Army.GetAllCardsTransformSameName(name).Count;
        var screen = OpenDailyReward(player, menu);
        // The copies were counted on the board before the claim and are counted in the save after
        // it, so the new card must have been stored.
        player.ExpectEqual(copies + 1, SaveLoadUserBoard.Instance.CardsLevelPlayerData.Count(card => card.CardsName == name));
        player.Click(screen.successCloseButton);
        player.Click(screen.backButton);
        player.ExpectDraggingAfter(screen);
    }

    private static void MeetANewCard(Player player, ZapMenuScene menu)
    {
        player.Click(menu.buyArcheryBtn);
        // A merge takes two cards of the same name. The purchase above adds an archer, and with
        // fewer than two of them the indexing below would throw.
        var twins = Army.GetAllCards().FindAll(card => card.Name == CardNames.FirstArchery);
        var merged = player.Merge(twins[0], twins[1]);
        var popup = player.WaitFor<ZapNewCard>();
        player.Look("new-card");
        player.Expect(Unlocks.HasCard(merged.Name));

        player.Click("Entrance button");
        player.Look("new-character");
        player.Click(popup.Watch3DButton);
        var viewer = player.WaitFor<ZapCardInfoScene>();
        player.ExpectEqual(merged.FullName, viewer.CurrentCard!.Get<ZapCard>().FullName);
        player.Click(viewer.BackBtn);
        player.Click(popup.BackButton);
        player.ExpectDraggingAfter(popup);
    }

    private static void TapTheRewardCoin(Player player)
    {
        // Coins and offer are noted before the first ad, so the final check covers the whole
        // exchange.
        var (coins, offer) = (Army.Coin, ZapMenuScene.MustEarnCoin(4));
        player.WaitForMenu();
        player.WaitUntilAdsAreReady();
        player.Look("reward-coin");
        player.TapOn(player.WaitFor<ZapRewardCoin>());
        player.WatchAd();
        var popup = player.WaitFor<ZapEarnCoinScene>();
        player.Look("free-coins");
        player.Click(popup.CollectButton);
        // This is the second ad: the first followed the tap on the coin and opened the popup. The
        // offer must still be paid just once.
        player.WatchAd();
        player.ExpectCoins(coins + offer);
        player.ExpectDraggingAfter(popup);
    }

    private static void BrowseTheCollection(Player player, ZapMenuScene menu)
    {
        player.Click(menu.CardCollectionButton);
        var collection = player.WaitFor<ZapCardCollectionScene>();
        player.Look("warriors");
        player.Click(collection.ArcheryButton);
        player.Look("archers");
        // Single throws unless exactly one item has this name, so a missing or doubled entry in
        // the collection fails here.
        player.Click(Scenes.FindAll<ZapCardItem>().Single(item => item.CardName == "Archery_9").ShowCardButton);

        var viewer = player.WaitFor<ZapCardInfoScene>();
        player.Look("viewer");
        // The figure must stop turning by itself first, or the rotation would change without the
        // drag and the check below would prove nothing.
        player.Click(viewer.StopRotatingBtn);
        var turn = viewer.characterRotate.Transform.Rotation;
        player.Drag([new(690, 360), new(600, 360)]);
        player.Expect(viewer.characterRotate.Transform.Rotation != turn, "a finger to turn the figure");
        // The win animation comes last, so that it is the one in the picture after the loop.
        foreach (var button in (Button[])[viewer.RunAniBtn, viewer.AttackAniBtn, viewer.DieAniBtn, viewer.IdleAniBtn, viewer.WinAniBtn])
        {
            player.Click(button);
            player.Wait(1.3);
        }

        player.Shoot("viewer-win");
        player.Click(viewer.BackBtn);
        player.Click(collection.BackButton);
        player.ExpectDraggingAfter(collection);
    }

    private static void ChangeTheSettings(Player player, ZapMenuScene menu)
    {
        player.Click(menu.SettingButton);
        var settings = player.WaitFor<ZapSettingScene>();
        // Sound is switched off and on again and so ends as it began. Vibration is switched once
        // and left off, because SecondDay checks that it stayed so.
        player.Click(settings.SoundButton);
        player.ExpectEqual(0, BattleSounds.Volume);
        player.Click(settings.SoundButton);
        player.ExpectEqual(1, BattleSounds.Volume);
        player.Click(settings.VibrationButton);
        player.Expect(!Game.isVibrate && settings.VibrationOff.IsActive, "vibration to be off");
        player.Look("settings");
        player.Click(settings.BackButton);
        player.ExpectDraggingAfter(settings);
    }

    private static void OpenChests(Player player, ZapMenuScene menu)
    {
        player.PrepareArmy();
        var level = Game.currentLevel;
        player.Press(menu.startBtn);
        var chest = player.WaitFor<ZapChest>(seconds: 60);
        player.Wait(0.6);
        player.Look("gold-chest");
        player.TapOn(chest);

        var screen = player.WaitFor<ZapOpenChestScene>();
        // Takes the first six chests: three to be opened with the keys at hand and three with
        // those from an ad. The coins are noted before any is opened.
        var (coins, opened) = (Army.Coin, screen.ChestItems[..6]);
        player.Look("chests");
        Array.ForEach(opened[..3], item => player.Click(item.chestButton));
        player.Look("keys-spent");
        player.Click(screen.clampBtn);
        // An ad that is broken off must give no keys, so the count of openings has to stay at 0
        // until the full ad below.
        player.SkipAd();
        player.Look("no-ads");
        player.DismissNoAdPopup();
        player.WaitUntil(() => Scenes.Find<ZapNoAdsNotification>() is null, seconds: 2);
        player.ExpectEqual(0, screen.ChestOpeningCount);

        player.WaitUntilAdsAreReady();
        player.Click(screen.clampBtn);
        player.WatchAd();
        Array.ForEach(opened[3..], item => player.Click(item.chestButton));
        // Adds up just the chests that held coins. If four of the six gave 20 each and two gave
        // cards, the sum is 80.
        coins += opened.Where(item => !item.isCardReward).Sum(item => item.numberOfCoin);
        player.ExpectCoins(coins);
        player.Click(screen.skipBtn);
        player.Look("chests-revealed");

        // Cards from the chests are added to the count by hand here, before leaving, and must be
        // on the board after the return to the menu.
        var cards = Army.CheckCartCount() + opened.Count(item => item.isCardReward);
        player.Leave(player.WaitForResult());
        player.ExpectCoins(coins + ZapGameController.WinReward);
        // The level must have gone up by one, so this run needs the fight to be won.
        player.ExpectEqual((level + 1, cards), (Game.currentLevel, Army.CheckCartCount()));
        player.ExpectDraggingAfter(screen);
    }

    private static void CollectOfflineEarnings(Player player)
    {
        var popup = player.WaitFor<ZapOfflineEarningScene>();
        var (coins, offer) = (Army.Coin, popup.EarnCoin);
        // The bound checks that so long an absence pays well, and it also rules out an offer of
        // zero, which would make the sums below meaningless.
        player.Expect(offer > 2 * ZapMenuScene.MustEarnCoin(3), "the most that an absence pays");
        player.Look("offline-earnings");
        player.Click(popup.CollectButton);
        player.ExpectCoins(coins + offer);
        player.Look("offline-collected");
        player.Click(popup.CollectX2Button);
        player.WatchAd();
        // The second button pays twice the offer on top of the first payment. With an offer of
        // 100, the coins rise by 100 and then by 200, to 300 in all.
        player.ExpectCoins(coins + 3 * offer);
        player.ExpectDraggingAfter(popup);
    }

    private static void PlayOnToTheReviewAndTheNextArena(Player player)
    {
        // Goes on until both goals are met, in whichever order they come. The check inside fails
        // when a 26th fight would be needed.
        for (var fights = 0; !Unlocks.HasMap(1) || Preferences.GetInt(ZapReviewScene.CountKey) != ZapReviewScene.Rated; fights++)
        {
            player.Expect(fights < MostFights, "the review prompt and the second arena");
            player.PrepareArmy();
            player.Leave(player.Fight());
            // One fight can bring both the review and the new arena. The review is answered first,
            // and the arena is looked for afterwards.
            if (Scenes.Find<ZapReviewScene>() is { } review)
                GiveFiveStars(player, review);
            if (Scenes.Find<ZapNewMapScene>() is not { } arena)
                continue;

            player.Look("new-arena");
            player.Click(arena.BackButton);
            player.ExpectDraggingAfter(arena);
        }
    }

    private static void GiveFiveStars(Player player, ZapReviewScene review)
    {
        player.Look("review");
        player.Click(review.Rate5StarsBtn);
        player.Look("rated");
        player.ExpectEqual(ZapReviewScene.Rated, Preferences.GetInt(ZapReviewScene.CountKey));
        player.WaitUntil(() => !review.SceneObject.IsActive);
        // With the arena's popup still open, dragging cannot be tried yet. The caller does so
        // after closing that popup.
        if (Scenes.Find<ZapNewMapScene>() is null)
            player.ExpectDraggingAfter(review);
    }
}
