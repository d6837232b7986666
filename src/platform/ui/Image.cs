namespace Nubbo.Platform;

public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite tinted by its colour, or a flat rectangle. A sprite with a border is sliced.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite;

    /// <summary>Fits the sprite inside the rectangle in place of stretching it.</summary>
    public bool KeepsAspect;

    /// <summary>How much of the picture is shown, 0..1. A sliced picture keeps both its ends as it grows.</summary>
    public float FillAmount = 1;

    public FillDirection Fill;

    /// <summary>How far the picture reaches beyond the rectangle on every side, as a shadow does. It takes no rays there.</summary>
    public float Overhang;

    /// <summary>A promise that the picture has no holes, so that nothing need be drawn behind it while it fills the screen.</summary>
    public bool IsOpaque;

    protected internal override void Draw(CanvasMesh mesh)
    {
        var rect = RectTransform.Rect.Grow(Overhang);
        var amount = Scalar.Clamp01(FillAmount);
        if (amount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        if (Sprite is not null && Sprite.Border != default)
        {
            DrawSliced(mesh, Sprite, rect, amount);
            return;
        }

        var stretch = rect.Size / (Sprite?.Size ?? rect.Size);
        if (KeepsAspect && Sprite is not null)
        {
            stretch = new(MathF.Min(stretch.X, stretch.Y));
            rect = new(rect.Center - Sprite.Size * stretch / 2, Sprite.Size * stretch);
        }

        var texture = Sprite?.TextureAt(MathF.Max(stretch.X, stretch.Y) * mesh.PixelsPerUnit);
        if (amount < 1 && Fill == FillDirection.Clockwise)
        {
            DrawSector(mesh, texture, rect, amount);
            return;
        }

        var shown = Filled(rect, amount);
        mesh.AddQuad(texture, shown, UvAt(rect, shown.Min), UvAt(rect, shown.Max), Color);
    }

    private static Vector2 UvAt(Rect rect, Vector2 point) => new((point.X - rect.Min.X) / rect.Width, (rect.Max.Y - point.Y) / rect.Height);

    private Rect Filled(Rect rect, float amount) => Fill switch
    {
        FillDirection.Rightward => new(rect.Min, rect.Size * new Vector2(amount, 1)),
        FillDirection.Upward => new(rect.Min, rect.Size * new Vector2(1, amount)),
        FillDirection.Leftward => Rect.Between(rect.Max, rect.Max - rect.Size * new Vector2(amount, 1)),
        FillDirection.Downward => Rect.Between(rect.Max, rect.Max - rect.Size * new Vector2(1, amount)),
        _ => rect,
    };

    private void DrawSliced(CanvasMesh mesh, Sprite sprite, Rect rect, float amount)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // A border that is too thick for the rectangle shrinks on both axes, so that round corners stay round.
        var room = rect.Size / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var texture = sprite.TextureAt(scale * mesh.PixelsPerUnit);

        var shown = Filled(rect, amount);
        var (min, max) = (mesh.Snap(shown.Min), mesh.Snap(shown.Max));
        var edge = Vector2.Min(new(scale), (max - min) / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> points = [min, min + low * edge, max - high * edge, max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new Vector2(points[column].X, points[row].Y);
                var to = new Vector2(points[column + 1].X, points[row + 1].Y);
                var uvFrom = new Vector2(uvs[column].X, 1 - uvs[row].Y);
                var uvTo = new Vector2(uvs[column + 1].X, 1 - uvs[row + 1].Y);
                mesh.AddQuad(texture, new(from, to - from), uvFrom, uvTo, Color);
            }
        }
    }

    private void DrawSector(CanvasMesh mesh, Texture? texture, Rect rect, float amount)
    {
        var centre = new Corner(rect.Center, new(0.5f));
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var (from, to) = ((float)octant / Octants, MathF.Min(amount, (octant + 1f) / Octants));
            mesh.AddPolygon(texture, Color, centre, OnRim(rect, from), OnRim(rect, to));
        }
    }

    private static Corner OnRim(Rect rect, float turn)
    {
        var direction = Vector2.UnitY.Rotated(-360 * turn);
        var point = rect.Center + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * rect.Size / 2;
        return new(point, UvAt(rect, point));
    }
}
