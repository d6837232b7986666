using Nubbo.Chapter;
using Nubbo.GameServices;

namespace Nubbo.Playtest;

/// <summary>
/// Plays a chapter map by W, the mouse and its buttons. On its way it closes ads, the tutorial and toy-claim views, as a player
/// would. Points are in world space.
/// </summary>
public sealed class Walker(Player player)
{
    /// <summary>A little more than the body's, so that it passes corners without rubbing.</summary>
    private const float PathRadius = 0.55f;

    private const float CornerReach = 0.3f;
    private const int FramesBetweenPlans = 15;
    private const float DegreesPerFrame = 12;
    private const float WalksWithinDegrees = 30;
    private const float AimedWithinDegrees = 0.1f;
    private const double Patience = 45;

    /// <summary>The turn asked for in the last frame, which the game shows only in the next.</summary>
    private Vector2 _turnUnderWay;

    private bool _isWalking;

    /// <summary>W stays down from one leg to the next and through the sharpest turns, as it does for one who is chased.</summary>
    private bool _isFleeing;

    public static Vector3 Position => Interact.Transform.Position;
    public static MissionsManager Missions => GameManagers.Instance.MissionsManager;
    public static bool IsCaught => Scenes.Find<LoseView>() is not null;

    public Player Player => player;

    /// <summary>Called before each of the walker's frames.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>While false, <see cref="TakeToy"/> leaves the toy where it is.</summary>
    public bool TakesToys { get; set; } = true;

    private static PlayerInteract Interact => GameManagers.Instance.player;
    private static Transform Eye => Interact.mainCamera.Transform;
    private static bool IsMapOver => !Missions.isCompleteMap;

    /// <summary>The current mission's items of one kind, in the order of its list.</summary>
    public static List<T> Items<T>() where T : ItemsMission => [.. Missions.CurrentMission.ItemsMissions.OfType<T>()];

    /// <summary>The first of them.</summary>
    public static T Item<T>() where T : ItemsMission => Items<T>()[0];

    /// <summary>Runs frames until the condition holds or the map is over, doing something before each.</summary>
    /// <exception cref="CaughtException">The lose view has opened.</exception>
    public void Until(Func<bool> condition, string what, Action? act = null, double seconds = Patience)
    {
        try
        {
            for (var frames = seconds / Time.Step; !IsMapOver && !condition(); frames--)
            {
                player.Expect(frames > 0, $"{what}, within {seconds} s; the player stands at {Position}");
                BeforeFrame?.Invoke();
                ClearTheScreen();
                act?.Invoke();
                player.RunFrames();
            }
        }
        finally
        {
            if (!_isFleeing)
            {
                Walk(false);
                _turnUnderWay = Vector2.Zero;
            }
        }
    }

    public void Wait(double seconds)
    {
        var end = Time.Now + seconds;
        Until(() => Time.Now >= end, "time to pass", seconds: seconds + Patience);
    }

    public void WalkTo(float x, float z) => WalkTo(new Vector3(x, Position.Y, z));

    /// <summary>Plays the legs of a chase without ever letting go of W, however sharp a turn, until they are done.</summary>
    public void Flee(Action legs)
    {
        _isFleeing = true;
        try
        {
            legs();
        }
        finally
        {
            _isFleeing = false;
            Walk(false);
            _turnUnderWay = Vector2.Zero;
        }
    }

    /// <summary>Keeps going round the points in turn until the condition holds: the chased player who waits for something.</summary>
    public void GoRound(Func<bool> until, params Vector3[] points)
    {
        for (var next = 0; !until() && !IsMapOver; next = (next + 1) % points.Length)
        {
            var point = points[next];
            WalkTo(point, () => until() || DistanceTo(point) < 2 * CornerReach);
        }
    }

    /// <summary>Walks until the current mission's first item of that kind is done.</summary>
    public void WalkInto<T>() where T : ItemsMission
    {
        var item = Item<T>();
        WalkTo(item.Transform.Position, () => item.IsDone);
    }

    /// <summary>Follows a path round walls, furniture and pits, and waits at a shut door for it to open.</summary>
    public void WalkTo(Vector3 point, Func<bool>? until = null)
    {
        var (corners, frame) = (new List<Vector3>(), 0);
        Until(until ?? (() => DistanceTo(point) < 2 * CornerReach), $"to reach {point}", () =>
        {
            if (frame++ % FramesBetweenPlans == 0)
                corners = Navigation.FindPath(Position, point with { Y = Position.Y }, PathRadius);
            while (corners.Count > 0 && DistanceTo(corners[0]) < CornerReach)
                corners.RemoveAt(0);
            Head(corners.Count > 0 ? corners[0] : point);
        });
    }

    /// <summary>Makes for a point in a straight line, for where no path leads: a moving bridge, a hatch.</summary>
    public void RunStraightTo(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        Until(() => DistanceTo(point) < CornerReach, $"to reach {point}", () => Head(point));
    }

    public void LookAt(Vector3 point) =>
        Until(() => IsAimedAt(point), $"to aim at {point}", () => Turn(AnglesTo(point)));

    /// <summary>
    /// Fires at the middle of the piece's collider. A piece that was done before a revive still counts the hand that did it
    /// until that hand leaves, so, as a player would, the walker tries once more when the first hit did nothing.
    /// </summary>
    public void Fire(MachineHand.HandSide side, Component piece)
    {
        var middle = piece.SceneObject.FindInChildren<Collider>()!.Bounds.Center;
        Fire(side, middle);
        if (!IgnoredTheHand(piece))
            return;
        PullBack(side);
        Fire(side, middle);
    }

    private static bool IgnoredTheHand(Component piece) => piece switch
    {
        HandOperatedItem item => item is { IsInProcess: true, IsDone: false },
        HandConnector socket => socket is { IsInProcess: true, IsDone: false } && socket.SliderLoading.Value == 0,
        _ => false,
    };

    /// <summary>Pulls the hand back if it is out, fires it, and returns when it has touched what it hit.</summary>
    public void Fire(MachineHand.HandSide side, Vector3 point)
    {
        var hand = HandOf(side);
        LookAt(point);
        PullBack(side);
        Click(side);
        player.Expect(!hand.isPullHand || hand.isHandMoving || IsMapOver, $"the {side} hand to fly at {point}");
        Until(() => hand.isPullHand || !hand.isHandMoving, "the hand to arrive");
        Wait(3 * Time.Step);
    }

    public void PullBack(MachineHand.HandSide side)
    {
        if (!HandOf(side).isPullHand)
            Click(side);
        Until(() => !HandOf(side).IsUnderWay, "the hand to come home");
    }

    /// <summary>Takes the nearest toy with the left hand, if one still lies within that many metres. It must be in plain sight.</summary>
    public void TakeToy(float within = 5)
    {
        if (!TakesToys)
            return;
        if (Scenes.FindAll<PuzzleItem>().MinBy(toy => DistanceTo(toy.Transform.Position)) is not { } toy
            || DistanceTo(toy.Transform.Position) > within)
            return;

        Fire(MachineHand.HandSide.Left, toy);
        player.Expect(!toy.isPickUp, $"the toy at {toy.Transform.Position} to be in plain sight from {Position}");
    }

    /// <summary>Saves a picture, after turning to a point if one is given.</summary>
    public void Shoot(string name, Vector3? towards = null)
    {
        if (towards is { } point)
            LookAt(point);
        ClearTheScreen();
        player.Shoot(name);
    }

    /// <summary>Pays for the current mission's help with a video, and saves a picture of it.</summary>
    public void ReadTheHelp()
    {
        ClearTheScreen();
        player.WaitUntilAdsAreReady();
        ClearTheScreen();
        player.Tap(Key.H);
        player.WatchAd();
        var help = player.WaitFor<HelpView>();
        player.Wait(0.5);
        player.Shoot($"help-{Missions.currentMissionIndex + 1}");
        player.Click(help.CloseButton);
    }

    /// <summary>Clicks a control of a view behind which the map runs on. An ad may swallow the click, so check what it did.</summary>
    /// <exception cref="CaughtException">The lose view has opened.</exception>
    public void Press(Selectable control)
    {
        player.AfterFrame += player.WatchAdIfAny;
        try
        {
            player.RunFrames(2);
            if (!IsCaught)
                player.Click(control);
        }
        finally
        {
            player.AfterFrame -= player.WatchAdIfAny;
        }

        if (IsCaught)
            throw new CaughtException();
    }

    /// <summary>Stands still until caught, and revives.</summary>
    /// <returns>Whether a chaser was about.</returns>
    public bool BeCaughtIfHunted()
    {
        if (Scenes.FindAll<TrelleMovement>().Find(chaser => chaser.Enabled)?.Transform is not { } chaser)
            return false;

        Shoot("chaser-wakes", towards: chaser.Position + Vector3.Up * 1.8f);
        Until(() => Vector3.Distance(chaser.Position, Position) < 3.5f, "the chaser to come near", seconds: 8);
        Shoot("chaser-near");
        Revive();
        return true;
    }

    /// <summary>
    /// Pauses by P and resumes by Enter, as one does who catches their breath after a revive. Quickly, the two keys come in
    /// one frame, as a slow window hands them over.
    /// </summary>
    public void PauseAndResume(bool quickly)
    {
        if (quickly)
        {
            player.SetKey(Key.P, isDown: true);
            player.SetKey(Key.Enter, isDown: true);
            player.SetKey(Key.P, isDown: false);
            player.SetKey(Key.Enter, isDown: false);
            player.RunFrames(3);
        }
        else
        {
            player.Tap(Key.P);
            player.WaitFor<PauseView>(seconds: 1);
            player.Wait(0.5);
            player.Shoot("paused");
            player.Tap(Key.Enter);
        }

        player.WaitUntil(() => Scenes.Find<PauseView>() is null && Time.Scale == 1, seconds: 1, "the pause to be over");
    }

    /// <summary>Waits for the lose view, and revives by its video.</summary>
    public void Revive()
    {
        var lose = player.WaitFor<LoseView>(Patience);
        // Once the view has finished opening.
        player.Wait(0.4);
        player.Shoot("caught");
        player.Click(lose.ReviveButton);
        player.WatchAdIfAny();
        player.WaitUntil(() => !IsCaught);
    }

    private static MachineHand HandOf(MachineHand.HandSide side) =>
        side == MachineHand.HandSide.Left ? Interact.leftHand : Interact.rightHand;

    private static float DistanceTo(Vector3 point) => Vector2.Distance(Position.XZ, point.XZ);

    /// <summary>To the right and upwards.</summary>
    private static Vector2 AnglesTo(Vector3 point)
    {
        var (now, wanted) = (Eye.EulerAngles, Quaternion.Look(point - Eye.Position).EulerAngles);
        return new(Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(wanted.X, now.X));
    }

    private bool IsAimedAt(Vector3 point) => MathF.Max(_turnUnderWay.Length(), AnglesTo(point).Length()) < AimedWithinDegrees;

    private void Head(Vector3 point)
    {
        var angles = AnglesTo(point with { Y = Eye.Position.Y });
        Turn(angles);
        Walk(_isFleeing || MathF.Abs(angles.X) < WalksWithinDegrees);
    }

    private void Turn(Vector2 degrees)
    {
        // The short way round from where the view is about to be, or a point straight behind would make it waver for ever.
        var left = new Vector2(Scalar.DeltaAngle(_turnUnderWay.X, degrees.X), degrees.Y - _turnUnderWay.Y);
        _turnUnderWay = left.ClampLength(DegreesPerFrame);
        var pixels = _turnUnderWay with { Y = _turnUnderWay.Y / -PlayerCamera.PitchRate };
        player.NudgeMouse(pixels * PlayerCamera.PixelsPerUnit / Interact.SceneObject.Get<PlayerCamera>().cameraSensitivity);
    }

    private void Walk(bool isWalking)
    {
        if (isWalking != _isWalking)
            player.SetKey(Key.W, _isWalking = isWalking);
    }

    private void Click(MachineHand.HandSide side)
    {
        ClearTheScreen();
        var button = side == MachineHand.HandSide.Left ? MouseButton.Left : MouseButton.Right;
        player.SetButton(button, isDown: true);
        player.SetButton(button, isDown: false);
        player.RunFrames();
    }

    private void ClearTheScreen()
    {
        while (!IsMapOver && !(Input.IsCursorCaptured && !Ads.IsUp && !CursorCapture.IsViewOpen))
        {
            Walk(false);
            if (Ads.IsUp)
                player.WatchAd();
            else if (IsCaught)
                throw new CaughtException();
            else if (WayOutOfView() is { } button)
                Leave(button);
            else
                player.WaitUntil(() => Input.IsCursorCaptured || Ads.IsUp || WayOutOfView() is not null, what: "the view to close");
            player.RunFrames(2);
        }
    }

    /// <summary>Gives way to a view that opens on top meanwhile, as that of a failed ad does.</summary>
    private void Leave(Selectable button)
    {
        player.WaitUntil(() => WayOutOfView() != button || player.TryPointAt(button), what: $"{button} to come within reach");
        if (WayOutOfView() == button)
            player.Click();
    }

    private static Selectable? WayOutOfView() => Scenes.Find<AdsErrorView>()?.SceneObject.FindInChildren<Button>()
        ?? Scenes.Find<ClampToysView>()?.NoThanksButton
        ?? Scenes.Find<TutorialView>()?.SkipButton;
}

/// <summary>The map has been lost while the walker was at work.</summary>
public sealed class CaughtException() : PlaytestFailure($"The player was caught at {Walker.Position}.");
