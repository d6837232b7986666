/*
 * Builds a walk-in goal for a mission: an item with a trigger zone, marked by a turning ring of
 * light and a cloud of motes. The ring is one model, shared by the goals.
 */
namespace Nubbo.Chapter;

internal static class Goals
{
    private const float ZoneHeight = 3;

    private static readonly Model Ring = MakeRing();

    /// <summary>A place to reach, marked by a ring of light. Make it span the way, so that nobody can run past it.</summary>
    public static TriggerRunItem Goal(this Mission mission, Spot spot, float width = 2.4f, float depth = 2.4f)
    {
        var goal = mission.Add(new TriggerRunItem { mission = mission }, spot, "Goal");
        goal.Collider = goal.SceneObject.AddZone(new(width, ZoneHeight, depth));
        // The marker is a child of its own, so hiding it while the goal is not in process leaves
        // the goal and its zone active.
        var marker = Ring.Place(goal.SceneObject, "Marker").ShownWhile(() => goal.IsInProcess);
        marker.Add(new Spin { Seconds = 9 });
        marker.AddChild("Motes", Vector3.Up).Add(Effects.Motes(new(1.4f, 2, 1.4f), Beacon.Gold, rate: 16));
        return Beacon.AddTo(goal);
    }

    private static Model MakeRing()
    {
        var light = Finish.Glowing(Beacon.Gold);
        var ring = new Model();
        ring.Torus(0.95f, 0.04f, light).At(0, 0.04f, 0);
        ring.Extrude(0.03f, light, Outlines.Arrow(0.3f, 0.36f)).Turned(-90, 0, 0).At(0, 0.04f, 0.64f).Ringed(6);
        ring.Beam(0.95f, 0.95f, 2.4f, Beacon.Gold, strength: 0.4f).Turned(180, 0, 0);
        return ring;
    }
}
