/*
 * Builds the tutorial screen: the fight and buy buttons, a tapping hand, and two hidden hints that
 * show how to merge and how to place cards by dragging. The view receives the objects of all
 * three, and each hint calls back into the view when the player has followed it. AddHand draws the
 * hand for them and for the full board popup.
 */
namespace Nubbo.CardBattle;

internal static class TutorialScreen
{
    private const float HandSize = 96;

    public static void Add(BattleScene scene)
    {
        var screen = Widgets.Screen("Tutorial", BattleLayers.Menu);
        var area = screen.AddSafeArea();
        area.AddChooserButton();
        var fight = area.AddFightButton().Silent();
        var warrior = area.AddWarriorButton();
        var archer = area.AddArcherButton();

        var handPoint = area.AddRect("Pointing hand");
        handPoint.SceneObject.Add(new PointingHand { Controls = [fight.Transform, warrior.Transform] });
        AddTappingHand(handPoint);

        var merge = AddHint<MergeHint>(scene, screen);
        var place = AddHint<PlaceHint>(scene, screen);
        var tutorial = scene.AddView(screen, new ZapTutorialScene
        {
            StartFightButton = fight,
            WarriorBuyButton = warrior,
            ArcheryBuyButton = archer,
            HandPoint = handPoint.SceneObject,
            HandDragToMerge = merge.SceneObject,
            HandDragDrop = place.SceneObject,
            UserBoard = scene.UserBoard,
            zapDragAndDrop = scene.DragAndDrop,
            GameController = scene.Controller,
        });
        // The view needs the hints' objects and the hints need the view's handlers, so the
        // handlers are bound last, when both exist.
        merge.Followed.Bind(tutorial.HandDragToMergeBtnOnPointUp);
        place.Followed.Bind(tutorial.HandPointBtnOnPointDown);
    }

    /// <summary>A hand whose fingertip lies on the middle of what is returned.</summary>
    public static RectTransform AddHand(Component parent)
    {
        var tip = parent.AddRect("Hand");
        tip.AddPicture(Ornaments.Glow, 70, 70, Theme.Gold);
        // Shifts the icon by about (26, -36) so that its fingertip falls on the returned point,
        // where the glow is centred. The factors suit this icon at this tilt, and scale with
        // HandSize.
        tip.AddIcon(Icons.Hand, HandSize).At(0.27f * HandSize, -0.38f * HandSize).Tilted(20);
        return tip;
    }

    /// <summary>
    /// Puts the fingertip 6 units inside the right edge of a button centred on the parent.
    /// </summary>
    private static void AddTappingHand(Component parent) =>
        AddHand(parent).At(BattleButtons.Width / 2 - 6, 34).SceneObject.Add(new Bob { Reach = new(6, -7, 0), Seconds = 0.8f });

    private static T AddHint<T>(BattleScene scene, RectTransform screen) where T : DragHint, new()
    {
        var hint = screen.AddGroup(typeof(T).Name).Hidden();
        return hint.SceneObject.Add(new T { DragAndDrop = scene.DragAndDrop, Hand = AddHand(hint).At(Anchor.BottomLeft) });
    }
}
