namespace Nubbo.CardBattle;

/// <summary>What every card's template carries, whatever its figure.</summary>
internal static class CardKit
{
    private const string HealthBar = "CardBattle/Health bar";
    private const string CoinText = "CardBattle/Coin text";

    public static void AddTo(GameBuild build) => build
        .AddResource(HealthBar, () => SceneObject.Template("Health bar", BuildHealthBar))
        .AddResource(CoinText, () => SceneObject.Template("Coin text", BuildCoinText));

    /// <summary>Gives a card that has its name its stats, its health bar and its coin text.</summary>
    public static void Equip(ZapCard card)
    {
        CardBattleContent.Stats.ApplyTo(card);
        card.sliderHealthParent = Resources.Require<SliderHealthParent>(HealthBar);
        card.coinFloatingText = Resources.Require<SceneObject>(CoinText);
    }

    private static void BuildHealthBar(SceneObject root)
    {
        var bar = Widgets.WorldCanvas(root, Vector3.Zero, 200, 40).AddProgressBar();
        root.Add(new SliderHealthParent { sliderHealth = bar, FillImage = bar.Fill! });
    }

    private static void BuildCoinText(SceneObject root) =>
        root.Add(new CoinFloatingTextParent { cointext = root.Add<WorldText>(), cointext2 = root.Add<WorldText>() });
}
