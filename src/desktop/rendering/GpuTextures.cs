using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nubbo.Desktop;

/// <summary>The graphics card's copies of textures: made at first use, renewed on a change, freed when long unused.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly HashSet<Texture> _noted = [];
    private readonly List<Texture> _painting = [];
    private readonly Dictionary<Texture, Chain> _chains = [];
    private Chain[] _made = [];
    private long _frame;

    /// <summary>Notes a picture that is about to be drawn, for <see cref="PaintNoted"/>.</summary>
    public void Note(Texture? texture)
    {
        if (texture is { Painter: not null } && !_copies.ContainsKey(texture))
            _noted.Add(texture);
    }

    /// <summary>
    /// Paints the noted pictures that the card has no copy of, and makes their smaller levels, on all cores. A new scene brings
    /// dozens, which one by one, as each is first drawn, would hold its first frame up.
    /// </summary>
    public void PaintNoted()
    {
        if (_noted.Count > 1)
        {
            _painting.AddRange(_noted);
            if (_made.Length < _painting.Count)
                _made = new Chain[_painting.Count];
            Parallel.For(0, _painting.Count, i => _made[i] = Paint(_painting[i]));
            for (var i = 0; i < _painting.Count; i++)
            {
                if (_made[i].Count > 0)
                    _chains[_painting[i]] = _made[i];
            }

            Array.Clear(_made);
            _painting.Clear();
        }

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

    /// <summary>Counts the texture's copy as used this frame, if there is one.</summary>
    public void Keep(Texture texture)
    {
        if (_copies.TryGetValue(texture, out var copy))
            copy.LastUsed = _frame;
    }

    /// <param name="keepsUnused">If not, only what this frame has used stays.</param>
    public void EndFrame(bool keepsUnused)
    {
        FreeUnusedSince(++_frame - (keepsUnused ? FramesKept : 1));
        FreeChains();
    }

    public void Dispose()
    {
        FreeUnusedSince(long.MaxValue);
        FreeChains();
    }

    /// <summary>Those of pictures that were noted but not drawn after all.</summary>
    private void FreeChains()
    {
        foreach (var chain in _chains.Values)
            NativeMemory.Free(chain.Levels);
        _chains.Clear();
    }

    private static Chain Paint(Texture texture)
    {
        _ = texture.Pixels;
        return texture.HasMipmaps ? Chain.Of(texture) : default;
    }

    /// <summary>
    /// Once the card holds the picture, pixels that can be painted again are let go: a software renderer keeps its copies in
    /// ordinary memory, so they would be held twice.
    /// </summary>
    private Texture2D Create(Texture texture)
    {
        var handle = texture.HasMipmaps ? UploadWithMipmaps(texture) : Upload<byte>(texture, texture.Pixels, levels: 1);
        texture.ReleasePixels();
        return handle;
    }

    /// <summary>A software renderer would draw each level as a picture of its own, and wait for it.</summary>
    private Texture2D UploadWithMipmaps(Texture texture)
    {
        // A chain made while painting is for this version of the picture only.
        if (!_chains.Remove(texture, out var chain) || chain.Version != texture.Version)
        {
            if (chain.Count > 0)
                NativeMemory.Free(chain.Levels);
            chain = Chain.Of(texture);
        }

        try
        {
            return Upload<uint>(texture, new(chain.Levels, chain.Count), Mipmaps.LevelsOf(texture));
        }
        finally
        {
            NativeMemory.Free(chain.Levels);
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

    /// <summary>All the levels of a picture, the largest first, in memory of their own.</summary>
    /// <param name="Address">Of the first pixel.</param>
    private readonly record struct Chain(nint Address, int Count, int Version)
    {
        /// <remarks>Not pooled: a pool would keep the largest chain it ever lent for good.</remarks>
        public uint* Levels => (uint*)Address;

        public static Chain Of(Texture texture)
        {
            var count = Mipmaps.PixelCountOf(texture);
            var levels = (uint*)NativeMemory.Alloc((nuint)count, sizeof(uint));
            Mipmaps.Write(texture, new(levels, count));
            return new((nint)levels, count, texture.Version);
        }
    }

    private sealed class Copy
    {
        public Texture2D Handle;
        public int Version;
        public long LastUsed;
    }
}
