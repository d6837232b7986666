/*
 * Builds a two-state wall switch as two sets of scene objects, one for off and one for on, and
 * hands both sets to a SwitchItem. WallSwitch mounts the shared case, adds a lamp and handle per
 * state through Position, and hangs a dark and a glowing row of bulbs on the wall through Bulbs.
 * The case and handle models are built once and reused by each switch, while the bulb rows are
 * modelled per spot because their length depends on the headroom there.
 */
namespace Nubbo.Chapter;

internal static class WallSwitches
{
    private const float BulbSpacing = 0.45f;

    private static readonly Vector3 Pivot = new(0, -0.1f, 0.2f);
    private static readonly Model Case = MakeCase();
    private static readonly Model Handle = MakeHandle();

    /// <summary>
    /// The angles are offsets from the handle's resting pitch: the on handle rests at 155, and 155
    /// - 130 = 25 is the pitch of the off handle. The swing therefore starts where the off handle
    /// was seen, so change the three numbers together. The track finds its target by the name
    /// "Handle", which Position gives it.
    /// </summary>
    private static readonly AnimationGraph Throw =
        new(AnimationClip.Once("Throw", 0.35f).TurnX("Handle", (0, -130), (0.35f, 0, Ease.OutBounce)));

    /// <summary>A knife switch with its middle at a spot on a wall. Thrown, it lights the row of bulbs above it.</summary>
    public static SwitchItem WallSwitch(this OpenSwitchMission mission, Spot spot)
    {
        var item = mission.Add(new SwitchItem { openSwitchMission = mission }, spot, "Wall switch");
        var piece = item.SceneObject;
        item.Collider = piece.AddTarget(new(1.1f, 1.4f, 0.4f), center: new(0, 0, 0.15f));
        Case.AddTo(piece);
        item.SwitchOff = Position(piece, "Off", Theme.Coral, handlePitch: 25);
        item.SwitchOn = Position(piece, "On", Theme.SeaGreen, handlePitch: 155);
        item.SwitchOn.Add(new Animator { Graph = Throw });

        var light = spot.Room.Palette.Light;
        item.LightWallOff = Bulbs(spot, Finish.Glossy(light.Darker(0.6f)));
        item.LightWallOn = Bulbs(spot, Finish.Glowing(light));
        item.LightWallOn.AddLamp(new(0, 1.4f, 0.8f), light, range: 7, intensity: 1.2f, halo: 0);
        // The switch starts off, so both on halves are hidden once they are complete, the lamp
        // going with its bulbs.
        item.SwitchOn.SetActive(false);
        item.LightWallOn.SetActive(false);
        return Beacon.AddTo(item);
    }

    private static SceneObject Position(SceneObject piece, string name, Color lamp, float handlePitch)
    {
        var position = piece.AddChild(name);
        position.AddBulb(new(0, 0.37f, 0.17f), lamp);
        Handle.Place(position, "Handle", Pivot).Transform.Rotate(handlePitch, 0, 0);
        return position;
    }

    private static SceneObject Bulbs(Spot spot, Finish glass)
    {
        const float First = 1.2f;
        var model = new Model();
        model.Rod(new(0, 0.5f, 0.06f), new(0, spot.Headroom, 0.06f), 0.035f, Finish.Copper);
        // With a headroom of 3.2 the count is (3.2 - 1.2) / 0.45 = 4.4, cut to 4 bulbs at 1.2,
        // 1.65, 2.1 and 2.55. The minimum of 1 keeps a bulb where the headroom is too low for a
        // full step.
        model.Sphere(0.075f, glass, sides: 8).At(0, First, 0.13f)
            .Repeated(Math.Max(1, (int)((spot.Headroom - First) / BulbSpacing)), 0, BulbSpacing, 0);
        var bulbs = spot.Object("Bulbs", spot.Room.Looks);
        model.AddTo(bulbs);
        return bulbs;
    }

    private static Model MakeCase()
    {
        var model = new Model();
        model.Box(0.8f, 1.14f, 0.08f, Finish.Brass).At(0, 0, 0.04f);
        model.RoundedBox(0.68f, 1.02f, 0.16f, 0.05f, Finish.Glossy(Theme.Cream.Darker(0.1f))).At(0, 0, 0.08f);
        model.Box(0.46f, 0.66f, 0.03f, Theme.Ink).At(0, Pivot.Y, 0.16f);
        model.Ring(0.095f, 0.022f, Finish.Brass).At(0, 0.37f, 0.17f);
        // Three contacts centred on the pivot, at -0.34, -0.1 and 0.14, mirrored to stand at the
        // same 0.13 to either side as the handle's blades.
        model.Box(0.07f, 0.09f, 0.1f, Finish.Copper).At(0.13f, Pivot.Y - 0.24f, 0.2f).Repeated(3, 0, 0.24f, 0).Mirrored();
        model.Sphere(0.025f, Finish.Iron, sides: 6).At(0.28f, -0.45f, 0.16f).Repeated(2, 0, 0.9f, 0).Mirrored();
        return model;
    }

    private static Model MakeHandle()
    {
        var model = new Model();
        model.Box(0.035f, 0.36f, 0.06f, Finish.Steel).At(0.13f, 0.18f, 0).Mirrored();
        model.Limb(new(-0.17f, 0.37f, 0), new(0.17f, 0.37f, 0), 0.055f, Finish.Glossy(Theme.Coral));
        return model;
    }
}
