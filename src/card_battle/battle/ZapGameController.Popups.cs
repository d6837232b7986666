/*
 * Opens the popups that interrupt play: new card, new map and review prompt. The player's board
 * calls OnUnlockNewCard through the delegate set in SetDelegate. The unlock methods only ask
 * Unlocks what is already owned and record nothing themselves.
 */
namespace Nubbo.CardBattle;

public partial class ZapGameController
{
    /// <summary>A new card above this level comes with an interstitial.</summary>
    private const int LastAdFreeCardLevel = 2;

    // The review prompt waits until the level and the count of its chances have passed these.
    private const int LastLevelWithoutReview = 4;
    private const int ChancesBeforeReview = 6;

    public void SetUpCardCollection() => ZorViewManagement.RequireView<ZapCardCollectionScene>().SpawnItemCards();

    public void OnUnlockNewCard(string name)
    {
        if (Unlocks.HasCard(name))
            return;

        var popup = ZorViewManagement.RequireView<ZapNewCard>();
        popup.CardName = name;
        var level = CardNames.LevelOf(name);
        Log.Info($"number: {level}");
        if (level > LastAdFreeCardLevel)
            BattleAds.ShowInterstitial();
        popup.Show();
    }

    public void OnUnlockNewMap(int id)
    {
        if (Unlocks.HasMap(id))
            return;

        var popup = ZorViewManagement.RequireView<ZapNewMapScene>();
        popup.MapId = id;
        popup.Show();
    }

    public void RateGameShow()
    {
        var chances = Preferences.GetInt(ZapReviewScene.CountKey);
        // Levels count from 0, so level index 5 is the first to qualify. The count is read before
        // it grows: starting from 0, the eighth call is the first to see 7.
        if (currentLevel > LastLevelWithoutReview && chances > ChancesBeforeReview)
            ZorViewManagement.RequireView<ZapReviewScene>().Show();
        // The count grows on levels too low for the prompt as well. Rated is a mark, and adding 1
        // would lose it.
        if (chances != ZapReviewScene.Rated)
            Preferences.SetInt(ZapReviewScene.CountKey, chances + 1);
    }
}
