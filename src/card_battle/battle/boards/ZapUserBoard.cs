/*
 * Runs the player's side of a drag and holds the player's coins. ZapDragAndDrop calls BeginDrag
 * once, Drag on each move and Drop at the end; Drop merges the card, places it, or returns it to
 * its old cell. The highlighted merge partner is kept in targetCard, which Drag works out afresh
 * on each call and Drop clears. Dragging is switched on by OnBeginGame and off by Attack and
 * ResetBoard.
 */
namespace Nubbo.CardBattle;

/// <summary>The player's side, on which cards are moved and merged between fights.</summary>
public sealed class ZapUserBoard : ZapBoard
{
    private const float SmokeHeight = 0.05f;
    private const float EffectSeconds = 1.5f;
    private const float PopScale = 1.25f;
    private const float PopSeconds = 0.35f;

    public Color colorSliderHealth;
    public SceneObject SmokeEffect;
    public ZapDragAndDrop DragAndDrop;

    /// <summary>The card under the dragged one, while the two would merge.</summary>
    public ZapCard? targetCard { get; private set; }

    public override void OnBeginGame()
    {
        DragAndDrop.SceneObject.SetActive(true);
        Coin = StoredCoins.Purse;
    }

    public override void ResetBoard()
    {
        DragAndDrop.SceneObject.SetActive(false);
        base.ResetBoard();
    }

    public override void Attack(ZapBoard board)
    {
        DragAndDrop.SceneObject.SetActive(false);
        base.Attack(board);
    }

    public override void BeginDrag(ZapCard card)
    {
        base.BeginDrag(card);
        // The card is passed to itself: its name matches its own, so its outline lights up and
        // stays lit until Drop passes null.
        card.OnWillUpgrade?.Invoke(card);
        DragAndDrop.TurnOnSuggestLine(GetAllCardsTransformSameName(card.Name));
    }

    public override void Drag(ZapCard card)
    {
        // The old partner loses its highlight before the new cell is looked up, or it would stay
        // lit after the card has moved on.
        ClearTarget();
        var (row, column) = CellUnder(card);
        var under = Cards[row, column].IfAlive();
        if (under is not null && MergeCheck(card, under))
        {
            targetCard = under;
            under.OnWillUpgrade?.Invoke(card);
        }

        // The marker shows over an empty cell or a merge partner. targetCard is null over a card
        // that cannot merge, so the marker hides there.
        DragAndDrop.SetChooseLine(under is null || under == targetCard, row, column);
    }

    /// <param name="card">None when the dragged card has been deleted.</param>
    public override void Drop(ZapCard? card)
    {
        ClearTarget();
        // DeleteCard has already hidden the markers and destroyed the card, so nothing is left to
        // place.
        if (card is null)
            return;

        DragAndDrop.TurnOffSuggestLine();
        DragAndDrop.SetChooseLine(false, 0, 0);
        var (row, column) = CellUnder(card);
        // On an occupied cell the card merges or goes back to x and y, the cell it was last put
        // into: one from (0, 2) dropped on an unlike card at (1, 1) returns to (0, 2).
        if (Cards[row, column].IfAlive() is { } under)
        {
            if (TryMerge(card, under))
                return;

            (row, column) = (card.x, card.y);
        }

        card.OnWillUpgrade?.Invoke(null);
        AddCard(card, row, column);
        SmokeEffect.Clone(card.Transform.Position with { Y = SmokeHeight }, SmokeEffect.Transform.Rotation).Destroy(EffectSeconds);
    }

    public override void AddCard(ZapCard? card, int x, int y)
    {
        base.AddCard(card, x, y);
        card?.CardColor?.SetTexture(isUser: true);
        card?.CreateSliderHealth(colorSliderHealth);
        card?.Animator.Play(ZapCard.LandingState);
    }

    public override void AddCard(string cardName)
    {
        if (!IsFull)
            base.AddCard(cardName);
        else if (ZapDeleteTutScene.IsDue)
            ZorViewManagement.RequireView<ZapDeleteTutScene>().Show();
    }

    /// <summary>Adds to the player's coins and stores them.</summary>
    public void Pay(long coins)
    {
        Coin = Coins.Add(Coin, coins);
        LevelManagement.Instance.SaveUserCoin();
    }

    public IEnumerator<Wait> EnumMergeEffect(ZapCard card)
    {
        card.Transform.TweenScale(PopScale, PopSeconds);
        yield return Wait.Seconds(PopSeconds);
        // The card may have been destroyed during the wait. Otherwise it shrinks back, 0.7 seconds
        // for the whole pop.
        card.IfAlive()?.Transform.TweenScale(1, PopSeconds);
    }

    private (int Row, int Column) CellUnder(ZapCard card)
    {
        // X carries the row and Y the column.
        var cell = CheckCardPosition(card);
        return ((int)cell.X, (int)cell.Y);
    }

    private void ClearTarget()
    {
        targetCard.IfAlive()?.OnWillUpgrade?.Invoke(null);
        targetCard = null;
    }

    private bool TryMerge(ZapCard dragged, ZapCard under)
    {
        // On false neither card has been changed here, so Drop can still put the dragged one back.
        if (!MergeCheck(dragged, under) || ZapCardSpawner.Instance.SpawnCard(Merge(dragged, under)) is not { } merged)
            return false;

        // Asking the table again also asks for a second merge sound, which may be the other one.
        var name = Merge(dragged, under)!;
        OnUnlockNewCard?.Invoke(name);
        AddCard(merged, under.x, under.y);
        // The routine belongs to the board, so a StopAllRoutines on the card, as when it starts to
        // attack, does not leave it enlarged.
        StartRoutine(EnumMergeEffect(merged));
        dragged.SceneObject.Destroy();
        return true;
    }
}
