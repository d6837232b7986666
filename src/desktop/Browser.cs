using System.ComponentModel;
using System.Diagnostics;

namespace Nubbo.Desktop;

internal static class Browser
{
    /// <summary>
    /// Passes the link as one argument to the system's opener; no shell ever sees it. The task ends false when the opener
    /// can't be started or reports that it found nothing to open the link with.
    /// </summary>
    public static Task<bool> Open(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var process = Process.Start(opener, [link.AbsoluteUri]);
            return OperatingSystem.IsWindows() ? Released(process) : Succeeds(process, link);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {link}: {exception.Message}");
            return Task.FromResult(false);
        }
    }

    /// <summary>Explorer's exit code says nothing of whether it opened the link.</summary>
    private static Task<bool> Released(Process process)
    {
        process.Dispose();
        return Task.FromResult(true);
    }

    private static async Task<bool> Succeeds(Process process, Uri link)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode == 0)
                return true;

            Log.Warning($"Could not open {link}: {Path.GetFileName(process.StartInfo.FileName)} ended with {process.ExitCode}.");
            return false;
        }
    }
}
