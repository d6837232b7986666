namespace Nubbo.RescuePuzzle;

/// <summary>A whole stage at rest, as one picture.</summary>
internal static class StagePicture
{
    private const float FrogScale = Page.PointsPerUnit / SpriteRenderer.PointsPerUnit;

    /// <summary>What is too small to make out in a thumbnail is drawn this much larger.</summary>
    private const float ThumbnailEmphasis = 1.5f;

    public static IReadOnlyList<Sprite> Thumbnails { get; } =
        [.. StageBook.Stages.Select((layout, stage) => Thumbnail(layout, StageBook.SeasonOf(stage)))];

    /// <summary>The back walls of the hollows, trees and posts, and the dashed ring in which nothing can be drawn.</summary>
    public static void DrawBehind(Pen pen, StageLayout layout, Season season)
    {
        var hive = Page.PointOf(layout.Hive);
        var cave = Array.Find(layout.Hollows, hollow => hollow.Rect.Contains(layout.Hive));
        if (cave is null)
        {
            using (pen.At(hive, isMirrored: layout.Hive.X > 0))
                PropPictures.DrawTree(pen, season);
        }

        foreach (var hollow in layout.Hollows)
            GroundPicture.DrawHollow(pen, hollow.Rect, season);

        foreach (var axle in layout.Wood.Where(piece => piece.IsPinned))
            DrawPost(pen, axle.At, season);
        if (cave is not null)
            DrawPost(pen, layout.Hive, season);

        for (var degrees = 0; degrees < 360; degrees += 12)
        {
            var spoke = new Vector2(StageTemplate.HiveKeepOut * Page.PointsPerUnit, 0).Rotated(degrees);
            pen.Stroke(Pen.Through(hive + spoke, hive + spoke.Rotated(5)), cave is null ? Color.Hex(0xC9822A, 0.6f) : Theme.Sand, 2.6f);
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
            using (pen.At(Page.PointOf(frog + new Vector2(0, StageTemplate.FrogRadius * (frogEmphasis - 1))), FrogScale * frogEmphasis))
                FrogSkin.Default.Draw(pen, FrogFace.Calm);
        }
    }

    private static void DrawPost(Pen pen, Vector2 top, Season season) => pen.Limb(
        Pen.Through(Page.PointOf(top), Page.PointOf(top with { Y = Page.View.Min.Y })), season.Earth.Lighter(0.25f), 14, 2, season.Earth.Darker(0.3f));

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
