namespace Nubbo.CardBattle;

public enum TutorialStage
{
    Pending,

    /// <summary>The second of the tutorial's two fights has been started.</summary>
    LastFight,

    Done,
}

/// <summary>How far the player has come through the tutorial.</summary>
public static class FirstPlay
{
    public const string Key = "FirstPlay";

    public static TutorialStage Stage
    {
        get => (TutorialStage)Preferences.GetInt(Key);
        set => Preferences.SetInt(Key, (int)value);
    }

    public static bool IsOver => Stage >= TutorialStage.Done;
}
