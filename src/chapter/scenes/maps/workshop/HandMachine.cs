/*
 * Builds the machine that makes the new right hand, as one animated scene object with its clips.
 * AddTo places the models under named children and returns the Animator; the caller ties that to
 * two buttons, which fire the Stamp and Paint triggers. The clips find their targets by name, so
 * "Work", "Ram", "Ingot", "Blank", "Spray", "Delivery" and "Sparks" must be spelt alike in Works
 * and in AddTo. Positive x is the onlooker's left: work enters at 2.6, is stamped at 1.2, painted
 * at -1.2 and handed over at -3.4.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>Stamps a hand out of an ingot, paints it and delivers it at the end of its belt, which runs to the onlooker's right.</summary>
internal static class HandMachine
{
    public const string Stamp = "Stamp";
    public const string Paint = "Paint";

    /// <summary>How far each of the two stations is from the middle.</summary>
    public const float Station = 1.2f;

    public const float PanelHeight = 3;
    /// <summary>
    /// Half the depth of the cabinet, whose boxes are 2 * Front deep. The caller steps this far
    /// ahead of the machine's middle to put buttons on its face.
    /// </summary>
    public const float Front = 0.8f;

    private const float Belt = 0.95f;
    /// <summary>
    /// Where "Work" is placed, and so the zero point of its MoveX keys. Move it and the keys still
    /// reach the stations, because each subtracts it.
    /// </summary>
    private const float Intake = 2.6f;
    private const float Outlet = -3.4f;
    /// <summary>
    /// Takes the ram's middle from 2.1 down to 1.25. Its head is 0.3 tall, so it stops at 1.10,
    /// just under the ingot's top at 0.95 + 0.22 = 1.17.
    /// </summary>
    private const float RamTravel = -0.85f;

    private static readonly Finish Enamel = Finish.Glossy(Color.Hex(0x2F7C80));

    /// <summary>
    /// Move keys are offsets from where a piece was placed: Station - Intake is -1.4, which brings
    /// Work from 2.6 to 1.2. The ram is down at 0.9 and 1.4, the times of both Blow calls, and the
    /// ingot turns into the blank at 1.4, under the ram. Paint starts where Stamp left Work, and at
    /// 2.5 swaps the blank for the delivered hand at the outlet. Paint can be entered only from
    /// Stamp, and no trigger leads back to Idle, so the machine runs once.
    /// </summary>
    private static readonly AnimationGraph Works = new AnimationGraph(
            AnimationClip.Still("Idle"),
            AnimationClip.Once(Stamp, 2)
                .MoveX("Work", (0, 0), (0.7f, Station - Intake))
                .MoveY("Ram", (0.7f, 0), (0.9f, RamTravel, Ease.InQuad), (1.2f, 0), (1.4f, RamTravel, Ease.InQuad), (2, 0))
                .Active("Ingot", (0, true), (1.4f, false))
                .Active("Blank", (0, false), (1.4f, true))
                .Call<PaintMachineSound>(0.05f, sound => sound.PlaySoundBrickRolling())
                .Blow(0.9f)
                .Blow(1.4f),
            AnimationClip.Once(Paint, 2.6f)
                .MoveX("Work", (0, Station - Intake), (0.7f, -Station - Intake), (1.8f, -Station - Intake), (2.5f, Outlet - Intake))
                .Active("Ingot", (0, false))
                .Active("Blank", (0, true), (2.5f, false))
                .Tint("Blank", (0.8f, Brass.Color), (1.6f, Scarlet.Color))
                .Active("Spray", (0, false), (0.7f, true), (1.8f, false))
                .Active("Delivery", (0, false), (2.5f, true))
                .Call<PaintMachineSound>(0.05f, sound => sound.PlaySoundHandMachineRunning())
                .Call<PaintMachineSound>(1.8f, sound => sound.PlaySoundRotateBridge()))
        .OnTrigger(Stamp, Stamp, from: "Idle")
        .OnTrigger(Paint, Paint, from: Stamp, atEnd: true);

    /// <summary>
    /// Repeated takes the total count and then the step: nine bulbs from -2 in steps of 0.5 end at
    /// 2, which keeps the row centred.
    /// </summary>
    private static readonly Model Frame = Piece(frame =>
    {
        frame.Box(4.8f, 0.8f, 2 * Front, Enamel, bevel: 0.06f).At(0, 0.4f, 0);
        frame.Slat(4.84f, 0.2f, 2 * Front + 0.04f, Hazard).At(0, 0.1f, 0);
        // Lies 0.08 below Belt with a thickness of 0.16, so that its top is exactly at Belt, where
        // Work travels. It spans x from -3.8 to 3, and the rollers sit at those two ends.
        frame.Slat(6.8f, 0.16f, 0.8f, Patterns.Stripes(Soot.Lighter(0.08f), Soot.Lighter(0.18f), 0.12f)).At(-0.4f, Belt - 0.08f, 0.2f);
        frame.Disc(0.13f, 0.94f, Steel).At(-3.8f, Belt - 0.1f, 0.2f).Repeated(2, 6.8f, 0, 0);
        frame.Slat(0.12f, Belt - 0.1f, 0.7f, Iron).At(-3.5f, Belt / 2 - 0.05f, 0.2f).Repeated(2, 6.3f, 0, 0);
        frame.Cylinder(0.11f, 1.7f, Brass).At(2.2f, 1.65f, 0.68f).Mirrored().MirroredInZ();
        frame.Slat(4.5f, 1.7f, 0.1f, Patterns.Plates(Rust.Darker(0.2f))).At(0, 1.65f, -0.6f);
        frame.Box(5, 1.2f, 2 * Front, Enamel, bevel: 0.1f).At(0, PanelHeight, 0);
        frame.Box(5.1f, 0.1f, 2 * Front + 0.1f, Brass).At(0, PanelHeight - 0.58f, 0).Repeated(2, 0, 1.16f, 0);
        frame.Sphere(0.07f, Bulb, sides: 8).At(-2, PanelHeight - 0.68f, 0.7f).Repeated(9, 0.5f, 0, 0);
        frame.Gauge(0.2f).At(-1.8f, 0.5f, Front).Repeated(4, 1.2f, 0, 0);
        frame.Cylinder(0.42f, 1, Iron).At(Station, 4.1f, 0);
        frame.Hoop(0.47f, 0.1f, Copper).At(Station, 3.8f, 0).Repeated(3, 0, 0.3f, 0);
        frame.Capsule(0.3f, 1.3f, Scarlet).At(-Station - 0.4f, 4.1f, 0.2f).Repeated(2, 0.8f, 0, 0);
        // Three nozzles centred on the paint station, at -1.5, -1.2 and -0.9. Their tips are near
        // 2.05, the height at which AddTo starts the spray.
        frame.Cone(0.04f, 0.35f, Steel, topRadius: 0.14f).At(-Station - 0.3f, 2.22f, 0.2f).Repeated(3, 0.3f, 0, 0);
        frame.Cylinder(0.12f, 3, Copper).At(0, 5.1f, -0.4f).Repeated(2, 2.1f, 0, 0);
        frame.BoxShadow(5, 2 * Front);
    });

    private static readonly Model Ram = Piece(ram =>
    {
        ram.Cylinder(0.16f, 1.2f, Steel).At(0, 0.7f, 0);
        ram.Box(0.95f, 0.3f, 0.8f, Yellow.Darker(0.15f));
    });

    private static readonly Model Ingot =
        Piece(ingot => ingot.Box(0.6f, 0.22f, 0.34f, Finish.Glowing(Furnace.Molten, 0.8f)).At(0, 0.11f, 0));

    /// <summary>
    /// White, because its colour comes from the tint: brass from AddTo, then scarlet from the Paint
    /// clip.
    /// </summary>
    private static readonly Model Blank = Piece(blank =>
        blank.HandPrint(MachineHand.HandSide.Right, Finish.Glowing(Color.White, 0.3f)).Scaled(1.5f, 1.5f, 4).At(0, 0.35f, 0));

    /// <summary>The ingot lies on its belt from the mission's start.</summary>
    public static Animator AddTo(CreateRightHandMission mission, Spot spot)
    {
        spot.Dress(Frame).Block(new(5, 3.6f, 2 * Front));
        spot.Block(new(6.9f, Belt, 0.9f), center: new(-0.4f, Belt / 2, 0.2f));
        spot.Aside(2.8f).Ahead(0.2f).Raised(3.1f).TurningCog(0.7f, Copper, seconds: 7);

        var machine = spot.Object("Hand machine", mission.SceneObject);
        Ram.Place(machine, "Ram", new(Station, 2.1f, 0.2f));
        var work = machine.AddChild("Work", new(Intake, Belt, 0.2f)).ShownWhile(() => mission.HasBegun);
        Ingot.Place(work, "Ingot");
        var blank = Blank.Place(work, "Blank");
        // Must match the first Tint key of Paint, or the blank would change colour before the
        // spray has done its work.
        blank.Get<MeshRenderer>().Tint = Brass.Color;
        var spray = machine.AddChild("Spray");
        spray.AddSparkStream(new(-Station, 2.05f, 0.2f), Vector3.Down, color: Scarlet.Color);
        var delivery = machine.AddChild("Delivery", new(Outlet, Belt + 0.55f, 0.2f));
        mission.TurnOnRightHand = delivery.AddNewHand(spot.Room.Map);
        // The Idle clip has no tracks, so these three would be in view from the start if they were
        // not switched off here. The clips switch them on again.
        foreach (var hidden in (ReadOnlySpan<SceneObject>)[blank, spray, delivery])
            hidden.SetActive(false);

        // The clips' Call steps look for this component, and their bursts for the "Sparks" below.
        machine.Add<PaintMachineSound>();
        machine.AddSparks("Sparks", new(Station, Belt + 0.15f, 0.5f));
        return machine.Add(new Animator { Graph = Works });
    }

    private static AnimationClip Blow(this AnimationClip clip, float time) => clip.Burst(time, "Sparks");
}
