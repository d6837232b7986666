using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int SpareBytesKept = 32 << 20;
    private const int SmallestMappedBlock = 1 << 20;

    /// <summary>
    /// A software renderer takes megabytes for each frame and frees them again. Left alone, Linux's C library hands them back to
    /// the system every time, and fetching them anew can take longer than drawing the frame.
    /// </summary>
    public static void KeepSpareMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, SpareBytesKept);
        setOption(MapThreshold, SmallestMappedBlock);
    }
}
