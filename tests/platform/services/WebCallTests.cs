/*
 * Checks how WebCall.ReadText turns the bytes of an answer into text by the character set that its
 * header names. Content builds the answer in memory, so no request is made. Without a named set
 * the bytes count as UTF-8, a leading mark is dropped, and a name in quotes is understood. Bytes
 * that don't fit the set, or a set that isn't known, give an HttpRequestException whose message
 * says which.
 */
using System.Net.Http.Headers;

namespace Nubbo.Platform.Tests;

public sealed class WebCallTests
{
    [Theory]
    [InlineData(new byte[] { 0x7B, 0x22, 0xE3, 0x83, 0x8A, 0x22, 0x7D }, null, "{\"ナ\"}")]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x7B, 0x7D }, "utf-8", "{}")]
    [InlineData(new byte[] { 0x22, 0xE9, 0x22 }, "iso-8859-1", "\"é\"")]
    [InlineData(new byte[] { 0x22, 0x00, 0xFF, 0x30, 0x22, 0x00 }, "\"utf-16\"", "\"\u30FF\"")]
    public void AnAnswerIsReadInItsCharacterSet(byte[] body, string? characterSet, string text) =>
        Assert.Equal(text, WebCall.ReadText(Content(body, characterSet), 100, CancellationToken.None));

    [Theory]
    [InlineData(new byte[] { 0x7B, 0x22, 0xE9, 0x22, 0x7D }, null, "The answer is not utf-8 text.")]
    [InlineData(new byte[] { 0x22, 0xED, 0xA0, 0x80, 0x22 }, "utf-8", "The answer is not utf-8 text.")]
    [InlineData(new byte[] { 0x22, 0x00, 0x00, 0xD8, 0x22, 0x00 }, "utf-16", "The answer is not utf-16 text.")]
    [InlineData(new byte[] { 0x7B, 0x7D }, "x-unheard-of", "The answer's character set \"x-unheard-of\" is not known.")]
    public void AnAnswerThatIsNotTextIsRefused(byte[] body, string? characterSet, string reason)
    {
        var refusal = Assert.Throws<HttpRequestException>(() => WebCall.ReadText(Content(body, characterSet), 100, CancellationToken.None));
        Assert.Equal(reason, refusal.Message);
    }

    /// <summary>
    /// A null character set leaves the header with the media type alone.
    /// </summary>
    private static ByteArrayContent Content(byte[] body, string? characterSet) =>
        new(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") { CharSet = characterSet } } };
}
