/*
 * Shows a long list with a limited set of cells by moving each one between two collections:
 * _showObjectDic for live cells, _hideObjects for parked ones. A scroll goes through
 * OnMoveScrollEvent, which parks what has left the widened range and then has ShowBetween fill the
 * gaps through Recycle. Recycle takes a parked cell that is Ready, or clones the template when
 * there is none. Until _isInit is set no cell goes live, as the cell size and line count are not
 * yet worked out. A timed routine calls OnCleaning, which destroys surplus parked cells.
 */
using System.Diagnostics;

namespace Orvane.UI;

public sealed partial class RecycleGridLayoutGroup
{
    private const float CleaningInterval = 1;
    private const float CleaningShareOfFrame = 0.1f;

    /// <summary>
    /// Keyed by item index, which must equal the cell's own index: Park removes the entry by it.
    /// </summary>
    private readonly Dictionary<int, ListItemContent> _showObjectDic = [];
    private readonly List<ListItemContent> _hideObjects = [];
    private readonly List<ListItemContent> _snapshot = [];
    private int _bufferLength = 1;
    private Transform? _recycleBoxObject;
    private Routine? _cleaningRoutine;

    /// <summary>How many lines of parked cells the clean-up leaves.</summary>
    public int bufferLength { get => _bufferLength; set => _bufferLength = value; }

    /// <summary>A cell has taken an item. Call the action when its content is ready: the cell is not reused before.</summary>
    public Action<ListItemContent, Action>? onVisibleListItem { get; set; }

    /// <summary>A cell has been parked.</summary>
    public Action<ListItemContent>? onHideListItem { get; set; }

    /// <summary>Brings the live cells up to date: those of the view, and of one more line at each end.</summary>
    public void OnMoveScrollEvent(Vector2 scrollPosition)
    {
        if (!_isInit)
            return;

        var (start, end) = (ViewStart - LineStep, ViewEnd + LineStep);
        // Parking comes first, so that ShowBetween can reuse these cells in the same call.
        foreach (var cell in LiveCells())
        {
            var place = LineStartOf(cell.index);
            // With a LineStep of 100 and a view from 250 to 550, the range is 150 to 650: the line
            // at 0 ends at 100 and is parked, the one at 100 ends at 200 and stays. The count test
            // drops cells whose item is gone after the list has shrunk.
            if (place > end || place + LineStep < start || cell.index >= _listItemCount)
                Park(cell);
        }

        ShowBetween(start, end);
    }

    /// <summary>Has every cell in view take its item afresh.</summary>
    public void UpdateListAll()
    {
        foreach (var cell in LiveCells())
            Park(cell);
        if (_isInit)
            ShowBetween(ViewStart, ViewEnd);
    }

    public void StartCleaningRoutine()
    {
        StopCleaningRoutine();
        _cleaningRoutine = StartRoutine(ClockSignal(CleaningInterval, () => OnCleaning(CleaningShareOfFrame)));
    }

    public void StopCleaningRoutine()
    {
        _cleaningRoutine?.Stop();
        _cleaningRoutine = null;
    }

    /// <summary>Destroys parked cells beyond <see cref="bufferLength"/>, for no longer than that share of a frame.</summary>
    public void OnCleaning(float useCpu)
    {
        var began = Stopwatch.GetTimestamp();
        // Backwards, so that RemoveAt shifts no cell still to be visited. With 4 cells a line and
        // a bufferLength of 1, the walk ends once 4 are parked.
        for (var i = _hideObjects.Count - 1; i >= 0 && _hideObjects.Count > bufferLength * _lineCount; i--)
        {
            if (Stopwatch.GetElapsedTime(began).TotalSeconds >= useCpu * Time.Step)
                return;
            // A cell still loading may have handed out its CompleteLoading, which can yet be
            // called.
            if (_hideObjects[i].state != ListItemContent.eState.Ready)
                continue;

            _hideObjects[i].SceneObject.Destroy();
            _hideObjects.RemoveAt(i);
        }
    }

    /// <summary>Calls back for ever, every so many game seconds.</summary>
    public IEnumerator<Wait> ClockSignal(float interval, Action? callback)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            callback?.Invoke();
        }
    }

    /// <summary>A copy, so that cells can be parked during the walk.</summary>
    private List<ListItemContent> LiveCells()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_showObjectDic.Values);
        return _snapshot;
    }

    private void ShowBetween(float start, float end)
    {
        for (var index = FirstIndexAt(start); index < _listItemCount && LineStartOf(index) <= end; index++)
        {
            if (!_showObjectDic.ContainsKey(index))
                Recycle(index);
        }
    }

    private void Park(ListItemContent cell)
    {
        _showObjectDic.Remove(cell.index);
        _hideObjects.Add(cell);
        cell.SceneObject.SetActive(false);
        cell.Transform.SetParent(_recycleBoxObject, keepWorldPlacement: false);
        cell.Transform.LocalPosition = Vector3.Zero;
        cell.isHide = true;
        onHideListItem?.Invoke(cell);
    }

    private void Recycle(int index)
    {
        var cell = _showObjectDic[index] = TakeParkedCell() ?? MakeCell();
        cell.SceneObject.Name = index.ToString();
        (cell.index, cell.isHide, cell.state) = (index, false, ListItemContent.eState.Loading);
        cell.rectTransform.AnchoredPosition = PositionOf(index);
        cell.rectTransform.LocalScale = Vector3.One;
        cell.rectTransform.SizeDelta = cellSize;
        cell.SceneObject.SetActive(true);
        if (_datasource is IDataSource source)
            cell.Data = source.GetData(index);

        if (onVisibleListItem is null)
            cell.CompleteLoading();
        else
            onVisibleListItem(cell, cell.CompleteLoading);
        cell.SceneObject.Find<IRecycleItemChanged>()?.OnRecycle(cell, cell.CompleteLoading);
    }

    /// <summary>
    /// Searches from the longest parked, and gives null when no parked cell is Ready.
    /// </summary>
    private ListItemContent? TakeParkedCell()
    {
        if (_hideObjects.Find(static parked => parked.state == ListItemContent.eState.Ready) is not { } cell)
            return null;

        _hideObjects.Remove(cell);
        cell.Transform.SetParent(Content, keepWorldPlacement: false);
        return cell;
    }

    private ListItemContent MakeCell()
    {
        var clone = _listItemTemplate.Clone(Content);
        var cell = clone.Find<ListItemContent>() ?? clone.Add<ListItemContent>();
        // PositionOf counts right and down from the content's top left corner, so pivot and
        // anchors must sit there.
        cell.rectTransform.Pivot = cell.rectTransform.AnchorMin = cell.rectTransform.AnchorMax = TopLeft;
        cell.recycleGridLayout = this;
        return cell;
    }
}
