/*
 * Builds the template of the update popup under the resource name that CorePopupForceUpdate asks
 * for and clones. Fill lays out one window with two groups, one offering Cancel and Update, the
 * other Update alone, and gives the popup component both groups, the title and the button labels,
 * so that it can switch between the groups and translate the texts.
 */
namespace Nubbo.GameServices;

internal static class UpdatePopupTemplate
{
    public static SceneObject Build() => Widgets.ScreenTemplate(QalderPopupForceUpdate.Resource, Fill, ServiceObjects.UpdateOrder);

    private static void Fill(RectTransform screen)
    {
        var window = screen.AddPopup("A new version is ready!", 680, 400, canClose: false, ribbon: Theme.Blue);
        var body = window.Body;
        ServiceObjects.AddEmblem(body, Icons.Gift).At(Anchor.TopLeft, 90, -96);
        var optional = AddGroup(body, "Optional", "Update Nubbo for the latest fixes and surprises. Your progress is kept.");
        var forced = AddGroup(body, "Forced", "This version is too old to go on. Update Nubbo to keep playing. Your progress is kept.");

        // The component comes before the buttons because they are bound to its methods; its label
        // fields can only be filled once the buttons exist.
        var popup = screen.SceneObject.Add(new QalderPopupForceUpdate
        {
            groupOkCancel = optional.SceneObject,
            groupOk = forced.Hidden().SceneObject,
            textTitle = window.Title,
        });
        popup.textCancel = optional.AddButton("Cancel", Theme.Quiet).At(Anchor.Bottom, -150, 44).Calling(popup.ButtonCancel).Label;
        popup.textUpdate = AddUpdateButton(optional, popup).At(Anchor.Bottom, 140, 44).Label;
        popup.textUpdate1 = AddUpdateButton(forced, popup).At(Anchor.Bottom, 0, 44).Label;
    }

    private static RectTransform AddGroup(RectTransform body, string name, string explanation)
    {
        var group = body.AddGroup(name);
        group.AddText(explanation, 410, 150, alignment: TextAlignment.Left).At(Anchor.TopRight, -215, -96);
        return group;
    }

    private static ThemedButton AddUpdateButton(RectTransform group, QalderPopupForceUpdate popup) =>
        group.AddButton("Update", icon: Icons.Down, width: 280).Calling(popup.ButtonUpdate);
}
