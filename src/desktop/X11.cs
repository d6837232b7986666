using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

/// <summary>The two things we need from a Linux desktop that raylib does not offer.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const nuint EscapeSymbol = 0xff1b;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decodeButton;
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decodeKey;
    private static uint _escapeCode;
    private static Action<MouseChange> _onButton;

    /// <summary>Leaves the connection open: a bare server resets when its last client goes, and would then refuse the window.</summary>
    public static bool CanConnect() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

    /// <summary>The part of the desktop that the panels leave free, as the window manager says; none without one.</summary>
    public static Area? WorkArea()
    {
        var connection = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        var property = connection == 0 ? 0 : XInternAtom(connection, "_NET_WORKAREA", onlyIfExists: 1);
        if (property == 0)
            return null;

        const nint cardinal = 6;
        var status = XGetWindowProperty(
            connection, XDefaultRootWindow(connection), property, 0, 4, 0, cardinal,
            out _, out var format, out var count, out _, out var values);
        try
        {
            if (status != 0 || format != 32 || count < 4 || values == 0)
                return null;

            // Items of 32 bits come as C longs.
            var area = new ReadOnlySpan<nint>((void*)values, 4);
            return new Area((int)area[0], (int)area[1], (int)area[2], (int)area[3]);
        }
        finally
        {
            if (values != 0)
                XFree(values);
        }
    }

    /// <summary>
    /// Reports each press and release of the mouse buttons and of Escape in the open window, in the order they happened, as
    /// raylib takes in its events.
    /// </summary>
    public static bool TryWatchButtons(Action<MouseChange> onButton)
    {
        var connection = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;
        if (connection == 0)
            return false;

        _onButton = onButton;
        _escapeCode = XKeysymToKeycode(connection, EscapeSymbol);
        _decodeButton = XESetWireToEvent(connection, ButtonPress, &DecodeButton);
        XESetWireToEvent(connection, ButtonRelease, &DecodeButton);
        _decodeKey = XESetWireToEvent(connection, KeyPress, &DecodeKey);
        XESetWireToEvent(connection, KeyRelease, &DecodeKey);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int DecodeButton(nint connection, ButtonEvent* decoded, nint wire)
    {
        var isValid = _decodeButton(connection, decoded, wire);
        if (isValid != 0 && decoded->Button is 1 or 3)
        {
            var button = decoded->Button == 1 ? WatchedButton.Left : WatchedButton.Right;
            _onButton(new(button, decoded->Type == ButtonPress, new(decoded->X, decoded->Y)));
        }

        return isValid;
    }

    /// <summary>The same layout as a button's event, with the key's code in place of the button.</summary>
    [UnmanagedCallersOnly]
    private static int DecodeKey(nint connection, ButtonEvent* decoded, nint wire)
    {
        var isValid = _decodeKey(connection, decoded, wire);
        if (isValid != 0 && _escapeCode != 0 && decoded->Button == _escapeCode)
            _onButton(new(WatchedButton.Escape, decoded->Type == KeyPress, new(decoded->X, decoded->Y)));

        return isValid;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial byte XKeysymToKeycode(nint connection, nuint symbol);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint connection, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint connection);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint connection, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int format, out nuint count, out nuint bytesAfter, out nint values);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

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
