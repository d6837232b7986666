/*
 * Gives every kind of progress its own key in the preferences and reads it back on demand, with no
 * copy kept in memory. Values that belong to a stage or an item append its number to the key, so
 * stage 4's score is under "score4". Some savers overwrite, while those that go through KeepLarger
 * can only raise what is stored.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The puzzle's progress in the preference store. Stages and items count from 0.</summary>
public sealed class SaveLoadManager : MonoSingleton<SaveLoadManager>
{
    public const int NothingSelected = -1;

    /// <summary>
    /// These strings are the saved format: changing one cuts players off from the progress stored
    /// under it.
    /// </summary>
    private const string Score = "score";
    private const string TotalScore = "totalScore";
    private const string ReachedStage = "late";
    private const string Unlocked = "unlock";
    private const string Stars = "levelStar";
    private const string SkinOwned = "itemBuy";
    private const string SkinPaid = "loadItemBought";
    private const string SkinInUse = "used";
    private const string ColorOwned = "itemBuyColor";
    private const string ColorPaid = "loadItemBoughtColor";
    private const string ColorInUse = "usedColor";

    public void SaveScore(int stage, int score) => KeepLarger(Score + stage, score);

    public int LoadScore(int stage) => Preferences.GetInt(Score + stage);

    public void SaveTotalScore(int totalScore) => Preferences.SetInt(TotalScore, totalScore);

    public int LoadTotalScore() => Preferences.GetInt(TotalScore);

    public void AddToTotalScore(int points) => SaveTotalScore(LoadTotalScore() + points);

    /// <summary>
    /// Overwrites, so the reached stage can also move back.
    /// </summary>
    public void SaveStageLate(int late) => Preferences.SetInt(ReachedStage, late);

    public int LoadStageLate() => Preferences.GetInt(ReachedStage);

    public void SaveUnlockedStage(int stage, int value) => Preferences.SetInt(Unlocked + stage, value);

    /// <summary>
    /// Only exactly 1 counts as unlocked. Since the saver overwrites, storing 0 locks the stage
    /// again, which the ownership savers below cannot do.
    /// </summary>
    public bool LoadUnlockedStage(int stage) => Preferences.GetInt(Unlocked + stage) == 1;

    public void SaveStar(int stage, int star) => KeepLarger(Stars + stage, star);

    /// <summary>
    /// Clamped on reading, so whatever number is stored, callers get a count the star bar can show.
    /// </summary>
    public int LoadStar(int stage) => Math.Clamp(Preferences.GetInt(Stars + stage), 0, UI_StarBar.MostStars);

    public void SaveItemBuy(int itemBuy, int value) => KeepLarger(SkinOwned + itemBuy, value);

    public bool LoadItemBuy(int itemBuy) => Preferences.GetInt(SkinOwned + itemBuy) == 1;

    public void SaveItemBought(int itemBuy, int value) => KeepLarger(SkinPaid + itemBuy, value);

    public int LoadItemBought(int itemBuy) => Preferences.GetInt(SkinPaid + itemBuy);

    public void SaveItemUsed(int itemUsed) => Preferences.SetInt(SkinInUse, itemUsed);

    /// <summary>
    /// Gives -1 until a skin has been chosen, so callers must check it before using it as an index.
    /// </summary>
    public int LoadItemUsed() => Preferences.GetInt(SkinInUse, NothingSelected);

    public void SaveItemBuyColor(int itemBuyColor, int value) => KeepLarger(ColorOwned + itemBuyColor, value);

    public bool LoadItemBuyColor(int itemBuyColor) => Preferences.GetInt(ColorOwned + itemBuyColor) == 1;

    public void SaveItemBoughtColor(int itemBuyColor, int value) => KeepLarger(ColorPaid + itemBuyColor, value);

    public int LoadItemBoughtColor(int itemBuyColor) => Preferences.GetInt(ColorPaid + itemBuyColor);

    public void SaveItemUsedColor(int itemUsedColor) => Preferences.SetInt(ColorInUse, itemUsedColor);

    public int LoadItemUsedColor() => Preferences.GetInt(ColorInUse, NothingSelected);

    protected override void WhenStarted()
    {
        // Colours start with item 0 in use, whereas skins start with none. An existing choice is
        // left as it is.
        if (!Preferences.Has(ColorInUse))
            SaveItemUsedColor(0);
    }

    /// <summary>
    /// Keeps the best result: with 3 stars stored, saving 2 leaves 3. A stored 1 therefore cannot
    /// be taken back by saving 0.
    /// </summary>
    private static void KeepLarger(string key, int value) => Preferences.SetInt(key, Math.Max(value, Preferences.GetInt(key)));
}
