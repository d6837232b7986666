/*
 * Plays playthroughs in other languages through the playtest program, in a child process that must
 * exit with zero. One more run takes the fonts away and expects a message and a finished
 * playthrough.
 */
namespace Nubbo.Playtest.Tests;

/// <summary>The wordiest roads, each in another language. A playthrough fails on a text that is clipped or not in the table.</summary>
public class LanguageTests
{
    [Theory]
    [InlineData("card-rewards", SystemLanguage.Spanish)]
    [InlineData("chapter-3", SystemLanguage.Portuguese)]
    [InlineData("rescue-menus", SystemLanguage.Vietnamese)]
    [InlineData("service-screens", SystemLanguage.Japanese)]
    [InlineData("two-player", SystemLanguage.Korean)]
    [InlineData("card-online", SystemLanguage.Chinese)]
    public Task ThePlaythroughPasses(string name, SystemLanguage language) =>
        ChildProcess.Require(Executable.Playtest("run", name, "--language", $"{language}"));

    [LinuxFact]
    public async Task WithNoFontForItsLanguageTheGameSaysSoAndPlaysInEnglish()
    {
        var noFonts = Path.Combine(AppContext.BaseDirectory, "no-fonts.conf");
        // A configuration that lists no folders leaves fontconfig without fonts. Only the child
        // gets the variable, so other tests keep theirs.
        File.WriteAllText(noFonts, "<fontconfig/>");
        var start = Executable.Playtest("run", "forced-update", "--language", "Japanese", "--verbose");
        start.Environment["FONTCONFIG_FILE"] = noFonts;

        Assert.Contains("No font for Japanese is installed", await ChildProcess.Require(start));
    }
}
