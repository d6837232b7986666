using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>The big round buttons that stand on a booth's counter.</summary>
internal static class PunchButtons
{
    /// <summary>A face is drawn within this radius.</summary>
    public const float FaceRadius = 0.22f;

    private const float Radius = 0.3f;

    private static readonly Vector3 Middle = new(0, 0.4f, 0);

    private static readonly Model Stand = Piece(stand =>
    {
        stand.Box(0.5f, 0.1f, 0.3f, Iron).At(0, 0.05f, 0);
        stand.Disc(Radius + 0.06f, 0.16f, Brass).At(Middle);
        stand.RivetRing(10, Radius + 0.03f, 0.016f, Iron).At(Middle with { Z = 0.085f });
    });

    /// <summary>Plays for the trigger "Push". Each call makes a new clip, to which events may be added.</summary>
    public static AnimationClip Press() => Motions.Press("Push", "Cap", Vector3.Back * 0.09f, seconds: 0.4f)
        .Active("Glint", true).Scale("Glint", (0, 0.3f), (0.08f, 1), (0.4f, 0.1f));

    /// <summary>Makes a button that glows while its game is in play. Add its rule to the animator's object.</summary>
    /// <param name="face">What is shown on the cap, round the origin.</param>
    public static Animator PunchButton(this Spot spot, ItemsMission game, Color color, Model face, AnimationGraph press)
    {
        var button = spot.Object("Button", game.SceneObject);
        Stand.AddTo(button);
        Piece(cap =>
        {
            cap.Disc(Radius, 0.16f, Finish.Glowing(color.Darker(0.12f), 0.25f) with { Gloss = 0.5f });
            cap.Add(face).At(0, 0, 0.08f);
        }).Place(button, "Cap", Middle with { Z = 0.11f });

        var aura = button.AddChild("Aura", Middle with { Z = -0.3f }).ShownWhile(() => game.IsInProcess);
        aura.AddHalo(Vector3.Zero, Beacon.Gold, radius: 0.75f, strength: 0.75f).SceneObject.Add(new Pulse { Amount = 0.12f });

        var glint = button.AddChild("Glint", Middle with { Z = 0.2f });
        glint.AddHalo(Vector3.Zero, color.Lighter(0.4f), radius: 0.8f, strength: 0.8f);
        glint.SetActive(false);
        button.AddTarget(new(0.8f, 0.8f, 0.3f), center: Middle with { Z = 0.05f });
        return button.Add(new Animator { Graph = press });
    }
}
