/*
 * Builds two battle popups: the question whether to delete a card, and a hint for a full board
 * that demonstrates dragging a card onto the bin. Add puts both on the scene, handing each screen
 * to a view together with the buttons that view answers to. The demonstration finds the picture it
 * moves by the name Carried, so DragToBin and AddFullBoardHint have to agree on it.
 */
namespace Nubbo.CardBattle;

internal static class DeletePopups
{
    private const string Carried = "Carried";

    /// <summary>
    /// The card pops up, slides from 0.4 s to 1.5 s and has shrunk away by 1.95 s, which leaves a
    /// short empty pause before the 2.2 s loop restarts. The travel of -370 takes it from x = 180
    /// to the bin at x = -190, so it must change whenever either position in AddFullBoardHint does.
    /// </summary>
    private static readonly AnimationGraph DragToBin = new(AnimationClip.Loop("Drag to the bin", 2.2f)
        .MoveX(Carried, (0.4f, 0), (1.5f, -370, Ease.InOutSine))
        .Scale(Carried, (0, 0), (0.25f, 1, Ease.OutBack), (1.6f, 1), (1.95f, 0, Ease.InBack)));

    public static void Add(BattleScene scene)
    {
        AddQuestion(scene);
        AddFullBoardHint(scene);
    }

    private static void AddQuestion(BattleScene scene)
    {
        var screen = Widgets.Screen("Delete card", BattleLayers.Popup);
        var body = screen.AddPopup("Delete this card?", 600, 350, canClose: false, Theme.Coral).Body;
        AddBin(body).At(Anchor.Top, 0, -76);
        var answers = body.AddRow().At(Anchor.Bottom, 0, 42);
        scene.AddPopup(screen, new ZapDeleteCardScene
        {
            NoBtn = answers.AddButton("Keep", Theme.Secondary, Icons.Back, width: 240).Silent(),
            YesBtn = answers.AddButton("Delete", Theme.Danger, Icons.Bin, width: 240).Silent(),
        });
    }

    private static void AddFullBoardHint(BattleScene scene)
    {
        var screen = Widgets.Screen("Full board hint", BattleLayers.Popup);
        var body = screen.AddPopup("Your board is full", 680, 400, canClose: false).Body;
        var demonstration = body.AddWell(580, 170).At(Anchor.Top, 0, -92);
        AddBin(demonstration).At(-190, 0);
        demonstration.AddIcon(Icons.Back, 56, Theme.Cream).At(-60, 0);
        var carried = demonstration.AddPicture(CardBattleContent.Catalogue.GetCardInfo(CardNames.FirstWarrior)!.Icon, 140, 140);
        TutorialScreen.AddHand(carried.Named(Carried).At(180, 4)).At(10, -6);
        demonstration.SceneObject.Add(new Animator { Graph = DragToBin });
        var ok = body.AddButton("OK", icon: Icons.Check).Silent().At(Anchor.Bottom, 0, 42);
        scene.AddPopup(screen, new ZapDeleteTutScene { BackBtn = ok });
    }

    private static Image AddBin(Component parent)
    {
        var disc = parent.AddPicture(Skins.Well(Theme.Coral, radius: 58), 116, 116);
        disc.AddIcon(Icons.Bin, 78);
        return disc;
    }
}
