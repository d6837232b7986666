using System.ComponentModel;
using System.Diagnostics;

namespace Nubbo.Desktop;

/// <summary>Where a rehearsal's shader stands.</summary>
internal enum ShaderState
{
    /// <summary>A helper is compiling it.</summary>
    Compiling,

    /// <summary>In the driver's cache, from which the driver loads it far sooner than it compiles it.</summary>
    Cached,

    /// <summary>To be compiled by the window itself.</summary>
    Uncompiled,
}

/// <summary>
/// Processes of the game's own that rehearse the driver's shaders at the first launch of a build on a driver, each its
/// share of them on a core of its own, while the game starts. A software renderer takes up to a third of a second to
/// compile one, which the window's own rehearsals would spend in a frame each; what the helpers compile stays in the
/// driver's cache, where the window's rehearsals then find it.
/// </summary>
internal sealed class RehearsalHelpers : IDisposable
{
    /// <summary>The command-line option that makes a process one of the helpers: "--rehearse-shaders PART/PARTS".</summary>
    public const string Option = "--rehearse-shaders";

    private const string NoteFile = "rehearsed-shaders";
    private const int MostHelpers = 6;

    /// <summary>After this the window compiles what is left itself, lest a helper that hangs hold it back for good.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    private readonly List<Process> _processes = [];
    private readonly long _started = Stopwatch.GetTimestamp();
    private readonly string? _notePath;
    private readonly string _note = "";
    private readonly int[] _parts;

    private RehearsalHelpers(ShaderState state, int parts = 1) => _parts = [.. Enumerable.Repeat((int)state, parts)];

    private RehearsalHelpers(string notePath, string note, int parts)
        : this(ShaderState.Compiling, parts) => (_notePath, _note) = (notePath, note);

    /// <summary>
    /// Starts the helpers, unless the cache notes that this build's shaders were rehearsed on this driver already, or
    /// there is no cache to keep them in.
    /// </summary>
    public static RehearsalHelpers Start()
    {
        if (UserCache.Folder() is not { } cache)
            return new(ShaderState.Uncompiled);

        // A new build may draw in new ways, and a new driver compiles anew.
        var note = $"{Gl.Driver}\n{typeof(RehearsalHelpers).Assembly.ManifestModule.ModuleVersionId}";
        var notePath = Path.Combine(cache, NoteFile);
        if (ReadNote(notePath) == note)
            return new(ShaderState.Cached);

        var parts = Math.Clamp(Environment.ProcessorCount / 2, 1, MostHelpers);
        var helpers = new RehearsalHelpers(notePath, note, parts);
        for (var part = 0; part < parts; part++)
            helpers.Start(part);
        return helpers;
    }

    /// <summary>Reads a helper's share, "PART/PARTS", with PART counted from 0.</summary>
    public static bool TryReadShare(string share, out int part, out int parts)
    {
        part = parts = 0;
        return share.Split('/') is [var first, var second]
            && int.TryParse(first, out part) && int.TryParse(second, out parts)
            && parts > 0 && parts <= MostHelpers && part >= 0 && part < parts;
    }

    /// <summary>Whether the shader of the rehearsal at that place in the list is compiled, or being compiled.</summary>
    public ShaderState StateOf(int rehearsal)
    {
        var state = (ShaderState)Volatile.Read(ref _parts[rehearsal % _parts.Length]);
        return state == ShaderState.Compiling && Stopwatch.GetElapsedTime(_started) > Patience ? ShaderState.Uncompiled : state;
    }

    /// <summary>Stops the helpers that are still at work: the next launch starts them again.</summary>
    public void Dispose()
    {
        foreach (var process in _processes)
        {
            try
            {
                if (!process.HasExited)
                    process.Kill();
            }
            catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
            {
                // It has ended on its own.
            }

            process.Dispose();
        }
    }

    private static string? ReadNote(string path)
    {
        try
        {
            return File.Exists(path) ? SafeFile.ReadAllText(path, mostBytes: 4096) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is InvalidDataException)
        {
            return null;
        }
    }

    private void Start(int part)
    {
        var start = Command($"{part}/{_parts.Length}");
        // The helpers print nothing of use, and must not hold the game's own output open once it has quit.
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.Exited += (_, _) => Finish(part, HasSucceeded(process));
        try
        {
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            _processes.Add(process);
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or InvalidOperationException)
        {
            process.Dispose();
            Finish(part, isDone: false);
        }
    }

    private static bool HasSucceeded(Process process)
    {
        try
        {
            return process.ExitCode == 0;
        }
        catch (InvalidOperationException)
        {
            // Stopped and let go of as the game closed.
            return false;
        }
    }

    private void Finish(int part, bool isDone)
    {
        Volatile.Write(ref _parts[part], (int)(isDone ? ShaderState.Cached : ShaderState.Uncompiled));
        if (_notePath is null || Array.Exists(_parts, state => state != (int)ShaderState.Cached))
            return;

        try
        {
            SafeFile.Write(_notePath, _note);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The next launch rehearses again.
        }
    }

    /// <summary>This program again, as its own launcher runs it where there is one, else through the runtime's host.</summary>
    private static ProcessStartInfo Command(string share)
    {
        var assembly = typeof(RehearsalHelpers).Assembly.Location;
        if (assembly.Length == 0)
            return new(Environment.ProcessPath!, [Option, share]);

        var launcher = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        if (File.Exists(launcher))
            return new(launcher, [Option, share]);

        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH")
            ?? (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet");
        return new(host, [assembly, Option, share]);
    }
}
