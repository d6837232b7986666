using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Nubbo.Platform;

/// <summary>
/// A picture without a resolution of its own: it is painted when first drawn, as large as it is shown, so it stays sharp
/// in any window and costs nothing in a run without one.
/// </summary>
public sealed class Sprite : Asset
{
    private const int LargestSide = 4096;

    private static readonly ConcurrentDictionary<string, Sprite> Files = [];

    private readonly Lazy<Vector2> _size;
    private readonly Func<float, Texture> _make;
    private readonly Dictionary<int, Texture> _painted = [];

    /// <summary>Whether a texture let go of can be painted again cheaply, which a taken picture can't.</summary>
    private readonly bool _isRepaintable;

    /// <param name="size">The natural size, in screen points.</param>
    /// <param name="paint">Draws from (0, 0) at the top left to <paramref name="size"/>.</param>
    public Sprite(Vector2 size, Action<SKCanvas> paint) : this(new Lazy<Vector2>(size), paint)
    {
    }

    /// <summary>Shows a texture that <paramref name="make"/> makes for a scale, with at least that many pixels to a point.</summary>
    public Sprite(Vector2 size, Func<float, Texture> make) : this(new Lazy<Vector2>(size), make, isRepaintable: false)
    {
    }

    private Sprite(Lazy<Vector2> size, Action<SKCanvas> paint)
        : this(size, scale => Rasterize(size.Value, scale, paint), isRepaintable: true)
    {
    }

    private Sprite(Lazy<Vector2> size, Func<float, Texture> make, bool isRepaintable)
    {
        _size = size;
        _make = make;
        _isRepaintable = isRepaintable;
    }

    public Vector2 Size => _size.Value;

    /// <summary>The width of the edges (left, bottom, right, top) that keep their size when a sliced image is stretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The file <c>pictures/PATH.svg</c> of the resource folder.</summary>
    public static Sprite Load(string path) => Files.GetOrAdd(path, static path =>
    {
        var file = Resources.PathOf($"pictures/{path}.svg");
        if (!File.Exists(file))
            throw new FileNotFoundException($"There is no picture \"{path}\".", file);

        var sprite = FromSvg(() => File.ReadAllText(file));
        sprite.Name = path;
        return sprite;
    });

    /// <summary>From an SVG document, which is not asked for until the sprite is measured or drawn.</summary>
    public static Sprite FromSvg(Func<string> document)
    {
        // The picture lives only as long as the SKSvg that parsed it.
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(document()));
        return new(new Lazy<Vector2>(() => new(Picture().CullRect.Width, Picture().CullRect.Height)), canvas => canvas.DrawPicture(Picture()));

        SKPicture Picture() => svg.Value.Picture ?? throw new InvalidDataException("A picture is not valid SVG.");
    }

    /// <summary>A texture with at least <paramref name="scale"/> pixels to each point of the natural size.</summary>
    public Texture TextureAt(float scale)
    {
        // Half-octave steps: a growing or shrinking picture is made again only a few times.
        var step = (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(scale, 1 / 16f, 16)) - 0.05f);
        if (!_painted.TryGetValue(step, out var texture))
            _painted[step] = texture = _make(MathF.Pow(2, step / 2f));
        return texture;
    }

    internal void ReleaseTextures()
    {
        if (_isRepaintable)
            _painted.Clear();
    }

    private static Texture Rasterize(Vector2 size, float scale, Action<SKCanvas> paint)
    {
        scale = MathF.Min(scale, LargestSide / MathF.Max(size.X, size.Y));
        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        return new Texture((int)pixels.X, (int)pixels.Y)
        {
            Painter = canvas =>
            {
                canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
                paint(canvas);
            },
        };
    }
}
