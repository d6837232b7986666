using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A wind-up toy that stands on its origin, about half a metre across, and waddles on the spot while its key turns.</summary>
/// <param name="body">Drawn about one unit long.</param>
/// <param name="keyhole">Where the key goes in, on the body.</param>
/// <param name="keyTilt">Degrees by which the key leans back from upright.</param>
public sealed class TinToy(string name, Action<Model> body, Vector3 keyhole, float keyTilt, float portraitYaw = 50)
{
    private const float MetresPerUnit = 0.45f;
    private const float SecondsPerTurn = 2.4f;

    private static readonly Model Key = Fittings.Piece(key =>
    {
        key.Cylinder(0.06f, 0.06f, OldBrass);
        key.Rod(Vector3.Zero, new(0, 0.24f, 0), 0.024f, Brass);
        key.Ring(0.072f, 0.03f, Brass).At(0.095f, 0.24f, 0).Mirrored();
    });

    private static readonly AnimationGraph Unwinding = new(AnimationClip.Loop("Unwind", SecondsPerTurn)
        .TurnY("Key", (0, 0), (SecondsPerTurn, 360, Ease.Linear))
        .Swing("Body", z: 4, times: 3)
        .Bob("Body", y: 0.008f, times: 6));

    private readonly Model _body = Fittings.Piece(body);

    public string Name => name;

    public Sprite Portrait => field ??= new Portrait { Yaw = portraitYaw, Pitch = 14 }.Of(AddTo);

    public SceneObject Template() => SceneObject.Template(name, AddTo);

    public void AddTo(SceneObject toy)
    {
        var shell = _body.Place(toy, "Body");
        shell.Transform.LocalScale = new(MetresPerUnit);
        var socket = shell.AddChild("Keyhole", keyhole);
        socket.Transform.LocalEulerAngles = new(-keyTilt, 0, 0);

        // Turned so that the portrait shows both of its loops.
        Key.Place(socket, "Key", yaw: portraitYaw);
        toy.Add(new Animator { Graph = Unwinding });
    }
}
