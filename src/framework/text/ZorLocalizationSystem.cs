using System.Text.Json;

namespace Nubbo.Framework;

/// <summary>Turns an English text, which is its own key, into the system's language.</summary>
public static class ZorLocalizationSystem
{
    private static State Run => PerRun.Get<State>();

    /// <summary>Raised with each key that is asked for and that the language's table lacks.</summary>
    public static event Action<string>? Missed;

    /// <summary>The name of the system language's file under <c>Language/</c>.</summary>
    public static string Language() => Application.Language switch
    {
        SystemLanguage.Japanese => "Japanese",
        SystemLanguage.Korean => "Korean",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => "Chinese",
        SystemLanguage.Spanish => "Spanish",
        SystemLanguage.Portuguese => "Portuguese",
        SystemLanguage.Vietnamese => "Vietnam",
        _ => "English",
    };

    /// <summary>The translation, or the key itself when there is none.</summary>
    public static string GetText(string key)
    {
        if (Run.localLanguage is null)
            Load("Language/" + Language());
        if (Run.localLanguageHasktable.TryGetValue(key, out var translated))
            return translated;

        Missed?.Invoke(key);
        return key;
    }

    private static void Load(string path)
    {
        var json = Resources.LoadText(path);
        if (string.IsNullOrWhiteSpace(json))
            return;

        // A damaged file still counts as loaded: it is reported once, and the game goes on in English.
        var language = Run.localLanguage = new();
        try
        {
            FieldJson.Fill(language, json);
        }
        catch (JsonException exception)
        {
            Log.Error($"\"{path}\" can't be read: {exception.Message}");
        }

        foreach (var item in language.items.Where(item => item.key != ""))
            Run.localLanguageHasktable.TryAdd(item.key, item.translated);
    }

    public sealed class ZorLocalLanguage
    {
        public List<ZorLanguageText> items = [];
    }

    public sealed class ZorLanguageText(string key, string translated)
    {
        public string key = key;
        public string translated = translated;
    }

    private sealed class State
    {
        public ZorLocalLanguage? localLanguage;
        public readonly Dictionary<string, string> localLanguageHasktable = [];
    }
}
