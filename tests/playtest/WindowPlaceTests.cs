/*
 * Checks where the game's window opens: WindowPlace.Fit chooses a place from the saved one, the
 * screens and the work area for a new window, and Save and Load keep it between runs.
 */
using Nubbo.Desktop;

namespace Nubbo.Playtest.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private static readonly Area Small = new(0, 0, 1024, 768);
    private static readonly Area Wide = new(0, 40, 1920, 1040);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("nubbo-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The picture takes at most 85% of either side, in the shape 16:9. For Wide the height
    /// decides: 1040 gives 884, which makes a width of 1571, centred at 174 and at 40 + 78 = 118.
    /// </summary>
    public static TheoryData<Area, Area> NewWindows => new()
    {
        { Small, new(77, 139, 870, 489) },
        { Wide, new(174, 118, 1571, 884) },
        { new(0, 0, 1280, 720), new(96, 54, 1088, 612) },
        { new(1920, 0, 1080, 1920), new(2001, 702, 918, 516) },
    };

    /// <summary>Left where it was, on the screen it overlaps most, or back onto the new window's screen.</summary>
    public static TheoryData<Area, Area> SavedWindows => new()
    {
        { new(100, 100, 800, 450), new(100, 100, 800, 450) },
        { new(2200, 300, 800, 450), new(2200, 300, 800, 450) },
        { new(5000, -3000, 800, 450), new(1120, 72, 800, 450) },
        { new(1900, 500, 800, 450), new(1920, 500, 800, 450) },
        { new(-50, -50, 3000, 2000), new(0, 72, 1920, 1008) },
        { new(10, 10, 50, 20), new(10, 72, 320, 180) },
    };

    [Theory]
    [MemberData(nameof(NewWindows))]
    public void ANewWindowFitsItsWorkAreaInTheGamesShape(Area workArea, Area picture) =>
        Assert.Equal(new WindowPlace(picture, IsFullScreen: false), WindowPlace.Fit(null, [Small, workArea], workArea));

    [Theory]
    [MemberData(nameof(SavedWindows))]
    public void ASavedWindowComesBackWholeOntoAScreen(Area saved, Area picture)
    {
        // The fourth case overlaps the second screen by 780 points and this one by 20, so it moves
        // to x 1920. The third touches neither and comes to Wide, held to its right edge at 1920 -
        // 800 = 1120 and to 40 + 32 = 72 at the top.
        Area[] screens = [Wide, new(1920, 0, 1280, 1024)];

        Assert.Equal(new WindowPlace(picture, IsFullScreen: true), WindowPlace.Fit(new(saved, IsFullScreen: true), screens, Wide));
    }

    [Fact]
    public void ThePlaceOutlivesTheRunAndABadFileIsSetAside()
    {
        var place = new WindowPlace(new(5, 6, 700, 400), IsFullScreen: true);
        place.Save(_folder.FullName);
        Assert.Equal(place, WindowPlace.Load(_folder.FullName));

        var path = Path.Combine(_folder.FullName, WindowPlace.FileName);
        // This is valid JSON, so it is the width of 0 that must make Load refuse it.
        File.WriteAllText(path, """{"Picture":{"X":5,"Y":6,"Width":0,"Height":400},"IsFullScreen":true}""");
        Assert.Null(WindowPlace.Load(_folder.FullName));
        Assert.True(File.Exists(path + ".damaged"));
    }
}
