namespace Orvane.UI;

/// <summary>
/// On the content of a scroll view: shows a long list with live cells only in and next to the view. Cells stand in lines
/// across the scrolling axis, and places along that axis count from the content's top or left edge.
/// </summary>
public sealed partial class RecycleGridLayoutGroup : Component
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>Its transform must be a <see cref="RectTransform"/>.</summary>
    public SceneObject _listItemTemplate;

    /// <summary>How many rows and columns the viewport is to show. The cells are sized to suit.</summary>
    public int _rows = 1;

    /// <inheritdoc cref="_rows"/>
    public int _columns = 1;

    /// <summary>How much of the neighbouring line shows at each end of the view.</summary>
    public float _nextSizePreview = 30;

    /// <summary>An <see cref="IDataSource"/>.</summary>
    public object? _datasource;

    public SnapToEnum _snapTo;

    private Vector2 _cellSpacing;
    private ScrollView _scrollRect;
    private int _listItemCount;
    private int _lineCount = 1;
    private bool _isInit;
    private (Vector2 Content, Vector2 Viewport) _knownSizes;
    private Routine? _updateSizeRoutine;

    /// <summary>The gap after each cell. The layout follows a change at the next resize.</summary>
    public Vector2 cellSpacing { get => _cellSpacing; set => _cellSpacing = value; }

    public Vector2 cellSize { get; private set; } = new(32);
    public bool horizontal => _scrollRect.Horizontal;
    public bool vertical => _scrollRect.Vertical;

    private RectTransform Content => (RectTransform)Transform;
    private RectTransform Viewport => (RectTransform)Transform.Parent!;
    private Vector2 Step => cellSize + cellSpacing;
    private float LineStep => Along(Step);
    private float ViewStart => vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
    private float ViewEnd => ViewStart + Along(Viewport.Size);

    /// <summary>From the edge of the view to the first whole line, when the list is at rest.</summary>
    private float Lead => _nextSizePreview + Along(cellSpacing);

    /// <summary>The first item of the line just past the leading preview strip.</summary>
    private int CurrentIndex => FirstIndexAt(ViewStart + Lead);

    /// <summary>Only a component or an asset is taken as a source.</summary>
    public void SetDatasource(IDataSource? data)
    {
        _datasource = data is Component or Asset ? data : null;
        SetUpDataSource();
    }

    /// <summary>The part of a vector that lies on the scrolling axis.</summary>
    internal float Along(Vector2 vector) => vertical ? vector.Y : vector.X;

    protected override void WhenCreated()
    {
        _scrollRect = SceneObject.FindInParents<ScrollView>() ?? throw Refuse("A scroll view is required in the parent.");
        if (horizontal && vertical)
            throw Refuse("Only horizontal or vertical scrolling of the scroll view is supported, not both.");

        SetUpDataSource();
        SetUpSnapping();
        Content.Pivot = TopLeft;
        (Content.AnchorMin, Content.AnchorMax) = vertical ? (TopLeft, Vector2.One) : (Vector2.Zero, TopLeft);
    }

    protected override void WhenEnabled()
    {
        StartCleaningRoutine();

        // Hiding the list in its first frames has cut the set-up short.
        if (_recycleBoxObject is not null && _showObjectDic.Count == 0)
            StartRoutine(FinishSetUp());
    }

    protected override void WhenStarted()
    {
        _recycleBoxObject = Viewport.SceneObject.AddChild("RecycleContent").Transform;
        _scrollRect.Moved.Add(OnMoveScrollEvent);
        foreach (var placeholder in Content.Children)
            placeholder.SceneObject.Destroy();
        StartRoutine(FinishSetUp());
    }

    protected override void EveryFrame()
    {
        var sizes = (Content.Size, Viewport.Size);
        if (!_isInit || sizes == _knownSizes || _updateSizeRoutine is { IsRunning: true })
            return;

        _knownSizes = sizes;
        _updateSizeRoutine = StartRoutine(FollowResize());
    }

    protected override void WhenDisabled() => StopCleaningRoutine();

    private InvalidOperationException Refuse(string reason)
    {
        Enabled = false;
        return new("RecycleGridLayoutGroup: " + reason);
    }

    private void SetUpDataSource()
    {
        if (_datasource is null)
            return;

        var source = _datasource as IDataSource ?? throw Refuse("The data source must implement the IDataSource interface.");
        _listItemCount = source.GetCount();
        CalculateScrollArea();
    }

    /// <summary>The waits let the layouts above settle the viewport's size.</summary>
    private IEnumerator<Wait> FinishSetUp()
    {
        yield return Wait.NextFrame;
        CalculateCellSize();
        _isInit = true;
        yield return Wait.NextFrame;
        CalculateScrollArea();
    }

    private IEnumerator<Wait> FollowResize()
    {
        yield return Wait.NextFrame;
        var before = (cellSize, _lineCount);
        CalculateCellSize();
        if ((cellSize, _lineCount) == before)
            yield break;

        CalculateScrollArea();
        UpdateListAll();
    }

    private void CalculateCellSize()
    {
        var previews = (vertical ? Vector2.UnitY : Vector2.UnitX) * (Lead + _nextSizePreview);
        var exact = (Viewport.Size - previews) / new Vector2(_columns, _rows) - cellSpacing;

        // Cells without a size would all be in view at once.
        cellSize = Vector2.Max(Vector2.Truncate(exact), Vector2.One);
        var fitting = Viewport.Size / Step;
        _lineCount = Math.Max((int)(vertical ? fitting.X : fitting.Y), 1);
    }

    private void CalculateScrollArea()
    {
        if (!_isInit)
            return;

        var length = (_listItemCount + _lineCount - 1) / _lineCount * LineStep;
        Content.SizeDelta = vertical ? new(0, length) : new(length, 0);
        OnMoveScrollEvent(default);
    }

    private int FirstIndexAt(float place) => (int)(MathF.Max(place, 0) / LineStep) * _lineCount;

    private float LineStartOf(int index) => index / _lineCount * LineStep;

    private Vector2 PositionOf(int index)
    {
        var (line, across) = Math.DivRem(index, _lineCount);
        return (vertical ? new Vector2(across, -line) : new(line, -across)) * Step;
    }
}
