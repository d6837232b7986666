namespace Orvane.UI;

public interface IDataSource
{
    object? GetData(int index);

    int GetCount();
}

/// <summary>For the component of a cell template that draws the cell.</summary>
public interface IRecycleItemChanged
{
    /// <summary>The cell has taken a new item.</summary>
    /// <param name="complete">To be called when the cell's content is ready.</param>
    void OnRecycle(ListItemContent item, Action complete);
}

/// <summary>A cell of a <see cref="RecycleGridLayoutGroup"/>. A parked cell is reused only once its loading has completed.</summary>
public sealed class ListItemContent : Component, ISelect, IPointerEnter, IPointerExit, IPointerClick
{
    private eState _state;
    private bool _isHide;

    /// <summary>The pointer is over the cell.</summary>
    private bool _dragging;

    public enum eState
    {
        Ready,
        Loading,
        LoadCompleted,
    }

    public int index { get; set; }
    public object? Data { get; set; }
    public RecycleGridLayoutGroup? recycleGridLayout { get; set; }

    public RectTransform rectTransform
    {
        get => field ??= (RectTransform)Transform;
        set;
    }

    public eState state
    {
        get => _state;
        set => _state = value == eState.LoadCompleted && _isHide ? eState.Ready : value;
    }

    /// <summary>The cell is parked.</summary>
    public bool isHide
    {
        get => _isHide;
        set
        {
            _isHide = value;
            state = _state;
        }
    }

    /// <summary>A selection that comes with a press does not scroll: the click will, unless the press becomes a drag.</summary>
    public void Selected()
    {
        if (!_dragging)
            recycleGridLayout?.ScrollToPosition(index);
    }

    public void PointerEntered(Pointer pointer) => _dragging = true;

    public void PointerExited(Pointer pointer) => _dragging = false;

    public void PointerClicked(Pointer pointer) => recycleGridLayout?.ScrollToPosition(index);

    internal void CompleteLoading() => state = eState.LoadCompleted;

    protected override void WhenDisabled() => _dragging = false;
}
