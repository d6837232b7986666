/*
 * Makes the keys and batteries of a mission, and a rack that shows how many batteries are done.
 * Key and Battery add an item to the mission's list, give it a volume and hang a shared model on a
 * floating child, so the volume stays still while the looks turn and bob. BatteryRack reads that
 * same list, so it has to be called after the batteries are added.
 */
namespace Nubbo.Chapter;

/// <summary>Things to collect. Each floats a little above its spot.</summary>
internal static class Pickups
{
    private const float CellSpacing = 0.42f;

    private static readonly Model KeyModel = MakeKey();
    private static readonly Model Cell = MakeCell();

    /// <summary>Only the body takes it, so put it where the player can walk.</summary>
    public static KeyItemMission Key(this Mission mission, Spot spot)
    {
        var key = mission.Add(new KeyItemMission(), spot, "Key");
        key.Collider = key.SceneObject.AddZone(new(1.3f, 1, 1.3f));
        KeyModel.AddTo(key.SceneObject.AddFloating(height: 0.5f));
        return Beacon.AddTo(key);
    }

    /// <summary>
    /// Its volume is a target for a fired hand, not a zone to walk into, so it can be put out of
    /// the player's reach.
    /// </summary>
    public static BatteriesItemMission Battery(this Mission mission, Spot spot)
    {
        var battery = mission.Add(new BatteriesItemMission(), spot, "Battery");
        battery.Collider = battery.SceneObject.AddTarget(new(0.9f), center: new(0, 0.45f, 0));
        Cell.Place(battery.SceneObject.AddFloating(height: 0.42f), "Cell").Transform.Rotate(0, 0, 14);
        return Beacon.AddTo(battery);
    }

    /// <summary>A rack for a spot on a wall, with a socket for each battery that the mission has so far. They fill as it goes on.</summary>
    public static SceneObject BatteryRack(this Mission mission, Spot spot)
    {
        var batteries = mission.ItemsMissions.OfType<BatteriesItemMission>().ToList();
        // Sockets are centred on the rack and counted from its positive x end. Three batteries
        // give a width of 1.46 and sockets at 0.42, 0 and -0.42.
        var (width, first) = (batteries.Count * CellSpacing + 0.2f, (batteries.Count - 1) * CellSpacing / 2);
        var model = new Model();
        model.Box(width + 0.12f, 1.2f, 0.08f, Finish.Brass).At(0, 0.06f, 0.04f);
        model.RoundedBox(width, 1.08f, 0.14f, 0.04f, Finish.Glossy(Theme.Teal)).At(0, 0.06f, 0.07f);
        model.Box(0.32f, 0.62f, 0.03f, Theme.Ink).At(first, 0, 0.14f).Repeated(batteries.Count, -CellSpacing, 0, 0);
        model.Box(0.2f, 0.05f, 0.24f, Finish.Copper)
            .At(first, -0.31f, 0.2f).Repeated(batteries.Count, -CellSpacing, 0, 0).Repeated(2, 0, 0.62f, 0);
        model.Sphere(0.05f, Finish.Glowing(Theme.Coral, 0.6f), sides: 8)
            .At(first, 0.46f, 0.14f).Repeated(batteries.Count, -CellSpacing, 0, 0);
        // The pipe runs from the rack up to the ceiling, and goes into the room's scenery, not the
        // rack's own object.
        spot.Room.Scenery.Rod(spot.Ahead(0.03f).Position, spot.Ahead(0.03f).Raised(spot.Headroom).Position, 0.04f, Finish.Copper);
        var rack = spot.Object("Battery rack", spot.Room.Looks);
        model.AddTo(rack);

        var filled = new Model();
        filled.Add(Cell).At(0, 0, 0.22f);
        filled.Sphere(0.06f, Finish.Glowing(Theme.SeaGreen), sides: 8).At(0, 0.46f, 0.14f);
        for (var socket = 0; socket < batteries.Count; socket++)
        {
            // A copy for each turn of the loop. The conditions are called later, and would all see
            // the last value of the loop's own variable.
            var needed = socket + 1;
            filled.Place(rack, "Cell", new(first - socket * CellSpacing, 0, 0)).ShownWhile(() => CountDone(batteries) >= needed);
        }

        return rack;
    }

    /// <summary>A toy of a kind that is drawn when the map starts. It belongs to no mission.</summary>
    public static void Toy(this Spot spot) => ToyPlacing.AddToy(spot.Room.Object, spot.Position);

    /// <summary>
    /// Counts without regard to which ones are done, so the rack fills from its first socket in
    /// whatever order the batteries are collected.
    /// </summary>
    private static int CountDone(List<BatteriesItemMission> batteries)
    {
        var count = 0;
        foreach (var battery in batteries)
            count += battery.IsDone ? 1 : 0;
        return count;
    }

    private static Model MakeKey()
    {
        var gold = Finish.Brass with { Glow = 0.15f };
        var key = new Model();
        key.Ring(0.13f, 0.04f, gold).At(0, 0.22f, 0);
        // The knobs circle the middle of the ring, not the key's origin. They lie 0.17 from it,
        // just at the ring's outer edge of 0.13 + 0.04.
        key.Sphere(0.045f, gold, sides: 8).At(0, 0.39f, 0).Ringed(4, Vector3.Forward, new(0, 0.22f, 0));
        key.Limb(new(0, 0.08f, 0), new(0, -0.34f, 0), 0.035f, gold);
        key.Box(0.16f, 0.06f, 0.045f, gold).At(0.09f, -0.3f, 0).Repeated(2, 0, 0.11f, 0);
        key.Extrude(0.03f, Finish.Glowing(Theme.Coral, 0.5f), Outlines.Star(0.085f)).At(0, 0.22f, 0);
        return key;
    }

    private static Model MakeCell()
    {
        var cell = new Model();
        // The four cylinders overlap slightly, so no gap shows between them. Together they reach
        // from -0.265 to 0.29, which fits the rack's socket of 0.62.
        cell.Cylinder(0.14f, 0.34f, Finish.Glowing(Theme.SeaGreen, 0.45f) with { Gloss = 0.7f }).At(0, -0.05f, 0);
        cell.Cylinder(0.145f, 0.12f, Finish.Copper with { Glow = 0.2f }).At(0, 0.17f, 0);
        cell.Cylinder(0.145f, 0.05f, Finish.Iron).At(0, -0.24f, 0);
        cell.Cylinder(0.055f, 0.07f, Finish.Steel).At(0, 0.255f, 0);
        cell.Extrude(0.03f, Finish.Glowing(Theme.Cream), new(0.04f, 0.13f), new(-0.07f, -0.02f), new(-0.005f, -0.02f), new(-0.04f, -0.13f),
            new(0.07f, 0.03f), new(0.005f, 0.03f)).At(0, -0.05f, 0.135f).Ringed(2);
        return cell;
    }
}
