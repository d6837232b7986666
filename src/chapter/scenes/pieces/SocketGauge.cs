namespace Nubbo.Chapter;

/// <summary>Shows a socket's bar, and crackles while it fills.</summary>
internal sealed class SocketGauge : Component
{
    public Slider Loading;
    public Transform Bar;
    public SceneObject Crackle;

    protected override void EveryLateFrame()
    {
        var level = Loading.Progress;
        Bar.LocalScale = new(MathF.Max(level, 0.01f), 1, 1);
        if (Crackle.IsActive != level is > 0 and < 1)
            Crackle.SetActive(!Crackle.IsActive);
    }
}
