/*
 * Extension properties that turn a card's figures and nickname into display text.
 */
namespace Nubbo.CardBattle;

/// <summary>What the screens say about a card.</summary>
internal static class CardTexts
{
    extension(ZapCard card)
    {
        // The cast drops the fraction, so 12.7 is formatted as 12.
        public string ShownHealth => ZorNumber.FomatCoin((long)card.MaxHealth);
        public string ShownDamage => ZorNumber.FomatCoin((long)card.Damage);
    }

    extension(ZapCardInfo row)
    {
        public string ShownName => ZorLocalizationSystem.GetText(row.NickName);
    }
}
