/*
 * Builds two progress screens, a full loading screen and a first-time overlay at order 1, and ties
 * each to the component that drives its bar. AddBar gives both the same layout and hands the fill
 * image and the percent label to that component, which writes to them as its progress moves.
 */
namespace Nubbo.GameServices;

internal static class ConfigurationLoadingScreens
{
    public static void Build()
    {
        // The loader outlives the scene and its screen must not, so they are two objects.
        var loader = new SceneObject("Configuration loader").Add<LoadFirebase>();
        AddBar(Widgets.Screen("Loading screen"), "Getting the battle ready", Icons.Swords, Theme.Teal, loader);

        var overlay = Widgets.Screen("First-time overlay", order: 1);
        var processing = overlay.SceneObject.Add<LoadFirebaseProcessing>();
        AddBar(overlay, "Setting up for the first time", Icons.Gear, Theme.Blue.Darker(0.4f), processing);
    }

    private static void AddBar(RectTransform screen, string heading, Sprite icon, Color color, ConfigurationBar bar)
    {
        screen.AddBackdrop(color);
        screen.AddSunburst(520).At(0, 130);
        screen.AddIcon(icon, 200).At(0, 130);
        screen.AddHeading(heading, 1000, 48).At(0, -60);
        bar.processImage = screen.AddProgressBar(640, 40).At(0, -140).Fill;
        bar.percent = screen.AddHeading("0%", 640, 28).At(0, -200);
        // A tap anywhere reaches RetryAfterError, which acts only while the bar is in its error
        // state, so taps during loading change nothing.
        screen.AddTapArea().Clicked.Bind(bar.RetryAfterError);
    }
}
