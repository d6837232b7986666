namespace Nubbo.Framework;

public class ZorMono : Component
{
    /// <summary>Waits in game time, and is cancelled when the object is deactivated.</summary>
    public void DoItAfter(float seconds, Action action) => StartRoutine(EnumDoItAfter(seconds, action));

    public IEnumerator<Wait> EnumDoItAfter(float seconds, Action action) => Lumo.Delegate.After(Wait.Seconds(seconds), action);
}
