/*
 * Checks that SafeFile.ReadAllText accepts only valid UTF-8. Each test writes raw bytes to a
 * temporary folder of its own, which Dispose deletes, and needs no game. A leading mark is dropped
 * from the text, and private-use and four-byte characters are kept.
 */
namespace Nubbo.Platform.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("safe-file-").FullName;

    private string FilePath => Path.Combine(_folder, "save.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A stray byte, an overlong form, an encoded surrogate, a character cut short, and the bytes of another encoding.</summary>
    [Theory]
    [InlineData(new byte[] { 0x22, 0xFF, 0x22 })]
    [InlineData(new byte[] { 0x22, 0xC0, 0x80, 0x22 })]
    [InlineData(new byte[] { 0x22, 0xED, 0xA0, 0x80, 0x22 })]
    [InlineData(new byte[] { 0x22, 0x63, 0x61, 0x66, 0xE3, 0x81 })]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x7B, 0x00, 0x7D, 0x00 })]
    public void TextThatIsNotUtf8IsRefusedByName(byte[] content)
    {
        File.WriteAllBytes(FilePath, content);

        // The contents are far shorter than the limit of 100, so only their encoding can be the
        // cause. The message gives the file's name without its folder.
        var refusal = Assert.Throws<FileNotTextException>(() => SafeFile.ReadAllText(FilePath, 100));
        Assert.Equal("save.json is not UTF-8 text.", refusal.Message);
        // Code that handles file errors through IsFileError must catch this refusal too.
        Assert.True(SafeFile.IsFileError(refusal));
    }

    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x22, 0xE3, 0x83, 0x8A, 0x22 }, "\"ナ\"")]
    [InlineData(new byte[] { 0x22, 0xEE, 0x80, 0x80, 0xF0, 0x9F, 0x90, 0x9A, 0x22 }, "\"\uE000🐚\"")]
    public void Utf8TextIsReadWithOrWithoutItsMark(byte[] content, string text)
    {
        File.WriteAllBytes(FilePath, content);

        Assert.Equal(text, SafeFile.ReadAllText(FilePath, 100));
    }
}
