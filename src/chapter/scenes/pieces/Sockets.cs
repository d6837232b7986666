/*
 * Builds wall sockets that a hand is held against while a bar fills. Socket and GreedySocket both
 * rely on Mount for the connector, its target, its looks and its gauge, and each adds the beacon
 * itself. The slider made in Mount is shared: the connector holds it, and SocketGauge reads it
 * every late frame to size the bar and switch the sparks. GreedySocket adds two sets of teeth that
 * swap once the connector is done.
 */
using static Nubbo.Chapter.Fittings;
using static Nubbo.Chapter.PierPaints;
using Side = Nubbo.Chapter.MachineHand.HandSide;

namespace Nubbo.Chapter;

/// <summary>Sockets for a spot on a wall, each with the colour and the print of the hand that it takes.</summary>
internal static class Sockets
{
    private const float BarWidth = 0.8f;
    private const float BarHeight = -0.66f;
    /// <summary>
    /// How far the front stands out from the wall. Details are set a few hundredths before or
    /// behind it, so that no two surfaces share a plane and flicker.
    /// </summary>
    private const float Face = 0.2f;

    /// <summary>
    /// Must stay above the two cases: static fields are set in the order they are written, and Case
    /// reads this one. A case built before it would find zero here.
    /// </summary>
    private static readonly Vector3 Screen = new(0, 0.68f, Face);
    private static readonly Model LeftCase = Case(Side.Left, Theme.Blue);
    private static readonly Model RightCase = Case(Side.Right, Scarlet.Color);

    /// <summary>
    /// Drawn wholly to one side of its origin, so that scaling x shrinks it towards that end and
    /// not towards its middle. Placed at x = 0.4, it spans -0.4 to 0.4 when full, and 0 to 0.4 at
    /// half.
    /// </summary>
    private static readonly Model Bar =
        Piece(bar => bar.Slat(BarWidth, 0.13f, 0.02f, Finish.Glowing(Theme.SeaGreen)).At(-BarWidth / 2, 0, 0));

    public static HandConnector Socket(this ConnectQuest quest, Spot spot, Side side) => Beacon.AddTo(Mount(quest, spot, side));

    /// <summary>Has teeth, and keeps the right hand.</summary>
    public static HandConnector GreedySocket(this ConnectQuest quest, Spot spot)
    {
        var socket = Mount(quest, spot, Side.Right);
        var (piece, map) = (socket.SceneObject, spot.Room.Map);
        map.Player.AddRightHandSwitch<TurnOfRightHand>(piece, map.Frame.RightHandButton);
        // Shown from the start, and swapped for the shut teeth by the same IsDone, so the two sets
        // trade places together.
        Teeth(leaning: 25).Place(piece, "Open teeth").ShownWhile(() => !socket.IsDone);
        Beacon.AddTo(socket);

        var kept = Teeth(leaning: -50).Place(piece, "Shut teeth").ShownWhile(() => socket.IsDone);
        LooseHands.AddUprightHand(kept.AddChild("Kept hand", new(0, 0, Face + 0.08f)));
        kept.AddArc(new(-0.4f, 0.1f, 0.4f), new(0.4f, -0.1f, 0.4f), width: 0.03f);
        // ShownWhile first acts in a late frame, so without this the shut teeth and the kept hand
        // could show before the socket is used.
        kept.SetActive(false);
        return socket;
    }

    private static HandConnector Mount(ConnectQuest quest, Spot spot, Side side)
    {
        var socket = quest.Add(new HandConnector { spriteCompeleteHand = Icons.Check }, spot, "Socket");
        var piece = socket.SceneObject;
        socket.handConnectorSide = side == Side.Left ? HandConnector.HandConnectorSide.Left : HandConnector.HandConnectorSide.Right;
        socket.Collider = piece.AddTarget(new(1.3f, 1.8f, 0.3f), center: new(0, 0, 0.12f), returnsHand: false);
        (side == Side.Left ? LeftCase : RightCase).AddTo(piece);

        var picture = piece.AddChild("Picture", Screen + Vector3.Forward * 0.02f);
        picture.Transform.Rotate(0, 180, 0);
        // One icon serves both sides, and is flipped for the left hand.
        socket.handSprite = picture.Add(new SpriteRenderer { Sprite = Icons.Hand, Size = new(0.28f), FlipX = side == Side.Left });
        socket.SliderLoading = piece.AddChild("Loading").Add<Slider>();

        var crackle = piece.AddSparkStream(new(0, 0, Face), Vector3.Forward, spread: 80, Electrics.Blue);
        crackle.Transform.LocalScale = new(0.6f);
        crackle.SetActive(false);
        var bar = Bar.Place(piece, "Bar", new(BarWidth / 2, BarHeight, Face + 0.01f)).Transform;
        // Only a starting size: SocketGauge sets the scale anew from the slider in each late
        // frame, and never below 0.01.
        bar.LocalScale = new(0.3f, 1, 1);
        piece.Add(new SocketGauge { Loading = socket.SliderLoading, Bar = bar, Crackle = crackle });
        return socket;
    }

    private static Model Case(Side side, Color color) => Piece(model =>
    {
        model.Box(1.2f, 1.86f, 0.08f, Iron).At(0, 0.03f, 0.04f);
        model.RoundedBox(1.08f, 1.74f, Face - 0.02f, 0.06f, Finish.Glowing(color.Darker(0.15f), 0.2f)).At(0, 0.03f, Face / 2);
        model.Disc(0.42f, 0.04f, Jet).At(0, 0, Face - 0.01f);
        model.Ring(0.44f, 0.045f, Brass).At(0, 0, Face);
        model.HandPrint(side, Finish.Glowing(color.Lighter(0.15f))).Scaled(1.25f).At(0, 0, Face + 0.02f);
        model.Disc(0.17f, 0.02f, Jet).At(Screen);
        model.Box(BarWidth + 0.12f, 0.24f, 0.03f, Brass).At(0, BarHeight, Face - 0.02f);
        model.Slat(BarWidth + 0.02f, 0.16f, 0.02f, Soot).At(0, BarHeight, Face - 0.005f);
        model.Rivet(0.035f, Steel).At(0.42f, Screen.Y + 0.08f, Face).Mirrored();
    });

    /// <summary>
    /// A lean of 0 points the teeth straight out of the wall. The open set at 25 is turned by 65
    /// degrees and tips away from the middle, and the shut set at -50 is turned by 140 and closes
    /// over the hand.
    /// </summary>
    private static Model Teeth(float leaning) => Piece(teeth =>
        teeth.Cone(0.07f, 0.3f, Steel, sides: 4).Turned(90 - leaning, 0, 0).At(0, 0.42f, Face + 0.12f).Ringed(10, Vector3.Forward));
}
