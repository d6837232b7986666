/*
 * Checks the stage data and what a stage costs to run: the shipped layouts, the errors for bad
 * files, the freeing of painted textures and the memory used per frame. The layout test loads each
 * stage into one open scene, because its overlap query needs the real colliders.
 */
namespace Nubbo.RescuePuzzle.Tests;

public class StageTests
{
    [Fact]
    public void EveryStageHasClockwiseGroundAndKeepsItsActorsInTheOpen()
    {
        var inView = Rect.Between(new(-7.5f, -3.4f), new(7.5f, 2.8f));
        using var game = Puzzle.Open(StageID.BeelineGamePlay);

        foreach (var (stage, layout) in StageBook.Stages.Index())
        {
            // The stage must be loaded before the physics query below, which would otherwise test
            // the points against the ground of the stage before.
            StageManager.Instance.LoadStage(stage);
            Assert.All(layout.Ground, outline => Assert.True(SignedArea(outline) < 0, $"Stage {stage + 1} runs the wrong way round."));
            Assert.All(layout.Frogs.Append(layout.Hive), point =>
                Assert.True(inView.Contains(point) && Physics2D.OverlapPoint(point, Layer.Default) is null, $"Stage {stage + 1}: {point}"));
        }
    }

    [Theory]
    [InlineData("""{ "hive": [0, 0], "ground": [] }""", "frogs")]
    [InlineData("""{ "frogs": [], "hive": [0, 0], "ground": [] }""", "no frog")]
    [InlineData("""{ "frogs": [[1]], "hive": [0, 0], "ground": [] }""", "[x, y]")]
    [InlineData("""{ "frogs": [[1, 1]], "hive": [0, 0], "ground": [], "lava": [] }""", "lava")]
    public void ABadFileIsReportedByNameAndFault(string json, string fault)
    {
        using var game = new TestGame();
        var file = Path.Combine(game.DataFolder, "31-bad.json");
        File.WriteAllText(file, json);

        var message = Assert.Throws<InvalidDataException>(() => StageLayout.Read(file)).Message;

        Assert.Contains("31-bad.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void ThePicturesOfAStageLeftBehindAreFreed()
    {
        using var game = Puzzle.Open(StageID.BeelineGamePlay);
        var earth = Scenes.FindByName("Earth")!.Get<SpriteRenderer>().Sprite!;
        var painted = earth.TextureAt(0.1f);

        // The picture must survive this call, since its stage is still open. Only leaving the
        // scene may free it, and then the same request gives a new texture.
        UIMenuScene.CheckUnlock();
        Assert.Same(painted, earth.TextureAt(0.1f));

        game.GoTo(StageID.BeelineChooseStage1);
        Assert.NotSame(painted, earth.TextureAt(0.1f));
    }

    [Fact]
    public void TheUsualFrameOfAChaseAllocatesNothing()
    {
        // The hive is far to the left, so the bees have a long way to fly while the frames are
        // measured.
        using var game = Puzzle.Play(Puzzle.Field with { Hive = new(-30, 2) });
        game.Draw((6, -1.8f), (7, -1.8f));
        // Lets the line, the bees and other one-time work settle before measuring.
        game.RunSeconds(2.5);

        var bytes = Enumerable.Range(0, 30).Select(_ => Allocations.Of(() => game.Engine.RunFrame())).ToArray();

        // The median, because the services finish starting in some of these frames, whenever their background work ends.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }

    /// <summary>
    /// Shoelace formula, with the first point added at the end to close the outline. Clockwise
    /// gives a negative area: (0,0), (0,1), (1,1), (1,0) sums to -2 and returns -1.
    /// </summary>
    private static float SignedArea(Vector2[] outline) =>
        outline.Zip([.. outline[1..], outline[0]], (from, to) => from.X * to.Y - to.X * from.Y).Sum() / 2;
}
