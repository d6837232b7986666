namespace Nubbo.LocalServices;

/// <summary>A full-screen placeholder ad. It counts down in real time, and then its main button, Enter or Esc ends it.</summary>
public sealed class HouseAd : Component
{
    private const float InterstitialSeconds = 1;
    private const float RewardedSeconds = 3;

    public AdKind Kind;

    /// <summary>Claims the reward, or goes on with the game.</summary>
    public Button Finish;

    /// <summary>Only a rewarded ad has it, and only until it has been watched.</summary>
    public Button Skip;

    public Image Dial;
    public Label Countdown;
    public SceneObject Tick;

    private float _secondsShown;
    private int _countShown;

    /// <summary>Tells whether the ad was watched to its end.</summary>
    public Signal<bool> Closed { get; } = new();

    public bool IsWatched => _secondsShown >= Seconds;

    private float Seconds => Kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void WhenCreated()
    {
        Finish.Clicked.Add(Close);
        Skip.Clicked.Add(Close);
        Refresh();
    }

    protected override void EveryFrame()
    {
        _secondsShown += Time.RealDelta;
        Refresh();
        if (IsWatched && (ScreenCover.WasPressed(Key.Enter) || ScreenCover.WasPressed(Key.Escape)))
            Close();
    }

    private void Refresh()
    {
        Dial.FillAmount = _secondsShown / Seconds;
        var count = Math.Max(0, (int)MathF.Ceiling(Seconds - _secondsShown));
        if (count == _countShown)
            return;

        _countShown = count;
        Countdown.Text = IsWatched ? "" : $"{count}";
        Tick.SetActive(IsWatched);
        Finish.Interactable = IsWatched;
        Skip.SceneObject.SetActive(Kind == AdKind.Rewarded && !IsWatched);
    }

    private void Close()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Closed.Raise(IsWatched);
    }
}
