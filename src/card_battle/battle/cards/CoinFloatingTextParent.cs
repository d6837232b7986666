using System.Globalization;

namespace Nubbo.CardBattle;

/// <summary>The number that rises from a struck enemy, as a face and its shadow.</summary>
public sealed class CoinFloatingTextParent : Component
{
    public WorldText cointext;
    public WorldText cointext2;

    public void UpdateText(long coin) => cointext.Text = cointext2.Text = coin.ToString(CultureInfo.InvariantCulture);
}
