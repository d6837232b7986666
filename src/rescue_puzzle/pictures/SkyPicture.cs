/*
 * Paints the backdrop of a season across the whole page and keeps one sprite for each entry of
 * Season.All, which Of hands out. Draw works from far to near: sky, sun or moon, clouds, three
 * ranges of hills, then paper grain over everything. A single Random with a fixed seed runs
 * through these steps, so the picture repeats exactly, but a night sky draws from it for its stars
 * and so gets other trees and tufts than a day sky.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The far background: a wash of sky on grainy paper, clouds, and hills that pale with distance.</summary>
internal static class SkyPicture
{
    private const int Fibres = 1400;
    private const int Stars = 46;
    private const string Cloud = "M-78 22a24 24 0 0 1 6 -47a34 34 0 0 1 58 -20a29 29 0 0 1 51 12a28 28 0 1 1 18 55z";

    /// <summary>
    /// The middle of both sun and moon. Like the clouds, it must be set before the sprites below,
    /// whose drawing reads it.
    /// </summary>
    private static readonly Vector2 Sun = new(-175, -185);
    private static readonly (Vector2 At, float Scale)[] Clouds =
        [(new(-500, -170), 1), (new(-95, -140), 0.6f), (new(200, -200), 0.85f), (new(520, -130), 0.7f)];

    private static readonly Dictionary<Season, Sprite> Sprites =
        Season.All.ToDictionary(season => season, season => Page.Picture(Page.View, pen => Draw(pen, season)));

    /// <summary>
    /// Throws for a season that is not in Season.All.
    /// </summary>
    public static Sprite Of(Season season) => Sprites[season];

    public static void Draw(Pen pen, Season season)
    {
        var chance = new Random(3);
        pen.Wash(Page.Outline(Page.View), new(0, -360), new(0, 130), season.Sky, season.Horizon);
        if (season.IsNight)
            DrawMoonAndStars(pen, chance);
        else
            DrawSun(pen);

        foreach (var (index, (at, scale)) in Clouds.Index())
            DrawCloud(pen, season, at, scale, isMirrored: index % 2 == 1);

        // Nearer ranges stand lower on the page, swell less and mix in less of the horizon's
        // colour. Different phases keep their silhouettes from matching.
        DrawHills(pen, Color.Blend(season.Hills, season.Horizon, 0.62f), level: 20, swell: 52, phase: 1, chance);
        DrawHills(pen, Color.Blend(season.Hills, season.Horizon, 0.36f), level: 105, swell: 38, phase: 3.4f, chance);
        DrawHills(pen, Color.Blend(season.Hills, season.Horizon, 0.12f), level: 190, swell: 26, phase: 5.3f, chance);
        DrawGrain(pen, chance);
    }

    private static void DrawSun(Pen pen)
    {
        var gold = Color.Hex(0xFFE08A);
        pen.Fill(Pen.Disc(Sun.X, Sun.Y, 84), gold with { A = 0.22f });
        // Twelve rays start at 56, clear of the disc, which ends at 45.5 with its outline.
        for (var degrees = 0; degrees < 360; degrees += 30)
            pen.Stroke(Pen.Through(Sun + new Vector2(56, 0).Rotated(degrees), Sun + new Vector2(70, 0).Rotated(degrees)), gold, 5);
        pen.Shape(Pen.Disc(Sun.X, Sun.Y, 43), gold, 2.5f, Color.Hex(0xEDBB5E));
    }

    private static void DrawMoonAndStars(Pen pen, Random chance)
    {
        for (var i = 0; i < Stars; i++)
        {
            // World heights from 1 to 4.5 keep the stars in the upper part of the view.
            using (pen.At(chance.PointIn(new(-8, 1, 16, 3.5f)), chance.Between(0.35f, 0.9f)))
                pen.Fill("M0 -9Q1 -1 9 0Q1 1 0 9Q-1 1 -9 0Q-1 -1 0 -9z", Theme.Cream with { A = 0.85f });
        }

        pen.Fill(Pen.Disc(Sun.X, Sun.Y, 72), Theme.Cream with { A = 0.14f });
        using (pen.At(Sun))
            pen.Shape("M8 -44a44 44 0 1 0 33 62a36 36 0 0 1 -33 -62z", Theme.Cream, 2, Color.Hex(0xE5CFA8));
    }

    private static void DrawCloud(Pen pen, Season season, Vector2 at, float scale, bool isMirrored)
    {
        using var place = pen.At(at, scale, isMirrored: isMirrored);
        // Dividing by the scale cancels the pen's own scaling: at 0.6 the nib is 3.33, which comes
        // out as 2 points again.
        pen.Shape(Cloud, Color.Blend(season.Sky, Color.White, 0.66f), 2 / scale, season.Sky.Darker(0.1f));
        // The clip is set before the shift, so the pale copy stays within the cloud and leaves a
        // darker rim below.
        using (pen.Inside(Cloud))
        using (pen.At(new(-4, -11)))
            pen.Fill(Cloud, season.Horizon.Lighter(0.75f));
    }

    private static void DrawHills(Pen pen, Color color, float level, float swell, float phase, Random chance)
    {
        var edge = color.Darker(0.11f);
        // Trees are planted before the hill is filled, so it covers their feet. They grow with the
        // level, by a factor of 1.07 at 20 and 1.63 at 190.
        for (var x = chance.Between(-640, -500); x < 640; x += chance.Between(30, 260))
        {
            using var place = pen.At(Crest(x), chance.Between(0.6f, 1) * (1 + level / 300));
            pen.Stroke("M0 4V-14", edge.Darker(0.08f), 3);
            pen.Shape("M0 -44c14 6 20 34 0 34s-14 -28 0 -34z", color.Darker(0.05f), 1.2f, edge);
        }

        var crest = Enumerable.Range(-33, 67).Select(step => Crest(step * 20));
        // The crest spans -660 to 660, and the two lower corners close it into a solid shape.
        pen.Shape(Pen.Outline([.. crest, new(660, 380), new(-660, 380)]), color, 2, edge);
        for (var i = 0; i < 26; i++)
        {
            using (pen.At(Crest(chance.Between(-640, 640)) + new Vector2(0, chance.Between(22, 110))))
                pen.Stroke("M-5 0l-2 -5M0 0v-7M5 0l2 -5", edge with { A = 0.6f }, 1.6f);
        }

        // Y runs down, so a positive sum is a dip. The two waves together stray at most 1.4 times
        // the swell from the level.
        Vector2 Crest(float x) => new(x, level + swell * (MathF.Sin(x / 170 + phase) + 0.4f * MathF.Sin(x / 83 + 2 * phase)));
    }

    private static void DrawGrain(Pen pen, Random chance)
    {
        for (var i = 0; i < Fibres; i++)
        {
            var from = chance.PointIn(Page.View);
            var to = from + new Vector2(chance.Between(1, 7), 0).Rotated(chance.Between(-40, 40));
            pen.Stroke(Pen.Through(from, to), i % 2 == 0 ? Color.White with { A = 0.2f } : Pen.Ink with { A = 0.045f }, 1.2f);
        }
    }
}
