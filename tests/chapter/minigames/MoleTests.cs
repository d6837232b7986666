namespace Nubbo.Chapter.Tests;

public sealed class MoleTests : BareGames
{
    private const float MoveSeconds = 0.3f;

    /// <summary>
    /// The end of Rise starts the wait above ground, and the end of Sink means that the figure was
    /// missed. A changed MoveSeconds shifts the fixed times in the tests below.
    /// </summary>
    private static readonly AnimationGraph Motion = new AnimationGraph(
            AnimationClip.Still("Down"),
            AnimationClip.Once("Rise", MoveSeconds).CallAtEnd<HodeGamePipe>(static pipe => pipe.AutoGoIn()),
            AnimationClip.Once("Sink", MoveSeconds).CallAtEnd<HodeGamePipe>(static pipe => pipe.GameLose()))
        .OnBool("Appear", true, to: "Rise", from: "Down").OnBool("Appear", false, to: "Sink", from: "Rise").AtEnd("Sink", to: "Down");

    [Theory]
    [InlineData(7, 6)]
    [InlineData(4, 4)]
    public void EachHitRetiresAPipeUntilSixAreHitOrNoneIsLeft(int pipes, int hits)
    {
        var game = AddGame(pipes);
        Start();
        StepOnPad(game);
        Assert.Equal([ChapterSounds.Start], Heard);

        // A hit at 5.2 seconds comes just before the figure would sink. Distinct proves that no
        // pipe came up twice: of 7 pipes 6 are hit, and of 4 all are.
        Assert.Equal(hits, PlayToTheEnd(game, secondsBeforeHit: MoveSeconds + 4.9).Distinct().Count());
        Assert.True(game.doorItemMission.IsDone && game.wackAZibbleMission.IsDone && !IsScared(game));
        Assert.Equal([ChapterSounds.WinGame], Heard);
    }

    [Fact]
    public void AFigureThatSinksUnhitBringsTheScare()
    {
        var game = AddGame();
        Start();
        StepOnPad(game);

        // Rising takes 0.3 seconds, the stay about 5 and sinking 0.3, so the scare is due near
        // 5.6: not yet at 5.4, but there by 5.7.
        Game.RunSeconds(5.4);
        Assert.False(IsScared(game));
        Game.RunSeconds(0.3);
        Assert.True(IsScared(game));
    }

    [Fact]
    public void AFigureHitByBothHandsCallsUpOnlyOneMore()
    {
        var game = AddGame();
        Start();
        StepOnPad(game);

        var pipe = Raised(game);
        Touch(pipe, Tags.BlueHand);
        Touch(pipe, Tags.RedHand);
        Game.RunSeconds(2);

        // Raised throws if two figures are up, so this also fails when the second hand calls up
        // another.
        Assert.NotSame(pipe, Raised(game));
        Assert.Equal(2, game.GameStep);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReviveLeavesNothingOfTheGameThatItEnded(bool isJustHit)
    {
        var game = AddGame();
        Start();
        StepOnPad(game);
        Game.RunSeconds(1);
        // After a hit the next figure is still to be called up, and before one the raised figure
        // is still to sink. The revive must drop either.
        if (isJustHit)
            Touch(Raised(game), Tags.BlueHand);

        Revive();
        // Six seconds outlast the 5.6 of a whole unhit figure, so a leftover would have shown
        // itself.
        Game.RunSeconds(6);
        Assert.False(IsScared(game) || game.ListHodeGamePipeDefault.Exists(pipe => pipe.Appears));

        StepOnPad(game);
        Assert.Equal(6, PlayToTheEnd(game, secondsBeforeHit: 0.5).Count);
    }

    [Fact]
    public void TheHoleAndTheStartPadWaitForTheirMissionsAndALockRearmsTheHole()
    {
        var first = AddMission(new JumpHoleMission());
        var (hole, door) = (AddItem(first, new HoleItemMission()), AddDoor(first));
        var laterHole = AddItem(AddMission(new JumpHoleMission()), new HoleItemMission());
        var game = AddGame();
        Start();

        // The first mission is still open, so the pad and the later hole must ignore the player,
        // and the open hole must ignore a hand.
        StepOnPad(game);
        Touch(laterHole, Tags.Player);
        Touch(hole, Tags.RedHand);
        Assert.False(game.IsDone || laterHole.IsDone || hole.IsDone);

        Touch(hole, Tags.Player);
        Revive();
        // The revive undid the first jump, so the hole has to take the player a second time.
        Touch(hole, Tags.Player);
        door.Oncompleted();
        Touch(laterHole, Tags.Player);
        StepOnPad(game);
        // The game belongs to the third mission, so it can be played only if the two before it
        // have ended.
        Assert.Equal(6, PlayToTheEnd(game, secondsBeforeHit: 0.5).Count);
    }

    /// <summary>
    /// Single throws when no figure or more than one is up, so each call also checks that rule.
    /// </summary>
    private static HodeGamePipe Raised(NubboHoleGameItemMission game) => game.ListHodeGamePipeDefault.Single(pipe => pipe.Appears);

    /// <returns>The pipes that were hit.</returns>
    private List<HodeGamePipe> PlayToTheEnd(NubboHoleGameItemMission game, double secondsBeforeHit)
    {
        var hit = new List<HodeGamePipe>();
        while (!game.IsDone)
        {
            hit.Add(Raised(game));
            Game.RunSeconds(secondsBeforeHit);
            Touch(hit[^1], Tags.RedHand);
            // The pause gives the game time to finish or to raise the next figure before Raised
            // looks again.
            Game.RunSeconds(1);
        }

        return hit;
    }

    private NubboHoleGameItemMission AddGame(int pipes = 7)
    {
        var mission = AddMission(new WackAZibbleMission());
        var game = AddDoorGame(mission, new NubboHoleGameItemMission { wackAZibbleMission = mission });
        while (game.ListHodeGamePipeDefault.Count < pipes)
        {
            var pipe = AddProp(new NubbleInHole()).SceneObject;
            // The motions call HodeGamePipe, so the Animator must sit on the same object as that
            // component.
            pipe.Add(new Animator { Graph = Motion });
            game.ListHodeGamePipeDefault.Add(pipe.Add(new HodeGamePipe { nubboHoleGameItemMission = game }));
        }

        return game;
    }
}
