using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>Draws the running engine's cameras and canvases.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GpuTextures _textures = new();
    private readonly CanvasRenderer _canvases;

    public Renderer() => _canvases = new(_textures);

    /// <summary>What has been drawn in a part of the current target, made opaque.</summary>
    public static unsafe Texture ReadPixels(Rect area)
    {
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref screen, new(area.Min.X, screen.Height - area.Max.Y, area.Width, area.Height));
        var picture = new Texture(screen.Width, screen.Height);
        new ReadOnlySpan<byte>(screen.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(screen);
        return picture;
    }

    /// <param name="viewport">Where the game's screen goes, in the window's pixels from the bottom left.</param>
    public void Draw(Rect viewport)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (int)viewport.Width, (int)viewport.Height);
        _canvases.DrawOverlay(viewport.Width);
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _canvases.Dispose();
        _textures.Dispose();
    }
}
