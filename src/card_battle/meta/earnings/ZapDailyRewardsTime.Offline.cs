namespace Nubbo.CardBattle;

public sealed partial class ZapDailyRewardsTime
{
    private const int OfflineStep = 3;

    // An absence pays a share of the coin formula: so much for each reward delay, nothing below the least, and up to the most.
    private const float SharePerDelay = 1.5f;
    private const float LeastShare = 0.3f;
    private const float MostShare = 2.1f;

    public DateTimeOffset offlineClampDateTime { get; private set; }

    public static long MustEarnCoin(int step) => ZapMenuScene.MustEarnCoin(step);

    public static long UpgradeCoin(long coin, int x) => ZapMenuScene.UpgradeCoin(coin, x);

    /// <summary>An absence that is too short to pay goes on counting.</summary>
    public void OfflineReward()
    {
        currentDateTime = StoredTime.Now;
        offlineClampDateTime = StoredTime.Read(ZapGameController.OfflineTimeKey);
        var share = (float)(currentDateTime - offlineClampDateTime).TotalSeconds * SharePerDelay / (float)nextRewardDelay;
        if (share < LeastShare)
            return;

        StoredTime.Write(ZapGameController.OfflineTimeKey, currentDateTime);
        var popup = ZorViewManagement.RequireView<ZapOfflineEarningScene>();
        popup.SetEarnCoin(long.CreateSaturating(MathF.Min(share, MostShare) * MustEarnCoin(OfflineStep)));
        popup.Show();
    }
}
