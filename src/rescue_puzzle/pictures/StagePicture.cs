/*
 * Paints a resting stage through a pen, both at full size and as the thumbnails of the stage book.
 * Draw works from back to front: sky, then what DrawBehind puts there, pools, ground, hive, wood
 * and frogs, so that later layers cover earlier ones. Stage positions go through Page.PointOf
 * before they reach the pen. Thumbnail runs the same Draw at a quarter of the scale, with larger
 * frogs.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>A whole stage at rest, as one picture.</summary>
internal static class StagePicture
{
    private const float FrogScale = Page.PointsPerUnit / SpriteRenderer.PointsPerUnit;

    /// <summary>What is too small to make out in a thumbnail is drawn this much larger.</summary>
    private const float ThumbnailEmphasis = 1.5f;

    /// <summary>
    /// Made once, in the order of the stage book, so that a stage's index there is also its
    /// thumbnail's index here.
    /// </summary>
    public static IReadOnlyList<Sprite> Thumbnails { get; } =
        [.. StageBook.Stages.Select((layout, stage) => Thumbnail(layout, StageBook.SeasonOf(stage)))];

    /// <summary>The hive's tree, the back walls of the hollows, and posts.</summary>
    public static void DrawBehind(Pen pen, StageLayout layout, Season season)
    {
        if (!layout.IsHiveUnderground)
        {
            // A hive right of the centre line, where X is above 0, gets the mirrored tree.
            using (pen.At(Page.PointOf(layout.Hive), isMirrored: layout.Hive.X > 0))
                PropPictures.DrawTree(pen, season);
        }

        foreach (var hollow in layout.Hollows)
            GroundPicture.DrawHollow(pen, hollow.Rect, season);

        foreach (var axle in layout.Wood.Where(piece => piece.IsPinned))
            DrawPost(pen, axle.At, season);
        // A hive underground has no tree, so a post carries it instead.
        if (layout.IsHiveUnderground)
            DrawPost(pen, layout.Hive, season);
    }

    /// <summary>The dashed ring round the hive in which nothing can be drawn.</summary>
    public static void DrawKeepOut(Pen pen, StageLayout layout)
    {
        var (hive, color) = (Page.PointOf(layout.Hive), layout.IsHiveUnderground ? Theme.Sand : Color.Hex(0xC9822A, 0.6f));
        // Thirty dashes, one every 12 degrees, each a straight chord across 5 degrees with a gap
        // of 7.
        for (var degrees = 0; degrees < 360; degrees += 12)
        {
            var spoke = new Vector2(StageTemplate.HiveKeepOut * Page.PointsPerUnit, 0).Rotated(degrees);
            pen.Stroke(Pen.Through(hive + spoke, hive + spoke.Rotated(5)), color, 2.6f);
        }
    }

    public static void Draw(Pen pen, StageLayout layout, Season season, float frogEmphasis = 1)
    {
        SkyPicture.Draw(pen, season);
        DrawBehind(pen, layout, season);
        foreach (var pool in layout.Pools)
            PropPictures.DrawPool(pen, pool);
        new GroundPicture(layout, season).Draw(pen);
        using (pen.At(Page.PointOf(layout.Hive)))
            PropPictures.DrawHive(pen);

        foreach (var piece in layout.Wood)
        {
            using (pen.At(Page.PointOf(piece.At), degrees: -piece.Angle))
                PropPictures.DrawWood(pen, piece);
        }

        foreach (var frog in layout.Frogs)
        {
            // Lifting the centre keeps the frog's lowest point in place: at 1.5 it rises by half a
            // radius, while its underside reaches half a radius further down.
            using (pen.At(Page.PointOf(frog + new Vector2(0, StageTemplate.FrogRadius * (frogEmphasis - 1))), FrogScale * frogEmphasis))
                FrogSkin.Default.Draw(pen, FrogFace.Calm);
        }
    }

    private static void DrawPost(Pen pen, Vector2 top, Season season)
    {
        var post = Pen.Through(Page.PointOf(top), Page.PointOf(top with { Y = Page.View.Min.Y }));
        pen.Limb(post, season.Earth.Lighter(0.25f), 14, 2, season.Earth.Darker(0.3f));
    }

    private static Sprite Thumbnail(StageLayout layout, Season season) => Pen.Picture(320, 180, pen =>
    {
        const float Corner = 60;
        var frame = Page.Outline(Page.View.Grow(-0.08f));
        using var place = pen.At(default, scale: 0.25f);
        using (pen.Inside(frame, Corner))
            Draw(pen, layout, season, ThumbnailEmphasis);
        pen.Stroke(frame, Pen.Ink, 12, Corner);
    });
}
