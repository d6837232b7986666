using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Nubbo.Playtest;

/// <summary>One thing wrong with one file of a data folder.</summary>
/// <param name="File">Its path within the folder.</param>
/// <param name="Content">What it holds in place of the sound content.</param>
public sealed partial record Damage(string File, string Description, Func<byte[]> Content)
{
    /// <summary>As JSON.</summary>
    private static readonly string[] NonsenseForAnything = ["null", "\"nonsense\"", "-7", "0.5", "[{}]"];

    private static readonly string[] NonsenseNumbers = ["0", "1000", $"{int.MaxValue}", $"{int.MinValue}", "1e30"];
    private static readonly string[] NonsenseNumerals = ["-7", "1000", $"{int.MaxValue}", $"{long.MaxValue}", $"{long.MinValue}"];
    private static readonly string[] NonsenseTexts = ["", "0001-01-01T00:00:00", "9999-12-31T23:59:59", new('W', 5000)];

    /// <summary>The preference file has a section for each type, and a value that changes its type changes its section.</summary>
    private static readonly (string Section, string Json)[] NonsensePreferences =
    [
        ("ints", "-7"), ("floats", "-0.5"), ("floats", "\"NaN\""), ("strings", "\"nonsense\""),
    ];

    public override string ToString() => $"{File}: {Description}";

    /// <summary>The file emptied, truncated and garbled and, if it is JSON, each of its values replaced in each way.</summary>
    public static IEnumerable<Damage> AllOf(string file, byte[] sound)
    {
        yield return new(file, "emptied", () => []);
        yield return new(file, "cut in half", () => sound[..(sound.Length / 2)]);
        yield return new(file, "short of its last bytes", () => sound[..^2]);
        yield return new(file, "zeroed", () => new byte[sound.Length]);
        foreach (var bytes in new[] { 1, 2, 10, sound.Length })
            yield return new(file, $"{bytes} bytes garbled", () => Garble(sound, bytes));

        if (Parse(Encoding.UTF8.GetString(sound)) is not { } root)
            yield break;

        var isPreferences = file == Preferences.FileName;
        foreach (var (description, json) in isPreferences ? Spoil(root, "").Concat(Retype(root)) : Spoil(root, ""))
            yield return new(file, description, () => Encoding.UTF8.GetBytes(json()?.ToJsonString() ?? "null"));
    }

    private static byte[] Garble(byte[] sound, int bytes)
    {
        var (content, random) = (sound.ToArray(), new Random(bytes));
        for (var count = 0; count < bytes; count++)
            content[random.Next(content.Length)] = (byte)random.Next(256);
        return content;
    }

    /// <summary>Every way to put one nonsense in place of this value or of one inside it, with the value that results.</summary>
    private static IEnumerable<(string Description, Func<JsonNode?> Spoilt)> Spoil(JsonNode? value, string path)
    {
        var isNumber = value?.GetValueKind() == JsonValueKind.Number;
        foreach (var json in isNumber ? [.. NonsenseForAnything, .. NonsenseNumbers] : NonsenseForAnything)
            yield return ($"{path} = {json}", () => JsonNode.Parse(json));

        var inside = value switch
        {
            JsonObject members => members.SelectMany(member => Spoil(member.Value, $"{path}/{member.Key}")
                .Select(way => (way.Description, Edited(value, copy => copy[member.Key] = way.Spoilt())))),
            JsonArray items => items.SelectMany((item, index) => Spoil(item, $"{path}/{index}")
                .Select(way => (way.Description, Edited(value, copy => copy[index] = way.Spoilt())))),
            JsonValue scalar when scalar.TryGetValue<string>(out var text) => SpoilText(text, path)
                .Select(way => (way.Description, new Func<JsonNode?>(() => way.Spoilt()))),
            _ => [],
        };
        foreach (var way in inside)
            yield return way;
    }

    /// <summary>A text may hold JSON of its own, or numbers between separators.</summary>
    private static IEnumerable<(string Description, Func<string> Spoilt)> SpoilText(string text, string path)
    {
        foreach (var nonsense in NonsenseTexts)
            yield return ($"{path} = \"{nonsense[..Math.Min(nonsense.Length, 20)]}\"", () => nonsense);

        if (Parse(text) is { } inner && inner.GetValueKind() != JsonValueKind.Number)
        {
            foreach (var (description, spoilt) in Spoil(inner, $"{path}>"))
                yield return (description, () => spoilt()?.ToJsonString() ?? "null");
            yield break;
        }

        foreach (Match numeral in Numeral().Matches(text))
        {
            foreach (var nonsense in NonsenseNumerals)
            {
                var spoilt = text[..numeral.Index] + nonsense + text[(numeral.Index + numeral.Length)..];
                yield return ($"{path} = \"{spoilt}\"", () => spoilt);
            }
        }
    }

    private static IEnumerable<(string Description, Func<JsonNode?> Spoilt)> Retype(JsonNode preferences) =>
        from section in preferences.AsObject()
        from entry in section.Value!.AsObject()
        from nonsense in NonsensePreferences
        select ($"/{section.Key}/{entry.Key} = {nonsense.Json} among the {nonsense.Section}", Edited(preferences, copy =>
        {
            copy[section.Key]!.AsObject().Remove(entry.Key);
            copy[nonsense.Section]![entry.Key] = JsonNode.Parse(nonsense.Json);
        }));

    private static Func<JsonNode?> Edited(JsonNode original, Action<JsonNode> edit) => () =>
    {
        var copy = original.DeepClone();
        edit(copy);
        return copy;
    };

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A number that stands alone in a text or between its separators, and not one in a date or a hash.</summary>
    [GeneratedRegex(@"(?<=^|[,|_])-?\d+(?=$|[,|/])")]
    private static partial Regex Numeral();
}
