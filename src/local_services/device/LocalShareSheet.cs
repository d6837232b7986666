namespace Nubbo.LocalServices;

/// <summary>A desktop has no share sheet, so the player is told where the file lies.</summary>
internal sealed class LocalShareSheet : IShareSheet
{
    /// <summary>The log has the whole path.</summary>
    public void ShareFile(string path, string subject, string text)
    {
        Log.Info($"Saved {path} to be shared as \"{subject}\": {text}");
        Toasts.Show(Words.Translate("Picture saved, ready to share"), Toasts.Tail(path), Icons.Share);
    }
}
