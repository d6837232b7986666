namespace Nubbo.Platform;

/// <summary>A press goes to the nearest object, from the graphic under it upwards, with an enabled component of this kind.</summary>
public interface IPressListener;

/// <summary>A drag goes to the nearest object with one of these. If another object took the press, its click is off.</summary>
public interface IDragListener;

public interface IPointerDown : IPressListener
{
    void PointerDown(Pointer pointer);
}

public interface IPointerUp : IPressListener
{
    /// <summary>The press is over, wherever the pointer now is.</summary>
    void PointerUp(Pointer pointer);
}

public interface IPointerClick : IPressListener
{
    void PointerClicked(Pointer pointer);
}

public interface IPointerEnter
{
    /// <summary>The pointer has come over this object's graphic or a descendant's.</summary>
    void PointerEntered(Pointer pointer);
}

public interface IPointerExit
{
    void PointerExited(Pointer pointer);
}

public interface IDragPrepare : IDragListener
{
    /// <summary>A press has landed that may become a drag.</summary>
    void DragPrepared(Pointer pointer);
}

public interface IDragBegin : IDragListener
{
    void DragBegan(Pointer pointer);
}

public interface IDrag : IDragListener
{
    void Dragged(Pointer pointer);
}

public interface IDragEnd : IDragListener
{
    void DragEnded(Pointer pointer);
}

public interface IWheel
{
    void WheelTurned(Pointer pointer);
}

public interface ISelect
{
    /// <summary>The object has become <see cref="Pointers.Selected"/>.</summary>
    void Selected();
}
