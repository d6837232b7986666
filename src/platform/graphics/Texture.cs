using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nubbo.Platform;

/// <summary>Pixels as RGBA bytes with premultiplied alpha, the top row first. Texture coordinate (0, 0) is the top left.</summary>
/// <remarks>
/// The pixels lie outside the collected heap: pictures are large, come and go with the scenes, and are let go the moment a
/// renderer has its own copy, which the collector would only notice long after.
/// </remarks>
public unsafe class Texture(int width, int height) : Asset
{
    private const int PixelsWorthACore = 40_000;

    private byte* _pixels;
    private int? _paintedVersion;

    ~Texture() => FreePixels();

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to them. Valid while the texture is held.</summary>
    public Span<byte> Pixels
    {
        get
        {
            if (_pixels is not null)
                return new(_pixels, ByteCount);

            _pixels = (byte*)NativeMemory.AllocZeroed((nuint)ByteCount);
            GC.AddMemoryPressure(ByteCount);
            if (Painter is not null)
            {
                // Painted again after a release, the picture is the same one, and a renderer's copy is still good.
                var isRepaint = _paintedVersion is not null;
                PaintOnInBands(Painter);
                if (!isRepaint)
                    MarkChanged();
                _paintedVersion = Version;
            }

            return new(_pixels, ByteCount);
        }
    }

    /// <summary>Paints the picture when its pixels are first needed, which in a run without a window is never.</summary>
    public Action<SKCanvas>? Painter { get; init; }

    /// <summary>Whether the pixels are just what <see cref="Painter"/> made, so that they can be let go and made again.</summary>
    public bool CanRepaint => Painter is not null && _pixels is not null && _paintedVersion == Version;

    /// <summary>Whether the picture tiles beyond the coordinates 0..1.</summary>
    public bool Repeats { get; init; }

    /// <summary>For pictures that are seen much smaller than they are, as in a 3D scene.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Lets a renderer tell that its copy is out of date.</summary>
    public int Version { get; private set; }

    private int ByteCount => Width * Height * 4;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets go of pixels that the painter can make again, as when a renderer holds its own copy: a picture kept twice is
    /// memory spent for nothing. Pixels written by other hands are kept.
    /// </summary>
    public void ReleasePixels()
    {
        if (CanRepaint)
            FreePixels();
    }

    /// <summary>Paints over the pixels.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        _ = Pixels;
        PaintOn(paint);
        MarkChanged();
        return this;
    }

    /// <summary>As <see cref="Paint"/>, sharing a large picture among the cores. <paramref name="paint"/> is still called once.</summary>
    public Texture PaintInBands(Action<SKCanvas> paint)
    {
        _ = Pixels;
        PaintOnInBands(paint);
        MarkChanged();
        return this;
    }

    public byte[] EncodePng(bool withAlpha = true)
    {
        var format = withAlpha ? Format : Format.WithAlphaType(SKAlphaType.Opaque);
        fixed (byte* pixels = Pixels)
        {
            using var image = SKImage.FromPixelCopy(format, (nint)pixels, format.RowBytes);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
    }

    private void PaintOnInBands(Action<SKCanvas> paint)
    {
        var bands = Math.Min(Width * Height / PixelsWorthACore, Environment.ProcessorCount);
        if (bands < 2)
        {
            PaintOn(paint);
            return;
        }

        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new(0, 0, Width, Height)));
        using var recording = recorder.EndRecording();
        Parallel.For(0, bands, band => PaintOn(canvas =>
        {
            canvas.ClipRect(new(0, Height * band / bands, Width, Height * (band + 1) / bands));
            canvas.DrawPicture(recording);
        }));
    }

    /// <summary>On pixels that have been made.</summary>
    private void PaintOn(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format, (nint)_pixels, Format.RowBytes);
        paint(surface.Canvas);
        GC.KeepAlive(this);
    }

    private void FreePixels()
    {
        if (_pixels is null)
            return;

        NativeMemory.Free(_pixels);
        _pixels = null;
        GC.RemoveMemoryPressure(ByteCount);
    }
}
