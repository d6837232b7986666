/*
 * Checks the shipped language tables against each other and against the texts in the game's
 * content. English is the reference: the scenes, templates, cards and maps must find their texts
 * among its keys, and every other table must have those same keys. Together the tests thus cover
 * each language without loading the content once per language.
 */
using System.Text.RegularExpressions;
using Nubbo.Art;
using Nubbo.CardBattle;
using Nubbo.Chapter;
using Nubbo.Framework;

namespace Nubbo.App.Tests;

/// <summary>The shipped tables. The playthroughs find the texts that only play brings up.</summary>
public class LanguageTests
{
    private static readonly GameBuild Shipped = NubboBuild.Create();

    public static TheoryData<SystemLanguage> Languages =>
    [
        SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese, SystemLanguage.Spanish,
        SystemLanguage.Portuguese, SystemLanguage.Vietnamese,
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ATableHasEveryTextOnceWithItsPlaceholdersAndGlyphs(SystemLanguage language)
    {
        using var game = new TestGame(language: language);
        var label = Widgets.Screen("Page").AddText("");
        // Takes the table's name from the running game, so the choice of table for the language is
        // tested too.
        var table = Read(ZorLocalizationSystem.Language());

        // Only the expected side is made distinct, so a key listed twice fails, even in the
        // English table itself. The order of the keys has to match as well.
        Assert.Equal(Read("English").Select(item => item.key).Distinct(), table.Select(item => item.key));
        Assert.All(table, item =>
        {
            Assert.False(string.IsNullOrWhiteSpace(item.translated));
            Assert.Equal(PlaceholdersOf(item.key), PlaceholdersOf(item.translated));
            Assert.False(label.Verbatim(item.translated).LacksGlyph, item.translated);
        });
    }

    [Fact]
    public void TheTablesHaveWhatTheScenesSayEvenOnHiddenScreens() => Assert.All(Shipped.Scenes, scene =>
    {
        // A new game for each scene, so that the roots searched are those of a game started in
        // that scene.
        using var game = new TestGame(NubboBuild.AddTo, firstScene: scene.Name);

        AssertListed(Scenes.Roots.SelectMany(TextsIn));
    });

    [Fact]
    public void TheTablesHaveWhatTheTemplatesCardsAndArenasSay()
    {
        using var game = new TestGame(NubboBuild.AddTo);

        // Resources of other kinds drop out at OfType, which leaves the templates.
        AssertListed(Shipped.ResourcePaths.Select(Resources.Load<SceneObject>).OfType<SceneObject>().SelectMany(TextsIn));
        AssertListed(Resources.Require<ZapCardInfoSystem>(CardBattleContent.CardsPath).CardInfos
            .SelectMany(card => new[] { card.NickName, card.Describe }));
        AssertListed(Resources.Require<ZapMapInfoSystem>(CardBattleContent.MapsPath).MapInfos.Select(map => map.Title));
    }

    private static IEnumerable<string> TextsIn(SceneObject root) =>
    [
        .. root.FindAllInChildren<Wording>(includeInactive: true).Select(wording => wording.Source),
        .. root.FindAllInChildren<Mission>(includeInactive: true)
            .SelectMany(mission => mission.MissionContentHelpList.Append(mission.MissionDescription)),
    ];

    /// <summary>
    /// Except leaves the texts that have no key, so a failure shows what is missing. Repeated texts
    /// do no harm.
    /// </summary>
    private static void AssertListed(IEnumerable<string> texts) => Assert.Empty(texts.Except(Read("English").Select(item => item.key)));

    private static List<ZorLocalizationSystem.ZorLanguageText> Read(string language)
    {
        var table = new ZorLocalizationSystem.ZorLocalLanguage();
        FieldJson.Fill(table, Resources.LoadText($"Language/{language}")!);
        return table.items;
    }

    /// <summary>
    /// "{0} of {1}" gives "{0}" and "{1}". Sorting lets a translation change their order, but not
    /// drop or repeat one. The loose pattern also catches a broken "{0" or a lone "}", which then
    /// fails to match the key's.
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Regex.Matches(text, @"\{\d*\}?|\}").Select(match => match.Value).Order();
}
