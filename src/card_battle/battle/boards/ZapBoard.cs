namespace Nubbo.CardBattle;

/// <summary>One side's grid of cards. A cell is (x, y): its row, counted towards the other side, and its column.</summary>
public abstract class ZapBoard : Component
{
    public const int Rows = 3;
    public const int Columns = 5;
    public const int Capacity = Rows * Columns;

    /// <summary>The <see cref="Name"/> of the player's board.</summary>
    public const string UserName = "User";

    public string Name = "";
    public int m = Rows;
    public int n = Columns;

    /// <summary>The distance between two rows.</summary>
    public float RangeX = 4;

    /// <summary>The distance between two columns.</summary>
    public float RangeY = 4;

    /// <summary>How far a waiting figure is turned from the board's forward direction, so that it shows its face.</summary>
    public float StanceYaw;

    public ZapMergeSystem ZapMergeSystem;

    /// <summary>Cards that join the board at its next load.</summary>
    public List<string> RewardCards = [];

    // Scene data that no rule reads.
    public int SpawnLevelWarrior;
    public int SpawnLevelArchery;

    /// <summary>Dead cards stay in their cells.</summary>
    public ZapCard?[,] Cards { get; } = new ZapCard?[Rows, Columns];

    public long Coin { get; set; }

    /// <summary>What the board's hits have been worth since it was loaded.</summary>
    public long RoundCoin { get; private set; }

    /// <summary>The health total when the board was loaded.</summary>
    public float MaxHealth { get; private set; }

    /// <summary>This side has no enemy or no health left. One fight may raise it several times.</summary>
    public Action? OnFinishAttack { get; set; }

    public Action<long>? OnSetCoin { get; set; }
    public Action<string>? OnUnlockNewCard { get; set; }

    public List<ZapCard> CardsList { get; private set; } = [];
    public List<CardLevelUser> CardsListUser { get; private set; } = [];

    public bool IsFull => CheckCartCount() >= Capacity;

    /// <summary>Row by row.</summary>
    private IEnumerable<ZapCard> PresentCards => Cards.OfType<ZapCard>().Where(card => card.IsAlive());

    private IEnumerable<ZapCard> LivingCards => PresentCards.Where(card => card.Enabled);

    public virtual void OnBeginGame() { }

    public virtual void LoadBoard(string?[,] cardNames, ZapBoard board)
    {
        RoundCoin = 0;
        LoadMatrix(cardNames, board);
        GetMaxHealth();
        LoadRewardCards();
    }

    public virtual void ResetBoard()
    {
        (m, n) = (Cards.GetLength(0), Cards.GetLength(1));
        foreach (var card in PresentCards)
            card.SceneObject.Destroy();
        Array.Clear(Cards);
    }

    public virtual void LoadMatrix(string?[,] cardNames, ZapBoard board)
    {
        ResetBoard();
        foreach (var (row, column) in Cells())
        {
            if (ZapCardSpawner.Instance.SpawnCard(cardNames[row, column]) is { } card)
                AddCard(card, row, column);
        }
    }

    public void LoadRewardCards()
    {
        foreach (var cardName in RewardCards)
            AddCard(cardName);
        RewardCards = [];
    }

    public void AddRewardCard(string cardName) => RewardCards.Add(cardName);

    /// <summary>Destroys the card that was in the cell.</summary>
    public virtual void AddCard(ZapCard? card, int x, int y)
    {
        Cards[x, y].IfAlive()?.SceneObject.Destroy();
        Cards[x, y] = card;
        if (card is null)
            return;

        (card.x, card.y) = (x, y);
        card.OnEarnCoin = EarnCoin;
        card.OnDead = CheckDefeat;
        card.OnWillAttack = card.OnAttack = card.OnFinishAttack = null;
        card.OnGetBoard = ReturnBoard;
        card.Health = card.MaxHealth;
        card.Transform.SetParent(Transform);
        card.Transform.LocalScale = Vector3.One;
        ApplyPosition(card, x, y);
    }

    /// <summary>Into the first empty cell, if there is one.</summary>
    public virtual void AddCard(ZapCard card)
    {
        foreach (var (row, column) in Cells())
        {
            if (Cards[row, column].IsAlive())
                continue;

            AddCard(card, row, column);
            return;
        }
    }

    /// <inheritdoc cref="AddCard(ZapCard)"/>
    public virtual void AddCard(string cardName)
    {
        if (!IsFull && ZapCardSpawner.Instance.SpawnCard(cardName) is { } card)
            AddCard(card);
    }

    public virtual void Attack(ZapBoard board)
    {
        var fighters = GetAllCards();
        foreach (var card in fighters)
        {
            card.OnFinishAttack = Retarget;
            card.AttackTarget(FindTarget(card, board));
        }

        // With nobody on either side, no card is there to end the fight.
        if (fighters is [] && !board.LivingCards.Any())
            OnFinishAttack?.Invoke();

        void Retarget(ZapCard card)
        {
            if (FindTarget(card, board) is { } target)
            {
                card.AttackTarget(target);
                return;
            }

            card.WinAnimation();
            OnFinishAttack?.Invoke();
        }
    }

    /// <summary>The nearest living card of <paramref name="board"/>; of two equally near, the one in the earlier cell.</summary>
    public ZapCard? FindTarget(ZapCard card, ZapBoard board) =>
        board.LivingCards.MinBy(candidate => Vector3.Distance(card.Transform.Position, candidate.Transform.Position));

    /// <summary>The card leaves its cell, but remembers it.</summary>
    public virtual void BeginDrag(ZapCard card) => Cards[card.x, card.y] = null;

    public virtual void Drag(ZapCard card) { }

    public virtual void Drop(ZapCard? card)
    {
        if (card is not null)
            AddCard(card, card.x, card.y);
    }

    /// <summary>The row and the column of the cell nearest to a card.</summary>
    public virtual Vector2 CheckCardPosition(ZapCard card)
    {
        var extent = CellPosition(m - 1, n - 1);
        var position = Vector3.Clamp(Transform.ToLocalPoint(card.Transform.Position), -extent, extent);
        var (nearest, nearestDistance) = (Vector2.Zero, float.MaxValue);
        for (var row = 0; row < m; row++)
        {
            for (var column = 0; column < n; column++)
            {
                if (Vector3.Distance(CellPosition(row, column), position) is var distance && distance < nearestDistance)
                    (nearest, nearestDistance) = (new(row, column), distance);
            }
        }

        return nearest;
    }

    public bool MergeCheck(ZapCard card1, ZapCard card2) => ZapMergeSystem.Merge(card1, card2) is not null;

    /// <summary>Plays a merge sound and gives the merged card's name.</summary>
    public string? Merge(ZapCard card1, ZapCard card2)
    {
        BattleSounds.Play(BattleSounds.Merge + Rng.Range(0, BattleSounds.MergeVariants));
        return ZapMergeSystem.Merge(card1, card2);
    }

    /// <summary>The living cards, row by row.</summary>
    public List<ZapCard> GetAllCards() => CardsList = [.. LivingCards];

    public List<Transform> GetAllCardsTransformSameName(string cardName) =>
        [.. LivingCards.Where(card => card.Name == cardName).Select(card => card.Transform)];

    public List<CardLevelUser> GetUserSaveCardLevel() => CardsListUser =
        [.. LivingCards.Select(card => new CardLevelUser(card.x, card.y, card.SceneObject.Name.Replace("(Clone)", "")))];

    public float GetHealth() => LivingCards.Aggregate(0f, (total, card) => total + card.Health);

    public void GetMaxHealth() => MaxHealth = GetHealth();

    /// <summary>Counts the dead too.</summary>
    public int CheckCartCount() => PresentCards.Count();

    /// <summary>In the board's own space.</summary>
    public Vector3 CellPosition(int x, int y) => new(RangeY * (y - (n - 1) / 2f), 0, RangeX * (x - (m - 1) / 2f));

    public void ApplyPosition(ZapCard card, int x, int y)
    {
        ApplyPosition(card.Transform, x, y);
        card.Transform.Forward = Transform.Forward;
        card.ModelTrans.LocalEulerAngles = new(0, StanceYaw, 0);
    }

    public void ApplyPosition(Transform transform, int x, int y) => transform.LocalPosition = CellPosition(x, y);

    public ZapBoard ReturnBoard() => this;

    /// <summary>Row by row.</summary>
    public static IEnumerable<(int Row, int Column)> Cells() => Enumerable.Range(0, Capacity).Select(index => Math.DivRem(index, Columns));

    public static bool IsCell(int row, int column) => row is >= 0 and < Rows && column is >= 0 and < Columns;

    /// <summary>A grid of names for <see cref="LoadBoard"/>. A card outside the grid is dropped; a later one in a cell wins.</summary>
    public static string?[,] Matrix(IEnumerable<(int Row, int Column, string Name)> cards)
    {
        var matrix = new string?[Rows, Columns];
        foreach (var (row, column, name) in cards.Where(card => IsCell(card.Row, card.Column)))
            matrix[row, column] = name;
        return matrix;
    }

    /// <summary>Every hit pays one coin, whatever it is worth.</summary>
    private void EarnCoin(ZapCard card, long amount)
    {
        Coin = Coins.Add(Coin, 1);
        RoundCoin = Coins.Add(RoundCoin, amount);
        OnSetCoin?.Invoke(Coin);
    }

    private void CheckDefeat(ZapCard card)
    {
        if (GetHealth() <= 0)
            OnFinishAttack?.Invoke();
    }
}
