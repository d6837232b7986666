/*
 * Takes the online mode through two launches. PlayAMatch enters a name, meets a computer opponent
 * and collects the reward, and FindNobody then points the matching at a local port where no answer
 * is expected. The second launch relies on the save of the first, since it finds the player's name
 * already filled in. GoOnline is the way in for both.
 */
using Nubbo.CardBattle;
using static Nubbo.Playtest.CardTable;

namespace Nubbo.Playtest;

/// <summary>A name, a match and its reward against the stand-in service; then a server that nobody can reach.</summary>
public sealed class CardOnlinePlaythrough : Playthrough
{
    private const string PlayerName = "Robin";
    private const int Level = 5;

    public override string Name => "card-online";

    public override IReadOnlyList<Launch> Launches =>
    [
        new(PlayAMatch)
        {
            Scene = CardBattleContent.LoadingScene,
            PrepareSave = () => StoreProgress(Level, coins: 40, "Archery_3", "Archery_2", "Warrior_4", "Warrior_3", "Warrior_1"),
        },
        new(FindNobody)
        {
            Scene = CardBattleContent.LoadingScene,
            PrepareFiles = Ads.ServiceSettingsFile("""{ "servers": { "opponentMatching": "http://127.0.0.1:1" } }"""),
        },
    ];

    private static void PlayAMatch(Player player)
    {
        var menu = GoOnline(player);
        var prompt = player.WaitFor<ZapGetNameScene>();
        player.Click(prompt.EnterGameButton);
        // Nothing has been typed yet. The name's key must also be absent from the preferences, so
        // that a refused name is not stored behind the error.
        player.Expect(prompt.ErrorFieldName.IsActive && !Preferences.Has(ZapGetNameScene.NameKey), "an empty name to be refused");
        player.Look("name");
        player.Wait(1.2);
        player.Type("   ");
        player.Click(prompt.EnterGameButton);
        player.Expect(prompt.ErrorFieldName.IsActive && !Preferences.Has(ZapGetNameScene.NameKey), "a name of spaces to be refused");
        // Typed after the three spaces of the refused try, yet the menu must show the bare name.
        player.Type(PlayerName);
        player.Click(prompt.EnterGameButton);
        player.ExpectEqual(PlayerName, menu.UserName.Text);
        player.ExpectDraggingAfter(prompt);
        player.FormUp();
        player.Look("menu");

        player.Click(menu.startBtn);
        var matching = player.WaitFor<ZapFindOppentScene>();
        player.WaitUntil(() => matching.OpponentInfo.IsActive);
        player.Expect(matching.OpponentNameText.Text.EndsWith("(bot)", StringComparison.Ordinal), "an opponent who is plainly a computer");
        player.Look("matched");
        player.WaitFor<ZapGamePlayScene>();
        player.Wait(1.5);
        player.Look("fight");

        player.WaitUntil(() => Game.isEndOfLevel, seconds: 60);
        player.Wait(1.5);
        // Read before the result screen is awaited, so that the reward shows as a difference. It
        // depends on who won, and either outcome passes.
        var coins = Army.Coin;
        var result = player.WaitForResult();
        player.Leave(result);
        player.ExpectCoins(coins + (result is ZapGameWinScene ? ZapGameController.WinReward : ZapGameController.LoseReward));
        player.ExpectEqual(menu, player.WaitForMenu());
        // An online match must not move the offline campaign, so the stored level is still the one
        // from PrepareSave.
        player.ExpectEqual(Level, Preferences.GetInt(LevelManagement.LevelKey));
        // The opponent's cards must be gone from the board, or they would still stand there in the
        // next fight.
        player.ExpectEqual(0, Game.OpponentBoard.CheckCartCount());
    }

    private static void FindNobody(Player player)
    {
        var menu = GoOnline(player);
        player.Click(menu.ChangeNameBtn);
        var prompt = player.WaitFor<ZapGetNameScene>();
        player.ExpectEqual(PlayerName, prompt.InputField.Text);
        // Adds to the name that is already in the field, so "Robin" becomes "Robin II".
        player.Type(" II");
        player.Click(prompt.EnterGameButton);
        player.ExpectEqual($"{PlayerName} II", menu.UserName.Text);

        player.Click(menu.startBtn);
        var popup = player.WaitFor<ZapNoFriend>();
        player.Look("no-opponent");
        player.Click(popup.ShareButton);
        player.Expect(File.Exists(Path.Combine(Application.CacheFolder, "sharedImage.png")), "a picture to be shared");
        // Sharing has to lead back to the same menu object, not to a newly loaded one.
        player.ExpectEqual(menu, player.WaitForMenu());
        player.ExpectDraggingAfter(popup);
    }

    private static ZapMenuOnlineScene GoOnline(Player player)
    {
        player.Click(player.WaitFor<ZapHomeScene>().OnlineButton);
        return player.WaitFor<ZapMenuOnlineScene>();
    }
}
