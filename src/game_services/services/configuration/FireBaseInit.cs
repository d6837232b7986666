namespace Nubbo.GameServices;

/// <summary>Has the remote-configuration service check what it depends on, and then switches its analytics on.</summary>
public sealed class FireBaseInit : Component
{
    public static FireBaseInit? Instance { get => field.IfAlive(); private set; }

    protected override void WhenCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            SceneObject.Destroy();

        SceneObject.KeepAcrossScenes();
        var service = Application.Service<IRemoteConfiguration>();
        service.CheckDependencies().ContinueWith(
            _ => service.SetAnalyticsCollection(true), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
