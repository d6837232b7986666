/*
 * Fills a bar while the matching hand stays in the socket, then completes the item and opens the
 * quest's doors one after another. Entry starts the filling routine, and an exit stops it and
 * empties the bar. On a socket with a TurnOfRightHand, completion also switches the player's right
 * hand off, and locking a done socket gives it back.
 */
namespace Nubbo.Chapter;

/// <summary>A socket in which its own hand must stay until the bar is full.</summary>
public sealed class HandConnector : ItemsMission
{
    private const float FillPerFrame = 0.01f;
    private const float SecondsBetweenDoors = 0.5f;

    public HandConnectorSide handConnectorSide;
    public Slider SliderLoading;
    public SpriteRenderer handSprite;
    public Sprite spriteCompeleteHand;

    /// <summary>None: the one among the socket's ancestors.</summary>
    public ConnectQuest? connectQuest;

    private Sprite? _waitingSprite;

    public enum HandConnectorSide
    {
        Left,
        Right,
    }

    /// <summary>Ready for its hand.</summary>
    public bool isTouching { get; private set; } = true;

    private string HandTag => handConnectorSide == HandConnectorSide.Left ? Tags.BlueHand : Tags.RedHand;

    /// <summary>Set on a socket that keeps the player's right hand.</summary>
    private TurnOfRightHand? HandTaker => SceneObject.Find<TurnOfRightHand>();

    public override void ItemSetUp()
    {
        // Remembered once, and before the base call, which may complete the item and swap the
        // picture.
        _waitingSprite ??= handSprite.Sprite;
        base.ItemSetUp();
        Enabled = false;
    }

    public override void OnProcess()
    {
        base.OnProcess();
        Enabled = true;
    }

    public override void LockItemMission()
    {
        // Asked before the base call resets the state. A socket that was not done has taken no
        // hand, so there is none to return.
        if (IsDone)
        {
            handSprite.Sprite = _waitingSprite;
            HandTaker?.SetTurnOn();
        }

        StopLoading();
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        // Completion may also come from UnlockMission or a stored record, with the bar not yet
        // full.
        SliderLoading.Value = 1;
        handSprite.Sprite = spriteCompeleteHand;
        connectQuest ??= SceneObject.FindInParents<ConnectQuest>()
            ?? throw new InvalidOperationException($"{this} belongs to no {nameof(ConnectQuest)}.");
        if (HandTaker is { } taker)
        {
            ChapterSounds.Play(ChapterSounds.ElectricOn);
            taker.SetTurnOff();
        }

        // Marks this socket done before the quest is asked which doors may open.
        base.Oncompleted();
        StartRoutine(CheckConnect(connectQuest));
        Enabled = false;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!IsInProcess || !isTouching || !other.HasTag(HandTag))
            return;

        isTouching = false;
        StartRoutine(StartSliderLoading());
    }

    protected override void TriggerExited(Collider other)
    {
        if (!IsInProcess || isTouching)
            return;

        isTouching = other.HasTag(HandTag);
        StopLoading();
    }

    private static IEnumerator<Wait> CheckConnect(Mission quest)
    {
        // The filter is applied as the loop reaches each door, so one completed during an earlier
        // wait is skipped.
        foreach (var door in quest.DoorsBeforeUndone<HandConnector>().Where(door => !door.IsDone))
        {
            yield return Wait.Seconds(SecondsBetweenDoors);
            door.Oncompleted();
        }
    }

    private IEnumerator<Wait> StartSliderLoading()
    {
        while (SliderLoading.Value < 1)
        {
            // While the game is paused the delta is 0 and the bar stands still. Otherwise it gains
            // 0.01 a frame, about 100 frames from empty to full, so the time needed depends on the
            // frame rate.
            if (Time.Delta > 0)
                SliderLoading.Value += FillPerFrame;
            yield return Wait.EndOfFrame;
        }

        Oncompleted();
    }

    private void StopLoading()
    {
        StopAllRoutines();
        SliderLoading.Value = 0;
    }
}
