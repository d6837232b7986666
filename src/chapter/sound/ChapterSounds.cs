namespace Nubbo.Chapter;

/// <summary>The names in the adventure's sound table, and the way to play them. Without a sound player nothing is heard.</summary>
public static class ChapterSounds
{
    public const string NormalMusic = "BG_Normal";
    public const string ChaseMusic = "BG_High";
    public const string EndgameMusic = "BG_Endgame";
    public const string Button = "buttonSound";
    public const string Start = "start";
    public const string Ting = "ting";
    public const string Wrong = "Wrong";
    public const string WinGame = "WinGame";
    public const string Switch = "Switch";
    public const string DoorOpen = "Door_Open";
    public const string ElectricOn = "ElectricOn";
    public const string BrickRolling = "BrickRolling";
    public const string RotateBridge = "RotateBridge";
    public const string HandMachineRunning = "HandMachineRunning";
    public const string HandHitTouch = "HandHitTouch";
    public const string HandShoot = "Tetherkit_Shoot";
    public const string MaceHit = "Mace_Hit";
    public const string NubboGrowl = "Nubbo_Growl";
    public const string Suspense = "Suspen_sound";
    public const string Scream = "GirlScream";
    public const string PasswordTap = "PasswordTap";
    public const string PasswordWrong = "PasswordWrong";
    public const string Blue = "blueSound";
    public const string Green = "greenSound";
    public const string Red = "redSound";
    public const string Yellow = "yellowSound";

    private static ZorSoundManagement? Player => ZorSoundManagement.instance.IfAlive();

    public static void Play(string name) => Player?.Play(name);

    /// <summary>The sound player's own way of stopping does nothing while sounds are off, which would leave both musics playing.</summary>
    public static void SwitchMusic(string from, string to)
    {
        Player?.sounds.FirstOrDefault(sound => sound.name == from)?.source.Stop();
        Play(to);
    }

    public static void StopMusic() => Player?.StopBackground();

    /// <summary>Ends whatever music is playing and begins the maps' own.</summary>
    public static void RestartMusic()
    {
        StopMusic();
        Play(NormalMusic);
    }

    /// <summary>Makes the click sound followed by <paramref name="action"/> all that code has the button do.</summary>
    internal static void OnClick(this Platform.Button button, Action action) => button.Clicked.Replace(() =>
    {
        Play(Button);
        action();
    });
}
