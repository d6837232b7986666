namespace Nubbo.Chapter.Tests;

public sealed class SpikeBedTests
{
    /// <summary>
    /// The nearest floor that a level view shows lies this far ahead of the eye; a bed's near edge that is closer is below
    /// the view, and the bed seems to lie still ahead of a player who is on its plate already.
    /// </summary>
    private static float HiddenFloorAhead(Camera camera) => PlayerRig.EyeHeight / MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180);

    [Fact]
    public void FromTheFloorBeforeEachBedItsNearEdgeIsInView()
    {
        using var game = new TestGame(Configure, firstScene: SceneNames.Map(4));
        game.RunFrames(2);
        var beds = Scenes.FindAll<DeathSpike>(includeInactive: true)
            .Select(spikes => spikes.Transform.Parent!).Where(bed => bed.SceneObject.Name == "Spike bed")
            .Select(bed => bed.Position.X).Order().ToList();
        var start = GameManagers.Instance.MissionsManager.Missions
            .Select(mission => mission.startPos.Position).Where(spot => spot.X < beds[0]).MaxBy(spot => spot.X).X;
        var hidden = HiddenFloorAhead(GameManagers.Instance.player.mainCamera);

        Assert.Equal(3, beds.Count);
        Assert.All(beds.Index(), bed =>
        {
            // Where the floor begins before it: the mission's start, or the first step off the bed behind.
            var floor = bed.Index == 0 ? start : beds[bed.Index - 1] + SpikeBeds.PlateDepth / 2 + PlayerRig.Radius;
            Assert.True(bed.Item - SpikeBeds.PlateDepth / 2 - floor >= hidden, $"The bed at x = {bed.Item} can't be seen from the floor before it.");
        });
    }

    private static void Configure(GameBuild build)
    {
        Adventure.AddServices(build);
        ChapterContent.AddTo(build);
    }
}
