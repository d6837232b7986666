namespace Nubbo.Framework;

/// <summary>Sits on an object that covers the interface, and hides it until it is wanted.</summary>
public sealed class RaycastBlocker : Tools.Singletons.Singleton<RaycastBlocker>
{
    public void Active(bool state) => SceneObject.SetActive(state);

    protected override void WhenStarted() => Active(false);
}
