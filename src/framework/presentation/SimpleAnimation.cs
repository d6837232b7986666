namespace Lumo;

/// <summary>Shows sprites one after another in real time, at most one a frame. Only a step redraws.</summary>
public abstract class SimpleAnimation : Component
{
    /// <summary>Steps a second.</summary>
    public int frameRate;

    public bool playOnEnable = true;
    public bool Loop;
    public bool Reverse;
    public List<Sprite> Frames = [];

    private Action? onCompleteCallback;
    private Action? onRestartCallback;

    /// <summary>The real time of the last step.</summary>
    private float lastFrame;

    public bool isPlaying { get; private set; }
    public int currentFrame { get; private set; }

    public void Play() => isPlaying = true;

    public void Pause() => isPlaying = false;

    public void Stop()
    {
        Pause();
        ResetFrame();
    }

    public void Restart()
    {
        ResetFrame();
        onRestartCallback?.Invoke();
        Play();
    }

    public void ResetFrame() => currentFrame = Reverse ? Frames.Count - 1 : 0;

    /// <summary>Called at both end frames, so twice in each round of a loop. Replaces the earlier callback.</summary>
    public void OnComplete(Action? callback) => onCompleteCallback = callback;

    public void OnRestart(Action? callback) => onRestartCallback = callback;

    /// <summary>Shows the sprite at <see cref="currentFrame"/>.</summary>
    protected abstract void OnFrameChange();

    protected override void WhenEnabled()
    {
        isPlaying = playOnEnable;
        lastFrame = Time.RealNow;
        ResetFrame();
    }

    protected override void EveryFrame() => OnPlayMode();

    private void OnPlayMode()
    {
        if (!isPlaying || Frames.Count == 0 || Time.RealNow - 1f / frameRate < lastFrame)
            return;

        lastFrame = Time.RealNow;
        var last = Frames.Count - 1;
        var next = currentFrame + (Reverse ? -1 : 1);
        currentFrame = next < 0 ? last : next > last ? 0 : next;
        if (currentFrame == 0 || currentFrame == last)
        {
            onCompleteCallback?.Invoke();
            isPlaying &= Loop;
        }

        OnFrameChange();
    }
}

public sealed class ImageAnimation : SimpleAnimation
{
    public Image Image => field ??= SceneObject.Get<Image>();

    protected override void OnFrameChange() => Image.Sprite = Frames[currentFrame];
}

public sealed class SpriteAnimation : SimpleAnimation
{
    public SpriteRenderer spriteRenderer => field ??= SceneObject.Get<SpriteRenderer>();

    protected override void OnFrameChange() => spriteRenderer.Sprite = Frames[currentFrame];
}

public sealed class MeshAnimation : SimpleAnimation
{
    public MeshRenderer meshRenderer => field ??= SceneObject.Get<MeshRenderer>();

    /// <summary>The renderer's own copy, so that the meshes that shared its material do not animate with it.</summary>
    [field: NotCloned]
    public Material Material => field ??= meshRenderer.Material = meshRenderer.Material.Copy();

    protected override void OnFrameChange() => Material.Texture = Frames[currentFrame].TextureAt(1);
}
