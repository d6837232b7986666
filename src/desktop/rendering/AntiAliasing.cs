using System.Diagnostics;

namespace Nubbo.Desktop;

/// <summary>Where the cameras draw before their picture goes to the window.</summary>
internal interface IScreenTarget : IDisposable
{
    /// <summary>Makes it the current target, at that size.</summary>
    void Bind(int width, int height);

    /// <summary>Leaves the window as the current target.</summary>
    void ResolveToWindow(int x, int y);
}

/// <summary>
/// Each scene starts with multisampling, and gives it up for an edge filter if the machine can't keep the frame rate. A
/// software renderer, in which multisampling nearly doubles the cost of a lit room, never tries.
/// </summary>
internal sealed class AntiAliasing : IDisposable
{
    /// <summary>By how many the late frames must outnumber the prompt ones: more than the stutter of a scene's first frames.</summary>
    private const int Patience = 20;

    private static readonly TimeSpan Late = TimeSpan.FromMilliseconds(18);

    private readonly SmoothTarget _multisampled = new();
    private readonly FilteredTarget _filtered = new();
    private Scene? _scene;
    private long _lastShown;
    private int _lateFrames;

    public IScreenTarget Target => _lateFrames < Patience && !Gl.IsSoftware ? _multisampled : _filtered;

    public void NoteFrameShown()
    {
        if (_scene != Scenes.Current)
            (_scene, _lateFrames) = (Scenes.Current, 0);
        if (_lateFrames < Patience)
            _lateFrames = Math.Max(_lateFrames + (Stopwatch.GetElapsedTime(_lastShown) > Late ? 1 : -1), 0);
        _lastShown = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        _multisampled.Dispose();
        _filtered.Dispose();
    }
}
