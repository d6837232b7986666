namespace Nubbo.LocalServices;

/// <summary>The system's notices, shown one after another at the top of the window. They take no input.</summary>
internal sealed class Toasts
{
    private const float ShowSeconds = 5;
    private const float FadeSeconds = 0.4f;

    /// <summary>What fits a toast's text of a path or an address.</summary>
    private const int MostTailCharacters = 96;

    private readonly Queue<(string Title, string Text, Sprite Icon)> _waiting = [];

    /// <summary>
    /// The end of a path or an address, where it is told apart from others, as much of it as fits. An address may come from a
    /// server, so what is not printable text in it is shown escaped, and its own line breaks can't shape the toast.
    /// </summary>
    public static string Tail(string text)
    {
        text = Log.Escape(text);
        if (text.Length <= MostTailCharacters)
            return text;

        var start = text.Length - MostTailCharacters;
        return "..." + text[(char.IsLowSurrogate(text[start]) ? start + 1 : start)..];
    }

    /// <summary>The texts are shown as they are given.</summary>
    public static void Show(string title, string text, Sprite icon)
    {
        var toasts = PerRun.Get<Toasts>();
        toasts._waiting.Enqueue((title, text, icon));
        if (toasts._waiting.Count == 1)
            Backstage.Instance.StartRoutine(toasts.ShowInTurn());
    }

    private static SceneObject Open(string title, string text, Sprite icon) => Overlay.Open("Toast", OverlayOrder.Toast, screen =>
    {
        var card = screen.AddCard(720, 116, Theme.Cream).Docked(Anchor.Top, 14);
        card.AddPicture(Skins.Rounded(radius: 18), 80, 80, Theme.Teal).At(Anchor.Left, 58, 2).AddIcon(icon, 56);
        card.AddCaption("", 590, 26, alignment: TextAlignment.Left).At(Anchor.Top, 50, -28).Verbatim(title);
        card.AddText("", 590, 58, 22, alignment: TextAlignment.Left).At(Anchor.Top, 50, -74).Verbatim(text);
        var group = card.SceneObject.Add(new CanvasGroup { Alpha = 0, TakesRays = false });
        card.SceneObject.Add(new Toast { Group = group, SecondsLeft = ShowSeconds });
    });

    private IEnumerator<Wait> ShowInTurn()
    {
        while (_waiting.TryPeek(out var next))
        {
            var toast = Open(next.Title, next.Text, next.Icon);
            yield return Wait.RealSeconds(ShowSeconds + FadeSeconds);
            toast.Destroy();
            _waiting.Dequeue();
        }
    }
}
