/*
 * Picks an enabled listener's transform as the ears, then has each source steer and time its
 * voices by it.
 */
namespace Nubbo.Platform;

internal sealed class AudioSystem
{
    public ActiveList<AudioSource> Sources { get; } = new();
    public ActiveList<AudioListener> Listeners { get; } = new();
    public AudioMixer? Mixer { get; set; }
    public bool IsPaused { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Once a frame, when everything has moved.</summary>
    public void Run()
    {
        Transform? ears = null;
        var hasListener = false;
        foreach (var listener in Listeners)
        {
            hasListener |= listener.SceneObject.IsActiveInHierarchy;
            if (listener.IsActiveAndEnabled)
                ears = listener.Transform;
        }

        // When listeners on active objects are all switched off, the volume is 0; with none on an
        // active object, sources play at Volume, without distance.
        var volume = hasListener && ears is null ? 0 : Volume;
        foreach (var source in Sources)
            source.Advance(this, ears, volume);
    }
}
