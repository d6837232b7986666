namespace Nubbo.CardBattle;

/// <summary>What every card's template carries, whatever its figure.</summary>
internal static class CardKit
{
    private const float BarUnitsPerPoint = 0.03f;

    private static readonly Color Gold = Color.Hex(0xFFD83D);
    private static readonly Vector2 NumberRoom = new(3, 1.2f);

    private static readonly Vector3[] NumberPlaces =
        [new(0, 0, 0), new(1.6f, -1.7f, 0), new(-0.9f, 0.9f, 0), new(1.2f, -0.85f, 0), new(-1.4f, 1.8f, 0)];

    private static readonly AnimationGraph CoinRise = new(AnimationClip.Once("Rise", 1)
        .MoveX("Number", (0, 0), (1, 3.2f, Ease.Linear))
        .MoveY("Number", (0, 0), (1, 3.4f, Ease.OutSine))
        .Scale("Number", (0, 0.3f), (0.2f, 1, Ease.OutBack), (0.7f, 1), (1, 0, Ease.InBack)));

    /// <summary>Gives a card that has its name its stats, its health bar and its coin text.</summary>
    public static void Equip(ZapCard card)
    {
        CardBattleContent.Stats.ApplyTo(card);
        card.sliderHealthParent = SceneObject.Template("Health bar", BuildHealthBar).Get<SliderHealthParent>();
        card.coinFloatingText = PerRun.Get<SharedParts>().CoinText;
    }

    private static void BuildHealthBar(SceneObject root)
    {
        var canvas = Widgets.WorldCanvas(root, Vector3.Zero, 88, 30, BarUnitsPerPoint);
        var bar = canvas.AddProgressBar(58, 13);
        root.Add(new SliderHealthParent { sliderHealth = bar, FillImage = bar.Fill! });
    }

    private static void BuildCoinText(SceneObject root)
    {
        root.Transform.EulerAngles = new(0, BattleCameras.FightYaw, 0);
        // The turns move a holder, so that the rising number keeps one rest pose however often the pool hands it out.
        var place = root.AddChild("Place", Vector3.Zero);
        place.Add(new TakesTurns { Offsets = NumberPlaces });
        var number = place.AddChild("Number", new(1, 3, -1.5f));
        number.Add(new SpriteRenderer { Sprite = Icons.Coin, Size = new(0.85f), FacesCamera = true });
        root.Add(new Animator { Graph = CoinRise });
        root.Add(new CoinFloatingTextParent
        {
            cointext2 = AddNumber(number, "Shadow", new(0, -0.07f, 0.1f), Theme.Ink),
            cointext = AddNumber(number, "Face", Vector3.Zero, Gold),
        });
    }

    /// <summary>One coin number for every card, so that all of them draw on one pool.</summary>
    private sealed class SharedParts
    {
        private readonly Lock _making = new();

        public SceneObject CoinText
        {
            get
            {
                lock (_making)
                    return field ??= SceneObject.Template("Coin text", BuildCoinText);
            }
        }
    }

    /// <summary>Begins just right of the coin, however long it is.</summary>
    private static WorldText AddNumber(SceneObject coin, string name, Vector3 offset, Color color) =>
        coin.AddChild(name, offset + Vector3.Right * (NumberRoom.X / 2 + 0.5f)).Add(new WorldText
        {
            Height = 0.75f,
            Box = NumberRoom,
            Alignment = TextAlignment.Left,
            Color = color,
            Outline = 0.08f,
            OutlineColor = Theme.Ink,
            FacesCamera = true,
            IgnoresDepth = true,
        });
}
