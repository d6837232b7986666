/*
 * Checks what the canvas lays out and draws, by building small trees under Root and reading
 * rectangles, label properties or mesh vertices. Tests of drawing mostly go through DrawnArea,
 * which rebuilds the shared mesh and sums its triangles, so that a picture can be compared as a
 * number of square points. Build the mesh before reading its vertices or flags.
 */
using Nubbo.Fixture;

namespace Nubbo.Platform.Tests;

public sealed class CanvasTests : InterfaceTest
{
    private readonly CanvasMesh _mesh = new();

    [Fact]
    public void NestedLayoutsSettleInOneFrame()
    {
        var column = Box(Root, 230).Add(new ColumnLayout { FitsContent = true, StretchesChildren = true, Spacing = 5 }).SceneObject;
        var grid = Box(column).Add(new GridLayout { FitsContent = true, Spacing = new(30) }).SceneObject;
        SceneObject[] cells = [Box(grid), Box(grid), Box(grid), Box(grid)];
        cells[1].SetActive(false);
        Box(column, 10, 65);

        Game.RunFrames();

        // Two cells of 100 and a gap of 30 fill the width of 230. The inactive cell takes no
        // place, so three cells make two rows, 230 high, and 230 + 5 + 65 gives the column its
        // 300.
        Assert.Equal(new(230, 300), RectOf(column).Size);
        Assert.Equal(new(Point(15, 50), new(100)), RectOf(cells[2]).ScreenRect);
        Assert.Equal(new(Point(-115, -80), new(100)), RectOf(cells[3]).ScreenRect);
    }

    /// <summary>
    /// The same Vietnamese text shrinks in a height of 40 but wraps at full size in 80. A single
    /// long word shrinks even with height to spare, and only text too big at the minimum size is
    /// clipped.
    /// </summary>
    [Theory]
    [InlineData("Play", 200, 40, false, false)]
    [InlineData("Tiếp tục trận đấu", 180, 40, true, false)]
    [InlineData("Tiếp tục trận đấu", 180, 80, false, false)]
    [InlineData("Congratulations", 180, 200, true, false)]
    [InlineData("Far too much to say in so small a place", 100, 30, true, true)]
    public void TextWrapsThenShrinksThenReportsThatItIsClipped(string text, float width, float height, bool shrinks, bool isClipped)
    {
        var label = Box(Root, width, height).Add(new Label { Text = text, FontSize = 30, MinFontSize = 18 });

        Assert.Equal((shrinks, isClipped, false), (label.ShownFontSize < 30, label.IsClipped, label.LacksGlyph));
    }

    [Theory]
    [InlineData(" ", true)]
    [InlineData("\n", false)]
    public void TextShrinksRatherThanWrapOneShortWord(string gap, bool shrinks)
    {
        var line = Box(Root, 1000, 200).Add(new Label { Text = "Walk into the key to take", FontSize = 30 });
        // Two points of slack hold the measured line but not another word. After a space the text
        // shrinks onto one line, less than 30 high; a line break in the text itself keeps two
        // lines at full size.
        var label = Box(Root, line.ShownSize.X + 2, 200).Add(new Label { Text = $"{line.Text}{gap}it", FontSize = 30, MinFontSize = 18 });

        Assert.Equal((shrinks, shrinks), (label.ShownFontSize < 30, label.ShownSize.Y < 30));
    }

    [Fact]
    public void JapaneseBreaksBetweenCharactersAndAnUnknownCharacterIsReported()
    {
        var label = Box(Root, 100, 400).Add(new Label { Text = "同じ種類のカードを重ねる", FontSize = 30, MinFontSize = 18 });
        Assert.Equal((true, false), (label.ShownFontSize > label.MinFontSize, label.IsClipped));

        label.Text = "\U000EFFF0";
        Assert.True(label.LacksGlyph);
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 2500)]
    [InlineData(FillDirection.Downward, 0.5f, 5000)]
    [InlineData(FillDirection.Clockwise, 0.375f, 3750)]
    public void AFilledImageCoversItsShare(FillDirection fill, float amount, float area)
    {
        Box(Root).Add(new Image { Fill = fill, FillAmount = amount });

        Assert.Equal(area, DrawnArea(), 1f);
    }

    [Fact]
    public void AMaskCutsEvenATurnedImage()
    {
        // Turned by 30 degrees, the 100 by 100 image still covers the whole mask, so exactly the
        // mask's area must remain.
        Solid(Box(Root, 40, 30).Add<RectMask>().SceneObject).Transform.Rotate(0, 0, 30);

        Assert.Equal(40 * 30, DrawnArea(), 1f);
    }

    /// <summary>
    /// Only a backdrop that is fully opaque and covers all 1280 by 720 points hides things. At 1270
    /// wide it still covers the small square, yet the square's 100 points are drawn.
    /// </summary>
    [Theory]
    [InlineData(1280, 1, true)]
    [InlineData(1280, 0.9f, false)]
    [InlineData(1270, 1, false)]
    public void WhatAnOpaqueBackdropHidesIsNotDrawn(float width, float alpha, bool hides)
    {
        Solid(Root, 10, 10);
        Box(Root, width, 720).Add(new Image { IsOpaque = true }).SceneObject.Add(new CanvasGroup { Alpha = alpha });

        Assert.Equal(width * 720 + (hides ? 0 : 100), DrawnArea(), 1f);
        Assert.Equal(hides, _mesh.HidesScene);
    }

    [Fact]
    public void TextLiesOnTheWindowsPixelsInOneBatch()
    {
        // The offset of 0.3 and the odd height keep the text from landing on whole pixels by
        // chance.
        Box(Root, 300, 41, x: 0.3f).Add(new Label { Text = "Sharp text", OutlineWidth = 2 });

        _mesh.BuildOverlay(pixelsPerPoint: 1.5f);

        Assert.Equal(1, _mesh.Batches.Length);
        var pixels = _mesh.Vertices.ToArray().Select(vertex => vertex.Position * 1.5f);
        Assert.All(pixels, pixel => Assert.True(Vector3.Distance(pixel, Vector3.Round(pixel)) < 0.01f));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var row = Box(Root).Add<RowLayout>().SceneObject;
        Box(Solid(row).Add<Button>().SceneObject).Add(new Label { Text = "Play" });
        Solid(row);
        new SceneObject("Sign").Add(new WorldText { Text = "Exit" });
        new SceneObject("Other sign").Add(new WorldText { Text = "Way in" });
        var camera = new SceneObject("Camera").Add<Camera>();
        Game.MoveMouse(Point(-50));
        var draw = () =>
        {
            // Made once, outside the measured call, so that creating this delegate does not count
            // as an allocation.
            _mesh.BuildWorld(camera);
            _mesh.BuildOverlay(1);
        };

        Assert.Equal(0, Allocations.WhenSteady(() => Game.RunFrames(30, draw)));
    }

    private float DrawnArea()
    {
        _mesh.BuildOverlay(1);
        // Three vertices in a row form one triangle, and half the length of the cross product is
        // its area. Overlapping triangles count twice.
        return _mesh.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
    }
}
