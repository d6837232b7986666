namespace Nubbo.CardBattle;

/// <summary>A hand that acts out a drag on the board, again and again, until the player has made it.</summary>
public abstract class DragHint : Component
{
    private const float LapSeconds = 2;

    // The shares of a lap between which the hand travels; before and after, it presses and lets go.
    private const float Departure = 0.2f;
    private const float Arrival = 0.75f;

    private const float PressedScale = 0.85f;

    private static readonly Vector3 GripHeight = new(0, 1.2f, 0);

    public ZapDragAndDrop DragAndDrop;
    public RectTransform Hand;

    private float _lap;

    /// <summary>Also raised when the drag can no longer be made, so that deleting a card is no dead end.</summary>
    public Signal Followed { get; } = new();

    /// <summary>The points of the world between which the player is to drag, while there are any.</summary>
    public (Vector3 From, Vector3 To)? Route { get; private set; }

    protected ZapBoard Board => DragAndDrop.Board;

    protected abstract (Vector3 From, Vector3 To)? FindRoute();

    protected override void EveryLateFrame()
    {
        if (DragAndDrop.Card is null)
            Route = FindRoute();
        if (Route is not var (from, to))
        {
            Followed.Raise();
            return;
        }

        _lap = (_lap + Time.Delta / LapSeconds) % 1;
        var point = Vector3.Lerp(from, to, Scalar.SmoothStep(Scalar.Progress(Departure, Arrival, _lap))) + GripHeight;
        var press = Scalar.Progress(0, Departure, _lap) - Scalar.Progress(Arrival, 1, _lap);
        Hand.AnchoredPosition = DragAndDrop.MyCamera.WorldToScreen(point).XY;
        Hand.LocalScale = new(float.Lerp(1, PressedScale, press));
    }
}

/// <summary>Shows two cards that merge.</summary>
public sealed class MergeHint : DragHint
{
    protected override (Vector3 From, Vector3 To)? FindRoute()
    {
        foreach (var card in Board.Cards)
        {
            foreach (var other in Board.Cards)
            {
                if (card.IsAlive() && other.IsAlive() && card != other && Board.MergeCheck(card, other))
                    return (card.Transform.Position, other.Transform.Position);
            }
        }

        return null;
    }
}

/// <summary>Shows the newly bought archer a cell behind the warrior. Any other cell will do as well.</summary>
public sealed class PlaceHint : DragHint
{
    private const int MiddleColumn = ZapBoard.Columns / 2;

    private ZapCard? _archer;
    private Vector3 _boughtAt;

    protected override void WhenStarted()
    {
        _archer = Board.GetAllCards().Find(card => card is ZapArchery);
        _boughtAt = _archer?.Transform.Position ?? default;
    }

    protected override (Vector3 From, Vector3 To)? FindRoute()
    {
        if (!_archer.IsAlive() || _archer.Transform.Position != _boughtAt)
            return null;

        var row = Board.Cards[0, MiddleColumn].IsAlive() ? 1 : 0;
        return (_boughtAt, Board.Transform.ToWorldPoint(Board.CellPosition(row, MiddleColumn)));
    }
}
