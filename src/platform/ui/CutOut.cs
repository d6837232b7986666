/*
 * Draws a sheet as four flat strips around a rectangular opening, then rounds the opening with
 * four mirrored copies of one corner picture. Drawing and hit testing both take the opening from
 * Hole's current place on the screen.
 */
using SkiaSharp;

namespace Nubbo.Platform;

/// <summary>A sheet of colour with a rounded hole, through which the scene is seen and pressed.</summary>
public class CutOut : Graphic
{
    private const float CornerSize = 64;

    /// <summary>
    /// What remains is the part of the square outside a quarter disc centred on its far corner.
    /// </summary>
    private static readonly Sprite TopLeftCorner = new(new Vector2(CornerSize), static canvas =>
    {
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        canvas.Clear(SKColors.White);
        canvas.DrawCircle(CornerSize, CornerSize, CornerSize, eraser);
    });

    /// <summary>Any rectangle over the screen; the hole follows it and closes while it is inactive.</summary>
    public RectTransform? Hole;

    public float CornerRadius = 24;

    /// <summary>
    /// Without a usable hole this is an empty rectangle at the sheet's minimum corner, so the
    /// second strip in Draw covers the whole sheet.
    /// </summary>
    private Rect Opening => Hole.IsAlive() && Hole.SceneObject.IsActiveInHierarchy
        ? Rect.Between(RectTransform.ScreenToLocal(Hole.ScreenRect.Min), RectTransform.ScreenToLocal(Hole.ScreenRect.Max))
        : new(RectTransform.Rect.Min, Vector2.Zero);

    protected internal override bool Covers(Vector2 screenPoint) =>
        base.Covers(screenPoint) && !Opening.Contains(RectTransform.ScreenToLocal(screenPoint));

    protected internal override void Draw(CanvasMesh mesh)
    {
        var (sheet, hole) = (RectTransform.Rect, Opening);
        // Two strips span the full width, two fill the hole's height beside it. For a 100 by 100
        // sheet and a hole from (20, 30) to (60, 80), they measure 100×30, 100×20, 20×50 and
        // 40×50.
        Flat(new(sheet.Min.X, sheet.Min.Y, sheet.Width, hole.Min.Y - sheet.Min.Y));
        Flat(new(sheet.Min.X, hole.Max.Y, sheet.Width, sheet.Max.Y - hole.Max.Y));
        Flat(new(sheet.Min.X, hole.Min.Y, hole.Min.X - sheet.Min.X, hole.Height));
        Flat(new(hole.Max.X, hole.Min.Y, sheet.Max.X - hole.Max.X, hole.Height));

        // At most half the shorter side, so corners never overlap: a 40 by 30 hole gets 15, not
        // 24.
        var radius = MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2);
        var texture = TopLeftCorner.TextureAt(radius / CornerSize * mesh.PixelsPerUnit);
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            mesh.AddQuad(texture, new(hole.Min + (hole.Size - new Vector2(radius)) * side, new(radius)), side, Vector2.One - side, Color);

        // Clipping matters when the hole reaches past the sheet's edge.
        void Flat(Rect part) => mesh.AddQuad(null, part.Intersect(sheet), Vector2.Zero, Vector2.One, Color);
    }
}
