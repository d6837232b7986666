/*
 * Holds a picture that is drawn into after Bind and then passed through the edge filter into the
 * window by ResolveToWindow, which takes its size from the last Bind.
 */
using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>A plain picture with depth whose edges are softened on its way to the window: the cheap kind of anti-aliasing.</summary>
internal sealed class FilteredTarget : IScreenTarget
{
    private ShaderProgram? _filter;
    private RenderTexture2D _picture;

    public void Bind(int width, int height)
    {
        // The picture starts at zero by zero, so the first call makes it and later ones replace it
        // only when the size changes.
        if ((width, height) != (_picture.Texture.Width, _picture.Texture.Height))
        {
            Raylib.UnloadRenderTexture(_picture);
            _picture = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_picture.Texture, TextureFilter.Point);
            Raylib.SetTextureWrap(_picture.Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(_picture.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void ResolveToWindow(int x, int y)
    {
        var (width, height) = (_picture.Texture.Width, _picture.Texture.Height);
        // The picture must stop being the target before the filter can read it.
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(x, y, width, height);
        // Without blending, the picture's alpha can't let the window's old content through.
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(_picture.Texture.Id);
        (_filter ??= new("edges")).Use();
        _filter.SetVectors("size", new Vector4(width, height, x, y));
        _filter.CoverView();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_picture);
        _filter?.Dispose();
    }
}
