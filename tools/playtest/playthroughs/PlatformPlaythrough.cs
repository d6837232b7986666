/*
 * Tries out the platform beneath the games in a small room made for it: quiet frames, kept
 * backdrops, path finding, pop-up controls and falling bodies. One launch goes through the steps
 * in a fixed order, and each starts from the room as the last one left it. The quiet frames are
 * measured before any input is given, and the usher's arrival stops time, which the prize pop-up
 * then expects to find stopped.
 */
namespace Nubbo.Playtest;

internal sealed class PlatformPlaythrough : Playthrough
{
    public override string Name => "platform";

    public override IReadOnlyList<Launch> Launches => [new(Play) { AddFixtures = FixtureScenes.AddTo, Scene = FixtureScenes.Room }];

    private static void Play(Player player)
    {
        StandQuietly(player);
        KeepTheStillThings(player);
        MeetTheUsher(player);
        ClaimAPrize(player);
        DropALine(player);
    }

    private static void StandQuietly(Player player)
    {
        player.Wait(3);
        player.Shoot("room");

        // The wait and the picture come before this reading, so that what they allocate is not
        // counted. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Wait(0.5);
        player.ExpectEqual(0, GC.GetAllocatedBytesForCurrentThread() - before, "the bytes allocated by quiet frames");
    }

    /// <summary>
    /// The room, seen by a camera at rest, is copied in from a kept picture; it must be the picture a full drawing gives, and
    /// must follow a thing that moves.
    /// </summary>
    private static void KeepTheStillThings(Player player)
    {
        if (!player.HasWindow)
            return;

        var window = player.Window;
        var crate = Scenes.FindAll<MeshRenderer>().First(renderer => renderer.SceneObject.Name.StartsWith("Crate")).Transform;
        for (var look = 0; look < 2; look++)
        {
            // The backdrop is kept only after this many views, so they are drawn first for the
            // capture below to copy it.
            for (var view = 0; view < GameWindow.ViewsBeforeKeepingBackdrop; view++)
                window.Draw();
            var kept = window.Capture();
            player.Expect(window.CopiedBackdrop, "the still room to be copied in");
            window.KeepsBackdrops = false;
            var drawn = window.Capture();
            window.KeepsBackdrops = true;
            player.ExpectEqual(0, DifferingBytes(kept, drawn), "the bytes that differ between the kept room and the room drawn in full");
            // The second look starts with the crate half a unit higher; a backdrop kept from the
            // first look would differ from the full drawing.
            crate.Position += new Vector3(0, 0.5f, 0);
        }
    }

    /// <summary>
    /// Counts bytes, not pixels, so one pixel can add several. Both pictures must be of one size,
    /// as two captures of the same window are.
    /// </summary>
    private static int DifferingBytes(Texture a, Texture b)
    {
        Span<byte> pixels = a.Pixels, others = b.Pixels;
        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
            count += pixels[i] != others[i] ? 1 : 0;
        return count;
    }

    private static void MeetTheUsher(Player player)
    {
        var usher = player.WaitFor<NavigationAgent>();
        player.SetKey(Key.W, isDown: true);
        player.WaitUntil(() => usher.Destination is not null, what: "the rug to notice the visitor");
        player.SetKey(Key.W, isDown: false);

        var wall = FixtureRoom.Partition;
        player.WaitUntil(() => usher.Transform.Position.Z < wall.Center.Z, what: "the usher to pass the wall");
        // Checked at the moment the usher is level with the wall: to have gone through it, he
        // would be short of its end.
        player.Expect(usher.Transform.Position.X > wall.Max.X, "the usher to go round the wall's end");
        player.Wait(0.4);
        player.Shoot("usher");
        player.WaitUntil(() => Time.Scale == 0, what: "the usher to reach the visitor");
    }

    private static void ClaimAPrize(Player player)
    {
        var booth = player.WaitFor<PrizeBooth>();
        var (_, list, picks, name, confirm) = booth.Popup;
        player.PointAt(picks[0]);
        // Shows that the last prize can be clicked further down only because the drag and the
        // wheel have scrolled the list.
        player.Expect(Controls.PointOn(picks[^1]) is null, "the last prize to be out of view");

        var window = list.Viewport.ScreenRect;
        player.Drag([window.Center - new Vector2(0, 120), window.Center + new Vector2(0, 120)]);
        player.TurnWheel(-10);
        player.Click(picks[^1]);
        player.Click(name);
        player.Type("Marinn");
        player.Tap(Key.Backspace);
        player.Type("a");
        player.Shoot("popup");

        // "Marinn" less one letter and with an "a" added makes "Marina".
        player.ExpectEqual(("Marina", (Button)picks[^1], 0f), (name.Text, booth.Picked, Time.Scale));
        player.Click(confirm);
    }

    private static void DropALine(Player player)
    {
        var pencil = player.WaitFor<Pencil>();
        player.Drag([new(330, 590), new(380, 520), new(520, 520), new(570, 590)]);
        player.Shoot("line-drawn");
        player.Wait(4);
        player.Shoot("line-fallen");

        // The points are local to the pencil, which has turned in its fall, so the lowest is
        // sought in world space.
        var lowest = pencil.Line.Points.Select(pencil.Transform.ToWorldPoint).MinBy(point => point.Y);
        // DeltaAngle takes the short way round, so a turn of 355 degrees counts as 5 and is no
        // tumble.
        player.Expect(MathF.Abs(Scalar.DeltaAngle(0, pencil.Transform.EulerAngles.Z)) > 10, "the line to have tumbled");
        player.Expect(lowest.Y is > -3 and < 0.5f && pencil.Body.Velocity.Length() < 0.1f, "the line to rest on the hill");
    }
}
