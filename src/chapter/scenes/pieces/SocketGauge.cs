namespace Nubbo.Chapter;

/// <summary>Shows a socket's bar, and while it fills crackles and ticks ever higher.</summary>
internal sealed class SocketGauge : Component
{
    private const int Ticks = 10;

    public Slider Loading;
    public Transform Bar;
    public SceneObject Crackle;
    public AudioSource Tick;

    private int _ticks;

    protected override void EveryLateFrame()
    {
        var level = Loading.Progress;
        Bar.LocalScale = new(MathF.Max(level, 0.01f), 1, 1);
        if (Crackle.IsActive != level is > 0 and < 1)
            Crackle.SetActive(!Crackle.IsActive);

        var ticks = (int)MathF.Ceiling(level * Ticks);
        if (ticks > _ticks)
        {
            Tick.Pitch = 1 + level;
            Tick.PlayIfHeard();
        }

        _ticks = ticks;
    }
}
