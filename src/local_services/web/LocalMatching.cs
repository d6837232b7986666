using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nubbo.LocalServices;

/// <summary>A matching service without players. Each opponent is built of the sender's own cards, so both are about as strong.</summary>
internal sealed class LocalMatching
{
    private const int Rows = 3;
    private const int Columns = 5;
    private const string Warrior = "Warrior";
    private const string Archer = "Archery";

    /// <summary>The share of the cards that come as the two which merge into them.</summary>
    private const double SplitShare = 0.35;

    private static readonly string[] Names = ["Sprocket", "Gizmo", "Rivet", "Widget", "Cogs", "Tinker", "Bolt", "Piston"];

    private int _requests;

    public (HttpStatusCode, string) Answer(string path, string body)
    {
        if (path != "/findopponent/")
            return (HttpStatusCode.NotFound, "");
        if (ReadCards(body) is not { } cards)
            return (HttpStatusCode.BadRequest, "");

        // The game's source of chance belongs to the main thread. The same requests still get the same opponents.
        var random = new Random(body.Sum(letter => letter) + Interlocked.Increment(ref _requests));
        var data = new { name = $"{Names[random.Next(Names.Length)]} (bot)", Cards = Deploy(Vary(cards, random), random) };
        return (HttpStatusCode.OK, JsonSerializer.Serialize(new { data }));
    }

    private static List<Fighter>? ReadCards(string body)
    {
        try
        {
            return JsonNode.Parse(body)?["data"]?["Cards"]?.AsArray()
                .Select(card => Fighter.Parse((string?)card?["nameCard"])).OfType<Fighter>().Take(Rows * Columns).ToList();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static List<Fighter> Vary(List<Fighter> cards, Random random)
    {
        List<Fighter> army = cards is [] ? [new(Warrior, 1)] : [.. cards];
        for (var i = 0; i < cards.Count && army.Count < Rows * Columns; i++)
        {
            if (army[i] is { Kind: Warrior or Archer, Level: > 1 } whole && random.NextDouble() < SplitShare)
                army.Add(army[i] = whole with { Level = whole.Level - 1 });
        }

        return army;
    }

    /// <summary>Archers fill the board from its back row, and the others from its front.</summary>
    private static IEnumerable<object> Deploy(List<Fighter> army, Random random)
    {
        int[] columns = [.. Enumerable.Range(0, Columns)];
        random.Shuffle(columns);
        var (back, front) = (0, Rows * Columns - 1);
        foreach (var fighter in army)
        {
            var (row, place) = Math.DivRem(fighter.Kind == Archer ? back++ : front--, Columns);
            yield return new { nameCard = $"{fighter.Kind}_{fighter.Level}", row, column = columns[place] };
        }
    }

    private sealed record Fighter(string Kind, int Level)
    {
        public static Fighter? Parse(string? name) =>
            name?.Split('_') is [var kind, var digits] && int.TryParse(digits, out var level) ? new(kind, level) : null;
    }
}
