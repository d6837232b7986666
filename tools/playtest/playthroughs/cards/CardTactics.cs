using Nubbo.CardBattle;
using static Nubbo.Playtest.CardTable;

namespace Nubbo.Playtest;

/// <summary>A sensible player, by whom the level table is balanced: buys what is cheapest, merges all, keeps archers behind.</summary>
public static class CardTactics
{
    private static readonly int[] FromTheMiddle = [2, 1, 3, 0, 4];

    extension(Player player)
    {
        public void PrepareArmy()
        {
            do
            {
                player.MergeAll();
            }
            while (player.TryBuy());
            player.FormUp();
        }

        /// <summary>Buys the cheaper kind of card, if the coins and the board allow it.</summary>
        public bool TryBuy()
        {
            var menu = player.WaitForMenu();
            var (price, cards, coins) = (Math.Min(menu.coinToBuyWarrior, menu.coinToBuyArchery), Army.CheckCartCount(), Army.Coin);
            if (coins < price || Army.IsFull)
                return false;

            player.Press(price == menu.coinToBuyWarrior ? menu.buyWarriorBtn : menu.buyArcheryBtn);
            player.ExpectEqual(coins - price, Army.Coin);
            player.ExpectEqual(cards + 1, Army.CheckCartCount());
            return true;
        }

        public void MergeAll()
        {
            while (FindPair() is var (card, twin))
                player.Merge(card, twin);
        }

        /// <summary>Warriors to the front row and archers to the back, as far as there is room.</summary>
        public void FormUp()
        {
            foreach (var card in Army.GetAllCards().OrderByDescending(card => card is ZapWarrior).ThenByDescending(card => card.MaxHealth))
            {
                var row = card is ZapWarrior ? ZapBoard.Rows - 1 : 0;
                if (card.x != row && Array.FindIndex(FromTheMiddle, column => Army.Cards[row, column] is null) is >= 0 and var place)
                    player.Move(card, row, FromTheMiddle[place]);
            }
        }
    }

    private static (ZapCard Card, ZapCard Twin)? FindPair() => Army.GetAllCards()
        .GroupBy(card => card.Name, (_, twins) => twins.ToArray())
        .FirstOrDefault(twins => twins.Length > 1 && Army.MergeCheck(twins[0], twins[1])) is { } pair ? (pair[0], pair[1]) : null;
}
