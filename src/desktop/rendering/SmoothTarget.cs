/*
 * Drawing goes to multisampled colour and depth renderbuffers, whose colour a blit then resolves
 * into the window or a texture. Bind comes first, as it makes the buffers and records the size
 * that the blit copies. Both ways of resolving leave their destination bound, so Bind is needed
 * again before more is drawn here.
 */
using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>A multisampled picture with depth, to draw on and then resolve into the window or a texture.</summary>
internal sealed unsafe class SmoothTarget : IScreenTarget
{
    private const int Samples = 4;

    private uint _framebuffer;
    private uint _textureFramebuffer;
    private uint _color;
    private uint _depth;
    private int _width;
    private int _height;

    public void Bind(int width, int height)
    {
        if (_framebuffer == 0)
        {
            (_framebuffer, _textureFramebuffer) = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
            (_color, _depth) = (NewBuffer(), NewBuffer());
        }

        Rlgl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        // The storage is kept while the size stays the same. The fields start at 0 by 0, so the
        // first real size goes on to allocate.
        if ((width, height) == (_width, _height))
            return;

        (_width, _height) = (width, height);
        Attach(_color, Gl.Rgba8, Gl.ColorAttachment);
        Attach(_depth, Gl.Depth24, Gl.DepthAttachment);
    }

    public void ResolveToWindow(int x, int y) => Resolve(0, x, y);

    /// <summary>Leaves the texture as the current target, from which its pixels can be read.</summary>
    public void ResolveToTexture(uint texture)
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, _textureFramebuffer);
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        Resolve(_textureFramebuffer, 0, 0);
    }

    public void Dispose()
    {
        // The order matters: two framebuffers, then two renderbuffers. OpenGL skips names of 0,
        // which these are before the first Bind.
        var names = stackalloc uint[] { _framebuffer, _textureFramebuffer, _color, _depth };
        Gl.DeleteFramebuffers(2, names);
        Gl.DeleteRenderbuffers(2, names + 2);
    }

    private static uint NewBuffer()
    {
        uint name;
        Gl.GenRenderbuffers(1, &name);
        return name;
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Bind binds _framebuffer before it calls this.
    /// </summary>
    private void Attach(uint buffer, uint format, uint attachment)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples, format, _width, _height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }

    private void Resolve(uint destination, int x, int y)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        // Both rectangles have the same size, as OpenGL demands when it resolves samples; x and y
        // only shift the picture.
        Gl.BlitFramebuffer(0, 0, _width, _height, x, y, x + _width, y + _height, Gl.ColorBit, Gl.Nearest);
        Rlgl.BindFramebuffer(Gl.Framebuffer, destination);
    }
}
