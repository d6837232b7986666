/*
 * Builds the popup for claiming a found toy and the one shown when a player has too few. Both
 * start hidden through MapViews.AddPopupScreen and share AdsItemInfoSystem.Shared with the HUD's
 * toy counter. The view components receive the empty pictures and placeholder counts and fill them
 * in later.
 */
namespace Nubbo.Chapter;

internal static class ToyViews
{
    /// <summary>
    /// The counter comes from MapHud, so the HUD has to be built before this view.
    /// </summary>
    public static ClampToysView AddClaimView(AdsItemsUI counter)
    {
        var popup = MapViews.AddPopupScreen("Toy-claim view", ViewOrder.ToyClaim, "You found a toy!", 640, 460, Theme.Violet);
        var body = popup.Body;
        body.AddSunburst(330).At(0, 60);
        var toy = body.AddPicture(null, 250, 250).At(0, 60).With(new Sway { Degrees = 4 });
        var buttons = body.AddRow().At(Anchor.Bottom, 0, 44);
        return popup.SceneObject.Add(new ClampToysView
        {
            AdsItemInfoSystem = AdsItemInfoSystem.Shared,
            AdsItemsUI = counter,
            ToySprite = toy,
            NoThanksButton = buttons.AddButton("No thanks", Theme.Quiet, width: 240).Silent().PressedBy(Key.Enter),
            ClampX3Button = buttons.AddButton("Claim x3", icon: Icons.Gift, width: 300).Silent().WithAdBadge(),
        });
    }

    public static AdsItemsPassView AddPassView()
    {
        var popup = MapViews.AddPopupScreen("Toy-pass view", ViewOrder.ToyPass, "More toys needed", 820, 450, Theme.Violet);
        var body = popup.Body;
        var well = body.AddWell(520, 200).At(Anchor.Top, 0, -110);
        var buttons = body.AddRow(spacing: 16).At(Anchor.Bottom, 0, 44);
        return popup.SceneObject.Add(new AdsItemsPassView
        {
            adsItemInfoSystem = AdsItemInfoSystem.Shared,
            adsItemPassSystem = AdsItemPassSystem.Shared,
            AdsItemContainer = well.Transform,
            AdsItemRequired = AddRequirement(body).Hidden(),
            NoThanksButton = buttons.AddButton("No thanks", Theme.Quiet, width: 210).Silent(),
            PlayAgainButton = buttons.AddButton("Play again", Theme.Secondary, Icons.Retry, 270).Silent(),
            PlusToyButton = buttons.AddButton("+1 toy", icon: Icons.Gift, width: 240).Silent().WithAdBadge(),
        });
    }

    private static AdsItemRequiredUI AddRequirement(Component parent)
    {
        var widget = parent.AddRect("Requirement", 520, 200);
        widget.AddGlow(220).At(-130, 0);
        // The slash sits midway between the counts, (24 + 188) / 2 = 106. The left count is
        // aligned right and the right one left, so "3/12" stays tight round the slash whatever the
        // digits.
        widget.AddHeading("/", 50, 72, Theme.Cream).At(106, 0);
        return widget.SceneObject.Add(new AdsItemRequiredUI
        {
            AdsImage = widget.AddPicture(null, 190, 190).At(-130, 0),
            CountRequired = widget.AddHeading("0", 110, 88, Theme.Coral, TextAlignment.Right).At(24, 0),
            TotalCount = widget.AddHeading("0", 110, 88, Theme.SeaGreen, TextAlignment.Left).At(188, 0),
        });
    }
}
