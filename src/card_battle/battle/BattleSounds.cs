namespace Nubbo.CardBattle;

/// <summary>The names in the card battle's sound table.</summary>
public static class BattleSounds
{
    public const string Button = "buttonSound";
    public const string Cash = "cashButtonSound";
    public const string Pick = "pickSound";
    public const string Put = "putSound";
    public const string Win = "winSound";
    public const string Lose = "loseSound";
    public const string NewCard = "newChar";
    public const string ChestOpen = "ChestOpen";

    /// <summary>Also followed by a digit below <see cref="MergeVariants"/>.</summary>
    public const string Merge = "mergeSound";

    public const int MergeVariants = 2;

    /// <summary>For sounds that have a source of their own.</summary>
    public static float Volume => Preferences.GetFloat(ZorSoundManagement.VolumeKey);

    public static void Play(string name) => ZorSoundManagement.instance.IfAlive()?.Play(name);

    public static void PlayMenuMusic() => ZorSoundManagement.instance.IfAlive()?.ChangeSoundBackground(1);

    public static void PlayFightMusic() => ZorSoundManagement.instance.IfAlive()?.ChangeSoundBackground(2);
}
