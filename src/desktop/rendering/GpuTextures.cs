using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>The graphics card's copies of textures: made at first use, renewed on a change, freed when long unused.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly HashSet<Texture> _noted = [];
    private long _frame;

    /// <summary>Notes a picture that is about to be drawn, for <see cref="PaintNoted"/>.</summary>
    public void Note(Texture? texture)
    {
        if (texture is { Painter: not null } && !_copies.ContainsKey(texture))
            _noted.Add(texture);
    }

    /// <summary>
    /// Paints the noted pictures that the card has no copy of on all cores. A new scene brings dozens, which one by one, as
    /// each is first drawn, would hold its first frame up.
    /// </summary>
    public void PaintNoted()
    {
        if (_noted.Count > 1)
            Parallel.ForEach(_noted, static texture => _ = texture.Pixels);
        _noted.Clear();
    }

    public uint IdOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
            _copies[texture] = copy = new() { Handle = Create(texture), Version = texture.Version };

        if (copy.Version != texture.Version)
        {
            Raylib.UnloadTexture(copy.Handle);
            (copy.Handle, copy.Version) = (Create(texture), texture.Version);
        }

        copy.LastUsed = _frame;
        return copy.Handle.Id;
    }

    /// <param name="keepsUnused">If not, only what this frame has used stays.</param>
    public void EndFrame(bool keepsUnused) => FreeUnusedSince(++_frame - (keepsUnused ? FramesKept : 1));

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    /// <summary>
    /// Once the card holds the picture, pixels that can be painted again are let go: a software renderer keeps its copies in
    /// ordinary memory, so they would be held twice.
    /// </summary>
    private static Texture2D Create(Texture texture)
    {
        var handle = texture.HasMipmaps ? UploadWithMipmaps(texture) : Upload<byte>(texture, texture.Pixels, levels: 1);
        texture.ReleasePixels();
        return handle;
    }

    /// <summary>A software renderer would draw each level as a picture of its own, and wait for it.</summary>
    private static Texture2D UploadWithMipmaps(Texture texture)
    {
        // Not pooled: a pool would keep the largest chain it ever lent for good.
        var count = Mipmaps.PixelCountOf(texture);
        var levels = (uint*)NativeMemory.Alloc((nuint)count, sizeof(uint));
        try
        {
            Mipmaps.Write(texture, new(levels, count));
            return Upload<uint>(texture, new(levels, count), Mipmaps.LevelsOf(texture));
        }
        finally
        {
            NativeMemory.Free(levels);
        }
    }

    private static Texture2D Upload<T>(Texture texture, ReadOnlySpan<T> pixels, int levels) where T : unmanaged
    {
        fixed (T* data = pixels)
        {
            var handle = Raylib.LoadTextureFromImage(new()
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(handle, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            return handle;
        }
    }

    private void FreeUnusedSince(long frame)
    {
        foreach (var (texture, copy) in _copies)
        {
            if (copy.LastUsed < frame)
            {
                Raylib.UnloadTexture(copy.Handle);
                _copies.Remove(texture);
            }
        }
    }

    private sealed class Copy
    {
        public Texture2D Handle;
        public int Version;
        public long LastUsed;
    }
}
