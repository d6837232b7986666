/*
 * Ties the names by which the battle's code asks for sounds to the clips that are played, in one
 * sound manager on its own scene object.
 */
namespace Nubbo.CardBattle;

internal static class BattleSoundTable
{
    /// <summary>
    /// The two music entries loop but wait to be asked for, as background play on start is off.
    /// Adding 0 or 1 to the merge name joins text, not numbers, so three separate names are
    /// registered, and the plain one shares its clip with the one ending in 0.
    /// </summary>
    public static void Add() => new SceneObject("Battle sounds").Add(new ZorSoundManagement
    {
        IsPlayBackgroundOnStart = false,
        sounds =
        [
            new() { name = ZorSoundManagement.BackgroundMusic, clip = Music.BattleMenu, loop = true },
            new() { name = ZorSoundManagement.BackgroundMusicFight, clip = Music.BattleFight, loop = true },
            new() { name = BattleSounds.Button, clip = Sounds.Click },
            new() { name = BattleSounds.Cash, clip = Sounds.Coins },
            new() { name = BattleSounds.Pick, clip = Sounds.Pop },
            new() { name = BattleSounds.Put, clip = Sounds.Thud },
            new() { name = BattleSounds.Win, clip = Sounds.Fanfare },
            new() { name = BattleSounds.Lose, clip = Sounds.Failure },
            new() { name = BattleSounds.NewCard, clip = Sounds.Success },
            new() { name = BattleSounds.ChestOpen, clip = Sounds.Unlock },
            new() { name = BattleSounds.Merge, clip = Sounds.PowerUp },
            new() { name = BattleSounds.Merge + 0, clip = Sounds.PowerUp },
            new() { name = BattleSounds.Merge + 1, clip = Sounds.Sparkle },
        ],
    });
}
