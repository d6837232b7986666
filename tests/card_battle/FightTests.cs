/*
 * Runs whole fights and single blows and checks that they end, pay and clean up as they should.
 * Load replaces one side's board, StartBattle or the start button sets both sides going, and
 * isEndOfLevel turns true when the fight is decided, some time before the result screen appears.
 * Tests of a single blow skip the fight: they call AttackTarget to set the target, and some call
 * HitCallBack themselves so that no time has to pass. Random boards come from a seeded generator,
 * so a failing seed can be played again.
 */
namespace Nubbo.CardBattle.Tests;

public class FightTests
{
    private const int FightsPerSeed = 12;
    /// <summary>
    /// An index into LevelInfos, which counts from 0.
    /// </summary>
    private const int FirstLateLevel = 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void FightsBetweenRandomBoardsEndWithExactlyOneResult(int seed)
    {
        using var battle = Battle.AtMenu(seed: seed);
        var random = new Random(seed);
        for (var fight = 0; fight < FightsPerSeed; fight++)
        {
            // Full boards come every third fight and mirrored ones every fourth, so the 12 fights
            // meet each pairing of the two cycles once; fight 3 is both full and mirrored.
            var isFull = fight % 3 == 0;
            var user = RandomBoard(random, isFull);
            battle.Load(battle.User, user);
            battle.Load(battle.Enemy, fight % 4 == 3 ? user : RandomBoard(random, isFull));
            // Taken before the fight, since a win moves currentLevel on.
            var level = LevelManagement.Instance.currentLevel;

            battle.Menu.StartBattle();
            battle.Game.RunUntil(() => battle.Controller.isEndOfLevel, seconds: 90);
            Assert.True(battle.User.GetHealth() == 0 || battle.Enemy.GetHealth() == 0);
            // Leaves time for a late second result or a stray bullet to turn up, which the checks
            // below would catch.
            battle.Game.RunSeconds(10);

            var result = Assert.Single(Scenes.FindAll<ZapGameResultScene>());
            Assert.Equal(result is ZapGameWinScene ? level + 1 : level, LevelManagement.Instance.currentLevel);
            Assert.Empty(Scenes.FindAll<ZapBullet>());
            // Goes back to the menu the way a player does; the next round starts from there.
            result.NextBtnOnclick();
            battle.Game.RunSeconds(0.5);
        }
    }

    /// <summary>The playthroughs never get this far. Each board meets the one before it, which makes for close, long fights.</summary>
    [Fact]
    public void TheLateLevelsLoadAndTheirFightsEnd()
    {
        using var battle = Battle.AtMenu();
        var levels = CardBattleContent.Levels.LevelInfos;
        for (var level = FirstLateLevel; level < levels.Length; level++)
        {
            battle.Controller.currentLevel = level;
            battle.Controller.LoadGame();
            // LoadGame has set up both sides for this level, so the player's board must be
            // replaced after it, not before.
            battle.User.LoadBoard(levels[level - 1].ToMatrix(), battle.User);
            battle.Game.RunFrames();
            // Fewer cards than the level lists would mean that a name in it could not be turned
            // into a card.
            Assert.Equal(levels[level].CardsLevelCom.Count, battle.Enemy.GetAllCards().Count);

            battle.Menu.StartBattle();
            battle.Game.RunUntil(() => battle.Controller.isEndOfLevel, seconds: 40);
            battle.Game.RunUntil(() => Scenes.Find<ZapGameResultScene>() is not null);
            // Without this the next round would find the old screen and stop waiting at once.
            Scenes.Find<ZapGameResultScene>()!.Hide();
        }
    }

    [Theory]
    [InlineData("Warrior_3@22", "", true)]
    [InlineData("", "Warrior_1@22", false)]
    [InlineData("", "", false)]
    public void AnEmptyBoardEndsTheFightAtOnce(string user, string enemy, bool isWin)
    {
        using var battle = Battle.AtMenu(user);
        battle.Load(battle.Enemy, enemy);

        battle.Menu.StartBattle();
        // The result is due about 4 s after the start, so it is looked for just before and just
        // after. Two empty boards count as a defeat. The purse then holds 88 coins for a win or 37
        // for a loss.
        battle.Game.RunSeconds(3.9);
        Assert.Empty(Scenes.FindAll<ZapGameResultScene>());
        battle.Game.RunSeconds(0.2);

        Assert.Equal((isWin, !isWin), (Battle.Shows<ZapGameWinScene>(), Battle.Shows<ZapGameLoseScene>()));
        Assert.Equal(isWin ? 88 : 37, StoredCoins.Purse);
    }

    [Fact]
    public void AWarriorFromACornerReachesItsTargetWhateverTheRounding()
    {
        using var battle = Battle.AtMenu();
        for (var step = 0; step < 25; step++)
        {
            battle.Load(battle.User, "Warrior_1@20");
            battle.Load(battle.Enemy, "Archery_9@22");
            var (warrior, target) = ((ZapWarrior)battle.User.Cards[2, 0]!, battle.Enemy.Cards[2, 2]!);
            // Range and distance change together in uneven steps, up to 2.188 and 4.152, so that
            // the stopping point falls on many different fractions. A warrior that halted a hair
            // outside its range would never strike, and the wait would run out.
            warrior.AttackRange = 1.3f + step * 0.037f;
            target.Transform.Position += Vector3.Left * (step * 0.173f);

            warrior.AttackTarget(target);
            battle.Game.RunUntil(() => target.Health < target.MaxHealth, seconds: 8);

            var offset = warrior.Transform.Position - target.Transform.Position;
            // The warrior comes from the left, so it must stand one attack range to the left of
            // its target, and it must face it.
            Assert.Equal(-warrior.AttackRange, offset.X, tolerance: 0.05f);
            Assert.True(Vector3.Angle(-offset, warrior.ModelTrans.Forward) < 0.5f);
        }
    }

    [Fact]
    public void ABulletWhoseTargetIsDestroyedGoesBackToThePool()
    {
        using var battle = Battle.AtMenu("Archery_1@02");
        battle.User.Attack(battle.Enemy);
        battle.Game.RunUntil(() => Scenes.Find<ZapBullet>() is not null);
        // Held from here on, because the test must examine this same bullet after it has been
        // switched off.
        var bullet = Scenes.Find<ZapBullet>()!;

        battle.Enemy.ResetBoard();
        battle.Game.RunFrames(2);

        Assert.Equal(ZorPoolingGameManager.Instance.Transform, bullet.Transform.Parent);
        Assert.False(bullet.SceneObject.IsActive);
    }

    [Fact]
    public void EveryCardDealsItsDamageOncePerAttack()
    {
        using var battle = Battle.AtMenu();
        foreach (var row in CardBattleContent.Catalogue.CardInfos)
        {
            battle.Load(battle.User, $"{row.Name}@02");
            battle.Load(battle.Enemy, "Warrior_1@00");
            var (card, target) = (battle.User.Cards[0, 2]!, battle.Enemy.Cards[0, 0]!);
            // Enough for 20 attacks. At most 7 are allowed in the 6 s, so the target outlives them
            // and the count is not cut short.
            target.Health = target.MaxHealth = 20 * card.Damage;

            card.AttackTarget(target);
            // Counting begins with the first damage, so the time a card needs to walk or shoot
            // across is left out.
            battle.Game.RunUntil(() => target.Health < target.MaxHealth);
            var before = target.Health;
            battle.Game.RunSeconds(6);

            var attacks = (before - target.Health) / card.Damage;
            Assert.True(attacks is >= 4 and <= 7, $"{row.Name} made {attacks} attacks in 6 s.");
        }
    }

    [Fact]
    public void AHitPaysOneCoinAndShowsItsWorthOnlyOverEnemies()
    {
        using var battle = Battle.AtMenu("Warrior_5@22", coins: 10);
        battle.Load(battle.Enemy, "Warrior_1@22");
        var (mine, theirs) = ((ZapWarrior)battle.User.Cards[2, 2]!, (ZapWarrior)battle.Enemy.Cards[2, 2]!);
        (mine.HitDamage, theirs.Health) = (50, 30);
        mine.AttackTarget(theirs);
        theirs.AttackTarget(mine);

        Assert.All([mine, theirs], card => Assert.True(card.sliderHealthParent.sliderHealth is { IsActiveAndEnabled: true, Progress: 1 }));
        Assert.True(theirs.HitCallBack());
        Assert.True(mine.sliderHealthParent.sliderHealth is { SceneObject.IsActive: true, Progress: > 0.9f and < 1 });
        // The enemy's blow landed first and shows no coin number, as only damage to enemies is
        // worth coins.
        Assert.Null(Scenes.Find<CoinFloatingTextParent>());
        Assert.True(mine.HitCallBack());
        // The target fell to the blow before, so a second one reports false and must not pay
        // again: the purse goes from 10 to 11 only.
        Assert.False(mine.HitCallBack());

        Assert.Equal((0, false), (theirs.Health, theirs.Enabled));
        Assert.Equal((11, 16), (StoredCoins.Purse, battle.User.RoundCoin));
        // CheckCartCount still includes the fallen card, while GetAllCards leaves it out.
        Assert.Equal((1, 0), (battle.Enemy.CheckCartCount(), battle.Enemy.GetAllCards().Count));
        Assert.Equal("16", Assert.Single(Scenes.FindAll<CoinFloatingTextParent>()).cointext2.Text);
        battle.Game.RunSeconds(1.1);
        Assert.Null(Scenes.Find<CoinFloatingTextParent>());
    }

    [Fact]
    public void ACoinNumberIsHandedOutAgainAndEachShowingRisesFromTheNextPlace()
    {
        using var battle = Battle.AtMenu("Warrior_5@22", coins: 10);
        battle.Load(battle.Enemy, "Warrior_1@22");
        var (mine, theirs) = ((ZapWarrior)battle.User.Cards[2, 2]!, (ZapWarrior)battle.Enemy.Cards[2, 2]!);
        (mine.HitDamage, theirs.Health, theirs.MaxHealth) = (3, 1000, 1000);
        mine.AttackTarget(theirs);
        // Stops the attack that AttackTarget began, or its own blows would add numbers while time
        // runs.
        mine.StopAllRoutines();

        var (shown, places) = (new HashSet<CoinFloatingTextParent>(), new HashSet<Vector3>());
        for (var hit = 0; hit < 3; hit++)
        {
            Assert.True(mine.HitCallBack());
            var number = Assert.Single(Scenes.FindAll<CoinFloatingTextParent>());
            battle.Game.RunFrames();
            shown.Add(number);
            places.Add(number.cointext.Transform.Parent!.Position);
            // Long enough for the number to vanish and be free for the next hit.
            battle.Game.RunSeconds(1.1);
        }

        Assert.Single(shown);
        Assert.Equal(3, places.Count);
    }

    [Fact]
    public void TheNearestLivingCardIsTheTargetAndTheEarlierCellWinsATie()
    {
        using var battle = Battle.AtMenu();
        battle.Load(battle.Enemy, "Warrior_1@02 Warrior_1@21 Warrior_1@22 Warrior_1@23");
        var card = battle.User.Cards[2, 2]!;

        Assert.Same(battle.Enemy.Cards[2, 2], battle.User.FindTarget(card, battle.Enemy));
        battle.Enemy.Cards[2, 2]!.Enabled = false;
        // Puts both neighbours on one spot, which makes the tie exact; two mirrored distances
        // might differ by rounding.
        battle.Enemy.Cards[2, 3]!.Transform.Position = battle.Enemy.Cards[2, 1]!.Transform.Position;
        Assert.Same(battle.Enemy.Cards[2, 1], battle.User.FindTarget(card, battle.Enemy));
    }

    [Fact]
    public void ADecidedFightCannotBePausedAndTheNextOneCan()
    {
        using var battle = Battle.AtMenu("Warrior_1@22", level: 30);
        battle.Click(battle.Menu.startBtn);
        battle.Controller.LoseLevel();
        battle.Game.RunFrames(1);
        Assert.Null(Scenes.FindByName("Pause button"));

        // Lets the lost fight play out before a new one is loaded, which must bring the button
        // back.
        battle.Game.RunSeconds(6);
        battle.Controller.LoadGame();
        battle.Controller.StartGame();
        battle.Game.RunFrames(2);
        Assert.NotNull(Scenes.FindByName("Pause button"));
    }

    [Fact]
    public void PausingHoldsTheFightUntilItIsResumed()
    {
        using var battle = Battle.AtMenu();
        battle.Click(battle.Menu.startBtn);
        battle.Click(Scenes.FindByName("Pause button")!.Get<Button>());
        var position = battle.User.Cards[2, 2]!.Transform.Position;

        // As long as the limit for the rest of the fight below, so without the pause it would be
        // over by now.
        battle.Game.RunSeconds(20);
        Assert.Equal(position, battle.User.Cards[2, 2]!.Transform.Position);
        Assert.False(battle.Controller.isEndOfLevel);

        battle.Click(Scenes.FindByName("Resume button")!.Get<Button>());
        battle.Game.RunUntil(() => battle.Controller.isEndOfLevel, seconds: 20);
    }

    /// <summary>Half of them hold only low levels, whose fights are the longest.</summary>
    private static string RandomBoard(Random random, bool isFull)
    {
        var names = CardBattleContent.Catalogue.CardInfos.ConvertAll(card => card.Name);
        // Evaluated lazily: the draws for the cells happen inside Describe, after the one for top.
        // Turning this into a list here would change the boards that a seed gives. A sparse board
        // may also come out empty.
        var cells = ZapBoard.Cells().Where(_ => isFull || random.Next(3) == 0);
        var top = random.Next(2) == 0 ? 3 : int.MaxValue;
        // ConvertAll made a new list, so the catalogue keeps its rows.
        names.RemoveAll(name => CardNames.LevelOf(name) > top);
        return Battle.Describe(cells.Select(cell => new CardLevelUser(cell.Row, cell.Column, names[random.Next(names.Count)])));
    }
}
