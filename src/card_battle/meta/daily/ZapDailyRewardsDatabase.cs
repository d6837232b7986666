/*
 * Keeps the current cycle of rewards in the preferences, as three keys per slot that each end in
 * the slot's index. SetFirstDailyRewardDatabase copies the list held here into them, and
 * ChangeDatabase overwrites them with a computed cycle when ZapDailyRewardsTime runs past the last
 * slot. Both go through Store, which also saves the boss level that the next cycle counts up from.
 */
namespace Nubbo.CardBattle;

/// <summary>Holds the first cycle of daily rewards, keeps the current one in the preferences, and makes each later one.</summary>
public sealed class ZapDailyRewardsDatabase : Asset
{
    public const string BossKey = "DailyRewardTypeBoss";

    private const string TypeKey = "DailyRewardTypeId";
    private const string NameKey = "DailyRewardNameId";
    private const string AmountKey = "DailyRewardAmountId";
    private const int FirstBossLevel = 2;
    private const int CoinStep = 10;
    private const int JackpotFactor = 12;

    public List<DailyRewards> DailyRewardsDatas = [];
    public ZapCardInfoSystem CardInfoSystem;

    /// <summary>
    /// The length of the first cycle also limits the later ones, and tells the timer when a cycle
    /// is over.
    /// </summary>
    public int DatasRewardCount => DailyRewardsDatas.Count;

    /// <summary>
    /// The type is saved as its number, so reordering RewardType would change what stored slots
    /// mean. A missing amount reads as 1.
    /// </summary>
    public DailyRewards GetDailyRewardsData(int index) => new(
        (RewardType)Preferences.GetInt(TypeKey + index),
        Preferences.GetString(NameKey + index, DailyRewards.CoinName),
        StoredCoins.Read(AmountKey + index, fallback: 1));

    public void SetPlayerPrefsDailyReward(int id, RewardType rewardType, string rewardName, long amount)
    {
        Preferences.SetInt(TypeKey + id, (int)rewardType);
        Preferences.SetString(NameKey + id, rewardName);
        StoredCoins.Write(AmountKey + id, amount);
    }

    public void SetFirstDailyRewardDatabase() => Store(DailyRewardsDatas, FirstBossLevel);

    /// <summary>The new cycle's coins follow the prices, and its cards lie a little beyond the player's best.</summary>
    public void ChangeDatabase()
    {
        var (archer, warrior) = (CardInfoSystem.GetStrongestArchery(), CardInfoSystem.GetStrongestWarrior());
        // The first cycle stores boss level 2, so the first computed one offers level 3. The saved
        // level goes on rising past the top, since only the card itself is clamped.
        var (coins, boss) = (ZapMenuScene.MustEarnCoin(CoinStep), Preferences.GetInt(BossKey) + 1);
        DailyRewards[] cycle =
        [
            CoinSlot(coins),
            CardSlot(CardNames.Archery, archer + 2, CardNames.TopArcheryLevel),
            CoinSlot(Coins.Times(coins, JackpotFactor)),
            CardSlot(CardNames.Warrior, warrior + 2, CardNames.TopWarriorLevel),
            CardSlot(CardNames.Archery, archer + 3, CardNames.TopArcheryLevel),
            CardSlot(CardNames.Warrior, warrior + 3, CardNames.TopWarriorLevel),
            CardSlot(CardNames.Boss, boss, CardNames.TopBossLevel),
        ];
        // A first cycle of five slots would drop the last two of these, the boss among them, yet
        // the boss level would still rise.
        Store(cycle.Take(DatasRewardCount), boss);
        Log.Info("ChangeDataBase");
    }

    private static DailyRewards CoinSlot(long amount) => new(RewardType.Coin, DailyRewards.CoinName, amount);

    /// <summary>
    /// Near the top the clamp repeats the best card: with a top level of 10, a strongest of 9 gives
    /// 10 for both +2 and +3.
    /// </summary>
    private static DailyRewards CardSlot(string kind, int level, int topLevel) =>
        new(RewardType.Card, CardNames.Of(kind, Math.Clamp(level, 1, topLevel)), amount: 1);

    private void Store(IEnumerable<DailyRewards> cycle, int bossLevel)
    {
        foreach (var (index, slot) in cycle.Index())
            SetPlayerPrefsDailyReward(index, slot.rewardType, slot.rewardName, slot.Amount);
        Preferences.SetInt(BossKey, bossLevel);
    }
}
