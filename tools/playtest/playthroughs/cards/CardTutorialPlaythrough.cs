/*
 * Plays the tutorial in one launch and checks in a second that the progress was kept. Learn writes
 * the formation and coins into the player's Notes after its last purchase, and ComeBack compares
 * the reloaded board with them, so the launches must stay in this order.
 */
using Nubbo.CardBattle;
using static Nubbo.Playtest.CardTable;

namespace Nubbo.Playtest;

/// <summary>From a fresh install through the card battle's tutorial, and back to the same board after a restart.</summary>
public sealed class CardTutorialPlaythrough : Playthrough
{
    public override string Name => "card-tutorial";

    public override IReadOnlyList<Launch> Launches => [new(Learn), new(ComeBack)];

    private static void Learn(Player player)
    {
        player.ReachChooser();
        player.EnterCardBattle();
        player.PlayTutorial(player.Shoot);
        player.WaitFor<ZapHomeScene>();
        player.Wait(0.6);
        player.Shoot("home");
        player.ExpectEqual(TutorialStage.Done, FirstPlay.Stage);

        var menu = player.PlayFromHome();
        // The bought warrior has merged into a Warrior_2, and the archer stands in row 0, the back
        // row.
        player.ExpectEqual("Archery_1@0,2 Warrior_2@2,2", Formation);
        player.Expect(player.TryBuy(), "the tutorial's coins to buy a card");
        player.Wait(1);
        player.Shoot("menu");
        (player.Notes["board"], player.Notes["coins"]) = (Formation, $"{Army.Coin}");

        player.Press(menu.homeBtn);
        player.WaitFor<ZapHomeScene>();
        player.GoBackToChooser();
    }

    private static void ComeBack(Player player)
    {
        player.ReachChooser();
        player.EnterCardBattle();
        // Waits for the home screen, so a tutorial that started over would fail here.
        player.PlayFromHome();
        player.ExpectEqual(player.Notes["board"], Formation);
        player.ExpectEqual(player.Notes["coins"], $"{Army.Coin}");
        player.ExpectEqual(2, Game.currentLevel);
    }
}
