namespace Nubbo.TwoPlayer;

/// <summary>An item of a <see cref="BasicMenuBottomBar"/>. Its picture grows and rises while it is selected.</summary>
public class BasicBottomBarButton : Component
{
    private const float RiseSeconds = 0.2f;

    /// <summary>Stands in for <see cref="mainImage"/> while the item is selected.</summary>
    public Image? selectedImage;

    public Image mainImage;
    public Transform imageTrans;
    public float selectedScale = 1.25f;

    /// <summary>The local height to rise to, not a distance.</summary>
    public float selectedYMove = 32;

    private Vector3? _imageOriginPosition;
    private Valid? _valid;

    /// <summary>Asked with true whether the item may be selected, and told with false when it is reset.</summary>
    public delegate bool Valid(bool isSelecting);

    /// <summary>Replaces the condition.</summary>
    public void AddValidCondition(Valid condition) => _valid = condition;

    public void RemoveValidCondition(Valid condition) => _valid -= condition;

    public bool IsValid() => _valid?.Invoke(true) ?? true;

    public virtual void ResetStatus(Vector2 normalSize)
    {
        _imageOriginPosition ??= imageTrans.LocalPosition;
        _valid?.Invoke(false);
        imageTrans.KillTweens(complete: true);
        imageTrans.LocalScale = Vector3.One;
        imageTrans.LocalPosition = _imageOriginPosition.Value;
        ShowSelected(false);
    }

    public virtual void OnSelected(Vector2 selectedSize)
    {
        ShowSelected(true);
        _imageOriginPosition ??= imageTrans.LocalPosition;
        if (selectedScale > 1)
            imageTrans.TweenScale(selectedScale, RiseSeconds).Eased(Ease.OutBack);
        if (selectedYMove > 0)
            imageTrans.TweenLocalMoveY(selectedYMove, RiseSeconds).Eased(Ease.OutBack);
    }

    private void ShowSelected(bool isSelected)
    {
        if (!selectedImage.IsAlive())
            return;

        selectedImage.Enabled = isSelected;
        mainImage.Enabled = !isSelected;
    }
}
