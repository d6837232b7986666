/*
 * Drives the search for an online opponent against a loopback HTTP server, from the start button
 * of the online menu to the countdown, the notice that nobody was found, or the way back to the
 * menu. Ask stores the server's answer, goes online, starts the search and waits for the exchange;
 * tests that control the timing themselves call GoOnline, NextRequest and AnswerLate. The exchange
 * runs in the background and the countdowns on game time, so a reply's effect is asserted after
 * WaitForTheExchange and a timer's after RunSeconds.
 */
using System.Text;
using Nubbo.LocalServices;

namespace Nubbo.CardBattle.Tests;

public sealed class MatchingTests : IDisposable
{
    /// <summary>
    /// Two of the four cards are not expected on the board: Wizard_1 is left out, and of the two
    /// archers sent for row 0, column 0 the later one stays. What remains is Archery_2@00 and
    /// Warrior_1@24.
    /// </summary>
    private const string Rival = """
        {"data":{"name":"Kim","Cards":[
          {"nameCard":"Warrior_1","row":2,"column":4},{"nameCard":"Wizard_1","row":1,"column":1},
          {"nameCard":"Archery_1","row":0,"column":0},{"nameCard":"Archery_2","row":0,"column":0}]}}
        """;

    private readonly LoopbackServer _server = new();
    private Battle _battle;

    private static ZapFindOppentScene Matching => Battle.View<ZapFindOppentScene>();
    private static ZapMenuOnlineScene Menu => Battle.View<ZapMenuOnlineScene>();

    public void Dispose()
    {
        _server.Dispose();
        _battle.Dispose();
    }

    /// <summary>
    /// The digits after @ are row and column. Warrior_2@21 is stored first but expected last, since
    /// the list follows the cells: row 0 comes before row 2.
    /// </summary>
    [Theory]
    [InlineData(null, "", """{"data":{"name":"","Cards":[]}}""")]
    [InlineData("Zoë \"Z\"", "Warrior_2@21 Archery_1@04",
        """{"data":{"name":"Zoë \"Z\"","Cards":["""
        + """{"nameCard":"Archery_1","row":0,"column":4},{"nameCard":"Warrior_2","row":2,"column":1}]}}""")]
    public void TheRequestHoldsTheNameAndTheBoardAsItWasLoaded(string? name, string cards, string expected)
    {
        GoOnline(cards, name);
        // Changes the board after loading; the expected body has no trace of this purchase.
        _battle.Click(Menu.buyWarriorBtn);

        _battle.Click(Menu.startBtn);

        var (head, body) = _server.NextRequest();
        Assert.Equal("POST /findopponent/ HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        // Latin-1 turns each character of the body back into its byte, and the bytes are then read
        // as UTF-8. Without this step the ë, two bytes long, would compare as two characters.
        Assert.Equal(expected, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    [Fact]
    public void AGoodReplyFillsTheEnemyBoardAndCountsDownToAFightThatLeavesTheLevel()
    {
        Ask((200, Rival));

        Assert.Equal("Archery_2@00 Warrior_1@24", Battle.Describe(_battle.Enemy.GetUserSaveCardLevel()));
        Assert.Equal(("Kim", "3", ""), (Matching.OpponentNameText.Text, Matching.CountDownText.Text, Matching.MatchingCountingText.Text));
        // The fight opens between 3.3 and 3.6 seconds after the reply, so the two waits enclose
        // that moment.
        _battle.Game.RunSeconds(3.3);
        Assert.Empty(Battle.Heard());
        Assert.False(Battle.Shows<ZapGamePlayScene>());
        _battle.Game.RunSeconds(0.3);
        Assert.True(Battle.Shows<ZapGamePlayScene>());
        _battle.Game.RunUntil(Battle.Shows<ZapGameWinScene>, seconds: 60);
        Assert.Equal(0, Preferences.GetInt(LevelManagement.LevelKey));
    }

    [Theory]
    [InlineData(500, Rival)]
    [InlineData(201, Rival)]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"data":{"name":"Kim"}}""")]
    [InlineData(200, """{"data":{"name":null,"Cards":[]}}""")]
    [InlineData(200, """{"data":{"name":"\ud800","Cards":[]}}""")]
    [InlineData(200, """{"data":{"name":"Kim","Cards":[null]}}""")]
    [InlineData(200, """{"data":{"name":"Kim","Cards":[{"nameCard":"Warrior_1","row":3,"column":0}]}}""")]
    [InlineData(200, """{"data":{"name":"Kim","Cards":[{"nameCard":"Warrior_1","row":0,"column":-1}]}}""")]
    [InlineData(200, Rival, 20_000)]
    public void AnyOtherReplyFindsNobody(int status, string body, int padding = 0)
    {
        Ask((status, body + new string(' ', padding)));

        Assert.True(Battle.Shows<ZapNoFriend>() && !Battle.Shows<ZapMenuOnlineScene>());
        _battle.Game.RunSeconds(1.1);
        AssertBackAtTheMenu();
        Assert.True(Battle.IsPlaying(ZorSoundManagement.BackgroundMusicFight) && !Battle.IsPlaying(ZorSoundManagement.BackgroundMusic));
        _battle.Game.RunSeconds(4.2);
        Assert.False(Battle.Shows<ZapNoFriend>());
    }

    [Fact]
    public void ALongNameIsCutToFitAndAnEmptyArmyIsStillAnOpponent()
    {
        Ask((200, $$$"""{"data":{"name":"<b>\n\u0007{{{new string('W', 500)}}}","Cards":[]}}"""));

        Assert.StartsWith("<b>WWW", Matching.OpponentNameText.Text);
        Assert.False(Matching.OpponentNameText.IsClipped);
        _battle.Game.RunUntil(Battle.Shows<ZapGameWinScene>, seconds: 20);
    }

    /// <summary>
    /// The doubled backslashes leave the escapes for the JSON reader. The cases cover direction
    /// marks, zero-width characters with a soft hyphen, and private-use characters, one of them
    /// written as a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("\\u200fKim\\u202e\\u2066", "Kim")]
    [InlineData("K\\u200bi\\ufeffm\\u00ad", "Kim")]
    [InlineData("Kim\\ue000\\udb80\\udc00", "Kim")]
    public void AnOpponentsNameShowsOnlyWhatCanBeDrawn(string sent, string shown)
    {
        Ask((200, $$$"""{"data":{"name":"{{{sent}}}","Cards":[]}}"""));

        Assert.Equal(shown, Matching.OpponentNameText.Text);
        Assert.False(Matching.OpponentNameText.LacksGlyph);
    }

    [Fact]
    public void TheNamePromptTakesANameWithoutItsSpacesAndFormatsAndRefusesOneThatHasNothingElse()
    {
        GoOnline(usesServer: false);
        var prompt = Battle.View<ZapGetNameScene>();
        Menu.ChangeNameOnclickBtn();

        foreach (var blank in (string[])["   ", "\u200f \u200b"])
        {
            prompt.InputField.Text = blank;
            _battle.Click(prompt.EnterGameButton);
            Assert.True(prompt.ErrorFieldName.IsActive && prompt.SceneObject.IsActive);
            Assert.False(Preferences.Has(ZapGetNameScene.NameKey));
        }

        prompt.InputField.Text = " \u202eZoë ";
        _battle.Click(prompt.EnterGameButton);
        Assert.Equal(("Zoë", "Zoë"), (ZapGetNameScene.StoredName, Menu.UserName.Text));

        // What is typed is kept as it is shown: format characters never reach the field.
        Menu.ChangeNameOnclickBtn();
        prompt.InputField.Text = "";
        _battle.Game.Click(prompt.InputField);
        _battle.Game.Type("\u202eK\u200bi\u2066m");
        Assert.Equal("Kim", prompt.InputField.Text);
    }

    [Fact]
    public void SilenceIsGivenUpAfterTheCountAndALateReplyChangesNothing()
    {
        GoOnline();
        _battle.Click(Menu.startBtn);
        _server.NextRequest();

        // The count stands at 0 after 30.5 seconds without the search being over; it is given up
        // by 31.2 seconds.
        _battle.Game.RunSeconds(30.5);
        Assert.Equal("Matching : 0s", Matching.MatchingCountingText.Text);
        Assert.False(Battle.Shows<ZapNoFriend>());
        _battle.Game.RunSeconds(0.7);
        Assert.True(Battle.Shows<ZapNoFriend>());
        // Has to succeed although the server has not answered yet: giving up must end the exchange
        // by itself.
        WaitForTheExchange();
        _server.AnswerLate(200, Rival);

        _battle.Game.RunSeconds(5);
        AssertBackAtTheMenu();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackLeavesNothingRunning(bool isAnswered)
    {
        GoOnline();
        _battle.Click(Menu.startBtn);
        _server.NextRequest();
        if (isAnswered)
        {
            _server.AnswerLate(200, Rival);
            WaitForTheExchange();
            // Stops shortly before the countdown would open the fight, at 3.3 seconds or later.
            _battle.Game.RunSeconds(2.85);
        }

        _battle.Click(Matching.BackBtn);

        WaitForTheExchange();
        // Longer than the countdown and the whole search of about 31 seconds, so a timer that
        // survived the back button would show itself.
        _battle.Game.RunSeconds(33);
        AssertBackAtTheMenu();
        Assert.False(Battle.Shows<ZapNoFriend>());
    }

    [Theory]
    [InlineData("Warrior_5", 15)]
    [InlineData("Archery_6", 9)]
    [InlineData("Boss_2", 3)]
    public void TheStandInAnswersWithAnArmyAsStrongAsTheSenders(string card, int count)
    {
        GoOnline(Battle.Filled(card, count), usesServer: false);

        _battle.Click(Menu.startBtn);

        WaitForTheExchange();
        Assert.Equal(_battle.User.MaxHealth, _battle.Enemy.MaxHealth, tolerance: _battle.User.MaxHealth / 10);
    }

    private void GoOnline(string cards = "Warrior_5@22", string? name = null, bool usesServer = true)
    {
        _battle = new(() =>
        {
            Battle.StoreVeteran(cards);
            StoredCoins.Purse = ZapMenuScene.FirstPrice;
            Preferences.SetInt(ZapMenuOnlineScene.VisitedKey, 1);
            if (name is not null)
                Preferences.SetString(ZapGetNameScene.NameKey, name);
        });
        // The settings are looked up once the battle exists, and the address must be in place
        // before a search starts.
        if (usesServer)
            Application.Service<ServiceSettings>().Servers[WebService.OpponentMatching] = _server.Address;
        _battle.Click(Battle.View<ZapHomeScene>().OnlineButton);
    }

    private void Ask((int Status, string Body) answer)
    {
        _server.Answer = answer;
        GoOnline();
        _battle.Click(Menu.startBtn);
        WaitForTheExchange();
    }

    /// <summary>
    /// Waits up to 20 real seconds for background work to end, then runs two frames so that the
    /// game can act on the result.
    /// </summary>
    private void WaitForTheExchange()
    {
        Assert.True(Threads.WaitForBackground(TimeSpan.FromSeconds(20)));
        _battle.Game.RunFrames(2);
    }

    private void AssertBackAtTheMenu()
    {
        Assert.True(Battle.Shows<ZapMenuOnlineScene>() && _battle.Drag.IsActiveAndEnabled);
        Assert.False(Battle.Shows<ZapFindOppentScene>() || Battle.Shows<ZapGamePlayScene>() || _battle.Controller.isEndOfLevel);
        Assert.Equal(0, _battle.Enemy.CheckCartCount());
    }
}
