using System.ComponentModel;
using System.Diagnostics;

namespace Nubbo.Desktop;

internal static class Browser
{
    /// <summary>Passes the link as one argument to the system's opener; no shell ever sees it.</summary>
    public static void Open(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {link}: {exception.Message}");
        }
    }
}
