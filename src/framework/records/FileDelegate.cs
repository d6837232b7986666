namespace Lumo;

/// <summary>Relays the application's quit and pause to the open records.</summary>
public sealed class FileDelegate : Scripton<FileDelegate>
{
    /// <summary>True when the application pauses, false when it resumes.</summary>
    public event Action<bool> onPause = _ => { };

    public event Action onQuit = () => { };

    /// <summary>In the order of opening.</summary>
    public List<Data> openedFiles { get; } = [];

    protected override void WhenPauseChanged(bool isPaused) => onPause(isPaused);

    protected override void WhenQuitting() => onQuit();

    /// <param name="jsonData">The record as it was when it was opened.</param>
    public readonly record struct Data(string path, string jsonData);
}
