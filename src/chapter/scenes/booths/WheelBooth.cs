/*
 * Builds the booth where the player stops a turning wheel on green, and connects it to the game
 * and its stop button. WheelGame adds the game piece first, gives it one score cube for each hit
 * needed, then places the spinner and the button that receives the wheel and its animator. Wheel
 * and pointer move in one looping clip, which finds them by the names they are placed under. The
 * green slices are drawn from WheelGameBtn.HitWindows, so the picture follows the button's own
 * table. Score cubes show their state by material, and their stars watch for it.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

internal static class WheelBooth
{
    /// <summary>Slow enough that the widest window stays under the pointer for half a second.</summary>
    private const float SecondsPerTurn = 7.2f;

    private const float Radius = 1.15f;
    /// <summary>
    /// Sets both the bulbs on the rim and the pointer's flicks, which keeps them in step.
    /// </summary>
    private const int Pegs = 12;

    /// <summary>
    /// Must stay above Scored and Wheel, whose initialisers read it as the static fields are set in
    /// order.
    /// </summary>
    private static readonly Color Winning = Color.Hex(0x1FC74F);
    private static readonly Model Wheel = Piece(BuildWheel);
    private static readonly Model Cube = Piece(cube => cube.RoundedBox(0.42f, 0.42f, 0.42f, 0.06f, Finish.Glossy(Color.White)));
    /// <summary>
    /// The game receives this very object as greenMaterial, and the stars compare against it, so
    /// don't replace it with an equal copy.
    /// </summary>
    private static readonly Material Scored = new() { Color = Winning, Emission = Winning * 0.4f };
    private static readonly Material Unscored = new() { Color = Scarlet.Color };
    private static readonly AnimationGraph Spinning = new(Spin());
    private static readonly AnimationGraph Press = Motions.OnceOnTrigger(PunchButtons.Press());

    /// <summary>
    /// Turning the octagon by 22.5 degrees, half of its 45-degree step, puts a flat edge on top.
    /// </summary>
    private static readonly Model StopSign =
        Piece(face => face.Extrude(0.04f, Ivory, Outlines.Polygon(8, PunchButtons.FaceRadius + 0.02f)).Turned(0, 0, 22.5f));

    private static readonly Model Pointer = Piece(pointer =>
    {
        pointer.Extrude(0.05f, Finish.Glowing(Beacon.Gold), new(0, -0.42f), new(0.14f, 0), new(-0.14f, 0));
        // Larger but thinner than the gold triangle, so it shows only as a dark border round it.
        pointer.Extrude(0.03f, Jet, new(0, -0.49f), new(0.18f, 0), new(-0.18f, 0));
        pointer.Disc(0.17f, 0.08f, Brass);
    });

    /// <summary>Adds the booth with its help.</summary>
    public static void WheelGame(this WheelGameMission mission, Spot foot)
    {
        var booth = new Booth(mission, foot, "Wheel of Luck", Scarlet.Color);
        booth.Placard("Stop the wheel on green. Punch STOP with the blue hand.");
        var game = mission.Add(
            new WheelComputerItemMission { wheelGameMission = mission, greenMaterial = Scored, redMaterial = Unscored },
            foot, "Wheel game");
        for (var hit = 0; hit < WheelComputerItemMission.HitsNeeded; hit++)
            game.listCubeRenderer.Add(AddCube(booth, hit));

        // The pointer is turned from the top to the right, next to the button, so that one look takes in both.
        var spinner = booth.OnBack(-0.15f, 2.25f).Ahead(0.25f).Object("Spinner", booth.Looks);
        var axle = spinner.AddChild("Axle");
        // Only the axle is turned. The wheel and pointer beneath it keep their own angles, so the
        // clip and the hit windows can still count from the top.
        axle.Transform.Rotate(0, 0, 90);
        Pointer.Place(axle, "Pointer", new(0, Radius + 0.2f, 0.14f));

        var stop = booth.OnCounter(1.1f);
        var push = stop.PunchButton(game, Theme.Blue, StopSign, Press);
        // The word is placed in front of the button, then handed to its cap so that it travels
        // with the cap when pushed.
        stop.Raised(0.4f).Ahead(0.23f).Lettering("STOP", 0.4f, 0.22f, Theme.Ink).Transform.SetParent(push.Transform.FindChild("Cap"));
        var button = push.SceneObject.Add(new WheelGameBtn
        {
            wheelComputerItemMission = game,
            gameSpin = Wheel.Place(axle, "Wheel").Transform,
            gameSpinAnimator = spinner.Add(new Animator { Graph = Spinning }),
        });
        // Here the press animation follows from Stopped, whereas in the rock-paper-scissors booth
        // the animation makes the call.
        button.Stopped.Bind(_ => push.SetTrigger("Push"));

        mission.Help("Aim at the button and click the left mouse button.", button, Gesture.LeftHand);
        mission.Help("Punch as green reaches the pointer. Misses are free.", spinner.Transform, Gesture.None);
    }

    private static MeshRenderer AddCube(Booth booth, int index)
    {
        // Shelves rise from the first hit at 1.6 metres, with the next at 2.28, in the order of
        // the game's list.
        var shelf = booth.OnBack(2.6f, 1.6f + 0.68f * index).Dress(Piece(bracket => bracket.Box(0.8f, 0.06f, 0.6f, Brass).At(0, 0, 0.3f)));
        var holder = shelf.Raised(0.24f).Ahead(0.36f).Object("Score cube", booth.Looks);
        var cube = Cube.AddTo(holder, Unscored);
        var star = Piece(mark => mark.Extrude(0.03f, Finish.Glowing(Color.White), Outlines.Star(0.17f)));
        // The cube is 0.42 deep, so 0.21 forward is its face. It starts with Unscored, which keeps
        // the star hidden at first.
        star.Place(holder, "Star", Vector3.Forward * 0.21f).ShownWhile(() => cube.Material == Scored);
        return cube;
    }

    /// <summary>The pointer is flicked aside by each peg.</summary>
    private static AnimationClip Spin()
    {
        // One peg passes every 7.2 / 12 = 0.6 seconds, in which the wheel turns 30 degrees. A
        // flick takes 0.16 seconds, so a beat must stay longer than that or the keys would run out
        // of order.
        const float Beat = SecondsPerTurn / Pegs;
        var clip = AnimationClip.Loop("Spin", SecondsPerTurn).TurnZ("Wheel", (0, 0), (SecondsPerTurn, 360, Ease.Linear));
        var flicks = new List<Key<float>>();
        for (var peg = 0; peg < Pegs; peg++)
            flicks.AddRange((peg * Beat, 0), (peg * Beat + 0.04f, -9), (peg * Beat + 0.16f, 0));

        return clip.TurnZ("Pointer", [.. flicks]);
    }

    private static void BuildWheel(Model wheel)
    {
        const int Slices = 24;
        const float Degrees = 360f / Slices;
        wheel.Disc(Radius + 0.03f, 0.1f, Walnut);
        wheel.Ring(Radius + 0.04f, 0.06f, Brass).At(0, 0, 0.04f);
        // Slices, windows and stars are 0.11, 0.13 and 0.15 thick, so that each layer stands out
        // from the one below.
        for (var slice = 0; slice < Slices; slice++)
            wheel.Extrude(0.11f, slice % 2 == 0 ? Velvet : Velvet.Darker(0.45f), Slice(Degrees * slice, Degrees * (slice + 1)));

        foreach (var (from, to) in WheelGameBtn.HitWindows)
        {
            wheel.Extrude(0.13f, Finish.Glowing(Winning, 0.45f), Slice(from, to));
            // The star grows with its window: 10 degrees give a size of 0.09, and from about 18
            // degrees on it stays at 0.16.
            wheel.Extrude(0.15f, Finish.Glowing(Color.White), Outlines.Star(MathF.Min((to - from) * 0.009f, 0.16f)))
                .At((Toward((from + to) / 2) * 0.76f).WithZ());
        }

        wheel.Sphere(0.05f, Bulb, sides: 7).At(0, Radius + 0.04f, 0.1f).Ringed(Pegs, Vector3.Forward);
        wheel.Disc(0.26f, 0.2f, Brass);
        wheel.Extrude(0.24f, Scarlet, Outlines.Star(0.2f));

        // The point of the rim that is at the top when the wheel has turned by that angle.
        static Vector2 Toward(float angle) => Vector2.UnitY.Rotated(-angle) * Radius;

        // The middle point bends the outer edge towards the circle; a wide window still gets just
        // two straight edges there.
        static Vector2[] Slice(float from, float to) => [Vector2.Zero, Toward(to), Toward((from + to) / 2), Toward(from)];
    }
}
