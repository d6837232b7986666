namespace Nubbo.GameServices;

internal static class AdTestScreen
{
    public static void Build()
    {
        var screen = Widgets.Screen("Ad test");
        screen.AddBackdrop();
        var panel = screen.AddSafeArea().AddPanel(800, 440).At(0, -10);
        panel.AddRibbon("Ad test").At(Anchor.Top);
        var testing = screen.SceneObject.Add(new AdTesting { text = panel.AddWell(680, 90).At(0, 100).AddCaption("Ready", 640, 36) });

        var buttons = panel.AddGrid(columns: 2, 330, 84, spacing: 20).At(0, -76);
        buttons.AddButton("Show banner", Theme.Secondary).Calling(testing.ShowBanner);
        buttons.AddButton("Hide banner", Theme.Secondary).Calling(testing.HideBanner);
        buttons.AddButton("Interstitial", Theme.Brass).Calling(testing.ShowInter);
        buttons.AddButton("Rewarded").Calling(testing.ShowReward);

        // No ad loads before the consent question has been answered, and this scene may be the first one ever opened.
        ServiceObjects.AddConsentPopup().SceneObject.SetActive(!Preferences.Has(AdAssignment.ConsentKey));
    }
}
