/*
 * Paints the solid earth of one stage in page points, with its spikes, plants, soil and turf. Draw
 * lists the spots that TurfOn finds on the outlines, paints spikes and plants, clips to the earth
 * for soil and grass, and inks the outline last. One Random passes through plants, soil and turf
 * in that order, so one draw more or fewer shifts the details that follow. DrawHollow stands
 * apart, being static and having a fixed seed.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>Draws a stage's outlines as inked earth with strata and pebbles, and grows grass and flowers on what faces the sky.</summary>
internal sealed class GroundPicture(StageLayout layout, Season season)
{
    private const float Rounding = 7;
    /// <summary>
    /// The least upward part of an edge's unit normal that still bears grass: 0.6 allows slopes of
    /// up to about 53 degrees.
    /// </summary>
    private const float SteepestGrass = 0.6f;
    private const float ScallopSpacing = 17;
    /// <summary>
    /// In world units. The flower is the tallest plant: 23 + 5 + 3.6 + 1.2 points, times at most
    /// 1.1 and sunk by 2, stands about 34 points high. Extent counts on this value, so check it
    /// when a sketch grows.
    /// </summary>
    private const float TallestPlant = 0.5f;
    private const int Pebbles = 150;
    private const int Specks = 520;

    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFF9DB0), Color.Hex(0xFFD95E), Color.Hex(0xC5A8FF)];

    /// <summary>The part of the page up to the highest flower.</summary>
    public Rect Extent => Rect.Between(Page.View.Min, Page.View.Max with { Y = MathF.Ceiling(layout.Ground.Max(Top) + TallestPlant) });

    public void Draw(Pen pen)
    {
        // Seeded with the number of outline points, so the same layout gives the same details at
        // each drawing.
        var chance = new Random(layout.Ground.Sum(outline => outline.Length));
        var earth = string.Concat(layout.Ground.Select(outline => Pen.Outline(outline.Select(Page.PointOf))));
        var turf = layout.Ground.SelectMany(TurfOn).ToList();
        // Spikes and plants come before the earth, which then covers their feet.
        foreach (var row in layout.Spikes)
            DrawSpikes(pen, row);
        foreach (var (spot, _) in turf.Where(each => !WouldHideAFrog(each.Spot)))
            DrawPlant(pen, spot, chance);

        using (pen.Inside(earth, Rounding))
        {
            DrawSoil(pen, chance);
            // The clip hides the outer half of this stroke, which leaves a shade 11 points deep
            // along the rim.
            pen.Stroke(earth, season.Earth.Darker(0.5f) with { A = 0.2f }, 22, Rounding);
            DrawTurf(pen, turf, chance);
        }

        // Drawn after the clip has ended, so the full width shows. The rounding must match the
        // clip's, or soil and line would part at the corners.
        pen.Stroke(earth, Pen.Ink, 3.4f, Rounding);
    }

    /// <summary>
    /// The number of blots grows with the area: 2 by 1 units get 5. The clip lasts until the method
    /// returns, so it trims the blots and hides the outer half of the closing stroke.
    /// </summary>
    public static void DrawHollow(Pen pen, Rect area, Season season)
    {
        var (chance, wall) = (new Random(5), Color.Blend(season.Earth, season.Horizon, 0.42f) * 0.86f);
        using var inside = pen.Inside(Page.Outline(area));
        pen.Wash(Page.Outline(area), Page.PointOf(area.Max), Page.PointOf(area.Max with { Y = area.Min.Y }), wall, wall.Darker(0.16f));
        for (var i = 0; i < area.Width * area.Height * 2.5f; i++)
        {
            var at = chance.PointIn(area);
            pen.Fill(Pen.Oval(at.X, at.Y, chance.Between(7, 17), chance.Between(4, 8)), Pen.Ink with { A = 0.07f });
        }

        pen.Stroke(Page.Outline(area), wall.Darker(0.25f), 5);
    }

    private static float Top(Vector2[] outline) => outline.Max(point => point.Y);

    private static void DrawSpikes(Pen pen, SpikeRow row)
    {
        const float Spacing = 0.3f;
        // Whole spikes are stretched to fill the row: a length of 1 gives 3.33, rounded to 3
        // spikes of 0.33 each. A very short row still gets one.
        var count = MathF.Max(MathF.Round(Vector2.Distance(row.From, row.To) / Spacing), 1);
        var step = (row.To - row.From) / count;
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Page.PointOf(row.From + i * step), Page.PointOf(row.From + (i + 1) * step));
            // PointOf scales and flips without an offset, so it converts a direction as well as a
            // place.
            var (middle, tip) = ((left + right) / 2, (left + right) / 2 + Page.PointOf(row.Up * SpikeRow.Height));
            pen.Fill(Pen.Outline([left, tip, right]), Color.Hex(0xEEF2F5));
            pen.Fill(Pen.Outline([middle, tip, right]), Color.Hex(0xA3B0BF));
            pen.Fill(Pen.Outline([Vector2.Lerp(tip, left, 0.38f), tip, Vector2.Lerp(tip, right, 0.38f)]), Theme.Coral);
            pen.Stroke(Pen.Through(left, tip, right), Pen.Ink, 2.6f);
        }
    }

    private void DrawSoil(Pen pen, Random chance)
    {
        // Covers the whole page and relies on the caller's clip to cut it to the earth.
        pen.Wash(Page.Outline(Page.View), new(0, -200), new(0, 360), season.Earth.Lighter(0.12f), season.Earth.Darker(0.12f));
        for (var depth = -340; depth < 380; depth += 62)
        {
            var (level, phase) = (depth, chance.Between(0, MathF.Tau));
            var seam = Enumerable.Range(-17, 35).Select(step => new Vector2(step * 40, level + 9 * MathF.Sin(step * 0.6f + phase)));
            pen.Stroke(Pen.Through(seam), Pen.Ink with { A = 0.07f }, chance.Between(10, 22), rounding: 20);
        }

        for (var i = 0; i < Specks; i++)
        {
            var at = chance.PointIn(Page.View);
            pen.Stroke(Pen.Through(at, at + new Vector2(chance.Between(1, 6), 0)), season.Earth.Darker(0.3f) with { A = 0.6f }, 2);
        }

        for (var i = 0; i < Pebbles; i++)
        {
            using var place = pen.At(chance.PointIn(Page.View), chance.Between(0.45f, 1.15f), chance.Between(-25, 25));
            var stone = season.Earth.Lighter(chance.Between(0.15f, 0.42f));
            pen.Shape("M-11 3q-1 -10 10 -10q12 0 12 8q0 6 -11 6q-10 0 -11 -4z", stone, 1.6f, season.Earth.Darker(0.38f));
            pen.Stroke("M-5 -2q2 -2 6 -2", Color.White with { A = 0.4f }, 1.8f);
        }
    }

    private void DrawTurf(Pen pen, List<(Vector2 Spot, Vector2 Down)> turf, Random chance)
    {
        // The random depths are settled in this string, so shadow and grass share them. On flat
        // ground, discs of radius 14 sunk by 4 to 9 hang 18 to 23 points deep, and neighbours at
        // most 17 apart merge into one fringe.
        var scallops = Pen.Discs(turf.Select(each => each.Spot + each.Down * chance.Between(4, 9)), 14);
        using (pen.At(new(0, 5)))
            pen.Fill(scallops, Pen.Ink with { A = 0.18f });
        pen.Shape(scallops, season.Grass, 2, season.Grass.Darker(0.45f));
        pen.Fill(Pen.Discs(turf.Select(each => each.Spot - new Vector2(0, 4)), 13), season.Grass.Lighter(0.28f));
    }

    private void DrawPlant(Pen pen, Vector2 spot, Random chance)
    {
        // Below 0.2 grows a tuft, below 0.3 a flower, below 0.32 a mushroom; the remaining 68 in
        // 100 spots stay bare.
        var kind = chance.NextSingle();
        using var place = pen.At(spot + new Vector2(0, 2), chance.Between(0.75f, 1.1f), chance.Between(-10, 10));
        if (kind < 0.2f)
        {
            pen.Shape("M-7 0l-4 -11l7 6l3 -12l4 11l7 -7l-3 13z", season.Grass, 1.3f, season.Grass.Darker(0.5f));
        }
        else if (kind < 0.3f)
        {
            pen.Stroke("M0 0q-2 -10 0 -20M0 -5q4 -6 8 -6", season.Grass.Darker(0.42f), 2.2f);
            pen.Shape(Pen.Rosette(new(0, -23), petals: 5, reach: 5, radius: 3.6f), Petals[chance.Next(Petals.Length)], 1.2f);
            pen.Fill(Pen.Disc(0, -23, 2.8f), Color.Hex(0xF09A2E));
        }
        else if (kind < 0.32f)
        {
            pen.Limb("M0 0v-9", Theme.Cream, 5, 1.4f);
            pen.Shape("M-10 -9a10 10 0 0 1 20 0z", Theme.Coral, 1.4f);
            pen.Fill(Pen.Disc(-4, -13, 1.8f) + Pen.Disc(3, -15, 1.8f), Color.White);
        }
    }

    /// <summary>Evenly spaced points of the page along the edges that are gentle enough for grass and lie in the open.</summary>
    private IEnumerable<(Vector2 Spot, Vector2 Down)> TurfOn(Vector2[] outline)
    {
        foreach (var (from, to) in outline.Zip([.. outline[1..], outline[0]]))
        {
            // The order of the points decides which side is up: an outline listed backwards would
            // flip this normal and grow grass on its underside.
            var up = (to - from).Normalized.Rotated(90);
            if (up.Y < SteepestGrass)
                continue;

            // An edge of 40 points gives 2.35, rounded up to 3 spots at 1/6, 1/2 and 5/6 of its
            // length. Starting at a half keeps spots off the corners.
            var count = MathF.Ceiling(Vector2.Distance(from, to) * Page.PointsPerUnit / ScallopSpacing);
            for (var i = 0.5f; i < count; i++)
            {
                var spot = Vector2.Lerp(from, to, i / count);
                // Tested a little above the edge, on the side where the grass would stand.
                if (IsOpen(spot + up * 0.1f))
                    yield return (Page.PointOf(spot), new(-up.X, up.Y));
            }
        }
    }

    private bool WouldHideAFrog(Vector2 spot) =>
        layout.Frogs.Any(frog => Vector2.Distance(Page.PointOf(frog), spot) < Page.PointsPerUnit * 0.8f);

    /// <summary>
    /// A level row of spikes spans a rectangle without height; growing it by 0.15 lets it catch a
    /// point 0.1 above the ground.
    /// </summary>
    private bool IsOpen(Vector2 point) =>
        !layout.Hollows.Concat(layout.Pools).Any(area => area.Rect.Contains(point))
        && !layout.Spikes.Any(row => Rect.Between(row.From, row.To).Grow(0.15f).Contains(point));
}
