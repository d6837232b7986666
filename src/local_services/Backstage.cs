namespace Nubbo.LocalServices;

/// <summary>The stand-ins' foothold in the engine: it outlives scenes, and keeps time for them in the real seconds of frames.</summary>
internal sealed class Backstage : Component
{
    public event Action<bool>? PauseChanged;

    public static Backstage Instance => Application.Service<Backstage>();

    public static Backstage Create()
    {
        var owner = new SceneObject("[LocalServices]");
        owner.KeepAcrossScenes();
        return owner.Add<Backstage>();
    }

    public static void After(float realSeconds, Action call)
    {
        Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            call();
        }
    }

    protected override void WhenPauseChanged(bool isPaused) => PauseChanged?.Invoke(isPaused);
}
