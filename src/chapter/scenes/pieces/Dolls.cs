using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class Dolls
{
    private const float PlinthHeight = 0.7f;

    /// <summary>Keeps the player far enough off to see all of the claw.</summary>
    private const float RailRadius = 2.3f;

    private const float NoticedWithin = 4.4f;

    private static readonly Model Plinth = Piece(model =>
    {
        model.Lathe(Velvet, new(0.85f, 0), new(0.8f, 0.12f), new(0.62f, 0.2f), new(0.62f, PlinthHeight), new(0, PlinthHeight));
        model.Hoop(0.68f, 0.08f, Brass).At(0, PlinthHeight - 0.05f, 0);
        model.Extrude(0.03f, Brass, Outlines.Star(0.13f, 4)).At(0, 0.4f, 0.62f).Ringed(8);
        model.Torus(RailRadius, 0.035f, Brass).At(0, 0.62f, 0);
        model.Cylinder(0.03f, 0.62f, Iron, sides: 6).At(0, 0.31f, RailRadius).Ringed(14);
        model.Sphere(0.06f, Bulb, sides: 7).At(0, 0.7f, RailRadius).Ringed(14);
        model.Shadow(1.3f);
    });

    /// <summary>Lirra on a railed plinth, and the claw that takes her as the player comes near.</summary>
    public static void Doll(this Mission mission, Spot spot)
    {
        // Too tall to jump, and so hands must pass through it.
        var rail = spot.Dress(Plinth).Object("Rail");
        rail.Layer = Layer.IgnoreRaycast;
        rail.Add(new CapsuleCollider { Radius = RailRadius, Height = 4 * RailRadius });

        var top = spot.Raised(PlinthHeight);
        var doll = DollFigure.AddTo(top.Object("Lirra"));
        var hand = new HandMonsterItemMission { Doll = doll };
        var trigger = mission.Add(new TriggerDollItem { handMonsterItemMission = hand }, spot, "Doll trigger");
        trigger.Collider = trigger.SceneObject.AddZone(new(2 * NoticedWithin, 3, 2 * NoticedWithin));
        hand.animHand = MonsterHandFigure.AddTo(mission.Add(hand, top, "Claw").SceneObject);
        Beacon.AddTo(doll, () => trigger.IsInProcess, hasPointer: false);
    }

    /// <summary>Once active, Lirra drops from the ceiling onto the spot, runs straight ahead, and jumps up onto a seat.</summary>
    public static SceneObject FreedDoll(this Spot spot, Spot seat)
    {
        const float Landed = 1.1f;
        const float AtSeat = 3.1f;
        const float Seconds = 3.6f;
        var way = seat.Position - spot.Position;
        var escape = AnimationClip.Once("Escape", Seconds)
            .MoveY("Lirra", (0, spot.Room.Height), (Landed, 0, Ease.OutBounce), (AtSeat - 0.4f, 0, Ease.Linear), (AtSeat, way.Y + 0.7f),
                (Seconds, way.Y, Ease.InQuad))
            .MoveZ("Lirra", (0, 0), (Landed, 0), (Seconds, way.XZ.Length(), Ease.Linear))
            .TurnY("Lirra", (0, 0), (AtSeat, 0), (Seconds, 180))
            .Swing("Lirra", z: 9, times: 11);

        var freed = spot.Object("Freed doll");
        freed.SetActive(false);
        DollFigure.AddTo(freed.AddChild("Lirra"));
        freed.Add(new Animator { Graph = new(escape) });
        return freed;
    }
}
