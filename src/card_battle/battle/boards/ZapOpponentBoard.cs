/*
 * Gives each card placed on this side the non-user texture and a health bar in this board's
 * colour.
 */
namespace Nubbo.CardBattle;

public sealed class ZapOpponentBoard : ZapBoard
{
    public Color colorSliderHealth;

    public override void AddCard(ZapCard? card, int x, int y)
    {
        base.AddCard(card, x, y);
        card?.CardColor?.SetTexture(isUser: false);
        card?.CreateSliderHealth(colorSliderHealth);
    }
}
