namespace Orvane.UI;

public sealed partial class RecycleGridLayoutGroup
{
    private const float ScrollSeconds = 0.2f;
    private const float ArrivalDistance = 0.2f;
    private const float VisibilityMargin = 0.1f;

    private Routine? _scrollRoutine;

    public enum SnapToEnum
    {
        None,
        Item,
        Page,
    }

    /// <summary>Requests to scroll are dropped meanwhile.</summary>
    public bool isAutoScrolling => _scrollRoutine is { IsRunning: true };

    private int PageSize => _rows * _columns;

    /// <summary>An item at or before the current line becomes the first line in view, and one after it the last.</summary>
    /// <param name="onlyNoVisible">Stay put if the item's cell is wholly in view.</param>
    public void ScrollToPosition(int index, bool onlyNoVisible = true)
    {
        _scrollRect.StopMovement();
        if (index < 0 || index >= _listItemCount)
            throw new IndexOutOfRangeException($"A list of {_listItemCount} items has no item {index}.");

        if (_snapTo == SnapToEnum.Page)
            index = index / PageSize * PageSize + (IsAhead(index) ? PageSize - 1 : 0);
        if (isAutoScrolling || (onlyNoVisible && IsFullyVisible(index)))
            return;

        var linesBefore = IsAhead(index) ? (vertical ? _rows : _columns) - 1 : 0;
        var start = LineStartOf(index) - Lead - linesBefore * LineStep;
        var now = Content.AnchoredPosition;
        _scrollRoutine = StartRoutine(Glide(now, vertical ? new(now.X, start) : new(-start, now.Y)));
    }

    /// <summary>Snaps after a drag. The flags are true for a drag that did <em>not</em> go that way, which is a drag backwards.</summary>
    public void OnEndDrag(bool swipeLeft, bool swipeUp) => SnapTo(CurrentIndex + ((vertical ? swipeUp : swipeLeft) ? 0 : PageSize));

    public void ScrollToNext() => SnapTo(CurrentIndex + PageSize);

    public void ScrollToPrev() => SnapTo(CurrentIndex);

    private void SetUpSnapping()
    {
        var relay = _scrollRect.SceneObject.Find<ScrollRectEvents>();
        if (_snapTo == SnapToEnum.None)
        {
            relay?.DisableSnap();
            return;
        }

        relay ??= _scrollRect.SceneObject.Add<ScrollRectEvents>();
        (relay.RecycleGridLayout, relay.ScrollRect) = (this, _scrollRect);
        relay.EnableSnap();
    }

    private void SnapTo(int index)
    {
        if (_listItemCount > 0)
            ScrollToPosition(Math.Clamp(index, 0, _listItemCount - 1), onlyNoVisible: false);
    }

    private bool IsAhead(int index) => CurrentIndex / _lineCount < index / _lineCount;

    private bool IsFullyVisible(int index) => _showObjectDic.ContainsKey(index)
        && LineStartOf(index) >= MathF.Floor(ViewStart) - VisibilityMargin
        && LineStartOf(index) + LineStep <= ViewEnd + VisibilityMargin;

    /// <summary>In real time.</summary>
    private IEnumerator<Wait> Glide(Vector2 from, Vector2 to)
    {
        for (var passed = 0f; passed < ScrollSeconds; passed += Time.RealDelta)
        {
            if (Vector2.Distance(Content.AnchoredPosition, to) <= ArrivalDistance)
                break;

            Content.AnchoredPosition = from + (to - from) * (passed / ScrollSeconds);
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        Content.AnchoredPosition = to;
        _scrollRect.StopMovement();
    }
}
