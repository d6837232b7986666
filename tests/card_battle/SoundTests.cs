/*
 * Checks the sound of the battle: silent buttons, a chest that lands silently, the fight music,
 * and blows and shots that follow the sound setting. Silence is asserted through Battle.Heard or a
 * button's IsSilent, while the volume of blows and shots is read from the audio sources of fights
 * that are really played.
 */
using Nubbo.Art;

namespace Nubbo.CardBattle.Tests;

public class SoundTests
{
    [Fact]
    public void TheButtonsThatNameNoSoundAreSilent()
    {
        using var battle = Battle.AtMenu();
        battle.Click(battle.Menu.startBtn);
        Assert.Empty(Battle.Heard());
        Assert.True(Battle.IsPlaying(ZorSoundManagement.BackgroundMusicFight));

        battle.Controller.LoseLevel();
        battle.Game.RunUntil(() => Battle.View<ZapGameLoseScene>().skipBtn.IsActiveAndEnabled, seconds: 20);
        battle.Game.RunSeconds(3);
        battle.Game.Click(Battle.View<ZapGameLoseScene>().skipBtn);
        Assert.Empty(Battle.Heard());

        battle.Game.RunSeconds(1);
        battle.Game.Click(battle.Menu.homeBtn);
        Assert.Empty(Battle.Heard());
    }

    [Fact]
    public void NoControlOfTheBattlePlaysTheThemesClick()
    {
        using var battle = Battle.AtMenu();
        battle.Click(battle.Menu.CardCollectionButton);
        battle.Game.Click(Battle.View<ZapCardCollectionScene>().BackButton);
        // Opens the daily reward so that its items are among the controls; the Contains check
        // below makes sure of it, since Assert.All would also pass without them.
        battle.Click(battle.Menu.DailyRewardButton);

        var controls = Scenes.FindAll<ThemedButton>(includeInactive: true).FindAll(button => button.SceneObject.FindInParents<BattleView>() is not null);
        Assert.Contains(controls, button => button.SceneObject.FindInParents<ItemDailyRewardUI>() is not null);
        Assert.All(controls, button => Assert.True(button.IsSilent, button.SceneObject.Path));
    }

    /// <summary>The cards are put on the board, and the bullets pooled, before the sound is switched.</summary>
    [Fact]
    public void BlowsAndShotsFollowTheSoundSwitchedBetweenFights()
    {
        using var battle = Battle.AtMenu("Archery_1@02 Warrior_1@22");

        foreach (var isOn in (bool[])[false, true])
        {
            // The sound is on at first, so the first switch mutes it and the second turns it on
            // again.
            SwitchSound(battle);
            Assert.Equal(isOn ? 1 : 0, Preferences.GetFloat("SoundVolume"));
            battle.Click(battle.Menu.startBtn);
            var volumes = new List<float>();
            // The condition also takes samples: bullets are looked up while the fight runs, as
            // they may be gone once it has ended.
            battle.Game.RunUntil(
                () =>
                {
                    volumes.AddRange(Scenes.FindAll<ZapBullet>().Select(bullet => bullet.SceneObject.Get<SoundPlayItem>().audioSource.Volume));
                    return battle.Controller.isEndOfLevel;
                },
                seconds: 30);
            volumes.AddRange(Scenes.FindAll<SoundPlaySword>().Select(hook => hook.audioSource.Volume));

            // Assert.All passes on an empty list, so this line makes sure that there was something
            // to judge.
            Assert.Contains(volumes, volume => isOn ? volume > 0 : volume == 0);
            Assert.All(volumes, volume => Assert.Equal(isOn, volume > 0));
            battle.Game.RunUntil(() => Scenes.Find<ZapGameResultScene>() is { skipBtn.IsActiveAndEnabled: true }, seconds: 20);
            battle.Click(Scenes.Find<ZapGameResultScene>()!.skipBtn);
            battle.Game.RunSeconds(1);
        }
    }

    private static void SwitchSound(Battle battle)
    {
        var settings = Battle.View<ZapSettingScene>();
        battle.Click(battle.Menu.SettingButton);
        battle.Click(settings.SoundButton);
        battle.Click(settings.BackButton);
    }

    [Fact]
    public void AChestLandsWithoutAThud()
    {
        using var battle = Battle.AtMenu();
        battle.Controller.Chest.SceneObject.SetActive(true);
        // The chest has just been activated and gets one frame before its landing is called
        // directly.
        battle.Game.RunFrames();

        battle.Controller.Chest.OnChestOpen();
        Assert.Empty(Battle.Heard());
    }
}
