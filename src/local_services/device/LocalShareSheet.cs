namespace Nubbo.LocalServices;

/// <summary>A desktop has no share sheet, so the player is told where the file lies.</summary>
internal sealed class LocalShareSheet : IShareSheet
{
    /// <summary>What fits the toast. The log has the whole path.</summary>
    private const int MostPathCharacters = 96;

    public void ShareFile(string path, string subject, string text)
    {
        Log.Info($"Saved {path} to be shared as \"{subject}\": {text}");
        var shown = path.Length > MostPathCharacters ? "..." + path[^MostPathCharacters..] : path;
        Toasts.Show(Words.Translate("Picture saved, ready to share"), shown, Icons.Share);
    }
}
