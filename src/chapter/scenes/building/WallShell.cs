/*
 * Builds one wall as a single model, merged into the room at the end, along with solid boxes that
 * go into the room as they are made. Raise walks the openings from one end to the other, fills the
 * stretches between them, closes the wall above each, and then adds the frieze and pillars.
 * Openings and claimed stretches are read only then, so doorways and windows must be on the
 * WallFace first. Methods that take "along" measure from the wall's end; those that take x work in
 * the model, and X converts between them.
 */
namespace Nubbo.Chapter;

/// <summary>Raises one wall of a room round its doorways: wainscot, rails, frieze, pillars with brackets, and its solids.</summary>
internal sealed class WallShell
{
    public const float JambWidth = 0.28f;
    public const float WainscotHeight = 1.15f;

    private const float Thickness = WallFace.Thickness;
    private const float PillarWidth = 0.42f;
    private const float FriezeHeight = 0.42f;

    /// <summary>Keeps shade from flickering in the surface that it lies on.</summary>
    private const float Lift = 0.014f;

    private readonly WallFace _face;
    private readonly Palette _palette;
    private readonly float _height;

    /// <summary>Its origin is the foot of the wall's middle, and its z points into the room.</summary>
    private readonly Model _model = new();

    private WallShell(WallFace face) => (_face, _palette, _height) = (face, face.Room.Palette, face.Room.Height);

    public static void Raise(WallFace face) => new WallShell(face).Raise();

    private void Raise()
    {
        // How far the wall is built. With a length of 10 and a doorway 2 wide at 4, the stretches
        // are 0 to 3 and 5 to 10. Openings must not overlap, or a stretch gets a negative width.
        var reached = 0f;
        foreach (var (along, width, height) in _face.Openings.OrderBy(opening => opening.Along))
        {
            AddStretch(reached, along - width / 2);
            AddOpening(along, width, height);
            reached = along + width / 2;
        }

        AddStretch(reached, _face.Length);
        AddFrieze();
        // The end pillars stand whatever is claimed. Their middle is on the neighbouring wall's
        // surface, so about half of each shows in the corner.
        AddPillar(X(Thickness), hasBracket: false);
        AddPillar(X(_face.Length - Thickness), hasBracket: false);
        // Only the borders between bays; a wall of one bay has none.
        for (var bay = 1; bay < _face.Bays; bay++)
        {
            if (_face.IsFree(bay * _face.BayWidth, PillarWidth))
                AddPillar(X(bay * _face.BayWidth), hasBracket: true);
        }

        _face.At(_face.Length / 2).Dress(_model);
    }

    /// <summary>
    /// Seen from the model, whose z faces into the room, "along" runs towards positive x on the
    /// south and east walls and towards negative x on the others. On a wall 10 long, 2 along is -3
    /// or 3.
    /// </summary>
    private float X(float along) => (along - _face.Length / 2) * (_face.Side is Wall.South or Wall.East ? 1 : -1);

    /// <summary>A level band that reaches from the back of the wall to a little before its surface.</summary>
    private void AddBand(float x, float width, float bottom, float top, float proud, Finish finish) =>
        _model.Box(width, top - bottom, Thickness + proud, finish, bevel: 0).At(x, (bottom + top) / 2, (proud - Thickness) / 2);

    /// <summary>
    /// Spot.At lies on the surface, so half a thickness back centres the box within the wall. It
    /// takes "along" and not x, because the face does its own turning.
    /// </summary>
    private void AddSolid(float along, float width, float bottom, float top) =>
        _face.At(along).Ahead(-Thickness / 2).Raised(bottom).Block(new(width, top - bottom, Thickness));

    private void AddStretch(float from, float to)
    {
        var (x, width) = (X((from + to) / 2), to - from);
        AddBand(x, width, 0, 0.2f, proud: 0.06f, _palette.Trim.Darker(0.25f));
        AddBand(x, width, 0.2f, WainscotHeight, proud: 0.03f, _palette.Wainscot);
        AddBand(x, width, WainscotHeight, WainscotHeight + 0.09f, proud: 0.075f, _palette.Trim);
        AddBand(x, width, WainscotHeight + 0.09f, _height, proud: 0, _palette.Wall);
        // One box serves all four bands, and goes down past the floor so that the wall is solid
        // beside a pit as well.
        AddSolid((from + to) / 2, width, -FloorShell.PitDepth, _height);
        // The shade lies flat at floor level, so in a room with pits it would hang over the gap.
        if (_face.Room.Pits.Count == 0)
            _model.CornerShade(new(X(from), Lift, 0), new(X(to), Lift, 0), Vector3.Forward * 0.8f, 0.55f);
    }

    private void AddOpening(float along, float width, float height)
    {
        const float Overhang = 0.03f;
        var x = X(along);
        AddBand(x, width, height, _height, proud: 0, _palette.Wall);
        // Solid only above the opening, which leaves the way through free.
        AddSolid(along, width, height, _height);

        // A model of its own, so that Mirrored copies each part about the doorway's middle and not
        // the wall's.
        var frame = new Model();
        // The jamb reaches 0.03 into the opening and hides the cut edge: for a width of 2 it spans
        // 0.97 to 1.25 from the middle.
        var jamb = (width + JambWidth) / 2 - Overhang;
        frame.Box(JambWidth, height, Thickness + 0.1f, _palette.Trim).At(jamb, height / 2, -0.05f).Mirrored();
        frame.Box(JambWidth + 0.05f, 0.36f, Thickness + 0.14f, _palette.Trim.Darker(0.25f)).At(jamb, 0.18f, -0.03f).Mirrored();
        frame.Box(width + 2 * JambWidth, 0.3f, Thickness + 0.12f, _palette.Trim).At(0, height + 0.15f - Overhang, -0.04f);
        frame.Box(width + 2 * JambWidth + 0.16f, 0.08f, 0.2f, _palette.Trim.Darker(0.25f)).At(0, height + 0.3f, 0.08f);
        frame.Sphere(0.07f, Finish.Brass, sides: 8).At(jamb, height + 0.12f, 0.11f).Mirrored();
        // Covers the floor through the wall's depth, where no band runs.
        frame.Box(width, 0.02f, Thickness, Finish.Brass.Darker(0.2f), bevel: 0).At(0, 0, -Thickness / 2);
        _model.Add(frame).At(x, 0, 0);
    }

    private void AddFrieze()
    {
        // The frieze runs unbroken over the doorways, so openings have to end below its foot.
        var (length, foot) = (_face.Length, _height - FriezeHeight);
        _model.Box(length, FriezeHeight, 0.04f, _palette.Accent.Darker(0.2f), bevel: 0).At(0, foot + FriezeHeight / 2, 0.02f);
        _model.Box(length, 0.06f, 0.08f, _palette.Trim, bevel: 0).At(0, foot, 0.04f);
        _model.Box(length, 0.14f, 0.22f, _palette.Frame, bevel: 0).At(0, _height - 0.07f, 0.11f);
        _model.CornerShade(new(-length / 2, foot, Lift), new(length / 2, foot, Lift), Vector3.Down * 0.7f, 0.4f);
    }

    /// <summary>Too shallow to need a solid, so a player who runs along the wall is never caught on one.</summary>
    private void AddPillar(float x, bool hasBracket)
    {
        const float Reach = 1;
        _model.Box(PillarWidth, _height, 0.12f, _palette.Frame).At(x, _height / 2, 0.05f);
        _model.Box(PillarWidth + 0.08f, 0.4f, 0.15f, _palette.Frame.Darker(0.25f)).At(x, 0.2f, 0.065f);
        if (!hasBracket)
            return;

        // The bracket ends at the underside of the ceiling beams, and its foot is as far below
        // that as it reaches out.
        var (top, foot) = (_height - FloorShell.BeamHeight, _height - FloorShell.BeamHeight - Reach);
        _model.Box(PillarWidth + 0.1f, 0.12f, 0.2f, Finish.Brass).At(x, foot - 0.06f, 0.09f);
        // The arc is centred on the outer lower corner, which leaves a hollow curve 0.16 thick at
        // the wall and at the tip.
        Vector2[] bracket = [new(Reach, Reach), new(0, Reach), new(0, 0), .. Profiles.Arc(new(Reach, 0), Reach - 0.16f, 180, 90)];
        // The outline is drawn in x and y; the quarter turn points its x into the room.
        _model.Extrude(0.14f, _palette.Frame, bracket).Turned(0, -90, 0).At(x, foot, 0.02f);
        _model.Sphere(0.09f, Finish.Brass, sides: 8).At(x, top - 0.2f, Reach);
    }
}
