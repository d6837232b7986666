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
