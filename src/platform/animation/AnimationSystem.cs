namespace Nubbo.Platform;

internal interface IAnimated
{
    /// <summary>Moves on by one frame and fires the events on the way.</summary>
    void Advance();

    void Show();
}

internal sealed class AnimationSystem
{
    public ActiveList<Tween> Tweens { get; } = new();
    public ActiveList<IAnimated> Players { get; } = new();

    /// <summary>Poses come after all events, so that what an event opens or plays is never drawn in a stale pose.</summary>
    public void Run()
    {
        foreach (var tween in Tweens)
            tween.Advance();
        foreach (var player in Players)
            Log.Guard(static player => player.Advance(), player);
        foreach (var player in Players)
            Log.Guard(static player => player.Show(), player);
    }
}
