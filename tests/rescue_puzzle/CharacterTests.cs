/*
 * Plays small stages in a running game and checks how a frog dies, survives or takes fright, and
 * what the dial, the sounds and the store show afterwards. A test opens a game through Puzzle,
 * draws a stroke to start the countdown, lets simulated time pass and then reads the live objects
 * and singletons. Nothing falls before the stroke, so hazards can be laid out under a hanging
 * frog.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class CharacterTests
{
    /// <summary>
    /// The frog hangs at height 1, three units above the ground's top at -2, and falls once a
    /// stroke is drawn.
    /// </summary>
    private static readonly StageLayout Drop = Puzzle.Safe with { Frogs = [new(2, 1)] };

    /// <summary>
    /// Looked up by name because attribute arguments must be constants and a layout is not one. The
    /// spikes and pools span x from 1 to 3, around the frog's x of 2; the burr starts straight
    /// above a frog that stands on the ground.
    /// </summary>
    private static readonly Dictionary<string, StageLayout> Deaths = new()
    {
        ["bee"] = Puzzle.Field,
        ["spikes"] = Drop with { Spikes = [new(new(1, -2), new(3, -2))] },
        ["burr"] = Puzzle.Safe with { Wood = [new(WoodShape.Burr, new(2, 1), Vector2.One)] },
        ["water"] = Drop with { Pools = [new(Liquid.Water, new(1, -1), new(3, -2))] },
        ["toxic"] = Drop with { Pools = [new(Liquid.Toxic, new(1, -1), new(3, -2))] },
    };

    [Theory]
    [InlineData("bee", false)]
    [InlineData("spikes", false)]
    [InlineData("burr", false)]
    [InlineData("water", true)]
    [InlineData("toxic", true)]
    public void ADeathStopsTheCountdownAndBringsTheStageBack(string cause, bool vanishes)
    {
        using var game = Puzzle.Play(Deaths[cause]);
        game.RunSeconds(2);
        var frog = Puzzle.Find<PlayerEffect>();
        Assert.Equal(Deaths[cause].Frogs[0], frog.Transform.Position.XY);

        game.Scribble();
        game.RunUntil(() => PlayerAnimation.IsAnyDead, 5);
        // Together with the 0.2 seconds below this brackets the reload: 1.4 seconds after the
        // death its signs still show, and at 1.6 the old frog, the cry and the dial are gone.
        game.RunSeconds(1.4);
        // In a liquid the sprite is hidden and the effect plays; with the other causes neither
        // happens.
        Assert.Equal((vanishes, vanishes), (!frog.thisSpriteRenderer.Enabled, frog.playerEffect.IsPlaying));
        Assert.Same(UI_TimerCountdown.Instance.lose, UI_TimerCountdown.Instance.imageWin.Sprite);
        Assert.True(Puzzle.Source(PuzzleSounds.Cry).IsPlaying);

        game.RunSeconds(0.2);
        Assert.False(frog.IsAlive() || Puzzle.Source(PuzzleSounds.Cry).IsPlaying || Puzzle.Source(PuzzleSounds.Bee).IsPlaying);
        Assert.False(UI_TimerCountdown.Instance.imageTimer.SceneObject.IsActive);
        Assert.Equal(0, Puzzle.Save.LoadStar(0));
    }

    /// <summary>A death stops the countdown, and with it a second frog hangs still again.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EverySecondDeathShowsAnAd(int frogs)
    {
        // Both places, x 1.4 and 2.6, lie over the spikes, so with two frogs the counter would
        // reach 2 in one attempt if both could die.
        using var game = Puzzle.Play(Deaths["spikes"] with { Frogs = [.. new Vector2[] { new(1.4f, 1), new(2.6f, 1) }.Take(frogs)] });

        game.Scribble();
        game.RunSeconds(3);
        Assert.Equal((1, 0), (Preferences.GetInt("countDie"), game.InterstitialsShown));

        game.Scribble();
        game.RunSeconds(3);
        Assert.Equal((0, 1), (Preferences.GetInt("countDie"), game.InterstitialsShown));
    }

    [Fact]
    public void ASurvivorDoesNotHushItsCompanion()
    {
        // The second frog stands on the ground at x 5, clear of the spikes that end at 3.
        using var game = Puzzle.Play(Deaths["spikes"] with { Frogs = [new(2, 1), new(5, -1.55f)] });

        game.Scribble();
        game.RunSeconds(1.2);

        Assert.True(Puzzle.Source(PuzzleSounds.Cry).IsPlaying);
    }

    /// <summary>The sounds loop, and the player that plays them outlives the stage and the scene.</summary>
    [Fact]
    public void TheBuzzAndTheTearsEndWithTheStage()
    {
        using var game = Puzzle.Play(Puzzle.Field);
        game.Scribble();
        game.RunSeconds(0.5);
        Assert.True(Puzzle.Source(PuzzleSounds.Bee).IsPlaying);
        game.Click("retry");
        game.RunFrames(2);
        Assert.False(Puzzle.Source(PuzzleSounds.Bee).IsPlaying);

        game.Scribble();
        game.RunUntil(() => PlayerAnimation.IsAnyDead, 5);
        game.RunFrames(2);
        Assert.True(Puzzle.Source(PuzzleSounds.Cry).IsPlaying && Puzzle.Source(PuzzleSounds.Stings).IsPlaying);
        game.Click("back");
        game.RunFrames(2);
        Assert.True(StageID.BeelineMainMenu.IsOpen);
        Assert.False(Puzzle.Source(PuzzleSounds.Cry).IsPlaying || Puzzle.Source(PuzzleSounds.Stings).IsPlaying);
    }

    [Theory]
    [InlineData(PuzzleTags.Bee)]
    [InlineData(PuzzleTags.Water)]
    public void AWonAttemptStaysWon(string danger)
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        game.Win(stars: 2);
        var frog = Puzzle.Find<PlayerAnimation>();

        var hazard = new SceneObject("Hazard") { Tag = danger };
        hazard.Transform.Position = frog.Transform.Position + Vector3.Right * 0.8f;
        hazard.Add(new CircleCollider2D { IsTrigger = danger == PuzzleTags.Water });
        game.RunSeconds(3);

        Assert.True(frog.IsAlive() && !frog.IsDead && UI_Collect.Instance.panelCollect.SceneObject.IsActive);
    }

    [Fact]
    public void ADeathInTheLastFrameLoses()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        game.Scribble();
        // Less than one step is left, so the next step would end the countdown with a win unless
        // the death counts first.
        game.RunUntil(() => CooldownTimer.Instance.cooldownTimer < Time.Step);

        // As a contact does, in the step before the frame's countdown.
        new SceneObject("Sting").Add<Sting>();
        game.RunSeconds(2);

        Assert.Equal(0, Puzzle.Save.LoadStar(0));
    }

    [Fact]
    public void FearLastsFromFourSecondsLeftUntilTheWin()
    {
        using var game = Puzzle.Play(Puzzle.Safe);
        var (frog, dial) = (Puzzle.Find<PlayerAnimation>(), UI_TimerCountdown.Instance);
        game.Scribble();

        // The readings fit six seconds rounded down: 6 - 1.9 = 4.1 reads 4, still without fear,
        // and 6 - 5.7 = 0.3 reads 0.
        game.RunSeconds(1.9);
        Assert.Equal((false, "4"), (frog.IsFear, dial.textCountDown.Text));
        game.RunSeconds(3.8);
        Assert.Equal((true, "0", "Fear"), (frog.IsFear, dial.textCountDown.Text, frog.SceneObject.Get<Animator>().CurrentState));
        game.RunSeconds(0.4);
        Assert.Equal((false, dial.win), (frog.IsFear, dial.imageWin.Sprite));
    }

    [Fact]
    public void TheHandShowsUntilTheFirstPressEver()
    {
        using var game = Puzzle.Open(StageID.BeelineGamePlay);
        Assert.True(Puzzle.Find<TutorialHand>().GuildHand.IsActive);

        game.Click(Screen.Center);
        Assert.False(Puzzle.Find<TutorialHand>().GuildHand.IsActive);

        // The hand stays hidden after a restart, so the press must have been stored and not just
        // held in the scene.
        game.Restart();
        game.RunFrames(2);
        Assert.False(Puzzle.Find<TutorialHand>().GuildHand.IsActive);
    }

    private sealed class Sting : Component
    {
        protected override void EveryStep()
        {
            Puzzle.Find<PlayerAnimation>().IsDead = true;
            // Acts in one step only; left enabled it would also strike the frog that the reload
            // brings.
            Enabled = false;
        }
    }
}
