/*
 * Builds a tin figure that copies what a hand on a screen is doing. AddTo puts the shared rig and
 * an animator on a holder and ties them to the hand's animator; from then on EveryFrame plays the
 * state that the hand is in, by name. Those names are the only link between the two graphs, so
 * renaming a state in one means renaming it in the other. The clips in turn find their bones by
 * the names given in Build.
 */
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The tin sailor who plays rock-paper-scissors. He pumps his fist whenever his hand on the screen shakes.</summary>
internal sealed class CaptainTin : Component
{
    private static readonly Rig Rig = Build();

    /// <summary>Its states are named as the hand's are.</summary>
    private static readonly AnimationGraph Moves = new(
        AnimationClip.Loop("Idle", 4).Swing("Head", y: 16).Swing("Head", z: 5, times: 2).Swing("Body", z: 2).TurnX("ArmR", -25),
        AnimationClip.Loop("Skate", RPSGameUI.ShakeSeconds / 3)
            .TurnX("ArmR", -45, -100, -45).TurnX("Head", 8, -4, 8).Bob("Body", y: 0.03f));

    public Animator Figure;
    public Animator HandOnScreen;

    /// <summary>
    /// The hand's animator is looked up once, here, so it has to be on its object before the sailor
    /// is added.
    /// </summary>
    public static void AddTo(SceneObject holder, SceneObject handOnScreen)
    {
        Rig.AddTo(holder);
        holder.Add(new CaptainTin { Figure = holder.Add(new Animator { Graph = Moves }), HandOnScreen = handOnScreen.Get<Animator>() });
    }

    protected override void EveryFrame() => Figure.Play(HandOnScreen.CurrentState);

    private static Rig Build()
    {
        var coat = Navy.Lighter(0.15f);
        var rig = new Rig();
        rig.Cylinder(0.42f, 0.16f, OldBrass).At(0, 0.08f, 0);
        rig.Coil(0.2f, 0.4f, turns: 3, 0.04f, Steel).At(0, 0.33f, 0);

        // Arms and head hang from this bone, so a bob or swing of "Body" carries them along, while
        // the base and the coil belong to the rig itself and stay put. The head's own bone rests
        // at 0.5 + 0.98 = 1.48 above the origin.
        var body = rig.AddBone("Body", 0, 0.5f, 0);
        body.RoundedBox(0.86f, 0.95f, 0.56f, 0.14f, coat).At(0, 0.48f, 0);
        body.Slat(0.88f, 0.11f, 0.58f, Scarlet).At(0, 0.18f, 0);
        body.Rivet(0.05f, Brass).At(0.15f, 0.38f, 0.29f).Repeated(3, 0, 0.18f, 0).Mirrored();
        // The clips turn "ArmR", one of the pair named from this word, so the two names have to
        // change together.
        body.AddPair("Arm", 0.52f, 0.8f, 0, arm =>
        {
            arm.Dome(0.18f, Brass).At(0, 0.02f, 0);
            arm.Tube(0.09f, coat, Vector3.Zero, new(0.04f, -0.36f, 0.02f), new(0.02f, -0.5f, 0.26f));
            arm.RoundedBox(0.26f, 0.26f, 0.28f, 0.09f, Yellow).At(0.02f, -0.52f, 0.38f);
        });

        var head = body.AddBone("Head", 0, 0.98f, 0);
        head.Cylinder(0.31f, 0.56f, Finish.Glossy(Steel.Color)).At(0, 0.3f, 0);
        head.Eyes(new(0.12f, 0.4f, 0.26f), 0.085f, outwardDegrees: 8);
        head.Cone(0.06f, 0.16f, Coral).Turned(90, 0, 0).At(0, 0.29f, 0.36f);
        head.Horn(0.055f, 0.01f, Jet, new(0.02f, 0.19f, 0.32f), new(0.18f, 0.14f, 0.31f), new(0.33f, 0.25f, 0.27f)).Mirrored();
        head.Axle(0.08f, 0.72f, Brass).At(0, 0.32f, 0);
        head.Cylinder(0.33f, 0.1f, Jet).At(0, 0.6f, 0);
        head.Cylinder(0.3f, 0.03f, Jet).At(0, 0.56f, 0.16f);
        head.Cone(0.33f, 0.18f, Ivory, topRadius: 0.44f).At(0, 0.73f, 0);
        head.Extrude(0.04f, Brass, Outlines.Star(0.1f)).At(0, 0.72f, 0.41f);
        return rig;
    }
}
