namespace Nubbo.Platform;

/// <summary>The ears: where sources in space are heard from. A scene needs none, but switching its only one off silences it.</summary>
public sealed class AudioListener : Component
{
    protected override void WhenCreated() => Engine.Current.Audio.Listeners.Add(this);

    protected override void WhenDestroyed() => Engine.Current.Audio.Listeners.Remove(this);
}
