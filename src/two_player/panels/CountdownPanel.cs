namespace Nubbo.TwoPlayer;

/// <summary>Counts 3, 2, 1, 0 on game time when a mode game asks for it, and then calls the game back.</summary>
public sealed class CountdownPanel : FramePanel
{
    private const int FirstNumber = 3;

    private Label countdownText;

    public void Countdown()
    {
        Show();
        StartRoutine(Count());
    }

    protected override void WhenCreated()
    {
        Frame.OnStartCountdown.Add(Countdown);
        Hub.OpenHome.Add(Hide);
    }

    protected override void WhenStarted() =>
        countdownText = SceneObject.FindInChildren<Label>() ?? throw new InvalidOperationException($"{this} has no label.");

    private IEnumerator<Wait> Count()
    {
        // The panel shows a frame before the count begins, and would show the last one's zero.
        countdownText.Text = $"{FirstNumber}";
        yield return Wait.Seconds(Time.Delta);

        Frame.gameState = GameState.START;
        for (var number = FirstNumber; number > 0; number--)
        {
            Announce(number, SFX.Countdown);
            yield return Wait.Seconds(1);
        }

        Announce(0, SFX.EndCountdown);
        yield return Wait.EndOfFrame;

        Hide();
        Log.Guard(Frame.OnEndCountdown);
        Frame.ResetOnEndCountdown();
    }

    private void Announce(int number, SFX sound)
    {
        countdownText.Text = $"{number}";
        SoundManager.Instance.Play(sound);
    }
}
