using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int SpareBytesKept = 32 << 20;
    private const int SmallestMappedBlock = 1 << 20;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// A software renderer takes megabytes for each frame and frees them again. Left alone, Linux's C library hands them back to
    /// the system every time, and fetching them anew can take longer than drawing the frame.
    /// </summary>
    public static void KeepSpareMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(TrimThreshold, SpareBytesKept);
        setOption(MapThreshold, SmallestMappedBlock);
    }

    /// <summary>
    /// Hands back to the system the free pages that lie between blocks in use, in every thread's heap. After a change of
    /// scene they are many; the spare memory left at the top is enough for drawing. It takes a millisecond or two.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (Trim is not null)
            Trim(SpareBytesKept);
    }

    private static void* Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? (void*)address
            : null;
}
