/*
 * Carries a card over the player's board and checks the marks shown on the way and the board that
 * is stored after the drop. Boards are written as text: Warrior_1@11 is that card in row 1, column
 * 1, and entries run by row, then column. Carry takes up the card of a cell and leaves it in hand,
 * so a test can look at lines and outlines before Release drops it. Game time then runs on,
 * because the outline, scale and popups settle only after the drop.
 */
namespace Nubbo.CardBattle.Tests;

public class DragTests
{
    private const string Army = "Warrior_1@11 Archery_1@13 Warrior_1@22";

    /// <summary>A card that lands raises a puff of dust; a merge only swells the card it makes.</summary>
    [Theory]
    [InlineData(0, 4, true, "Warrior_1@04 Archery_1@13 Warrior_1@22")]
    [InlineData(1, 1, true, Army)]
    [InlineData(1, 3, false, Army)]
    [InlineData(2, 2, true, "Archery_1@13 Warrior_2@22")]
    [InlineData(5, 4, true, "Archery_1@13 Warrior_1@22 Warrior_1@24")]
    public void ADropMovesMergesOrGoesBackAndIsStored(int row, int column, bool isMarked, string after)
    {
        // The Warrior at 11 goes to a free cell, its own cell, an Archery it cannot merge with,
        // its twin at 22, and a point beyond the last row: 5,4 ends in 24, the last cell of that
        // column.
        using var battle = Battle.AtMenu(Army);

        battle.Carry(1, 1, battle.Cell(row, column));
        Assert.Equal(isMarked, battle.Drag.ChooseLine.IsActive);
        battle.Game.Release();
        var merges = after.Contains("Warrior_2");
        // Looked up directly after Release, before more time passes. A card that is sent back
        // raises dust as well, so the merge is the one case here without a clone.
        Assert.Equal(!merges, Scenes.FindByName(battle.User.SmokeEffect.Name + "(Clone)") is not null);
        battle.Game.RunSeconds(1);

        Assert.Equal(after, battle.Saved);
        // Counts cards in the scene, not board entries, so a merged card left standing would be
        // noticed.
        Assert.Equal(Battle.Cards(after).Count, battle.User.SceneObject.FindAllInChildren<ZapCard>().Count);
        Assert.All(battle.User.GetAllCards(), card => Assert.False(card.Outline!.Enabled));
        Assert.All(battle.User.GetAllCards(), card => Assert.Equal(Vector3.One, card.Transform.LocalScale));
    }

    [Fact]
    public void AMergeIntoACardThatCannotBeMadeSendsTheCardBack()
    {
        using var battle = Battle.AtMenu(Army);
        // The recipe matches the pair, but its result cannot be built. Both Warriors must survive,
        // so the old cards may not be given up before the new one exists.
        var merges = new ZapMergeSystem { MergeInfos = [new() { Card1Name = "Warrior_1", Card2Name = "Warrior_1", ReturnCard3Name = "Wizard_1" }] };
        battle.User.ZapMergeSystem = merges;

        battle.Carry(1, 1, battle.Cell(2, 2));
        battle.Game.Release();
        battle.Game.RunSeconds(1);

        Assert.Equal(Army, battle.Saved);
        Assert.Equal(3, battle.User.GetAllCards().Count);
        Assert.False(Battle.Shows<ZapNewCard>());
    }

    [Fact]
    public void ACarriedCardStaysUnderThePointerAndItsTwinsAreMarked()
    {
        using var battle = Battle.AtMenu(Army);
        var twin = battle.User.Cards[2, 2]!;

        var card = battle.Carry(1, 1, battle.Cell(2, 2));
        battle.Game.RunSeconds(1);

        Assert.True(Vector2.Distance(twin.Transform.Position.XZ, card.Transform.Position.XZ) < 0.1f);
        Assert.Equal(twin.Transform.Position, Assert.Single(battle.Drag.SuggestLines, line => line.IsActive).Transform.Position);
        Assert.True(card.Outline!.Enabled && twin.Outline!.Enabled);
        // Cell 1,3 holds an Archery, so moving there must clear the twin's outline without
        // lighting a new one.
        battle.Game.MoveMouse(battle.OnScreen(battle.Cell(1, 3)));
        Assert.False(twin.Outline!.Enabled || battle.User.Cards[1, 3]!.Outline!.Enabled);
    }

    [Fact]
    public void EnemiesAndCardsBehindAPopupCannotBePickedUp()
    {
        using var battle = Battle.AtMenu();

        battle.Game.Press(battle.OnScreen(battle.Enemy.GetAllCards()[0].Transform.Position));
        Assert.Null(battle.Drag.Card);
        battle.Game.Release();

        Battle.View<ZapDeleteTutScene>().Show();
        battle.User.OnBeginGame();
        // The default board has a Warrior at 22, so the popup is what stops this press, not an
        // empty cell.
        battle.Game.Press(battle.OnScreen(battle.Cell(2, 2)));
        Assert.Null(battle.Drag.Card);
    }

    [Theory]
    [InlineData(-16, true, "Archery_1@13 Warrior_1@22")]
    [InlineData(-16, false, "Warrior_1@02 Archery_1@13 Warrior_1@22")]
    [InlineData(-14.5f, null, "Warrior_1@02 Archery_1@13 Warrior_1@22")]
    public void TheDeleteZoneAsksFirst(float z, bool? deletes, string after)
    {
        using var battle = Battle.AtMenu(Army);
        var question = Battle.View<ZapDeleteCardScene>();

        // At z -16 the pointer is in the delete zone, at -14.5 just outside it. Outside, and after
        // a No, the card lands on 02, so a refusal does not return it to 11.
        battle.Carry(1, 1, new(0, 0, z));
        Assert.True(battle.Drag.DeleteArea.IsActive);
        battle.Game.Release();
        Assert.Equal(deletes is not null, question.SceneObject.IsActive);
        if (deletes is { } isYes)
            battle.Click(isYes ? question.YesBtn : question.NoBtn);
        battle.Game.RunSeconds(0.5);

        Assert.Equal(after, battle.Saved);
        Assert.False(question.SceneObject.IsActive || battle.Drag.DeleteArea.IsActive);
        Assert.True(battle.Drag.SceneObject.IsActive);
    }

    [Fact]
    public void AFullBoardExplainsItselfThreeTimes()
    {
        using var battle = Battle.AtMenu(Battle.Filled("Warrior_2", ZapBoard.Capacity));

        for (var showing = 1; showing <= 4; showing++)
        {
            battle.User.AddCard(CardNames.FirstArchery);
            Assert.Equal(showing <= 3, Battle.Shows<ZapDeleteTutScene>());
            // Closed on each of the first three rounds, or the popup would still be showing when
            // the next round checks for it.
            if (showing <= 3)
                battle.Click(Battle.View<ZapDeleteTutScene>().BackBtn);
            battle.Game.RunSeconds(0.5);
        }

        Assert.DoesNotContain(battle.User.GetAllCards(), card => card is ZapArchery);
    }
}
