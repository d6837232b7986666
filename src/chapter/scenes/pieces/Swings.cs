using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Rings that hang over a pit, and swing the player from one landing to the next.</summary>
internal static class Swings
{
    private const float RingHeight = 3.5f;
    private const float RingRadius = 0.62f;

    /// <summary>Twice the ring, for an aim that is only roughly right.</summary>
    private const float TargetSide = 2.6f;

    /// <summary>The swing slows to its top a little before and above the place where it lets go.</summary>
    private const float TopHeight = 1.25f;

    private const float TopShortBy = 0.7f;

    /// <summary>Above the landing zone, which hides the ring and would cut its swing short before the hands were called home.</summary>
    private const float ReleaseHeight = 0.5f;

    private const float ZoneHeight = 0.15f;

    public static Model Onward { get; } = Ring(Coral);
    public static Model Back { get; } = Ring(Mint);

    /// <summary>
    /// Hangs a ring over each gap between the landings, to be taken in order. A gap that has been crossed gets a ring for the
    /// way back in its place, which is no part of the mission.
    /// </summary>
    /// <param name="landings">Their middles, starting with the bank on which the player stands.</param>
    /// <param name="side">Of the square on each landing that notices the player.</param>
    public static void Rings(this SwingObjMission mission, float side, params Spot[] landings)
    {
        var feel = mission.SceneObject.Add(new SwingFeel
        {
            Eye = landings[0].Room.Map.Player.Interact.mainCamera,
        });
        var order = mission.SceneObject.Add<RingOrder>();
        foreach (var (near, far) in landings.Zip(landings.Skip(1)))
        {
            var spot = Between(near, far);
            var onward = mission.Add(new GrabSwitchItemMission(), spot, "Ring");
            var back = spot.Turned(180).Object("Ring back", mission.SceneObject).Add(new GrabSwitchItemMission());
            Hang(onward, spot, far, Onward, feel);
            Hang(back, spot, near, Back, feel);
            onward.EnableGrabSwitch = LandingZone(far, side, shows: back, hides: onward);
            back.EnableGrabSwitch = LandingZone(near, side, shows: onward, hides: back);
            var before = order.Gaps.LastOrDefault().Onward;
            order.Gaps.Add((onward, back));
            Beacon.AddTo(onward.SceneObject, () => onward.IsInProcess && onward.SceneObject.IsActive && before is not { IsDone: false });
            spot.Raised(RingRadius + 0.3f).Dress(Tackle(spot.Room.Height - RingHeight - RingRadius - 0.3f));
        }
    }

    private static Model Ring(Finish paint) => Fittings.Piece(ring =>
    {
        ring.Ring(RingRadius, 0.1f, paint with { Glow = 0.35f });
        ring.Hoop(0.12f, 0.22f, Ivory with { Glow = 0.35f }).Turned(0, 0, 90).At(0, RingRadius, 0).Ringed(6, Vector3.Forward);
        ring.Torus(0.16f, 0.04f, Brass).Turned(0, 0, 90).At(0, RingRadius + 0.16f, 0);
    });

    /// <summary>Facing the near landing.</summary>
    private static Spot Between(Spot near, Spot far) =>
        new Spot(near.Room, (near.Position + far.Position) / 2, Quaternion.Look(near.Position - far.Position).EulerAngles.Y)
            .Raised(RingHeight);

    private static void Hang(GrabSwitchItemMission ring, Spot spot, Spot landing, Model looks, SwingFeel feel)
    {
        var piece = ring.SceneObject;
        var way = (landing.Position - spot.Position with { Y = landing.Position.Y }).Normalized;
        ring.Collider = piece.AddTarget(new(TargetSide, TargetSide, 0.2f), returnsHand: false);
        ring.EndPos = landing.Raised(PlayerRig.WaistHeight + ReleaseHeight).Object("End", piece).Transform;
        ring.a2 = landing.Raised(PlayerRig.WaistHeight + TopHeight).Object("Top", piece).Transform;
        ring.a2.Position -= way * TopShortBy;
        ring.TookOff.Bind(feel.Begin);
        looks.Place(piece, "Hoop").Add(new Sway { Axis = Vector3.Up, Degrees = 16, Seconds = 3.2f });
    }

    private static EnableGrabSwitch LandingZone(Spot landing, float side, GrabSwitchItemMission shows, GrabSwitchItemMission hides)
    {
        var zone = landing.Object("Landing zone");
        zone.AddZone(new(side, ZoneHeight, side));
        return zone.Add(new EnableGrabSwitch { GrabSwitchEnable = shows, GrabSwitchDisable = hides });
    }

    private static Model Tackle(float length) => Fittings.Piece(tackle =>
    {
        tackle.Chain(length, link: 0.3f).At(0, length, 0);
        tackle.Sphere(0.14f, OldBrass, sides: 8);
        tackle.Cone(0.12f, 0.3f, Iron, topRadius: 0.45f, sides: 8).At(0, length - 0.15f, 0);
    });

    /// <summary>The mission shows all of its rings when it begins. This hides again those that the player has not yet come to.</summary>
    private sealed class RingOrder : Component
    {
        public List<(GrabSwitchItemMission Onward, GrabSwitchItemMission Back)> Gaps = [];

        protected override void EveryLateFrame()
        {
            var isOpen = true;
            foreach (var (onward, back) in Gaps)
            {
                if (!isOpen)
                    onward.SceneObject.SetActive(false);
                isOpen &= onward.IsDone;
                if (!isOpen)
                    back.SceneObject.SetActive(false);
            }
        }
    }
}
