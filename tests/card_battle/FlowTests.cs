/*
 * Follows a player between the loading, home, menu, tutorial, fight and result screens, and checks
 * which screen, level and arena they end up with. What a scene reads while it starts must be set
 * in the prepare callback; what is set after the battle is created only affects later steps.
 * Screens change over time, so a click is usually followed by a stretch of game time or a wait for
 * the next view. Checks that expect a single ZorView also prove that the screen before it has
 * gone.
 */
namespace Nubbo.CardBattle.Tests;

public class FlowTests
{
    [Fact]
    public void APlayerWhoLeftDuringTheLastTutorialFightCanStillPlay()
    {
        // The stage is stored before the scene starts, as if the game had been closed during that
        // fight. Starting must finish the tutorial and open the menu.
        using var battle = Battle.AtMenu(prepare: () => FirstPlay.Stage = TutorialStage.LastFight);

        Assert.True(Battle.Shows<ZapMenuOfflineScene>());
        Assert.Equal(TutorialStage.Done, FirstPlay.Stage);
    }

    [Fact]
    public void DeletingTheCardOfAHintDoesNotStallTheTutorial()
    {
        using var battle = new Battle();
        var tutorial = Battle.View<ZapTutorialScene>();
        tutorial.HandPointBtnOnPointDown();

        // Each purchase lands in cell 00, which the deletion empties again for the next round.
        foreach (var (button, hint) in (ValueTuple<Button, SceneObject>[])
                 [(tutorial.WarriorBuyButton, tutorial.HandDragToMerge), (tutorial.ArcheryBuyButton, tutorial.HandDragDrop)])
        {
            battle.Click(button);
            battle.Game.RunSeconds(1);

            // The hint is a hand that acts the drag out, and says nothing.
            Assert.True(hint.IsActive);
            Assert.Empty(hint.FindAllInChildren<Label>());
            // z -17 lies in the delete zone, so letting go there opens the question that YesBtn
            // answers. If the tutorial went on waiting for the deleted card to be dragged, it
            // would not reach the second fight.
            battle.Carry(0, 0, new(0, 0, -17));
            battle.Game.Release();
            battle.Click(Battle.View<ZapDeleteCardScene>().YesBtn);
        }

        Assert.Equal(ZapTutorialScene.Step.SecondFight, tutorial.State);
    }

    /// <summary>It is the two-player frame that turns it on again.</summary>
    [Fact]
    public void MultiTouchStaysOffOnceTheBattleIsLeft()
    {
        using var battle = new Battle(() => Battle.StoreVeteran());
        Assert.False(Input.MultiTouch);

        var chooser = Scenes.FindAll<Chapter.MainLoadSceneGame>().Single(button => button.loadSceneType == Chapter.MainLoadSceneGame.LoadSceneType.LoadSceneHome);
        battle.Click(chooser.ButtonBackHome!);
        // The static Instance can outlast its scene, so a controller that is no longer alive
        // counts as gone too.
        battle.Game.RunUntil(() => ZapGameController.Instance is null || !ZapGameController.Instance.IsAlive(), seconds: 5);

        Assert.False(Input.MultiTouch);
    }

    [Fact]
    public void TheMenuLeadsHomeAndBackAgain()
    {
        using var battle = Battle.AtMenu();

        // The second visit shows that the first left no extra view behind and that the way back
        // still works.
        for (var visit = 0; visit < 2; visit++)
        {
            battle.Click(battle.Menu.homeBtn);
            battle.Game.RunSeconds(0.5);
            Assert.IsType<ZapHomeScene>(Assert.Single(Scenes.FindAll<ZorView>()));
            battle.Click(Battle.View<ZapHomeScene>().OfflineButton);
        }

        Assert.Equal("Warrior_1@22", Battle.Describe(battle.User.GetUserSaveCardLevel()));
    }

    [Fact]
    public void TheRewardCoinOfALostLastTutorialFightIsOutOfReachOfTheHomeScreen()
    {
        using var battle = new Battle();
        FirstPlay.Stage = TutorialStage.LastFight;
        battle.Controller.LoseLevel();
        battle.Game.RunUntil(Battle.Shows<ZapGameLoseScene>);
        battle.Click(Battle.View<ZapGameLoseScene>().nextBtn);
        battle.Game.RunSeconds(1);

        // Clicks the spot on the screen where the coin is, though the home screen is showing; a
        // click that got through would open something else or close it.
        battle.Game.Click(battle.Drag.MyCamera.WorldToScreen(battle.Controller.RewardNB.Transform.Position).XY);

        Assert.IsType<ZapHomeScene>(Assert.Single(Scenes.FindAll<ZorView>()));
    }

    [Fact]
    public void TheOfflineGameTypeSkipsTheHomeScreen()
    {
        using var battle = new Battle(() =>
        {
            // The chooser must exist before the scene starts, because its index decides whether
            // the home screen is shown at all.
            Battle.StoreVeteran();
            new SceneObject("Chooser").Add(new OptionsChooseGame { ChooseIndex = 1 });
        });

        Assert.True(Battle.Shows<ZapMenuOfflineScene>() && !Battle.Shows<ZapHomeScene>());
        battle.Click(battle.Menu.startBtn);
        Assert.Equal(ZapGameController.Type.Offline, battle.Controller.ModeType);
    }

    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(45, 4, 1)]
    [InlineData(50, 1, 2)]
    [InlineData(83, 0, 1)]
    [InlineData(137, 1, 2)]
    public void ArenasRepeatWithoutTheLastOne(int level, int arena, int next)
    {
        using var battle = Battle.AtMenu(level: level);
        var (maps, strip) = (CardBattleContent.Maps, Battle.View<ZapLevelState>());

        // An arena lasts ten levels. Tens 0 to 4 use arenas 0 to 4, and later ones take the
        // remainder by 4: level 50 gives 5 % 4 = 1, level 83 gives 8 % 4 = 0 and level 137 gives
        // 13 % 4 = 1. So the one after 45 is 1, not 0.
        Assert.Same(Resources.Require<ZapMap>(maps.GetMapInfo(arena).Address).SkyboxMaterial, Atmosphere.Current);
        Assert.Same(maps.GetMapInfo(arena).Icon, strip.CurrentMapImage.Sprite);
        Assert.Same(maps.GetMapInfo(next).Icon, strip.NextMapImage.Sprite);
        // One image per level already passed in this arena: 5 at level 45, none at level 50.
        Assert.Equal(level % 10, strip.StateImages.Count(image => image.Color == strip.PassiveColor));
        Assert.Equal((level, level), (battle.Controller.currentLevel, LevelManagement.Instance.currentLevel));
    }

    [Fact]
    public void PastTheLastBoardThePlayerKeepsTheirOwnLevelAndArena()
    {
        using var battle = Battle.AtMenu(level: 147);
        var sky = Atmosphere.Current;
        // Levels count from 0 inside and from 1 on the label. No board exists for 147, so the last
        // one is used while the number stays.
        Assert.Equal("LEVEL 148", battle.Menu.LevelText!.Text);
        Assert.Equal(CardBattleContent.Levels.LevelInfos[^1].ToMatrix(), battle.Controller.matrixCom);

        // The defeat comes first and must leave the label alone; the win then raises it by one.
        // Levels 147 and 148 share the tens digit 14, so the sky may not change either.
        foreach (var (end, label) in new[] { ((Action)battle.Controller.LoseLevel, "LEVEL 148"), (battle.Controller.WinLevel, "LEVEL 149") })
        {
            end();
            // The skip button appears later than the screen itself, and a click before that would
            // be lost.
            battle.Game.RunUntil(() => Scenes.Find<ZapGameResultScene>() is { IsActiveAndEnabled: true, skipBtn.IsActiveAndEnabled: true }, seconds: 20);
            battle.Click(Scenes.Find<ZapGameResultScene>()!.skipBtn);
            battle.Game.RunSeconds(1.5);
            Assert.Equal(label, battle.Menu.LevelText!.Text);
            Assert.Same(sky, Atmosphere.Current);
        }

        Assert.Equal(148, Preferences.GetInt(LevelManagement.LevelKey));
    }

    [Fact]
    public void WithoutAnAdTheLoadingBarFillsInFiveSeconds()
    {
        using var battle = new Battle(scene: CardBattleContent.LoadingScene);

        // Checked at 4.8 s and again at 5.1 s, which holds the change of scene to the fifth second
        // from both sides.
        battle.Game.RunSeconds(4.8);
        Assert.Equal(CardBattleContent.LoadingScene, Scenes.Current!.Name);
        battle.Game.RunSeconds(0.3);
        Assert.Equal(CardBattleContent.BattleScene, Scenes.Current!.Name);
    }

    [Fact]
    public void TheTestSceneFightsWithItsOwnBoards()
    {
        using var battle = new Battle(scene: CardBattleContent.TestScene);
        Assert.True(battle.User.IsFull && battle.Enemy.IsFull);

        battle.Click(Scenes.FindByName("Fight button")!.Get<Button>());

        // Full boards fight longest, hence the wide limit; the wait fails if no result comes.
        battle.Game.RunUntil(() => Scenes.Find<ZapGameResultScene>() is not null, seconds: 60);
    }
}
