/*
 * Paces the engine by elapsed wall time: each pass polls input once, runs the frames due and draws
 * only the last, so three due frames mean two undrawn and one drawn.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

/// <summary>Runs 60 frames to the second of wall time, whatever the display's rate.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window, WindowInput input)
{
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the loop's.
    /// </summary>
    private volatile bool _isTerminated;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);

        Action draw = window.Draw;
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        while (!_isTerminated && !window.IsClosing)
        {
            var due = pacer.TakeDueFrames(clock.Elapsed.TotalSeconds);
            if (due < 1)
            {
                Thread.Sleep(1);
                continue;
            }

            input.Poll();
            for (var frame = 1; frame < due; frame++)
                engine.RunFrame();
            engine.RunFrame(draw);
        }
    }

    private void Terminate(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive, so Run can return and its
        // caller's using variables get disposed.
        signal.Cancel = true;
        _isTerminated = true;
    }
}
