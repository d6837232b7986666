using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

/// <summary>Runs 60 frames to the second of wall time, whatever the display's rate.</summary>
internal sealed class GameLoop(Engine engine, GameWindow window, WindowInput input)
{
    /// <summary>Beyond this a slow machine slows the game, so that catching up can't feed on itself.</summary>
    private const int MostFramesPerPicture = 6;

    /// <summary>A frame may run this fraction early, so that a 60 Hz display gets one to each picture despite timing noise.</summary>
    private const double Slack = 0.25;

    private volatile bool _isTerminated;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);

        Action draw = window.Draw;
        var clock = Stopwatch.StartNew();
        var framesRun = -1.0;
        while (!_isTerminated && !window.IsClosing)
        {
            var due = (int)(clock.Elapsed.TotalSeconds / engine.FrameSeconds - framesRun + Slack);
            if (due < 1)
            {
                Thread.Sleep(1);
                continue;
            }

            framesRun += due;
            input.Poll();
            for (var frame = 1; frame < Math.Min(due, MostFramesPerPicture); frame++)
                engine.RunFrame();
            engine.RunFrame(draw);
        }
    }

    private void Terminate(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _isTerminated = true;
    }
}
