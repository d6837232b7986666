namespace Nubbo.Chapter;

/// <summary>Fires the player's hands at what the crosshair points at.</summary>
public sealed class PlayerInteract : PlayerScript
{
    private const float DecorImpulse = 10;

    public MachineHand leftHand;
    public MachineHand rightHand;
    public float maxDistanceHand;
    public Camera mainCamera;

    private Vector2 crosshairPos;

    /// <summary>Loose bodies on this layer are pushed by the left hand and pulled by the right.</summary>
    public static Layer DecorLayer { get; } = Layer.Named("Decor");

    public void ButtonLeftHandClick() => FireMachineHand(leftHand);

    public void ButtonRightHandClick() => FireMachineHand(rightHand);

    /// <summary>Pulls the hand back instead if it is out. Does nothing but sound when the crosshair points at nothing in reach.</summary>
    public void FireMachineHand(MachineHand hand)
    {
        ChapterSounds.Play(ChapterSounds.HandShoot);
        if (!Physics.Raycast(mainCamera.ScreenPointToRay(crosshairPos), out var hit, maxDistanceHand))
            return;

        if (hit.SceneObject.Find<Body>() is { } decor && hit.SceneObject.Layer == DecorLayer)
            FireAtDecor(hand, decor, hit.Point);
        else if (hit.SceneObject.Find<IReturnsHand>() is not null)
            hand.FireHand(hit.Point, isReturn: true, () => hand.PullHand(null, true), null);
        else
            hand.FireHand(hit.Point, isReturn: false, null, null);
    }

    public void PullAllHand()
    {
        leftHand.PullHand(null, true);
        rightHand.PullHand(null, true);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        var crosshair = Scenes.FindByTag(Tags.Crosshair)?.Transform as RectTransform;
        crosshairPos = Screen.Center + (crosshair?.AnchoredPosition ?? Vector2.Zero);
    }

    protected override void EveryFrame()
    {
        FireOnKey(Key.E, rightHand);
        FireOnKey(Key.Q, leftHand);
    }

    /// <summary>
    /// A key works when the hand's button would: not under a view that stops the game, nor for a hand that has been taken.
    /// </summary>
    private void FireOnKey(Key key, MachineHand hand)
    {
        if (Input.WasPressed(key) && Time.Scale > 0 && hand.Enabled && hand.Hand.SceneObject.IsActiveInHierarchy)
            FireMachineHand(hand);
    }

    private void FireAtDecor(MachineHand hand, Body decor, Vector3 point)
    {
        var isLeft = hand.handSide == MachineHand.HandSide.Left;
        var impulse = isLeft || hand.IsMaceBallHand ? DecorImpulse : -DecorImpulse;
        hand.FireHand(point, isReturn: true, Shove, null);
        if (isLeft)
            ChapterSounds.Play(ChapterSounds.HandHitTouch);

        void Shove()
        {
            decor.AddImpulse(mainCamera.Transform.Forward * impulse);
            hand.PullHand(null, true);
        }
    }
}
