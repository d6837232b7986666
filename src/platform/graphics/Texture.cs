using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nubbo.Platform;

/// <summary>Pixels as RGBA bytes with premultiplied alpha, the top row first. Texture coordinate (0, 0) is the top left.</summary>
public class Texture(int width, int height) : Asset
{
    private const int PixelsWorthACore = 40_000;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to them.</summary>
    public byte[] Pixels
    {
        get
        {
            if (field is null)
            {
                field = new byte[Width * Height * 4];
                if (Painter is not null)
                    PaintInBands(Painter);
            }

            return field;
        }
    }

    /// <summary>Paints the picture when its pixels are first needed, which in a run without a window is never.</summary>
    public Action<SKCanvas>? Painter { get; init; }

    /// <summary>Whether the picture tiles beyond the coordinates 0..1.</summary>
    public bool Repeats { get; init; }

    /// <summary>For pictures that are seen much smaller than they are, as in a 3D scene.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Lets a renderer tell that its copy is out of date.</summary>
    public int Version { get; private set; }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void MarkChanged() => Version++;

    /// <summary>Paints over the pixels.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        PaintOn(Pixels, paint);
        MarkChanged();
        return this;
    }

    /// <summary>As <see cref="Paint"/>, sharing a large picture among the cores. <paramref name="paint"/> is still called once.</summary>
    public Texture PaintInBands(Action<SKCanvas> paint)
    {
        var bands = Math.Min(Width * Height / PixelsWorthACore, Environment.ProcessorCount);
        if (bands < 2)
            return Paint(paint);

        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new(0, 0, Width, Height)));
        using var recording = recorder.EndRecording();
        var pixels = Pixels;
        Parallel.For(0, bands, band => PaintOn(pixels, canvas =>
        {
            canvas.ClipRect(new(0, Height * band / bands, Width, Height * (band + 1) / bands));
            canvas.DrawPicture(recording);
        }));
        MarkChanged();
        return this;
    }

    public byte[] EncodePng(bool withAlpha = true)
    {
        using var image = SKImage.FromPixelCopy(withAlpha ? Format : Format.WithAlphaType(SKAlphaType.Opaque), Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private void PaintOn(byte[] pixels, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Format, pin.AddrOfPinnedObject(), Format.RowBytes);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }
}
