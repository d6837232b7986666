/*
 * Takes pictures with a SnapshotCamera into the test game's own data folder and checks the files,
 * the framing and the clean-up. The constructor sets up the camera and its small picture size;
 * each test then sets the targets and calls CaptureObjects, which has finished its work when it
 * returns.
 */
namespace Nubbo.Chapter.Tests;

public sealed class SnapshotCameraTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor's body runs, which takes the data folder from it.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly SnapshotCamera _camera;

    public SnapshotCameraTests()
    {
        var studio = new SceneObject("Studio");
        studio.Add<Camera>();
        _camera = studio.Add(new SnapshotCamera { path = Path.Combine(_game.DataFolder, "shots"), resWidth = 40, resHeight = 30 });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WritesAPngForEachTargetThatCanBeMeasuredAndTidiesUp()
    {
        // Two equal names, one target with nothing to draw and one name with a path in it. The
        // number in a file's name is the place in this list, so equal names do not collide and the
        // skipped third target leaves a gap at 2.
        _camera.targets = [Block("Crab"), Block("Crab"), new("Nothing"), Block("../Boat")];
        _camera.CaptureObjects();
        _game.ExpectError("Nothing has no renderer");

        var files = new DirectoryInfo(Path.Combine(_camera.path, "Picture")).GetFiles().OrderBy(file => file.Name).ToList();
        Assert.Equal(["0_Crab.png", "1_Crab.png", "3_.._Boat.png"], files.Select(file => file.Name));
        using var picture = SkiaSharp.SKBitmap.Decode(files[0].FullName);
        Assert.Equal((40, 30), (picture.Width, picture.Height));
        Assert.Equal(0, _camera.Transform.Children.Length);
    }

    [Fact]
    public void CentresACopyBeforeTheCameraOnTheOnlyLayerThatItSees()
    {
        // The block lies off its object's own origin, so centring by position instead of by bounds
        // would miss. The copy is kept so that it can be measured.
        var target = Block("Crab");
        (_camera.targets, _camera.rotation, _camera.removeChildWhenDone) = ([target], new(0, 90, 0), false);
        _camera.CaptureObjects();

        var copy = _camera.SceneObject.FindInChildren<MeshRenderer>()!;
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), copy.Bounds.Center), 0.001f);
        Assert.True(_camera.SnapCam.Layers.Contains(copy.SceneObject.Layer));
        Assert.False(_camera.SnapCam.Layers.Contains(target.Layer));
    }

    [Fact]
    public void WritesNothingWithoutTargets()
    {
        _camera.CaptureObjects();
        _game.ExpectError("List target is empty");
        // Not even the folder is made.
        Assert.False(Directory.Exists(_camera.path));
    }

    private static SceneObject Block(string name) =>
        Fittings.Piece(block => block.Box(1, 1, 1, Color.White).At(3, 1, 0)).Place(new("Shelf"), name, at: new(5, 0, 0));
}
