using System.Text.Json;
using System.Text.Json.Nodes;
using Nubbo.CardBattle;

namespace Nubbo.Authoring;

/// <summary>What the card battle's table commands share: an engine that holds its content, and a place for the result.</summary>
internal static class Workbench
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static Option<FileInfo?> Output { get; } =
        new("--output") { HelpName = "FILE", Description = "Write here instead of printing." };

    public static Option<T> Within<T>(this Option<T> option, T least, T most) where T : INumber<T>
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && T.TryParse(token.Value, null, out var value) && !(value >= least && value <= most))
                result.AddError($"{option.Name} must be from {least} to {most}.");
        });
        return option;
    }

    /// <summary>Makes a table with the shipped content at hand, and writes it as JSON. The player's data is never touched.</summary>
    /// <returns>The exit code.</returns>
    public static int WriteTable(ParseResult given, Func<object> make, int? seed = null)
    {
        var scratch = Directory.CreateTempSubdirectory("nubbo-authoring-");
        Log.Written += entry => Console.Error.WriteLine(entry.Text);
        try
        {
            var build = new GameBuild();
            CardBattleContent.AddTo(build);
            using var engine = Engine.Launch(build, new(scratch.FullName) { Seed = seed });
            var json = JsonNode.Parse(FieldJson.Write(make()))!.ToJsonString(Indented) + "\n";
            if (given.GetValue(Output) is { } file)
                SafeFile.Write(file.FullName, json);
            else
                Console.Write(json);
            return 0;
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or OverflowException || SafeFile.IsFileError(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
