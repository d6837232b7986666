/*
 * Plays the daily rewards through clicks and a clock the tests can move, and also checks stored
 * times and the coins paid for an absence. Start opens the offline menu on a prepared save, Open
 * shows the reward screen, Claim takes the open slot and closes the success panel, and Pass moves
 * time on. Results are read from the timer, the slots on the screen and the saved board. A test
 * that leaves the success panel open clicks the claim button itself.
 */
using System.Globalization;

namespace Nubbo.CardBattle.Tests;

public class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Looked up on each use, because a value kept in a field would outlast a restart of the game.
    /// </summary>
    private static ZapDailyRewardsTime Timer => ZapDailyRewardsTime.Instance;
    private static DailyRewardScene Screen => Battle.View<DailyRewardScene>();

    [Fact]
    public void OneSlotOpensPerClaimAndTheEighthBeginsANewCycle()
    {
        using var battle = Start();
        Open(battle);

        for (var day = 0; day < 7; day++)
        {
            // The index of the next slot equals the number of claimed marks: on day 3 both are 3.
            Assert.Equal((day, day), (Timer.next_reward_index, Screen.listItemDailyRewardUI.Count(item => item.NoReward.IsActive)));
            Claim(battle);
            // Ten seconds short of a day nothing opens. The sixty days after that, passed in two
            // checks, open one slot and not several.
            Pass(battle, Day - TimeSpan.FromSeconds(10));
            Assert.False(Screen.claimButton.SceneObject.IsActive);
            Pass(battle, 30 * Day);
            Pass(battle, 30 * Day);
        }

        // The seventh claim has taken the index from 6 back to 0 and cleared the marks.
        Assert.Equal(0, Timer.next_reward_index);
        Assert.DoesNotContain(Screen.listItemDailyRewardUI, item => item.NoReward.IsActive);
        // The board began empty, so the five cards paid fill the first cells of row 0. The slots
        // below are read only after the new cycle has begun and need not match what was paid. Both
        // texts depend on the seed.
        Assert.Equal("Archery_3@00 Warrior_4@01 Archery_4@02 Warrior_5@03 Boss_2@04", battle.Saved);
        Assert.Equal(
            "Coin:912 Archery_3:1 Coin:10944 Warrior_3:1 Archery_4:1 Warrior_4:1 Boss_3:1",
            string.Join(" ", Enumerable.Range(0, 7).Select(CardBattleContent.DailyRewards.GetDailyRewardsData)
                .Select(slot => $"{slot.rewardName}:{slot.Amount}")));
    }

    [Fact]
    public void AClaimStartsTheCountdownAndSchedulesItsNotification()
    {
        using var battle = Start();
        Open(battle);

        Claim(battle);

        Assert.Equal(Day.TotalSeconds, (StoredTime.Read("DayTimeDailyRewardsSent") - StoredTime.Now).TotalSeconds, tolerance: 3);
        // Leaves 1:02:30 less the few seconds that the clicks and Pass run, so the last digit is
        // left open.
        Pass(battle, Day - new TimeSpan(1, 2, 30));
        Assert.StartsWith("01:02:2", Screen.listItemDailyRewardUI.Single(item => item.CountTime.IsActive).CountTimeText.Text);
    }

    [Fact]
    public void AClockSetBackOpensNothingAndPaysNothing()
    {
        using var battle = Start();
        Open(battle);
        Claim(battle);
        // Three days back and then two forward still leaves the clock a day before the claim.
        battle.Game.Restart(() => battle.Game.Clock.AdjustTime(battle.Game.Clock.GetUtcNow() - 3 * Day));
        var leftAt = Preferences.GetString(ZapGameController.OfflineTimeKey);

        battle.Click(Battle.View<ZapHomeScene>().OfflineButton);
        Pass(battle, 2 * Day);

        Assert.False(Timer.IsRewardedReady || Battle.Shows<ZapOfflineEarningScene>());
        // The stored leaving time must survive as well; overwriting it with the earlier clock
        // would let a later absence count from there.
        Assert.Equal(leftAt, Preferences.GetString(ZapGameController.OfflineTimeKey));
    }

    [Fact]
    public void AnUnreadableClaimTimeCountsFromNow()
    {
        using var battle = Start();
        Open(battle);
        Claim(battle);
        Preferences.SetString(ZapDailyRewardsTime.ClaimTimeKey, "last Tuesday");

        // The first check after the text is spoilt takes its own moment as the claim time, so the
        // two days already passed open nothing; one more day does.
        Pass(battle, 2 * Day);
        Assert.False(Timer.IsRewardedReady);
        Pass(battle, Day);
        Assert.True(Timer.IsRewardedReady);
    }

    [Fact]
    public void StoredTimesOutlastAChangeOfCultureAndTheCulturesOwnFormIsStillRead()
    {
        using var game = new TestGame();
        var (usual, dayFirst) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        // Makes "01/02/2027" the first of February, while the invariant culture would read the
        // second of January. The clone is needed because the invariant culture is read-only.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        var time = new DateTimeOffset(2027, 2, 1, 8, 30, 15, TimeSpan.Zero);
        StoredTime.Write("new", time);
        Preferences.SetString("old", "01/02/2027 08:30:15");

        CultureInfo.CurrentCulture = dayFirst;
        var read = (StoredTime.Read("new"), StoredTime.Read("old"));
        CultureInfo.CurrentCulture = usual;

        Assert.Equal((time, time), read);
    }

    [Fact]
    public void ACardThatFindsTheBoardFullIsLostAndTheSlotClaimed()
    {
        var full = Battle.Filled("Warrior_1", ZapBoard.Capacity);
        using var battle = Start(full);
        // Slot 0 pays coins and slot 1 a card, so the claim has to look for a free cell.
        Timer.next_reward_index = 1;
        Open(battle);

        battle.Click(Screen.claimButton);

        Assert.True(Timer.is_reward_claimed && Battle.Shows<ZapDeleteTutScene>());
        Assert.Equal(full, battle.Saved);
    }

    /// <summary>Left open, its x2 would pay the slot that has just opened instead of the one it shows.</summary>
    [Fact]
    public void ASlotThatOpensUnderTheSuccessPanelClosesIt()
    {
        using var battle = Start();
        Open(battle);
        battle.Click(Screen.claimButton);
        Assert.True(Screen.successPanel.IsActive);

        Pass(battle, 2 * Day);

        Assert.False(Screen.successPanel.IsActive);
        Assert.True(Screen.claimButton.SceneObject.IsActive);
        // Only slot 0 is marked, so the panel closed without paying for slot 1.
        Assert.Equal(1, Screen.listItemDailyRewardUI.Count(item => item.NoReward.IsActive));
    }

    /// <summary>A stored amount far beyond the board is not counted out card by card.</summary>
    [Fact(Timeout = 60_000)]
    public async Task AHugeCardAmountFillsTheBoardAtOnce()
    {
        // The timeout works only for asynchronous tests, and the work itself is synchronous; on
        // another thread it leaves the test free to time out.
        await Task.Run(() =>
        {
            using var battle = Start();
            CardBattleContent.DailyRewards.SetPlayerPrefsDailyReward(1, RewardType.Card, "Archery_1", long.MaxValue);
            Timer.next_reward_index = 1;
            Open(battle);

            battle.Click(Screen.claimButton);

            Assert.True(Timer.is_reward_claimed);
            Assert.Equal(ZapBoard.Capacity, battle.User.CheckCartCount());
        });
    }

    /// <summary>A slot that opens while the screen leaves fills nothing.</summary>
    [Fact]
    public void BackTakesTheSlotsAwayBeforeTheScreenLeaves()
    {
        using var battle = Start();
        Open(battle);
        // Copied before the click, as the screen's own list may change when the slots are taken
        // away.
        var slots = Screen.listItemDailyRewardUI.ToList();

        battle.Click(Screen.backButton);
        // Stands in for a slot that opens during the leaving animation, when the screen is still
        // active but has no slots left.
        Screen.SetUpClampButton();

        Assert.All(slots, slot => Assert.False(slot.IsAlive()));
        Assert.True(Screen.SceneObject.IsActive);
        Assert.Empty(Screen.container.SceneObject.FindAllInChildren<ItemDailyRewardUI>());
        battle.Game.RunSeconds(DailyRewardScene.HideSeconds + 0.1);
        Assert.False(Screen.SceneObject.IsActive);
        Open(battle);
        Assert.Equal(CardBattleContent.DailyRewards.DatasRewardCount, Screen.container.SceneObject.FindAllInChildren<ItemDailyRewardUI>().Count);
    }

    [Theory]
    [InlineData(4.7, null)]
    [InlineData(4.9, 9L)]
    [InlineData(24.1, 45L)]
    [InlineData(1000, 62L)]
    public void AnAbsencePaysBetweenAFloorAndACap(double hours, long? coins)
    {
        // The pay is roughly 1.85 coins an hour: 9 for 4.9 hours and 45 for 24.1. A thousand hours
        // would come to about 1850 but stop at 62. At 4.7 hours no earnings scene is found, hence
        // null.
        using var battle = Start();

        battle.ComeBackAfter(TimeSpan.FromHours(hours));

        Assert.Equal(coins, Scenes.Find<ZapOfflineEarningScene>()?.EarnCoin);
    }

    /// <summary>A player who knows only the first two cards.</summary>
    private static Battle Start(string cards = "") => Battle.AtMenu(cards, prepare: () =>
    {
        // Runs after StoreVeteran has unlocked every card; set any earlier, the two locks would be
        // undone.
        CardBattleContent.DailyRewards.SetFirstDailyRewardDatabase();
        Preferences.SetInt("Warrior_2IsUnlock", 0);
        Preferences.SetInt("Archery_2IsUnlock", 0);
    });

    private static void Open(Battle battle) => battle.Click(battle.Menu.DailyRewardButton);

    private static void Claim(Battle battle)
    {
        battle.Click(Screen.claimButton);
        battle.Click(Screen.successCloseButton);
    }

    private static void Pass(Battle battle, TimeSpan time)
    {
        // Moving the clock alone shows nothing, since the timer looks only at intervals. Running
        // just past its delay gives it time for a check.
        battle.Game.Clock.Advance(time);
        battle.Game.RunSeconds(Timer.checkNextRewardDelay + 0.1);
    }
}
