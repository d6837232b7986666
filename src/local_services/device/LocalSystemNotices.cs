namespace Nubbo.LocalServices;

/// <summary>Tells the player in a toast, as the share sheet does.</summary>
internal sealed class LocalSystemNotices : ISystemNotices
{
    public void LinkNotOpened(Uri link) =>
        Toasts.Show(Words.Translate("No browser could be opened"), Toasts.Tail(link.IsFile ? link.LocalPath : link.OriginalString), Icons.Globe);
}
