/*
 * Drives a grid that shows a long list with a small pool of cells, through simulated drags, wheel
 * turns and frames. Grid builds the scroll view, its content and the grid, stores the view in
 * _view and runs a few frames; Live, Content and CellsInAll read that field, so a test calls Grid
 * first. Live sees just the active cells, while CellsInAll also counts the hidden spare ones.
 * Squares supplies the index squared as data, which shows whether a reused cell was filled again.
 */
using Orvane.UI;
using static Orvane.UI.RecycleGridLayoutGroup;

namespace Nubbo.Framework.Tests;

public class RecyclingGridTests : FrameworkTest
{
    private const int Many = 100_000;
    private const float Step = 182;

    /// <summary>A view of 800 and a step at each end can touch eight lines of three.</summary>
    private const int MostLiveCells = 24;

    private ScrollView _view;

    private RectTransform Content => _view.Content;
    private List<ListItemContent> Live => Content.SceneObject.FindAllInChildren<ListItemContent>();
    private int CellsInAll => _view.SceneObject.FindAllInChildren<ListItemContent>(includeInactive: true).Count;

    [Fact]
    public void CellsAreSizedByTheViewportAndFollowItsResizing()
    {
        var grid = Grid(100);
        Assert.Equal((new Vector2(323, 172), 6188), (grid.cellSize, Content.Size.Y));
        Assert.Equal(new(333, -2 * Step, 0), Content.FindChild("7")!.LocalPosition);

        _view.Viewport.Size = new(700, 800);
        Game.RunFrames(3);
        Assert.All(Live, cell => Assert.Equal(new(223, 172), cell.rectTransform.Size));

        // Across the scrolling axis the content follows the viewport; along it only the viewport changes.
        _view.Viewport.Size = new(700, 600);
        Game.RunFrames(3);
        // The viewport lost 200 over four rows, so each cell is 50 lower: 172 becomes 122.
        Assert.All(Live, cell => Assert.Equal(new(223, 122), cell.rectTransform.Size));
        grid.SetDatasource(Spawn(new Squares { Count = 2 }));
        Assert.Equal([0, 1], Live.Select(cell => cell.index).Order());
    }

    [Fact]
    public void DragsAndTheWheelTraverseAHugeListWithOnlyAWindowOfCells()
    {
        Grid(Many);
        for (var fling = 0; fling < 5; fling++)
        {
            Game.Drag(new(640, 100), new(640, 650), frames: 4);
            RunAndCheck(frames: 20);
        }

        Assert.InRange(Live.Min(cell => cell.index), 60, Many);
        for (var turn = 0; turn < 700; turn++)
        {
            Game.Engine.Input.TurnWheel(new(0, -100));
            RunAndCheck(frames: 1);
        }

        Assert.Equal(Many - 1, Live.Max(cell => cell.index));
        Game.Drag(new(640, 650), new(640, 100));
        RunAndCheck(frames: 20);
        Assert.InRange(Live.Max(cell => cell.index), 0, Many - 2);

        void RunAndCheck(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Game.RunFrames();
                var (live, top) = (Live, Content.AnchoredPosition.Y);
                Assert.InRange(CellsInAll, live.Count, MostLiveCells);
                Assert.All(live, cell => Assert.Equal((long)cell.index * cell.index, cell.Data));
                // Goes through the indexes in view. With top at 400 the first line is 2 and the
                // last is 6 (6 * 182 = 1092 < 1200), so items 6 to 20 must each have a live cell.
                for (var index = (int)(top / Step) * 3; index < Many && index / 3 * Step < top + 800; index++)
                    Assert.Contains(live, cell => cell.index == index);
            }
        }
    }

    [Theory]
    [InlineData(SnapToEnum.Item, 870, 36, 1598)]
    [InlineData(SnapToEnum.Item, 870, 3, 142)]
    [InlineData(SnapToEnum.Item, 870, 18, 870)]
    [InlineData(SnapToEnum.Page, 0, 20, 688)]
    [InlineData(SnapToEnum.Page, 1416, 20, 688)]
    public void ScrollsAnItemIntoViewAtTimeScaleZeroAndDropsASecondRequest(SnapToEnum snap, float rest, int item, float expected)
    {
        var grid = Grid(100, snap);
        Content.AnchoredPosition = new(0, rest);
        Game.RunFrames();
        Time.Scale = 0;
        grid.ScrollToPosition(item);
        // Item 18 starts no scroll, and with none running a second request would be carried out.
        if (grid.isAutoScrolling)
            grid.ScrollToPosition(99);
        Game.RunSeconds(0.5);

        Assert.Equal(expected, Content.AnchoredPosition.Y);
        Assert.Throws<IndexOutOfRangeException>(() => grid.ScrollToPosition(100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowDragSnapsOnByALineAndTheWheelStepsBack(bool isVertical)
    {
        var grid = Grid(100, SnapToEnum.Item, isVertical);
        // The content moves up to go forwards in a vertical list and left in a horizontal one, so
        // one signed direction serves both.
        var forwards = isVertical ? Vector2.UnitY : -Vector2.UnitX;
        var step = MathF.Abs(Vector2.Dot(grid.cellSize + grid.cellSpacing, forwards));
        Content.AnchoredPosition = forwards * (2 * step - 40);
        Game.RunFrames();

        // In the vertical case the list starts at 2 * 182 - 40 = 324, and a drag of just 60 takes
        // it on to 506.
        Game.Drag(Screen.Center, Screen.Center + forwards * 60, frames: 30);
        Game.RunSeconds(1);
        Assert.Equal(forwards * (3 * step - 40), Content.AnchoredPosition);

        Game.Engine.Input.TurnWheel(isVertical ? Vector2.UnitY : Vector2.UnitX);
        Game.RunSeconds(1);
        Assert.Equal(forwards * (2 * step - 40), Content.AnchoredPosition);
    }

    [Fact]
    public void AnEmptyListIgnoresTheWheelAndDrags()
    {
        var grid = Grid(0, SnapToEnum.Page);
        Game.Drag(Screen.Center, new(640, 600));
        Game.Engine.Input.TurnWheel(-Vector2.UnitY);
        grid.ScrollToNext();
        grid.ScrollToPrev();
        grid.OnEndDrag(false, false);
        Game.RunSeconds(1);
        Assert.Equal((0, 0f, false), (CellsInAll, Content.Size.Y, grid.isAutoScrolling));
    }

    [Fact]
    public void ACellThatIsStillLoadingIsNeitherReusedNorCleanedUp()
    {
        var (grid, completions) = (Grid(100), new List<Action>());
        // Keeping the callbacks uncalled holds the cells in the Loading state; the second update
        // must then take other cells.
        grid.onVisibleListItem = (_, complete) => completions.Add(complete);
        grid.UpdateListAll();
        var loading = Live;
        grid.UpdateListAll();
        Game.RunSeconds(2);
        Assert.All(loading, cell => Assert.True(cell.IsAlive() && cell is { isHide: true, state: ListItemContent.eState.Loading }));

        completions.ForEach(complete => complete());
        grid.OnCleaning(useCpu: 1e6f);
        Game.RunFrames();
        // Once loaded, hidden cells may be cleaned up, but three spares stay, enough for one line.
        Assert.Equal(3, CellsInAll - Live.Count);
    }

    [Fact]
    public void AViewportTooSmallForItsRowsStillGivesCellsOfOnePointAndOnlyAWindowOfThem()
    {
        var grid = Grid(100, viewport: new(1000, 40));
        // Four rows and their gaps can't fit in 40, so the height stops at 1 instead of falling to
        // zero or below.
        Assert.Equal(new(323, 1), grid.cellSize);
        Assert.InRange(Live.Count, 1, MostLiveCells);
    }

    [Fact]
    public void AListPulledPastItsStartShowsItsFirstLinesAndNoneBefore()
    {
        Grid(100);
        Content.AnchoredPosition = new(0, -300);
        Game.RunFrames();
        // The offset lies before the first line, where a plain division would yield negative
        // indexes.
        Assert.Equal([0, 1, 2], Live.Select(cell => cell.index).Order().Take(3));
    }

    [Fact]
    public void AListHiddenWhileItSetsItselfUpFinishesWhenItIsShownAgain()
    {
        Grid(100, frames: 1);
        Content.SceneObject.SetActive(false);
        Game.RunFrames(5);
        Content.SceneObject.SetActive(true);
        Game.RunFrames(3);
        Assert.Contains(Live, cell => cell.index == 0);
    }

    [Fact]
    public void AListWithoutAScrollViewIsRefused()
    {
        Box(Screenful(), new(100)).Add<RecycleGridLayoutGroup>();
        Game.RunFrames(3);
        Game.ExpectError("RecycleGridLayoutGroup: ");
    }

    private RecycleGridLayoutGroup Grid(
        int count, SnapToEnum snap = SnapToEnum.None, bool isVertical = true, Vector2? viewport = null, int frames = 5)
    {
        var view = Box(Screenful(), viewport ?? new(1000, 800));
        view.Add<HitArea>();
        var content = (RectTransform)Box(view.Transform, default).Transform;
        // The scroll view goes in before the grid, which reports an error if it has none.
        _view = view.Add(new ScrollView { Content = content, Vertical = isVertical, Horizontal = !isVertical });
        var grid = content.SceneObject.Add(new RecycleGridLayoutGroup
        {
            _listItemTemplate = SceneObject.Template("Cell", cell => cell.Add<Image>(), new RectTransform()),
            _datasource = Spawn(new Squares { Count = count }),
            _rows = 4,
            _columns = 3,
            _snapTo = snap,
            cellSpacing = new(10),
        });
        Game.RunFrames(frames);
        return grid;
    }

    private sealed class Squares : Component, IDataSource
    {
        public int Count;

        /// <summary>
        /// The cast makes the product a long: 99,999 squared is about ten billion, more than an int
        /// holds, and the asserts compare with a boxed long.
        /// </summary>
        public object GetData(int index) => (long)index * index;

        public int GetCount() => Count;
    }
}
