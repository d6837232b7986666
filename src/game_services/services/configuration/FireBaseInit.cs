namespace Nubbo.GameServices;

/// <summary>Has the remote-configuration service check what it depends on, and then switches its analytics on.</summary>
public sealed class FireBaseInit : Component
{
    private static FireBaseInit _instance;

    public static FireBaseInit? Instance => _instance.IfAlive();

    protected override void WhenCreated()
    {
        SingletonSlot.ClaimForGood(ref _instance, this);
        var service = Application.Service<IRemoteConfiguration>();
        service.CheckDependencies().ContinueWith(
            _ => service.SetAnalyticsCollection(true), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
