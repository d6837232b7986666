namespace Lumo;

/// <summary>A component that makes an object for itself at its first use, and survives scene loads.</summary>
public abstract class Scripton<T> : Component where T : Scripton<T>, new()
{
    public const string pattern = "----------";

    private static T? _instance;

    public static T instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            var home = new SceneObject(typeof(T).Name.insert(pattern, pattern));
            home.KeepAcrossScenes();
            return _instance = home.Add<T>();
        }
    }

    public static void Init()
    {
        if (!_instance.IsAlive())
            Log.Info($"{instance.SceneObject.Name} Initialized.".color(Color.Blue));
    }
}
