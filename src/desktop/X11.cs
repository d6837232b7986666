using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

/// <summary>The two things we need from a Linux desktop that raylib does not offer.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decodeEvent;
    private static Action<MouseChange> _onButton;

    /// <summary>Leaves the connection open: a bare server resets when its last client goes, and would then refuse the window.</summary>
    public static bool CanConnect() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

    /// <summary>Reports each press and release in the open window, as raylib takes in its events.</summary>
    public static bool TryWatchButtons(Action<MouseChange> onButton)
    {
        var connection = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        if (connection == 0)
            return false;

        _onButton = onButton;
        _decodeEvent = XESetWireToEvent(connection, ButtonPress, &Decode);
        XESetWireToEvent(connection, ButtonRelease, &Decode);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint connection, ButtonEvent* decoded, nint wire)
    {
        var isValid = _decodeEvent(connection, decoded, wire);
        if (isValid != 0 && decoded->Button is 1 or 3)
        {
            var button = decoded->Button == 1 ? MouseButton.Left : MouseButton.Right;
            _onButton(new(button, decoded->Type == ButtonPress, new(decoded->X, decoded->Y)));
        }

        return isValid;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint connection, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Sequential)]
    private struct ButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nuint Connection, Window, Root, Subwindow, Time;
        public int X, Y, RootX, RootY;
        public uint Modifiers, Button;
    }
}
