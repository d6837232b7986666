using Lumo;

namespace Nubbo.Framework;

/// <summary>The orthographic size to use on a screen of this shape.</summary>
public readonly record struct AspectFilter(float width, float height, float orthoSize)
{
    public float Aspect => width != 0 && height != 0 ? width / height : 0;

    public override string ToString() => "Width: {0}, Height: {1}, Aspect: {2}".format(width, height, Aspect);
}

/// <summary>Gives its object's camera the size of the filter that is nearest to the screen's shape; of equals, the first.</summary>
public sealed class AspectRaito : SingletonLumo<AspectRaito>
{
    public List<AspectFilter> filters = [];

    public Camera Camera => field ??= SceneObject.Get<Camera>();

    protected override void WhenStarted()
    {
        var screen = (float)Screen.Width / Screen.Height;
        AspectFilter best = default;
        foreach (var filter in filters)
        {
            if (best.Aspect == 0 || best.Aspect.distance(screen) > filter.Aspect.distance(screen))
                best = filter;
        }

        Camera.OrthographicSize = best.orthoSize;
        Log.Info(best.ToString());
    }
}
