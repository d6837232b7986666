namespace Nubbo.GameServices;

public abstract class QSingleton<T> where T : QSingleton<T>, new()
{
    public static T Instance => PerRun.Get<T>();
}

/// <summary>A component singleton that lives on the host's object. One placed in a scene does not become the instance.</summary>
public abstract class QMonoSingleton<T> : Component where T : QMonoSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get => _instance = _instance.IfAlive() ?? QalderMain.Instance.AddIfNotExist<T>();
        set => _instance = value;
    }

    protected override void WhenCreated()
    {
        SceneObject.KeepAcrossScenes();
        if (_instance.IsAlive() && _instance != this)
            SceneObject.Remove(this);
    }
}
