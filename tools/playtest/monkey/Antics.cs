/*
 * Plays one random piece of input per call of PlayOne, weighted by whether the cursor is captured
 * for walking, and then lets a few frames run. The antics aim at a reachable control or at any
 * point of the screen and act through the player. Every choice is drawn from the one Random passed
 * in, so adding or reordering draws changes all that follow for a seed. Keys and buttons may stay
 * down when an antic ends, and later antics then play with them held.
 */
namespace Nubbo.Playtest;

/// <summary>Input without sense. It never presses U or L, which the window keeps from the game.</summary>
internal sealed class Antics(Player player, Random random)
{
    /// <summary>How often a control that leads out of the game is among those to pick from, so that most visits go deep.</summary>
    private const double LeavingShare = 0.1;

    /// <summary>
    /// The most that one frame of looking moves the mouse sideways. Up or down it is at most 0.3 of
    /// this, which is 18.
    /// </summary>
    private const float LongestLook = 60;

    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Except([Key.U, Key.L])];
    /// <summary>
    /// W stands here three times, so a third of the walks go that way.
    /// </summary>
    private static readonly Key[] MovingKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Space];
    private static readonly Key[] ShortcutKeys = [Key.P, Key.H, Key.Enter, Key.Escape, Key.Space, Key.Q, Key.E, Key.Backspace];
    /// <summary>
    /// Texts that strain formatting, markup, escaping and layout: a format placeholder, a tag that
    /// is never closed, quotes and separators, a character that takes two chars, and a line of 300
    /// wide letters.
    /// </summary>
    private static readonly string[] Texts = ["Bo", " ", "{0}", "<color=red>", "\"\\,|/", "日本語", "😀", new('W', 300)];

    private static readonly TimeSpan[] ClockJumps =
        [TimeSpan.FromMinutes(5), TimeSpan.FromHours(3), TimeSpan.FromHours(25), TimeSpan.FromDays(9), TimeSpan.FromDays(400)];

    /// <summary>Forwards twice as often as backwards.</summary>
    public static TimeSpan ClockJump(Random random) => random.Pick(ClockJumps) * random.Pick([1, 1, -1]);

    public void PlayOne()
    {
        // An ad needs clicks even if the cursor is still captured, so it does not count as
        // walking.
        var isWalking = Input.IsCursorCaptured && !Ads.IsUp;
        // A weight of 0 rules an antic out. On foot with no text field the weights add up to 160,
        // so Walk comes up in 60 of 160 draws; off foot they add up to 166, and JumpTheClock comes
        // up once in 166.
        var antic = random.PickByWeight<Action>(
            (isWalking ? 0 : 60, ClickAControl),
            (isWalking ? 0 : 10, DoubleClickAControl),
            (isWalking ? 0 : 8, ClickTwoControlsAtOnce),
            (isWalking ? 0 : 6, DragFromAControl),
            (isWalking ? 0 : 20, DragAnywhere),
            (isWalking ? 60 : 1, Walk),
            (isWalking ? 40 : 1, Look),
            (20, ClickAnywhere),
            (4, HoldOrFreeAButton),
            (4, HoldOrFreeAKey),
            (8, TapAShortcut),
            (Scenes.Find<TextField>() is null ? 1 : 30, Type),
            (4, TurnTheWheel),
            (15, Idle),
            (2, LookAway),
            (1, LeaveTheWindow),
            (1, JumpTheClock));
        // The name is that of the chosen method, so an antic written as a lambda would not be
        // readable in the log.
        Log.Info($"Monkey, at {Time.RealNow:0.00} s: {antic.Method.Name}");
        antic();
        // A third of the draws ask for no frames, so that the next antic can follow at once.
        player.RunFrames(random.Pick([0, 0, 1, 3, 10, 20]));
    }

    /// <summary>
    /// NextSingle stays below 1, so on a screen 1280 wide x stays below 1279 and the point never
    /// falls outside.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * (Screen.Size - Vector2.One);

    private Vector2 PointOnAControl()
    {
        var mayLeave = random.Chance(LeavingShare);
        var controls = Controls.Reachable.Where(control => mayLeave || !Destination.Chooser.IsSignedBy(control)).ToList();
        // Also the case when the only controls in reach lead to the chooser and this draw may not
        // leave.
        if (controls.Count == 0)
            return AnyPoint();

        var picked = random.Pick(controls);
        Log.Info($"Monkey picks {picked.SceneObject.Path}");
        return Controls.PointOn(picked)!.Value;
    }

    private void ClickAControl() => player.ClickAt(PointOnAControl());

    private void DoubleClickAControl()
    {
        ClickAControl();
        player.RunFrames(random.Next(12));
        player.Click();
    }

    /// <summary>The second is aimed at before the first has had its effect.</summary>
    private void ClickTwoControlsAtOnce()
    {
        // Only the point is kept, so the second click lands on whatever the first has put there.
        // Both may hit the same control.
        var second = PointOnAControl();
        ClickAControl();
        player.ClickAt(second);
    }

    private void ClickAnywhere()
    {
        player.MoveMouse(AnyPoint());
        for (var clicks = random.Pick([1, 1, 2]); clicks > 0; clicks--)
            player.Click(random.Pick([MouseButton.Left, MouseButton.Left, MouseButton.Right]));
    }

    private void DragFromAControl() => DragFrom(PointOnAControl());

    private void DragAnywhere() => DragFrom(AnyPoint());

    /// <summary>
    /// The path has two to four points: the start and one to three more.
    /// </summary>
    private void DragFrom(Vector2 start) =>
        player.Drag([start, .. Enumerable.Range(0, random.Next(1, 4)).Select(_ => AnyPoint())], speed: random.Pick([14, 40, 400]));

    private void Walk()
    {
        var key = random.Pick(MovingKeys);
        player.SetKey(key, isDown: true);
        player.Wait(random.Between(0, 1.5));
        // Also frees the key if HoldOrFreeAKey had left it down.
        player.SetKey(key, isDown: false);
    }

    private void Look()
    {
        var motion = new Vector2((float)random.Between(-1, 1), (float)random.Between(-0.3, 0.3)) * LongestLook;
        for (var frames = random.Next(1, 20); frames > 0; frames--)
        {
            player.NudgeMouse(motion);
            player.RunFrames();
        }
    }

    /// <summary>
    /// Sets the button without asking how it stands, so a draw may change nothing.
    /// </summary>
    private void HoldOrFreeAButton() => player.SetButton(random.Pick(Enum.GetValues<MouseButton>()), isDown: random.Chance(0.6));

    private void HoldOrFreeAKey() => player.SetKey(random.Pick(AllKeys), isDown: random.Chance(0.5));

    private void TapAShortcut() => player.Tap(random.Pick(ShortcutKeys));

    private void Type() => player.Type(random.Pick(Texts));

    private void TurnTheWheel()
    {
        player.MoveMouse(AnyPoint());
        player.TurnWheel(random.Next(-10, 11));
    }

    private void Idle() => player.Wait(random.Between(0, 2));

    private void LookAway() => player.LookAway(random.Between(0, 2));

    private void LeaveTheWindow() => player.LeaveWindow(random.Between(0, 3));

    private void JumpTheClock() => player.SkipWallTime(ClockJump(random));
}
