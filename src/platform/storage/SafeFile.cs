using System.Text;

namespace Nubbo.Platform;

/// <summary>The one way files are written, so that a crash at any moment leaves each of them whole.</summary>
public static class SafeFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Replaces the file in one step, creating its folder if need be. A failure throws and leaves the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>As UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The whole file, which must not be longer than <paramref name="mostBytes"/>.</summary>
    /// <exception cref="FileTooLargeException">It is longer; no more than the bound is read, whatever the file claims.</exception>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.CanSeek && stream.Length > mostBytes)
            throw new FileTooLargeException(path, mostBytes);

        // A file may grow while it is read, or claim no length at all.
        var content = new byte[Math.Min(mostBytes + 1L, stream.CanSeek ? stream.Length + 1 : mostBytes + 1L)];
        var length = 0;
        for (int read; length < content.Length && (read = stream.Read(content, length, content.Length - length)) > 0;)
            length += read;

        if (length > mostBytes)
            throw new FileTooLargeException(path, mostBytes);
        return content[..length];
    }

    /// <summary>As <see cref="ReadAllBytes"/>, decoded as UTF-8, with or without a byte-order mark.</summary>
    /// <exception cref="FileNotTextException">
    /// A byte is not UTF-8: the file is refused rather than read with a stand-in for it, which a save would then make final.
    /// </exception>
    public static string ReadAllText(string path, int mostBytes)
    {
        var content = ReadAllBytes(path, mostBytes).AsSpan();
        try
        {
            return StrictUtf8.GetString(content.StartsWith(ByteOrderMark) ? content[ByteOrderMark.Length..] : content);
        }
        catch (DecoderFallbackException)
        {
            throw new FileNotTextException(path);
        }
    }

    /// <summary>Renames a file that can't be read, so that the next save does not destroy what might yet be recovered.</summary>
    public static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} could not be read and has been kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} could not be read or set aside: {exception.Message}");
        }
    }

    /// <summary>Whether the file system, and not the program, is at fault.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>A file far larger than anything the game writes, which is therefore not read.</summary>
public sealed class FileTooLargeException(string path, int mostBytes)
    : IOException($"{Path.GetFileName(path)} is larger than {Sizes.Describe(mostBytes)}.");

/// <summary>A file that should hold text and holds bytes that are not UTF-8.</summary>
public sealed class FileNotTextException(string path) : IOException($"{Path.GetFileName(path)} is not UTF-8 text.");
