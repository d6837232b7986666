using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;

namespace Nubbo.Chapter;

/// <summary>A cargo net, spread on the floor, that closes round a chaser who steps on it, and holds her where she stands.</summary>
internal static class Snares
{
    private const float Radius = 1.9f;
    private const float BagHeight = 3.7f;
    private const float CloseSeconds = 1.1f;
    private const int Ropes = 14;

    private static readonly Finish Rope = Finish.Glowing(Hemp, 0.15f);

    private static readonly AnimationGraph Closing = new(
        AnimationClip.Once("Close", CloseSeconds)
            .Stretch("Bag", (0, 1.6f, 0.03f, 1.6f), (0.2f, 1.6f, 0.03f, 1.6f), (CloseSeconds, 1, 1, 1, Ease.OutBack)));

    private static readonly Model Bag = Piece(net =>
    {
        Vector3[] side =
            [new(0, -0.1f, 0), new(0, 0.25f, 0.8f), new(0, 1.1f, 1.2f), new(0, 2, 1.2f), new(0, 2.9f, 0.85f), new(0, BagHeight, 0)];
        net.Tube(0.025f, Rope, side).Ringed(Ropes);
        foreach (var knot in side[1..^1])
            net.Torus(knot.Z, 0.025f, Rope).At(0, knot.Y, 0);
        net.Sphere(0.2f, Brass).At(0, BagHeight, 0);
        net.Rod(Vector3.Up * BagHeight, Vector3.Up * (BagHeight + 5), 0.05f, Rope);
    });

    public static Model SpreadNet { get; } = Piece(net =>
    {
        net.Slat(0.05f, 0.04f, Radius, Rope).At(0, 0.03f, Radius / 2).Ringed(Ropes);
        for (var ring = 1; ring <= 4; ring++)
            net.Torus(Radius * ring / 4, 0.028f, Rope).At(0, 0.03f, 0);
        net.Sphere(0.09f, Coral, sides: 8).At(0, 0.08f, Radius).Ringed(Ropes);
    });

    /// <param name="chaser">One that still hunts from the mission before.</param>
    /// <param name="comesFrom">Where the chaser is put back at a revive, so that the player does not wake in her arms.</param>
    public static DetectTrelleItemMission Snare(this Mission mission, Spot spot, TrelleMovement chaser, Spot comesFrom)
    {
        var detector = mission.Add(new DetectTrelleItemMission(), spot, "Snare");
        var piece = detector.SceneObject;
        detector.Collider = piece.AddZone(new(Radius * 1.3f, 2, Radius * 1.3f));
        var spread = SpreadNet.Place(piece, "Spread").ShownWhile(() => !detector.IsDone);
        Beacon.AddTo(detector);
        var lines = Piece(ropes =>
            ropes.Rod(new(0, 0, Radius), new(0, spot.Room.Height - 1, 0.1f), 0.014f, Rope).Turned(0, 20, 0).Ringed(4));
        lines.Place(spread, "Lines");

        var closed = piece.AddChild("Closed").ShownWhile(() => detector.IsDone);
        closed.SetActive(false);
        Bag.Place(closed, "Bag");
        closed.Add(new Animator { Graph = Closing });
        closed.Add(new Round { Held = chaser.Transform });

        spot.Room.Map.Frame.Controller.Revived.Bind(() =>
        {
            if (mission.IsInProcess)
                chaser.Transform.Position = comesFrom.Position;
        });
        return detector;
    }

    /// <summary>Closes the net where the chaser was stopped, which may be anywhere on it.</summary>
    private sealed class Round : Component
    {
        public Transform Held;

        protected override void WhenEnabled() => Transform.Position = Held.Position with { Y = Transform.Parent!.Position.Y };
    }
}
