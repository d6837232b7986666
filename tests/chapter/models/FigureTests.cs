/*
 * Runs the animated figures in a small map and checks their motion against the game logic that
 * drives them: a chaser's gait against its agent, the jump scare against the camera, and the
 * monster's hand against the doll it takes. Each test builds its objects, calls Start and then
 * lets time run until a state or a distance is reached.
 */
namespace Nubbo.Chapter.Tests;

/// <summary>A clip that names a missing bone or finds nobody to call logs an error, which fails these too.</summary>
public sealed class FigureTests : BareMap
{
    [Theory]
    [InlineData(TrelleMovement.MonsterType.Nubbo, NubboMotion.Roar)]
    [InlineData(TrelleMovement.MonsterType.Trellena, null)]
    public void AChaserRunsOnlyWhileItsAgentMoves(TrelleMovement.MonsterType type, string? cry)
    {
        var monster = Blank(new(0, 0, -20));
        var agent = monster.Add<NavigationAgent>();
        var figure = type == TrelleMovement.MonsterType.Nubbo ? NubboFigure.AddTo(monster) : TrellenaFigure.AddTo(monster);
        AddMission(new OpenSwitchMission());
        Start();

        if (cry is not null)
            figure.Play(cry);
        // A cry played just before must end by itself and give way to Idle; without a cry the
        // figure has to settle there from the start.
        Game.RunUntil(() => figure.CurrentState == Gait.Idle, 3);
        agent.Destination = new(0, 0, -5);
        Game.RunUntil(() => figure.CurrentState == Gait.Run, 1);
        // The agent is switched off on its way to a point 15 units off, so the figure has to stop
        // because the agent did, not because it arrived.
        agent.Enabled = false;
        Game.RunUntil(() => figure.CurrentState == Gait.Idle, 1);
    }

    [Fact]
    public void AJumpScareFliesAtTheCameraAndEndsTheMapEveryTime()
    {
        var camera = Blank();
        // Switched off before anything is added, so that the scare begins with SetActive in the
        // loop and not with Start.
        camera.SetActive(false);
        var monster = camera.AddChild("Monster");
        var deathCamera = camera.Add(new CameraRaw { playerCamera = Player.Object.Get<PlayerCamera>() });
        deathCamera.MonsterCameraDieScripts.Add(monster.Add(new MonsterCameraDie { cameraRaw = deathCamera }));
        NubboFigure.AddScare(monster);
        var head = Bone(monster, "Head").Transform;
        var mission = AddMission(new OpenSwitchMission());
        AddItem(mission, new KeyItemMission());
        Start();

        // The second pass shows that a revive leaves the scare ready to play again from its far
        // position.
        for (var death = 0; death < 2; death++)
        {
            camera.SetActive(true);
            Game.RunSeconds(0.1);
            // In the camera's own space z points ahead, so the head starts 3 to 5 units in front
            // and must then come within 1.7.
            Assert.InRange(camera.Transform.ToLocalPoint(head.Position).Z, 3, 5);
            Game.RunSeconds(1.5);
            Assert.InRange(Vector3.Distance(camera.Transform.Position, head.Position), 0.6f, 1.7f);
            Game.RunUntil(() => IsLost, 1);
            Revive();
        }
    }

    [Fact]
    public void TheMonsterHandWaitsUnseenAndSwapsTheDollForTheOneInItsGrip()
    {
        var doll = DollFigure.AddTo(Blank());
        var hand = AddItem(AddMission(new OpenSwitchMission()), new HandMonsterItemMission { Doll = doll });
        // The figure is built on the hand's own object, which exists only once the item has been
        // added, but it must be in place before Start.
        hand.animHand = MonsterHandFigure.AddTo(hand.SceneObject);
        var prey = Bone(hand.SceneObject, "Prey");
        Start();
        Game.RunFrames(2);
        Assert.False(prey.IsActiveInHierarchy);

        hand.PlayAnim();
        Game.RunUntil(() => !doll.IsActive, 3);
        Game.RunFrames();
        Assert.True(prey.IsActiveInHierarchy);
        Assert.InRange(Vector3.Distance(hand.Transform.Position, prey.Transform.Position), 0, 0.1f);
        Game.RunUntil(() => hand.IsDone, 3);
    }

    /// <summary>
    /// Finds parts that are switched off too, as the scare needs while its camera is off. Single
    /// throws if the name is missing or occurs twice.
    /// </summary>
    private static SceneObject Bone(SceneObject figure, string name) => figure.Hierarchy().Single(part => part.Name == name);
}
