using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>The native window, which shows the game's screen as large as fits and black bars around it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string FirstPictureNotice = "The first picture is up.";

    private readonly Renderer _renderer = new(hasHelpers: true);

    /// <summary>Where the window's place is kept between launches; none for a window of the screen's own size.</summary>
    private readonly string? _placeFolder;

    private Area _windowedPicture;

    private GameWindow(string? placeFolder) => _placeFolder = placeFolder;

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>How many views in a row must show the same still things before a picture of them is kept.</summary>
    public const int ViewsBeforeKeepingBackdrop = Backdrop.ViewsBeforeKeeping;

    /// <summary>Whether the still things of a view may be copied in from a kept picture. Off, every frame is drawn in full.</summary>
    public bool KeepsBackdrops
    {
        get => _renderer.KeepsBackdrops;
        set => _renderer.KeepsBackdrops = value;
    }

    /// <summary>Whether the last frame copied its still things in.</summary>
    public bool CopiedBackdrop => _renderer.CopiedBackdrop;

    /// <param name="placeFolder">
    /// Where to keep the window's size, place and full screen for the next launch. Without it, the window opens at the game
    /// screen's own size.
    /// </param>
    /// <exception cref="CannotStartException">There is no display to open it on.</exception>
    public static GameWindow Open(bool waitForDisplay = true, string? placeFolder = null)
    {
        OpenNative(waitForDisplay, isHidden: placeFolder is not null);
        if (Gl.IsSoftware)
            NativeHeap.KeepSpareMemory();

        Raylib.SetWindowMinSize(WindowPlace.Smallest.Width, WindowPlace.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        var window = new GameWindow(placeFolder);
        if (placeFolder is not null)
            window.Place(WindowPlace.Fit(WindowPlace.Load(placeFolder), WorkAreas(), WorkAreas()[Math.Max(0, Raylib.GetCurrentMonitor())]));
        return window;
    }

    /// <summary>
    /// Rehearses a share of the shaders in a window that is never shown, as one of the <see cref="RehearsalHelpers"/>.
    /// </summary>
    /// <exception cref="CannotStartException">There is no display, or no window could be opened.</exception>
    public static void RehearseShaders(int part, int parts)
    {
        OpenNative(waitForDisplay: false, isHidden: true);
        using (var renderer = new Renderer(hasHelpers: false))
            renderer.RehearseShare(new(Vector2.Zero, new(Screen.LongSide, Screen.ShortSide)), part, parts);
        Raylib.CloseWindow();
    }

    /// <summary>Full screen keeps the window's place, to come back to.</summary>
    public void ToggleFullScreen()
    {
        if (!IsFullScreen)
            _windowedPicture = PictureOnDesktop();
        Raylib.ToggleBorderlessWindowed();
    }

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Draws the running engine's scene, shows it, and takes in the window's events.</summary>
    public void Draw()
    {
        Render();
        Raylib.EndDrawing();
        _renderer.AntiAliasing.NoteFrameShown();
    }

    /// <summary>Draws like <see cref="Draw"/> and gives the picture.</summary>
    public Texture Capture()
    {
        var viewport = Render();
        var picture = Renderer.ReadPixels(viewport);
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        if (_placeFolder is not null)
            new WindowPlace(IsFullScreen ? _windowedPicture : PictureOnDesktop(), IsFullScreen).Save(_placeFolder);
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>From the window's coordinates, which count from the top left, to the game's screen.</summary>
    internal Vector2 ToScreenPoint(Vector2 point)
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var viewport = Letterbox(size);
        return (new Vector2(point.X, size.Y - point.Y) - viewport.Min) * Screen.Size / viewport.Size;
    }

    private static void OpenNative(bool waitForDisplay, bool isHidden)
    {
        // Without this check, opening the window would kill the process.
        if (OperatingSystem.IsLinux() && !X11.CanConnect())
            throw new CannotStartException("there is no display to open a window on (is DISPLAY set?).");

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (waitForDisplay ? ConfigFlags.VSyncHint : 0) | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(Screen.LongSide, Screen.ShortSide, Application.ProductName);
        if (!Raylib.IsWindowReady())
            throw new CannotStartException("no window could be opened: OpenGL 3.3 is needed.");
    }

    /// <summary>The usable part of each screen: the window manager's work area where it says, else the whole screen.</summary>
    private static Area[] WorkAreas()
    {
        var desktop = X11.WorkArea();
        return [.. Enumerable.Range(0, Math.Max(1, Raylib.GetMonitorCount())).Select(monitor =>
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var screen = new Area((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            return desktop is { } free && Intersection(screen, free) is { Width: > 0, Height: > 0 } usable ? usable : screen;
        })];
    }

    private static Area Intersection(Area a, Area b)
    {
        var (x, y) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        return new(x, y, Math.Min(a.Right, b.Right) - x, Math.Min(a.Bottom, b.Bottom) - y);
    }

    private static Area PictureOnDesktop()
    {
        var corner = Raylib.GetWindowPosition();
        return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void Place(WindowPlace place)
    {
        var picture = place.Picture;
        Raylib.SetWindowSize(picture.Width, picture.Height);
        Raylib.SetWindowPosition(picture.X, picture.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowPosition(picture.X, picture.Y);
        _windowedPicture = picture;
        if (place.IsFullScreen)
            ToggleFullScreen();
    }

    private static void SetIcon()
    {
        // There an icon belongs to the application's bundle, and a window can't have one.
        if (OperatingSystem.IsMacOS())
            return;

        var icon = Raylib.LoadImageFromMemory(".png", Sprite.Load("adventure/porthole").TextureAt(1).EncodePng());
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static Rect Letterbox(Vector2 window)
    {
        var fit = window / Screen.Size;
        var size = Vector2.Max(Vector2.Round(Screen.Size * MathF.Min(fit.X, fit.Y)), Vector2.One);
        return new(Vector2.Truncate((window - size) / 2), size);
    }

    private Rect Render()
    {
        var viewport = Letterbox(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        Raylib.BeginDrawing();
        _renderer.Draw(viewport);
        return viewport;
    }
}
