namespace Lumo;

/// <summary>Deactivates or destroys its own object some real seconds after every enabling.</summary>
public sealed class Scheduler : Component
{
    public Data scheduler;

    public enum Event
    {
        Deactive,
        Destroy,
    }

    public void HandleSchedulerEvent()
    {
        switch (scheduler.Event)
        {
            case Event.Deactive: SceneObject.SetActive(false); break;
            case Event.Destroy: SceneObject.Destroy(); break;
        }
    }

    protected override void WhenEnabled() => this.Schedule(scheduler.time, HandleSchedulerEvent);

    public readonly record struct Data(float time, Event Event);
}
