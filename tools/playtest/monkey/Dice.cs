/*
 * Gives each launch its own repeatable Random and adds the draws that the tools make from it.
 */
namespace Nubbo.Playtest;

/// <summary>The tools' own chance. They keep off <see cref="Rng"/>, which is the game's.</summary>
internal static class Dice
{
    private const int LaunchesPerSeed = 10_007;

    /// <summary>
    /// Seed 3 and launch 5 give 30026. Seeds next to each other share no launch while launches stay
    /// below 10,007, and a large seed wraps around instead of throwing.
    /// </summary>
    public static Random For(int seed, int launch) => new(unchecked(seed * LaunchesPerSeed + launch));

    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        public double Between(double least, double most) => least + random.NextDouble() * (most - least);

        // An empty list throws, so callers check first.
        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public T[] Shuffled<T>(IEnumerable<T> items)
        {
            T[] copy = [.. items];
            random.Shuffle(copy);
            return copy;
        }

        public T PickByWeight<T>(params (int Weight, T Item)[] choices)
        {
            // With weights 60, 10 and 8, a roll of 65 falls to 5 and then to -5, which picks the
            // second. A weight of 0 can't take the roll below 0, so it is never picked, but at
            // least one must be positive.
            var roll = random.Next(choices.Sum(choice => choice.Weight));
            return choices.First(choice => (roll -= choice.Weight) < 0).Item;
        }
    }
}
