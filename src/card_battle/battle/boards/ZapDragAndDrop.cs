namespace Nubbo.CardBattle;

/// <summary>Lets the player carry the cards of their board. Its object is active only while they may be arranged.</summary>
public sealed class ZapDragAndDrop : Component
{
    /// <summary>A card that is let go below this world z is offered for deletion.</summary>
    public const float DeleteZ = -15;

    /// <summary>The delete zone begins to show below this world z.</summary>
    private const float DeleteHintZ = -10;

    private const float DeleteFadeZ = -24;
    private const float CarryHeight = 1.5f;
    private const float RayLength = 1000;

    public ZapBoard Board;

    /// <summary>A surface on a layer of its own, along which a card is carried.</summary>
    public SceneObject RaySupport;

    public Camera MyCamera;

    /// <summary>The marker of the cell under the dragged card, in the board's space.</summary>
    public SceneObject ChooseLine;

    /// <summary>Markers for the cards that have the dragged card's name.</summary>
    public List<SceneObject> SuggestLines = [];

    public SceneObject DeleteArea;
    public CanvasGroup DeleteCanvasGroup;

    private ZorInputMouse? _pointer;

    public ZapCard? Card { get; private set; }

    /// <summary>The last point of the world under the pointer.</summary>
    public Vector3 worldPoint { get; private set; }

    public void Touch()
    {
        if (!Input.IsHeld(MouseButton.Left) && !Input.WasReleased(MouseButton.Left))
            return;

        _pointer ??= new((int)MouseButton.Left);
        _pointer.TouchRun();
        worldPoint = GetWorldPoint(_pointer.position);
        switch (_pointer.phase)
        {
            case ZorTouchPhase.Began when Card is null: Pick(_pointer.position); break;
            case ZorTouchPhase.Moved: OnDrag(); break;
            case ZorTouchPhase.Ended: OnDrop(); break;
        }
    }

    /// <summary>While a card is carried only the support counts: a ray that met the card itself would draw it towards the camera.</summary>
    public Vector3 GetWorldPoint(Vector2 screenPoint) =>
        Cast(screenPoint, Card is null ? LayerMask.DefaultRaycast : RaySupport.Layer)?.Point ?? worldPoint;

    public ZapCard? GetCard(Vector2 screenPoint) => Cast(screenPoint, LayerMask.DefaultRaycast)?.SceneObject.Find<ZapCard>();

    public void OnBeginDrag()
    {
        if (Card is null)
            return;

        BattleSounds.Play(BattleSounds.Pick);
        ZapCameraControl.Instance.CameraOnBeginDrag();
        Card.Transform.Position = worldPoint with { Y = CarryHeight };
        RaySupport.SetActive(true);
        Board.BeginDrag(Card);
    }

    public void OnDrag()
    {
        if (Card is null)
            return;

        Card.Transform.Position = worldPoint with { Y = CarryHeight };
        Card.Animator.Play(ZapCard.CarriedState);
        Board.Drag(Card);
        DeleteArea.SetActive(worldPoint.Z < DeleteHintZ);
        if (worldPoint.Z is >= DeleteZ and < DeleteHintZ)
            DeleteCanvasGroup.Alpha = Scalar.Clamp01(worldPoint.Z / DeleteFadeZ);
    }

    /// <summary>Ends a drag as if the finger had lifted. Over the delete zone the card stays held until the question is answered.</summary>
    public void OnDrop()
    {
        if (Card is null)
            return;

        if (worldPoint.Z < DeleteZ)
            ZorViewManagement.RequireView<ZapDeleteCardScene>().Show();
        else
            DropCard();
        DeleteArea.SetActive(false);
    }

    /// <summary>Ends a drag, and allows no other until the object is activated again.</summary>
    public void Interrupt()
    {
        OnDrop();
        SceneObject.SetActive(false);
    }

    public void DropCard()
    {
        if (Card is not { } card)
            return;

        // Let go first: a merge may open a popup, which would end the drag a second time.
        Card = null;
        TurnOffSuggestLine();
        card.Animator.Play(ZapCard.LandingState);
        BattleSounds.Play(BattleSounds.Put);
        EndDrag(card);
    }

    public void DeleteCard()
    {
        if (Card is not { } card)
            return;

        Card = null;
        TurnOffSuggestLine();
        SetChooseLine(false, 0, 0);
        card.SceneObject.Destroy();
        EndDrag(null);
    }

    public void TurnOnSuggestLine(List<Transform> targetTrans)
    {
        foreach (var (line, target) in SuggestLines.Zip(targetTrans))
        {
            line.SetActive(true);
            line.Transform.Position = target.Position;
        }
    }

    public void TurnOffSuggestLine() => SuggestLines.ForEach(static line => line.SetActive(false));

    public void SetChooseLine(bool isActive, int x, int y)
    {
        ChooseLine.SetActive(isActive);
        Board.ApplyPosition(ChooseLine.Transform, x, y);
    }

    public void SaveUserPos()
    {
        ZorViewManagement.RequireView<ZapMenuOnlineScene>().SetUpBuyButton();
        ZorViewManagement.RequireView<ZapMenuOfflineScene>().SetUpBuyButton();
        SaveLoadUserBoard.Instance.Save(Board);
    }

    protected override void EveryFrame() => Touch();

    private void Pick(Vector2 screenPoint)
    {
        // A press on a button or a popup is not meant for the card behind it.
        if (Pointers.Raycast(screenPoint) is not null || GetCard(screenPoint) is not { } card || card.OnGetBoard?.Invoke() != Board)
            return;

        Card = card;
        OnBeginDrag();
    }

    private RayHit? Cast(Vector2 screenPoint, LayerMask layers) =>
        Physics.Raycast(MyCamera.ScreenPointToRay(screenPoint), out var hit, RayLength, layers) ? hit : null;

    private void EndDrag(ZapCard? card)
    {
        Board.Drop(card);
        RaySupport.SetActive(false);
        SaveUserPos();
    }
}
