namespace Nubbo.Platform.Tests;

public sealed class TextLayoutTests : InterfaceTest
{
    private const float Size = 30;

    /// <summary>Widths are in font sizes: a Chinese, Japanese or Korean character takes one.</summary>
    [Theory]
    // Japanese breaks where the script changes, so a name in katakana or a phrase led by a kanji stays whole.
    [InlineData("ぐるぐる巻貝スライダー", 9.3f, "ぐるぐる巻貝 / スライダー")]
    [InlineData("線を引いてハチを防ごう", 6.3f, "線を引いて / ハチを防ごう")]
    [InlineData("マダム・スミはお見通し", 8.3f, "マダム・スミは / お見通し")]
    [InlineData("どちらのハンドでもOK。レバーで発電ホールが開きます。", 10.3f, "どちらのハンドでも / OK。レバーで発電 / ホールが開きます。")]
    // ...unless that leaves a line too short: then it breaks between any two characters, as Japanese may.
    [InlineData("あいうえおかきくけこさしすせそ", 6.3f, "あいうえおか / きくけこさし / すせそ")]
    // Nor does a character or two end up alone on the last line.
    [InlineData("あいうえおかきくけこさし", 10.3f, "あいうえおかきくけ / こさし")]
    [InlineData("等尖刺缩回再跑。两片尖刺之间是安全的。", 17.3f, "等尖刺缩回再跑。 / 两片尖刺之间是安全的。")]
    // No line begins with a small kana, a long vowel mark or closing punctuation, and none ends with opening punctuation.
    [InlineData("あいうえおっと", 5.3f, "あいうえ / おっと")]
    [InlineData("あいうえおーと", 5.3f, "あいうえ / おーと")]
    [InlineData("あいうえお。かき", 5.3f, "あいうえ / お。かき")]
    [InlineData("あいうえ「かき」", 5.3f, "あいうえ / 「かき」")]
    [InlineData("あいうえお」かき", 5.3f, "あいうえ / お」かき")]
    // Chinese breaks after its punctuation, and keeps the same rules.
    [InlineData("合成卡牌，打造最强军团", 7.3f, "合成卡牌， / 打造最强军团")]
    [InlineData("画一条线挡住蜜蜂。", 8.3f, "画一条线挡住 / 蜜蜂。")]
    [InlineData("我说“快跑”", 2.3f, "我说 / “快 / 跑”")]
    // Korean is spaced, so it breaks only between its words.
    [InlineData("카드를 합쳐 최강의 군대를 만드세요", 6.3f, "카드를 합쳐 / 최강의 군대를 / 만드세요")]
    public void LinesBreakWhereTheirLanguageAllows(string text, float width, string lines) =>
        Assert.Equal(lines, LinesOf(text, Lay(text, width, minSize: Size)));

    [Theory]
    [InlineData("Walk into the key to take it", 200, "Walk into the / key to take it")]
    [InlineData("A well-known word", 150, "A well- / known / word")]
    public void LatinBreaksAtSpacesAndHyphens(string text, float width, string lines) =>
        Assert.Equal(lines, LinesOf(text, Lay(text, width / Size, minSize: Size)));

    [Theory]
    // A label shrinks within its range rather than break inside a word...
    [InlineData("ありがとうございます", 7.5f, "ありがとうございます", true)]
    [InlineData("欢迎来到码头惊魂夜", 6.5f, "欢迎来到码头惊魂夜", true)]
    [InlineData("개구리구출", 4.5f, "개구리구출", true)]
    // ...but breaks where the script changes at its full size.
    [InlineData("カエル救助隊", 5.3f, "カエル / 救助隊", false)]
    // A text too long for a label breaks inside words at its full size, as paragraphs of Japanese do.
    [InlineData("あいうえおかきくけこさしすせそ", 6.3f, "あいうえおか / きくけこさし / すせそ", false)]
    public void ALabelShrinksBeforeItBreaksInsideAWord(string text, float width, string lines, bool shrinks)
    {
        var layout = Lay(text, width, minSize: 18);

        Assert.Equal((lines, shrinks), (LinesOf(text, layout), layout.Size < Size));
    }

    private static TextLayout Lay(string text, float width, float minSize) =>
        new TextLayout().Update(new(text, new(width * Size, 1000), Size, minSize, IsBold: false, Wraps: true, TextAlignment.TopLeft,
            TextLayout.UsualSpacing));

    private static string LinesOf(string text, TextLayout layout) =>
        string.Join(" / ", layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y).Select(line => string.Concat(line.Select(glyph => text[glyph.Index]))));
}
