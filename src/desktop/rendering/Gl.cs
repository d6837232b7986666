/*
 * Loads the system's OpenGL library and keeps raw function pointers into it, next to the constants
 * that those calls take. The first use of the class runs the static initialisers from top to
 * bottom: the library, then the pointers through Find, then the answers about the driver, which
 * are read through them. Values lower in the text lean on those above, so their order matters. The
 * pointers check nothing: arguments, bindings and the current context are the caller's concern.
 */
using System.Runtime.InteropServices;

namespace Nubbo.Desktop;

/// <summary>
/// The OpenGL calls that raylib's wrapper lacks: multisampled targets, 32-bit indices, winding, clearing depth alone and
/// copying pictures.
/// It may be used only while the window is open.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint Nearest = 0x2600;
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// GetIntegers writes four integers for this one: x, y, width and height. A pointer to a single
    /// int would let it write past the end.
    /// </summary>
    public const uint CurrentViewport = 0x0BA2;
    public const uint CurrentFramebuffer = 0x8CA6;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint AttachmentType = 0x8CD0;
    public const uint AttachmentName = 0x8CD1;
    public const uint ArrayBuffer = 0x8892;
    public const uint IndexBuffer = 0x8893;
    public const uint StaticDraw = 0x88E4;
    public const uint DynamicDraw = 0x88E8;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;

    private const uint VendorName = 0x1F00;
    private const uint RendererName = 0x1F01;
    private const uint VersionName = 0x1F02;
    private const uint MajorVersion = 0x821B;
    private const uint MinorVersion = 0x821C;

    /// <summary>
    /// Matched against any part of the renderer's name, whatever its case. It must stay above
    /// IsSoftware, whose initialiser reads it.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software"];

    /// <summary>
    /// Must stay above the pointers, for Find searches it while they are initialised. A library
    /// that cannot be loaded throws here, and so makes the whole class unusable.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegers = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");

    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes and not an address:
    /// GpuMeshes.Draw passes 6 * 4 = 24 to start at the seventh index.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, void*, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, void*, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<uint, nint, nint, void*, void>)Find("glBufferSubData");

    /// <summary>
    /// The bound vertex array remembers a buffer bound as IndexBuffer, so the right array must be
    /// enabled first; ArrayBuffer is not tied to it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// This is the multisampled form, whatever its name: the second argument is the number of
    /// samples, before format, width and height.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Takes corners rather than sizes: source left, bottom, right and top, the same of the
    /// destination, then the bits to copy and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, int*, void> GetAttachmentParameter =
        (delegate* unmanaged<uint, uint, uint, int*, void>)Find("glGetFramebufferAttachmentParameteriv");

    /// <summary>Source name, kind, level, x, y, z; the same of the destination; width, height, depth.</summary>
    public static readonly delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void> CopyImage =
        (delegate* unmanaged<uint, uint, int, int, int, int, uint, uint, int, int, int, int, int, int, int, void>)Find("glCopyImageSubData");

    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware { get; } = ReadString(RendererName) is var name
        && Array.Exists(SoftwareRenderers, known => name.Contains(known, StringComparison.OrdinalIgnoreCase));

    /// <summary>Who made the driver, what it draws with and its version, which together decide how it compiles shaders.</summary>
    public static string Driver => $"{ReadString(VendorName)}; {ReadString(RendererName)}; {ReadString(VersionName)}";

    /// <summary>Whether <see cref="CopyImage"/> may be called.</summary>
    public static bool CanCopyImages { get; } = ReadVersion() >= 43;

    /// <summary>
    /// Gives 43 for version 4.3, the first whose core has glCopyImageSubData. CanCopyImages goes by
    /// this rather than by the pointer, since glXGetProcAddress may return an address even for a
    /// call that the driver lacks.
    /// </summary>
    private static int ReadVersion()
    {
        int major = 0, minor = 0;
        GetIntegers(MajorVersion, &major);
        GetIntegers(MinorVersion, &minor);
        return 10 * major + minor;
    }

    /// <summary>
    /// The driver owns the text, so it is copied and not freed. A null answer becomes an empty
    /// string, in which IsSoftware finds no known name.
    /// </summary>
    private static string ReadString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(name)) ?? "";

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows' opengl32.dll exports just the calls of version 1.1; later ones come from the
        // driver through wglGetProcAddress, which needs a current context. An unknown name may
        // come back as 0, which is stored as it is and fails only when called.
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        return Marshal.GetDelegateForFunctionPointer<LookUp>(lookUp)(name);
    }

    private delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);
}
