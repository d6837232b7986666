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
        battle.Click(battle.Menu.DailyRewardButton);

        var controls = Scenes.FindAll<ThemedButton>(includeInactive: true).FindAll(button => button.SceneObject.FindInParents<BattleView>() is not null);
        Assert.Contains(controls, button => button.SceneObject.FindInParents<ItemDailyRewardUI>() is not null);
        Assert.All(controls, button => Assert.True(button.IsSilent, button.SceneObject.Path));
    }

    /// <summary>The cards and bullets were made while the sound was on.</summary>
    [Fact]
    public void BlowsAndShotsFollowASoundSwitchedOffBeforeTheFight()
    {
        using var battle = Battle.AtMenu("Archery_1@02 Warrior_1@22");
        var settings = Battle.View<ZapSettingScene>();
        battle.Click(battle.Menu.SettingButton);
        battle.Click(settings.SoundButton);
        battle.Click(settings.BackButton);
        Assert.Equal(0, Preferences.GetFloat("SoundVolume"));

        battle.Click(battle.Menu.startBtn);
        battle.Game.RunUntil(() => battle.Enemy.GetHealth() < battle.Enemy.MaxHealth - 50, seconds: 30);

        var sources = Scenes.FindAll<SoundPlaySword>().Select(hook => hook.audioSource)
            .Concat(Scenes.FindAll<SoundPlayItem>(includeInactive: true).Select(hook => hook.audioSource));
        Assert.All(sources, source => Assert.Equal(0, source.Volume));
    }

    [Fact]
    public void AChestLandsWithoutAThud()
    {
        using var battle = Battle.AtMenu();
        battle.Controller.Chest.SceneObject.SetActive(true);
        battle.Game.RunFrames();

        battle.Controller.Chest.OnChestOpen();
        Assert.Empty(Battle.Heard());
    }
}
