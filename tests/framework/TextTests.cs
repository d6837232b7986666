/*
 * Checks translated texts, shortened numbers and settings keys. The language tests each build a
 * TestGame with its own language file and system language; the rest are tables of input and
 * expected text.
 */
using System.Globalization;

namespace Nubbo.Framework.Tests;

public class TextTests
{
    [Fact]
    public void TextsAndLabelsFollowTheSystemLanguage()
    {
        const string Table =
            """{"items":[{"key":"Play","translated":"Chơi"},{"key":"Gone","translated":""},{"key":"Play","translated":"x"}]}""";
        using var game = new TestGame(build => build.AddResource("Language/Vietnam", () => Table), SystemLanguage.Vietnamese);
        var sign = new SceneObject("Sign").Add(new WorldText { Text = "Play" });
        sign.SceneObject.Add<ZorTextLocalization>();

        // Of two entries with one key the first wins, an empty translation stays empty, and a
        // missing key comes back as it is.
        Assert.Equal(("Chơi", "", "Stop"), (sign.Text, ZorLocalizationSystem.GetText("Gone"), ZorLocalizationSystem.GetText("Stop")));
    }

    [Fact]
    public void ADamagedLanguageFileIsReportedOnce()
    {
        using var game = new TestGame(build => build.AddResource("Language/English", () => "{"), SystemLanguage.Unknown);
        // An unknown system language uses the English file.
        Assert.Equal("AB", ZorLocalizationSystem.GetText("A") + ZorLocalizationSystem.GetText("B"));
        game.ExpectError("Language/English");
        Assert.Single(game.LogLines);
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 gives 1000.00K. Halves go to the even digit:
    /// 1.235 and 1.245 both give 1.24.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1005, "1.00K")]
    [InlineData(1235, "1.24K")]
    [InlineData(1245, "1.24K")]
    [InlineData(999_999, "1000.00K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(1_000_000_000, "1B")]
    public void CoinTexts(long coins, string text) =>
        Assert.Equal(text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), ZorNumber.FomatCoin(coins));

    /// <summary>
    /// Here 999.5 is rounded up before the unit is chosen, and billions are the largest unit, so
    /// 2e12 gives 2000.0B.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.5, "1.0K")]
    [InlineData(12_005, "12.005K")]
    [InlineData(1_234_567, "1.234567M")]
    [InlineData(2e12, "2000.0B")]
    public void AbbreviatedNumbers(double value, string text) =>
        Assert.Equal(text, Lumo.String.toCurrency(value, Lumo.CurrencyFormatter.Standard));

    /// <summary>
    /// A possessive ending, punctuation and spaces fall away, and a leading digit gets an
    /// underscore.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Boss's Roar!", "BossRoar")]
    [InlineData("3 Coins", "_3Coins")]
    public void SettingsKeys(string name, string key) => Assert.Equal(key, Lumo.Audio.GetKey(name));
}
