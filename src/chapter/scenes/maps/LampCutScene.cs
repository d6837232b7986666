/*
 * Builds the stage for the cut-scene and the timeline that plays on it. Stage sets two camera
 * shots, the body and the bolt in the map, and Script then drives them by object name, so the
 * names in the two must agree. Shots, body, bolt and player start inactive. What belongs only to
 * the playing hangs under one object that is switched off at the end, while the body stays where
 * it fell.
 */
using static Nubbo.Chapter.Fittings;

namespace Nubbo.Chapter;

/// <summary>What the last lever brings about: the great lamp comes alight, and the lightning that it draws fells Nubbo.</summary>
internal static class LampCutScene
{
    private const float CutTime = 3.6f;
    private const float StrikeTime = 5;
    private const float FallenTime = 6.3f;
    private const float Seconds = 7.6f;
    private const float BarHeight = 84;

    private static readonly Vector3 BodySize = new(1.7f, 2.6f, 1.2f);
    private static readonly Color Electric = Color.Hex(0xD9CCFF);

    private static readonly Model Bolt = Piece(bolt =>
    {
        Vector3[] joints = [new(0.5f, 5.2f, 0), new(-0.3f, 4.4f, 0), new(0.35f, 3.9f, 0), new(-0.25f, 3.2f, 0), new(0, 2.4f, 0.2f)];
        // Five joints give four limbs, running from 5.2 down to 2.4, just below the top of
        // BodySize. Each lower joint also throws a thin branch that leans out by three times its
        // X: from (-0.3, 4.4) to (-1.2, 3.8).
        foreach (var (from, to) in joints.Zip(joints[1..]))
        {
            bolt.Limb(from, to, 0.06f, Finish.Unlit(Color.White));
            bolt.Limb(to, to + new Vector3(to.X * 3, -0.6f, 0.1f), 0.02f, Finish.Unlit(Electric));
        }
    });

    /// <summary>
    /// Keys count from the start of their own clip: Topple begins at 5, so its key at 1.3 lands at
    /// 6.3, which is FallenTime, when the dust puff plays. The animator stops at the strike so that
    /// the roar no longer moves the figure while the clip tips the whole body. The body is switched
    /// on by a call and not for a span, so nothing here switches it off again.
    /// </summary>
    private static readonly Timeline Script = new Timeline(Seconds)
        .Activate("Lamp shot", 0, CutTime)
        .Clip(0, AnimationClip.Once("Draw back", CutTime).MoveZ("Lamp shot/Camera", 1.8f, 0).TurnX("Lamp shot/Camera", -16, -9))
        .Activate("Nubbo shot", CutTime, Seconds)
        .Call<Transform>(CutTime, diver => diver.SceneObject.SetActive(true), "Diver")
        .Play(CutTime + 0.1f, "Nubbo", NubboMotion.Roar)
        .Activate("Bolt", StrikeTime, StrikeTime + 0.5f)
        .Call<Animator>(StrikeTime, figure => figure.Enabled = false, "Nubbo")
        .Clip(CutTime, AnimationClip.Once("Close in", Seconds - CutTime).MoveZ("Nubbo shot/Camera", 0, 1.2f)
            .TurnX("Nubbo shot/Camera", (0, 0), (1.8f, -6), (3, 12), (4, 14)))
        .Clip(StrikeTime, AnimationClip.Once("Topple", FallenTime - StrikeTime + 0.3f)
            .TurnZ("Diver", (0, 0), (0.1f, 5), (0.2f, -5), (0.3f, 4), (0.4f, -4), (0.5f, 0))
            .TurnX("Diver", (0, 0), (0.5f, -6), (1.3f, -84, Ease.InQuad), (1.45f, -78), (1.6f, -84))
            .MoveY("Diver", (0, 0), (0.5f, 0), (1.3f, 0.45f), (1.6f, 0.45f)))
        .Call<Transform>(FallenTime, diver => Effects.DustPuff().PlayAt(diver.Position, scale: 3), "Diver");

    /// <param name="lampView">Where the camera stands to see the lamp.</param>
    /// <param name="nubbo">Where he falls, and lies from then on.</param>
    public static TimelineMap Stage(Map map, Spot lampView, Spot nubbo)
    {
        var stage = new SceneObject("Cut-scene stage");
        AddShot(lampView.Raised(1.5f).Object("Lamp shot", stage));
        // Seen from 5 ahead and 2.4 aside, he is about 26 degrees off straight back, and 180 - 26
        // gives the turn of 154 that points the camera at him.
        var shot = nubbo.Ahead(5).Aside(2.4f).Raised(2).Turned(154).Object("Nubbo shot", stage);
        AddShot(shot);
        shot.AddLamp(new(0, 1, 4), Electric, range: 9, intensity: 1.7f, halo: 0);

        var place = nubbo.Object("Place of the fall", stage);
        var diver = place.AddChild("Diver");
        diver.SetActive(false);
        NubboFigure.AddTo(diver);
        // Raising the centre by half the height, 1.3, stands the box on the ground.
        diver.Add(new BoxCollider { Size = BodySize, Center = Vector3.Up * BodySize.Y / 2 });
        var bolt = Bolt.Place(place, "Bolt");
        bolt.SetActive(false);
        bolt.AddLamp(new(0, 2.8f, 1.2f), Electric, range: 14, intensity: 2.4f, halo: 2.2f);
        bolt.AddChild("Sparks", new(0, 2.4f, 0.5f)).Add(Effects.Sparks(Electric));

        var playing = stage.AddChild("Cut-scene");
        playing.SetActive(false);
        playing.Add(new Onlooker { Player = map.Player.Interact, Hud = map.Frame.Hud });
        var bars = Widgets.Screen("Bars", ViewOrder.InMap, playing);
        foreach (var edge in (ReadOnlySpan<Vector2>)[Anchor.Top, Anchor.Bottom])
            bars.AddPicture(null, Screen.Size.X, 2 * BarHeight, Color.Black).At(edge, 0, 0);

        var player = playing.Add(new TimelinePlayer { Timeline = Script, Stage = stage.Transform });
        player.Finished.Bind(() => playing.SetActive(false));
        return playing.Add(new TimelineMap { Player = player });
    }

    private static void AddShot(SceneObject shot)
    {
        shot.SetActive(false);
        // The camera is a child, so the clips move it relative to the shot's own spot.
        shot.AddChild("Camera").Add(new Camera { FieldOfView = 56, Far = 90 });
    }
}
