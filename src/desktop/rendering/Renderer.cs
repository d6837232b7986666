/*
 * Draws a frame of the game: cameras that paint textures first, then those of the screen, then the
 * overlay, with the drawing itself left to SceneRenderer and CanvasRenderer, which share one
 * GpuTextures. Draw also spreads the compiling of shaders over the frames after a scene's first,
 * led by what RehearsalHelpers reports. RehearseShare does a fixed part of that work at once, and
 * Capture draws a list into a picture apart from the cameras. The window must stay open until
 * Dispose has freed the targets and textures.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>Draws the running engine's cameras and canvases.</summary>
internal sealed class Renderer : IGraphicsDevice, IDisposable
{
    private readonly GpuTextures _textures = new();
    private readonly Crew _crew = Crew.ForThisMachine();
    private readonly CanvasRenderer _canvases;
    private readonly SceneRenderer _scene;
    private readonly SmoothTarget _offScreen = new();
    private readonly SmoothTarget _still = new();
    private readonly DrawList _list = new();
    private readonly List<Camera> _cameras = [];
    /// <summary>How long a frame may spend loading shaders from the driver's cache.</summary>
    private static readonly TimeSpan LoadingTime = TimeSpan.FromMilliseconds(10);

    private readonly Rehearsal[] _rehearsals = [.. Rehearsal.Common];
    /// <summary>
    /// Places in _rehearsals still to be done. RehearsalHelpers.StateOf takes the same numbers, so
    /// _rehearsals must keep the order that the helpers see.
    /// </summary>
    private readonly List<int> _unrehearsed;
    private readonly RehearsalHelpers? _helpers;
    private Scene? _shownScene;

    /// <param name="hasHelpers">Whether to have <see cref="RehearsalHelpers"/> rehearse the shaders on other cores.</param>
    public Renderer(bool hasHelpers)
    {
        _unrehearsed = [.. Enumerable.Range(0, _rehearsals.Length)];
        if (hasHelpers)
            _helpers = RehearsalHelpers.Start();
        _canvases = new(_textures);
        _scene = new(_textures, _crew);
        Graphics.Device = this;
    }

    public AntiAliasing AntiAliasing { get; } = new();

    /// <inheritdoc cref="SceneRenderer.KeepsBackdrops"/>
    public bool KeepsBackdrops
    {
        get => _scene.KeepsBackdrops;
        set => _scene.KeepsBackdrops = value;
    }

    public bool CopiedBackdrop => _scene.CopiedBackdrop;

    /// <summary>What has been drawn in a part of the current target, made opaque.</summary>
    public static unsafe Texture ReadPixels(Rect area)
    {
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        // The area counts from the bottom and the image from the top: in a screen 720 high, an
        // area from 100 to 300 is cut from row 420 on.
        Raylib.ImageCrop(ref screen, new(area.Min.X, screen.Height - area.Max.Y, area.Width, area.Height));
        var picture = new Texture(screen.Width, screen.Height);
        new ReadOnlySpan<byte>(screen.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(screen);
        return picture;
    }

    /// <param name="viewport">Where the game's screen goes, in the window's pixels from the bottom left.</param>
    public void Draw(Rect viewport)
    {
        var isNewScene = _shownScene != Scenes.Current;
        if (isNewScene)
        {
            _scene.ForgetScene();
            MeasurePictures();
        }
        else
            RehearseSome(viewport);
        _shownScene = Scenes.Current;

        // Comes after the rehearsals, so that it wipes what one of them resolved to the window,
        // and also blackens what lies outside the viewport.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        CollectCameras();
        DrawTextureCameras();
        _canvases.PrepareOverlay(viewport.Width);
        if (!_canvases.HidesScene)
            DrawScreenCameras(viewport);
        Rlgl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (int)viewport.Width, (int)viewport.Height);
        _canvases.DrawOverlay();
        _cameras.Clear();
        _scene.EndFrame();
        // In a new scene's first frame, what that frame did not use goes at once: if it was frame
        // 41, copies last used in 40 or before are freed. In other frames they are kept for a
        // while.
        _textures.EndFrame(keepsUnused: !isNewScene);
        if (isNewScene)
            NativeHeap.ReturnFreePages();
    }

    /// <summary>Rehearses a share of the shaders at once: every <paramref name="parts"/>th, from the <paramref name="part"/>th.</summary>
    public void RehearseShare(Rect viewport, int part, int parts)
    {
        // Part 1 of 3 takes 1, 4, 7 and so on, which matches the remainder by which
        // RehearsalHelpers.StateOf finds the part that answers for a rehearsal.
        for (var index = part; index < _rehearsals.Length; index += parts)
            Rehearse(_rehearsals[index], viewport);
        _unrehearsed.Clear();
        Rlgl.DrawRenderBatchActive();
    }

    public unsafe void Capture(DrawList list, Texture picture)
    {
        var framebuffer = 0;
        var viewport = stackalloc int[4];
        // The caller may be in the midst of drawing elsewhere, so target and viewport are noted
        // here and put back at the end.
        Gl.GetIntegers(Gl.CurrentFramebuffer, &framebuffer);
        Gl.GetIntegers(Gl.CurrentViewport, viewport);

        _still.Bind(picture.Width, picture.Height);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        // Upside down, because OpenGL reads rows from the bottom, while a picture's pixels start
        // with the top row.
        _scene.Draw(list, isUpsideDown: true);
        _still.ResolveToTexture(_textures.IdOf(picture));
        fixed (byte* pixels = picture.Pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        picture.MarkChanged();

        Rlgl.BindFramebuffer(Gl.Framebuffer, (uint)framebuffer);
        Rlgl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
    }

    public void Dispose()
    {
        _helpers?.Dispose();
        Graphics.Device = null;
        AntiAliasing.Dispose();
        _offScreen.Dispose();
        _still.Dispose();
        _scene.Dispose();
        _canvases.Dispose();
        // Freed after the scene and the canvases, which were both built with it.
        _textures.Dispose();
        _crew.Dispose();
    }

    /// <summary>Reads the pictures that a new scene shows on all cores: one by one, as each is first drawn, they would hold its first frame up.</summary>
    private static void MeasurePictures()
    {
        var images = Scenes.FindAll<Nubbo.Platform.Image>().Select(image => image.Sprite);
        var sprites = Scenes.FindAll<SpriteRenderer>().Select(renderer => renderer.Sprite);
        Parallel.ForEach(images.Concat(sprites).OfType<Sprite>().Distinct(), static sprite =>
        {
            try
            {
                _ = sprite.Size;
            }
            catch (InvalidDataException)
            {
                // The picture's draw reports it.
            }
        });
    }

    /// <summary>
    /// In each of the first frames, one shader that the driver must compile, so that no scene has to wait for many at once,
    /// or as many as it loads from its cache in a few milliseconds.
    /// </summary>
    private void RehearseSome(Rect viewport)
    {
        var started = Stopwatch.GetTimestamp();
        var hasRehearsed = false;
        // Removing a shader leaves i at its successor. With places 0, 1 and 2 cached, compiling
        // and uncompiled, this frame loads 0 and passes over the others, 2 because something was
        // already rehearsed; the next frame passes over 1 if it is still compiling, and compiles
        // 2. The time is checked between shaders, so one may overrun it.
        for (var i = 0; i < _unrehearsed.Count && Stopwatch.GetElapsedTime(started) < LoadingTime;)
        {
            var index = _unrehearsed[i];
            var state = _helpers?.StateOf(index) ?? ShaderState.Uncompiled;
            if (state == ShaderState.Compiling || state == ShaderState.Uncompiled && hasRehearsed)
            {
                i++;
                continue;
            }

            _unrehearsed.RemoveAt(i);
            Rehearse(_rehearsals[index], viewport);
            if (state == ShaderState.Uncompiled)
                return;
            hasRehearsed = true;
        }
    }

    private void Rehearse(Rehearsal rehearsal, Rect viewport)
    {
        if (rehearsal.IsPortrait)
            _still.Bind(1, 1);
        else
            AntiAliasing.Target.Bind((int)viewport.Width, (int)viewport.Height);
        if (rehearsal is { IsWorldText: true, Texture: { } picture })
            _canvases.Rehearse(picture);
        else
            _scene.Rehearse(rehearsal);
        if (rehearsal is { Resolves: true, IsPortrait: true })
            _still.ResolveToTexture(_textures.IdOf(Rehearsal.Print));
        else if (rehearsal.Resolves)
            AntiAliasing.Target.ResolveToWindow((int)viewport.Min.X, (int)viewport.Min.Y);
        Rlgl.DisableFramebuffer();
    }

    private void CollectCameras()
    {
        foreach (var camera in Camera.All)
        {
            var place = _cameras.Count;
            // Only a strictly greater order is passed, so cameras of equal order keep their
            // sequence from Camera.All: orders 0, 5, 0 put the third between the other two.
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }
    }

    private void DrawTextureCameras()
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target is not { } target)
                continue;

            _offScreen.Bind(target.Width, target.Height);
            Raylib.ClearBackground(Raylib_cs.Color.Blank);
            DrawView(camera, target.Height);
            _offScreen.ResolveToTexture(_textures.IdOf(target));
            Rlgl.DisableFramebuffer();
        }
    }

    private void DrawScreenCameras(Rect viewport)
    {
        // A camera with a background paints over all that was drawn before it.
        var firstSeen = Math.Max(_cameras.FindLastIndex(static camera => camera is { Target: null, Background.A: >= 1 }), 0);
        var hasDrawn = false;
        // FindLastIndex gives -1 where no background is opaque, which Math.Max turns into a start
        // at the first camera.
        for (var i = firstSeen; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            if (camera.Target is not null)
                continue;

            AntiAliasing.Target.Bind((int)viewport.Width, (int)viewport.Height);
            // The target may still hold an earlier picture, so a first camera without a background
            // needs black; later ones must leave what was drawn beneath them.
            if (!hasDrawn && camera.Background is null)
                Raylib.ClearBackground(Raylib_cs.Color.Black);
            DrawView(camera, viewport.Height);
            hasDrawn = true;
        }

        // Once for all the cameras, since they share the target. With none, the window keeps the
        // black that Draw cleared it to.
        if (hasDrawn)
            AntiAliasing.Target.ResolveToWindow((int)viewport.Min.X, (int)viewport.Min.Y);
    }

    private void DrawView(Camera camera, float pixelHeight)
    {
        var isUpsideDown = camera.Target is not null;
        // Must come first: the scene draws what Collect gathers, and the canvases take their view
        // from the same list, flipped alike so that both line up.
        _list.Collect(camera, pixelHeight);
        _scene.Draw(_list, isUpsideDown);
        _canvases.DrawWorld(camera, SceneRenderer.WorldToClip(_list.View, isUpsideDown));
    }
}
