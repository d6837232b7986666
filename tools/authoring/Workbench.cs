using System.Text.Json;
using System.Text.Json.Nodes;
using Nubbo.CardBattle;
using Nubbo.Desktop;

namespace Nubbo.Authoring;

/// <summary>What the commands share: an engine to work in, and a place for the result.</summary>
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

    /// <summary>Makes a table and writes it as JSON.</summary>
    /// <returns>The exit code.</returns>
    public static int WriteTable(ParseResult given, Func<object> make, int? seed = null) => Run(() =>
    {
        var json = JsonNode.Parse(FieldJson.Write(make()))!.ToJsonString(Indented) + "\n";
        if (given.GetValue(Output) is { } file)
            SafeFile.Write(file.FullName, json);
        else
            Console.Write(json);
    }, seed);

    /// <summary>Does the work in an engine that has the card battle's content at hand. The player's data is never touched.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(Action work, int? seed = null)
    {
        var scratch = Directory.CreateTempSubdirectory("nubbo-authoring-");
        Log.Written += entry => Console.Error.WriteLine(entry.Text);
        try
        {
            var build = new GameBuild();
            CardBattleContent.AddTo(build);
            using var engine = Engine.Launch(build, new(scratch.FullName) { Seed = seed });
            work();
            return 0;
        }
        catch (Exception exception) when (
            exception is JsonException or ArgumentException or OverflowException or CannotStartException || SafeFile.IsFileError(exception))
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
