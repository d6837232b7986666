/*
 * Runs a countdown in unscaled time and drives a label with it. A caller sets the seconds and the
 * callback, then passes true to StartTimer; until then EveryFrame does nothing. Once the time is
 * used up, Finish calls back, stops the count and deactivates the object.
 */
namespace Nubbo.TwoPlayer;

/// <summary>Counts whole seconds down on real time, then calls back and hides itself.</summary>
public sealed class CountDownUI : Component
{
    private const float PunchSeconds = 0.7f;
    private const int PunchVibrato = 7;
    private const float PunchElasticity = 0.3f;

    public Label timerText;

    private float _timer;
    private Action? _callback;
    private bool _started;
    private int? _shown;

    public void SetTimer(float time) => _timer = time;

    public void SetCallback(Action? callback) => _callback = callback;

    public void StartTimer(bool state) => _started = state;

    protected override void WhenStarted() => timerText.Text = "";

    protected override void EveryFrame()
    {
        if (!_started)
            return;

        if (_timer > 0)
            _timer -= Time.RealDelta;
        else
            Finish();
        // Rounded up, so 2.4 seconds left reads 3. A step from 0.01 to just below zero reads 0,
        // and Finish follows a frame later.
        ShowSeconds((int)MathF.Ceiling(_timer));
    }

    private void Finish()
    {
        _timer = 0;
        Log.Guard(_callback);
        _started = false;
        SceneObject.SetActive(false);
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds == _shown)
            return;

        _shown = seconds;
        timerText.Text = $"{seconds}";
        timerText.Transform.TweenPunchScale(Vector3.One, PunchSeconds, PunchVibrato, PunchElasticity).InRealTime();
    }
}
