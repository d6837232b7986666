namespace Nubbo.TwoPlayer;

/// <summary>A mode game's own sound table, which goes when its object does.</summary>
public sealed class AudioInGame : HumbleSingleton<AudioInGame>, ISoundTable
{
    public Sound[] sounds { get; set; } = [];

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Log.Info(SceneObject.Name);
        this.AddSourcesTo(SceneObject);
        this.StartPlayAll_PlayOnAwake();
    }

    protected override void WhenStarted() => this.StartPlayAll_PlayOnAwake();
}
