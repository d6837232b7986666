namespace Nubbo.Framework;

/// <summary>The scene's screen switcher. Its operations are static and act on the first switcher that the scene created.</summary>
public class ZorViewManagement : Component
{
    private static ZorViewManagement _instance;

    /// <summary>Shown when the switcher starts.</summary>
    public ZorView? _startingView;

    public ZorView[] _views = [];

    private readonly Stack<ZorView> _history = [];
    private ZorView? _currentView;

    private static ZorViewManagement Registered =>
        _instance.IfAlive() ?? throw new InvalidOperationException("The scene has no screen switcher.");

    /// <summary>The first registered screen that is a <typeparamref name="T"/>; none also when the scene has no switcher.</summary>
    public static T? GetView<T>() where T : class
    {
        foreach (var view in _instance.IfAlive()?._views ?? [])
        {
            if (view is T found)
                return found;
        }

        return null;
    }

    /// <summary><see cref="GetView{T}"/> for a screen that the scene is known to have.</summary>
    public static T RequireView<T>() where T : class =>
        GetView<T>() ?? throw new InvalidOperationException($"The scene has registered no {typeof(T).Name}.");

    /// <param name="remember">Whether <see cref="ShowLast"/> comes back to the screen that is being left.</param>
    public static void Show(ZorView view, bool remember = true)
    {
        var switcher = Registered;
        if (switcher._currentView.IfAlive() is { } current)
        {
            if (remember)
                switcher._history.Push(current);
            current.InitIfNeed();
            current.WillHide();
            current.Hide();
        }

        view.InitIfNeed();
        view.WillShow();
        view.Show();
        switcher._currentView = view;
    }

    /// <summary>Switches to every registered <typeparamref name="T"/> in turn, so the last of them stays.</summary>
    public static void Show<T>(bool remember = true) where T : ZorView
    {
        foreach (var view in Registered._views)
        {
            if (view is T)
                Show(view, remember);
        }
    }

    public static void ShowLast()
    {
        if (Registered._history.TryPop(out var last))
            Show(last, remember: false);
    }

    protected override void WhenCreated() => SingletonSlot.Claim(ref _instance, this);

    protected override void WhenStarted()
    {
        if (_startingView.IsAlive())
            Show(_startingView, remember: false);
    }
}
