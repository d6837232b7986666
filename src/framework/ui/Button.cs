namespace Lumo.UI;

/// <summary>A button that also reports the press, the release and the holding.</summary>
public class Button : Nubbo.Platform.Button
{
    private bool _isReleaseDue;

    public bool isPointerDown { get; private set; }

    /// <summary>Stays set from the first click on.</summary>
    public bool isClicked { get; private set; }

    public Signal onPointerDown { get; } = new();

    /// <summary>Once for each release, wherever the pointer then is.</summary>
    public Signal onPointerUp { get; } = new();

    /// <summary>In every frame in which the button is held.</summary>
    public Signal onPointerHover { get; } = new();

    public override void PointerDown(Pointer pointer)
    {
        isPointerDown = true;
        onPointerDown.Raise();
        base.PointerDown(pointer);
    }

    public override void PointerUp(Pointer pointer)
    {
        isPointerDown = false;
        _isReleaseDue = true;
        base.PointerUp(pointer);
    }

    public override void PointerClicked(Pointer pointer)
    {
        isClicked = true;
        base.PointerClicked(pointer);
    }

    protected override void EveryFrame()
    {
        if (_isReleaseDue)
        {
            _isReleaseDue = false;
            onPointerUp.Raise();
        }

        if (isPointerDown)
            onPointerHover.Raise();
    }

    protected override void WhenDisabled()
    {
        // A button that is hidden while held is never told of the release.
        isPointerDown = _isReleaseDue = false;
        base.WhenDisabled();
    }
}
