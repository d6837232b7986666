using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>The native window, which shows the game's screen as large as fits and black bars around it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string FirstPictureNotice = "The first picture is up.";

    private readonly Renderer _renderer = new();

    private GameWindow()
    {
    }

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

    /// <exception cref="CannotStartException">There is no display to open it on.</exception>
    public static GameWindow Open(bool waitForDisplay = true)
    {
        // Without this check, opening the window would kill the process.
        if (OperatingSystem.IsLinux() && !X11.CanConnect())
            throw new CannotStartException("there is no display to open a window on (is DISPLAY set?).");

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Screen.LongSide, Screen.ShortSide, Application.ProductName);
        if (!Raylib.IsWindowReady())
            throw new CannotStartException("no window could be opened: OpenGL 3.3 is needed.");

        if (Gl.IsSoftware)
            NativeHeap.KeepSpareMemory();

        Raylib.SetWindowMinSize(Screen.LongSide / 4, Screen.ShortSide / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        return new();
    }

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
