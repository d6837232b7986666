/*
 * Puts windows on a wall without cutting a hole in it: each is a frame merged onto the wall's
 * surface and a SeaView pane just in front of that surface. Both kinds build one frame, let Places
 * choose and claim stretches of the wall, and have Glaze shape a pane at each. A claimed stretch
 * keeps pillars away only if the wall is raised afterwards, as WallShell looks at the claims while
 * it builds.
 */
namespace Nubbo.Chapter;

internal static class SeaWindows
{
    private const float Sill = WallShell.WainscotHeight + 0.22f;
    private const float GreatestHeight = 3.8f;
    private const float ArchWidth = 1.9f;
    private const float PortholeRadius = 0.6f;
    /// <summary>
    /// Even, so that the middle of the 13 lines (index 6) is the crown, from which SeaView.Bounds
    /// takes the pane's height.
    /// </summary>
    private const int Columns = 12;

    extension(Room room)
    {
        /// <summary>Tall arched windows at these places along a wall, or else in every bay that is still free.</summary>
        public void Windows(Wall wall, params float[] along)
        {
            // A room 5 high gets 5 - 1.37 - 0.75 = 2.88; from 5.92 up, the cap holds.
            var height = MathF.Min(room.Height - Sill - 0.75f, GreatestHeight);
            var frame = ArchFrame(room.Palette, height);
            foreach (var spot in Places(room[wall], along, ArchWidth))
                Glaze(spot.Raised(Sill).Dress(frame), ArchWidth / 2, rise => (0, height - ArchWidth / 2 + rise));
        }

        /// <summary>Round brass windows, placed as <see cref="Windows"/> are.</summary>
        public void Portholes(Wall wall, params float[] along)
        {
            var frame = new Model();
            frame.Ring(PortholeRadius + 0.04f, 0.085f, Finish.Brass).At(0, 0, 0.04f);
            frame.Sphere(0.04f, Finish.Iron, sides: 6).At(PortholeRadius + 0.04f, 0, 0.12f).Ringed(8, Vector3.Forward);
            foreach (var spot in Places(room[wall], along, 2 * PortholeRadius))
                Glaze(spot.Raised(Sill + PortholeRadius + 0.1f).Dress(frame), PortholeRadius, rise => (-rise, rise));
        }
    }

    private static List<Spot> Places(WallFace face, float[] along, float width)
    {
        var freeBays = Enumerable.Range(0, face.Bays).Select(bay => (bay + 0.5f) * face.BayWidth).Where(place => face.IsFree(place, width));
        // Take claims the stretch as a side effect, so the list is filled at once. Places given by
        // the caller are not tested for being free.
        return [.. (along.Length > 0 ? along : freeBays).Select(place => face.Take(place, width))];
    }

    private static Model ArchFrame(Palette palette, float height)
    {
        const float Radius = ArchWidth / 2;
        const float Border = 0.13f;
        var spring = new Vector2(0, height - Radius);
        var bar = palette.Frame.Darker(0.3f);
        var frame = new Model();
        // One outline, out along the outer arc and back along the inner, which laps 0.03 over the
        // glass.
        frame.Extrude(0.1f, palette.Trim, [
            new(Radius + Border, 0), .. Profiles.Arc(spring, Radius + Border, 0, 180), new(-Radius - Border, 0),
            new(0.03f - Radius, 0), .. Profiles.Arc(spring, Radius - 0.03f, 180, 0), new(Radius - 0.03f, 0)]).At(0, 0, 0.05f);
        frame.Box(ArchWidth + 0.44f, 0.1f, 0.15f, palette.Trim).At(0, -0.03f, 0.075f);
        frame.Box(0.04f, spring.Y, 0.04f, bar, bevel: 0).At(Radius / 3, spring.Y / 2, 0.04f).Mirrored();
        frame.Box(ArchWidth, 0.05f, 0.05f, bar, bevel: 0).At(0, spring.Y, 0.04f);
        foreach (var degrees in (ReadOnlySpan<float>)[-50, 0, 50])
        {
            // Half a radius out at the spoke's own angle, so that its inner end stays at the
            // arch's centre.
            frame.Slat(0.035f, Radius, 0.035f, bar).Turned(0, 0, degrees)
                .At((spring + new Vector2(0, Radius / 2).Rotated(degrees)).WithZ(0.04f));
        }

        return frame;
    }

    /// <param name="span">The pane's bottom and top where a circle of its half width rises that far above its middle.</param>
    private static void Glaze(Spot spot, float halfWidth, Func<float, (float Bottom, float Top)> span)
    {
        var pane = new SeaView { Material = spot.Room.Map.Night.Outside };
        for (var column = 0; column <= Columns; column++)
        {
            // Angles from 0 to 180 degrees run from positive x to negative, the order that SeaView
            // needs for its quads.
            var (rise, across) = MathF.SinCos(MathF.PI * column / Columns);
            var (bottom, top) = span(rise * halfWidth);
            pane.Columns.Add((new(across * halfWidth, bottom, 0), new(across * halfWidth, top, 0)));
        }

        spot.Ahead(0.02f).Object("Window", spot.Room.Looks).Add(pane);
    }
}
