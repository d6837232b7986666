/*
 * Glides its own transform to the position and angles of a viewpoint. The start and play moves
 * leave viewIndex alone, while dragging and switching go through listView and record their place
 * in it. Instance and listView are both filled in WhenCreated, so no move may be asked for before
 * that.
 */
namespace Nubbo.CardBattle;

/// <summary>Moves the camera between the scene's fixed viewpoints.</summary>
public sealed class ZapCameraControl : Component
{
    private const float MoveSeconds = 1;
    private const float SwitchSeconds = 0.5f;
    private const float ShakeSeconds = 0.5f;
    private const int DragView = 0;

    private static readonly Vector3 ShakeDegrees = new(5, 0.25f, 0.25f);

    public Transform posPlay;
    public Transform posDefault;
    public Transform posDragAndDrop;
    public Transform posView3;

    /// <summary>Scene data that no rule reads.</summary>
    public List<int> listViewType = [];

    private Transform[] listView = [];

    public static ZapCameraControl Instance { get; private set; }

    public int viewIndex { get; private set; } = 1;

    public void CameraMoveToPosStart() => MoveTo(posDefault, MoveSeconds);

    public void DefaultViewMode() => CameraMoveToPosStart();

    public void CameraMoveToPosPlay() => MoveTo(posPlay, MoveSeconds);

    public void CameraOnBeginDrag() => _SwitchView(DragView);

    public void SwithcView() => _SwitchView(viewIndex + 1);

    /// <summary>
    /// The remainder wraps the index: from the initial 1, SwithcView goes to 2, then to 3 % 3 = 0.
    /// A negative view would stay negative and miss the array.
    /// </summary>
    public void _SwitchView(int view)
    {
        viewIndex = view % listView.Length;
        MoveTo(listView[viewIndex], SwitchSeconds);
    }

    public void ShakeCamera() => Transform.TweenShakeRotation(ShakeDegrees, ShakeSeconds, vibrato: 0, randomness: 0);

    protected override void WhenCreated()
    {
        Instance = this;
        // The order counts: DragView is index 0, and the initial viewIndex of 1 stands for
        // posDefault.
        listView = [posDragAndDrop, posDefault, posView3];
    }

    private void MoveTo(Transform viewpoint, float seconds)
    {
        Transform.TweenMove(viewpoint.Position, seconds);
        Transform.TweenRotate(viewpoint.EulerAngles, seconds);
    }
}
