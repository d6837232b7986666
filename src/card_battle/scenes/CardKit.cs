namespace Nubbo.CardBattle;

/// <summary>What every card's template carries, whatever its figure.</summary>
internal static class CardKit
{
    private const float BarUnitsPerPoint = 0.032f;

    private static readonly Color Gold = Color.Hex(0xFFD83D);

    private static readonly AnimationGraph CoinRise = new(AnimationClip.Once("Rise", 1)
        .MoveY("Number", (0, 0), (1, 2.2f, Ease.OutCubic))
        .Scale("Number", (0, 0.3f), (0.2f, 1, Ease.OutBack), (0.7f, 1), (1, 0, Ease.InBack)));

    /// <summary>Gives a card that has its name its stats, its health bar and its coin text.</summary>
    public static void Equip(ZapCard card)
    {
        CardBattleContent.Stats.ApplyTo(card);
        card.sliderHealthParent = SceneObject.Template("Health bar", root => BuildHealthBar(root, card)).Get<SliderHealthParent>();
        card.coinFloatingText = SceneObject.Template("Coin text", BuildCoinText);
    }

    /// <summary>The bar carries the card's level, so that two cards can be matched at a glance.</summary>
    private static void BuildHealthBar(SceneObject root, ZapCard card)
    {
        var canvas = Widgets.WorldCanvas(root, new(0, 0.2f, 0), 88, 30, BarUnitsPerPoint);
        var bar = canvas.AddProgressBar(66, 14).At(9, 0);
        var kind = card switch { ZapBoss => Theme.Violet, ZapArchery => Theme.SeaGreen.Darker(0.2f), _ => Color.Hex(0xD98324) };
        var badge = canvas.AddPicture(Skins.Rounded(14), 28, 28, Theme.Ink).At(-30, 0);
        badge.AddPicture(Skins.Rounded(12), 24, 24, kind);
        badge.AddHeading($"{CardNames.LevelOf(card.Name)}", 36, 19);
        root.Add(new SliderHealthParent { sliderHealth = bar, FillImage = bar.Fill! });
    }

    private static void BuildCoinText(SceneObject root)
    {
        root.Transform.EulerAngles = new(0, -90, 0);
        var number = root.AddChild("Number", new(0.6f, 3.4f, -1.5f));
        root.Add(new Animator { Graph = CoinRise });
        root.Add(new CoinFloatingTextParent
        {
            cointext2 = AddNumber(number.AddChild("Shadow", new(0, -0.09f, 0.1f)), Theme.Ink),
            cointext = AddNumber(number, Gold),
        });
    }

    private static WorldText AddNumber(SceneObject holder, Color color) => holder.Add(new WorldText
    {
        Height = 0.95f,
        Color = color,
        Outline = 0.09f,
        OutlineColor = Theme.Ink,
        FacesCamera = true,
        IgnoresDepth = true,
    });
}
