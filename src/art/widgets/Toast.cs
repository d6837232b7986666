namespace Nubbo.Art;

/// <summary>A message that fades in, stays a moment and fades out, on real time.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.18f;

    public Label Label;
    public CanvasGroup Group;

    private float _secondsLeft;

    public bool IsShowing => _secondsLeft > 0;

    /// <param name="text">Translated before it is shown. None: the text that the toast already has.</param>
    public void Show(string? text = null, float seconds = 2.2f)
    {
        if (text is not null)
            Label.Text = Words.Translate(text);
        _secondsLeft = seconds;
    }

    protected override void EveryFrame()
    {
        _secondsLeft -= Time.RealDelta;
        Group.Alpha = Scalar.MoveTowards(Group.Alpha, IsShowing ? 1 : 0, Time.RealDelta / FadeSeconds);
    }
}
