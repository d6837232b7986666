namespace Nubbo.CardBattle;

/// <summary>The numbers of every card, kept apart from the figures so that a designer can tune them in one file.</summary>
public sealed class CardStats : Asset
{
    public List<Row> Cards = [];

    public void ApplyTo(ZapCard card)
    {
        var row = Cards.Find(row => row.Name == card.Name)
            ?? throw new InvalidOperationException($"{Name} has no row for \"{card.Name}\".");
        (card.Damage, card.MaxHealth, card.Health) = (row.Damage, row.MaxHealth, row.MaxHealth);
        (card.MoveSpeed, card.AttackSpeed) = (row.MoveSpeed, row.AttackSpeed);
        (card as ZapWarrior)?.AttackRange = row.AttackRange;
    }

    public sealed class Row
    {
        public string Name = "";
        public float Damage;
        public float MaxHealth;
        public float MoveSpeed;
        public float AttackSpeed;
        public float AttackRange;
    }
}
