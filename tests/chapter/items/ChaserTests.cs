/*
 * Sends a chaser after the player on a bare map and checks when the player is lost, when the chase
 * ends and what a revive resets; spikes and the death camera, which also end a run, are checked
 * beside it. The chase tests get their monster from AddChase, which builds it switched off and
 * hands it to a TrelleRunMission. They put their items and speeds in place before Start, then
 * advance the game clock by hand and read IsLost, IsDone and positions.
 */
namespace Nubbo.Chapter.Tests;

public sealed class ChaserTests : BareMap
{
    /// <summary>
    /// The chase's start position, ten units behind the origin.
    /// </summary>
    private static readonly Vector3 Lair = new(0, 0, -10);

    [Fact]
    public void NubboCatchesAPlayerWhoStandsStillStartsOverAtAReviveAndVanishesAtSafety()
    {
        var chase = AddChase(TrelleMovement.MonsterType.Nubbo, keepsHunting: false);
        var safety = AddItem(chase, new TriggerRunItem { mission = chase });
        Start();

        // The player never moves, so the chaser has to cover the ten units from the lair and catch
        // him within 5 seconds.
        Game.RunUntil(() => IsLost, 5);
        Revive();
        // The chaser had reached the player, so finding it here shows that the revive put it back.
        Assert.InRange(Vector3.Distance(Lair, chase.trelleMovement.Transform.Position), 0, 0.5f);
        Touch(safety, Tags.Player);

        Assert.True(chase.IsDone);
        Assert.False(chase.trelleMovement.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(DetectTrelleItemMission.DetectType.DropDetect, false)]
    [InlineData(DetectTrelleItemMission.DetectType.KillDetect, true)]
    public void ADetectorCompletesAndOnlyADropStopsTheChaser(DetectTrelleItemMission.DetectType type, bool isCaught)
    {
        var chase = AddChase(TrelleMovement.MonsterType.Trellena, keepsHunting: true);
        // Halfway from the lair to the origin, at (0, 1, -5), and as high as the centre of the
        // chaser's capsule, so that the chaser runs through it on the way.
        AddItem(chase, new DetectTrelleItemMission { detectType = type }).Transform.Position = Lair / 2 + Vector3.Up;
        Start();

        Game.RunSeconds(6);

        Assert.True(chase.IsDone && chase.trelleMovement.SceneObject.IsActive);
        Assert.Equal(isCaught, IsLost);
        if (isCaught)
            return;

        // Stopped, she stands where she was, and is as deadly as ever.
        var stoppedAt = chase.trelleMovement.Transform.Position;
        Game.RunSeconds(2);
        Assert.Equal(stoppedAt, chase.trelleMovement.Transform.Position);
        Player.Object.Transform.Position = stoppedAt + Vector3.Back * 0.5f;
        Game.RunUntil(() => IsLost, 1);
    }

    [Fact]
    public void TheChaseBeginsAtOnceAtTheAgentsOwnSpeedAndLooksForThePlayerOnceASecond()
    {
        var chase = AddChase(TrelleMovement.MonsterType.Trellena, keepsHunting: true);
        var chaser = chase.trelleMovement;
        chaser.agent.Speed = 3;
        Start();
        Assert.True(chaser.Enabled && chaser.agent.Enabled);
        AssertNear(Player.Object.Transform.Position, chaser.destination);

        // The player is looked for at the start and then a second later. He moves at 0.5 seconds,
        // the old destination still holds at 0.9, and the new one is there at 1.1.
        Game.RunSeconds(0.5);
        var seen = chaser.destination;
        Player.Object.Transform.Position += Vector3.Right * 4;
        Game.RunSeconds(0.4);
        Assert.Equal(seen, chaser.destination);
        Game.RunSeconds(0.2);
        AssertNear(Player.Object.Transform.Position, chaser.destination);

        var from = chaser.Transform.Position;
        // At speed 3 one second is worth 3 units; the 0.3 of tolerance leaves room for the steps
        // of the clock.
        Game.RunSeconds(1);
        Assert.Equal(3, Vector3.Distance(from, chaser.Transform.Position), 0.3f);
    }

    [Fact]
    public void OnlyTheBodyIsHurtBySpikes()
    {
        var spikes = AddProp(new DeathSpike());
        Start();

        Touch(spikes, Tags.RedHand);
        Assert.False(IsLost);
        Touch(spikes, Tags.Player);
        Assert.True(IsLost);
    }

    [Fact]
    public void TheDeathCameraFollowsTheHeadUntilItsMonsterEndsTheMap()
    {
        var (camera, face) = (Blank(), Blank());
        // Both objects are off while they are wired up, so the scare's clip starts with the
        // activation below and not with the map.
        camera.SetActive(false);
        face.SetActive(false);
        var deathCamera = camera.Add(new CameraRaw { playerCamera = Player.Object.Get<PlayerCamera>() });
        deathCamera.MonsterCameraDieScripts.Add(face.Add(new MonsterCameraDie { cameraRaw = deathCamera }));
        face.Add(new Animator
        {
            Graph = new(AnimationClip.Once("Scare", 1).CallAtEnd<MonsterCameraDie>(monster => monster.OnAnimation_Die())),
        });
        Start();

        camera.SetActive(true);
        // Moved after the camera came on, so a camera that was only placed once would be 3 units
        // off.
        Player.Object.Transform.Position += Vector3.Right * 3;
        Game.RunSeconds(0.5);
        Assert.InRange(Vector3.Distance(Player.Head.Position + Vector3.Back / 2, camera.Transform.Position), 0, 0.05f);

        // Half of the one-second clip has run, so its closing call is due in another 0.5 seconds.
        Game.RunUntil(() => IsLost, 0.6);
        Assert.False(camera.IsActive || face.IsActive);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.05f);

    private TrelleRunMission AddChase(TrelleMovement.MonsterType type, bool keepsHunting)
    {
        // Built at z -30, well away from the start position, so that a chaser found near the lair
        // can only have been put there.
        var monster = Blank(Lair * 3);
        monster.Tag = Tags.Chaser;
        monster.Add(new Body { IsKinematic = true });
        monster.Add(new CapsuleCollider { Center = Vector3.Up });
        return AddMission(new TrelleRunMission
        {
            trelleMovement = monster.Add(new TrelleMovement
            {
                monsterType = type,
                agent = monster.Add<NavigationAgent>(),
                Enabled = false,
            }),
            startPosTrelle = Blank(Lair).Transform,
            IsContinueRunAfterComplete = keepsHunting,
        });
    }
}
