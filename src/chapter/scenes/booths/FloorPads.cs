/*
 * Builds round floor pads that light up while they are due. AddPad dresses an object with plate,
 * beacon and light shaft and returns the trigger zone; StartPad uses it for the pad that starts a
 * booth's game and adds a floating word. Whether a pad is due is a function that is passed on and
 * asked again later, so the lights follow the game without being told.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Round pads to step on.</summary>
internal static class FloorPads
{
    private const float Radius = 0.85f;

    private static readonly Model Plate = Piece(plate =>
    {
        plate.Cone(Radius + 0.12f, 0.05f, Brass, topRadius: Radius + 0.04f).At(0, 0.025f, 0);
        plate.Cylinder(Radius - 0.04f, 0.06f, Theme.Teal.Darker(0.3f)).At(0, 0.03f, 0);
        plate.Sphere(0.04f, Bulb, sides: 7).At(0, 0.05f, Radius + 0.02f).Ringed(14);
        plate.Group(print =>
        {
            print.Cylinder(0.13f, 0.01f, Finish.Glowing(Theme.Cream, 0.8f)).Scaled(1, 1, 1.7f).At(0, 0, -0.1f);
            print.Cylinder(0.1f, 0.01f, Finish.Glowing(Theme.Cream, 0.8f)).At(0, 0, 0.25f);
        }).Turned(0, -8, 0).At(0.22f, 0.062f, 0).Mirrored();
    });

    private static readonly Model Shaft = Piece(shaft => shaft.Beam(Radius, Radius, 1.1f, Beacon.Gold, strength: 0.4f).Turned(180, 0, 0));

    /// <summary>Gives a piece a pad that is lit while it is due. Its footprints point against the piece's own z.</summary>
    public static BoxCollider AddPad(this SceneObject piece, Func<bool> isDue)
    {
        Plate.AddTo(piece);
        Beacon.AddTo(piece, isDue, hasPointer: false);
        Shaft.Place(piece, "Shaft").ShownWhile(isDue);
        // The zone is a square of 1.105 m, whose corners are 0.78 from the middle and so within
        // the disc's radius of 0.85.
        return piece.AddZone(new(Radius * 1.3f, 2.5f, Radius * 1.3f));
    }

    /// <summary>Lays the pad that starts a game where its booth is played from.</summary>
    public static ColorGameStartPosItemMission StartPad(this DoorGame game, Booth booth)
    {
        // The pad is stored on the game and told which kind it serves: the cast that does not fit
        // gives null, so at most the matching field is filled.
        var pad = game.colorGameStartPosItemMission = booth.Front.Object("Start pad").Add(new ColorGameStartPosItemMission
        {
            colorGameComItemMission = game as ColorGameComItemMission,
            nubboHoleGameItemMission = game as NubboHoleGameItemMission,
        });
        pad.SceneObject.AddPad(IsDue);
        var word = booth.Front.Raised(0.6f).Lettering("START", 1.8f, 0.6f, Beacon.Gold);
        (word.Outline, word.FacesCamera) = (0.08f, true);
        word.SceneObject.ShownWhile(IsDue);
        return pad;

        // Pad and word share this test, so they appear and vanish together. It needs both the
        // running mission and the pad's own isTouch flag.
        bool IsDue() => game.IsInProcess && pad.isTouch;
    }
}
