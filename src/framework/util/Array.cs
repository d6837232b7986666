/*
 * Adds array and sequence helpers as extension methods. GetRandomElement goes through a lazy
 * sequence twice, to count it and to pick, so both passes must give the same number of items.
 */
namespace Lumo;

public static class Array
{
    /// <exception cref="ArgumentOutOfRangeException">The sequence is empty.</exception>
    public static T GetRandomElement<T>(this IEnumerable<T> sequence) => sequence.ElementAt(Rng.Range(0, sequence.Count()));

    /// <returns>The same array, filled with <paramref name="dflt"/>.</returns>
    public static T?[] clear<T>(this T?[] array, T? dflt = default)
    {
        // Inside Lumo a bare Array means this class, so the System one needs its namespace.
        System.Array.Fill(array, dflt);
        return array;
    }

    public static void forEach<T>(this IEnumerable<T> sequence, Action<T> callback)
    {
        foreach (var element in sequence)
            callback(element);
    }

    public static void forEach<T>(this IEnumerable<T> sequence, Action<T, int> callback)
    {
        foreach (var (index, element) in sequence.Index())
            callback(element, index);
    }
}
