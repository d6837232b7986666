/*
 * Lays the title picture under a progress bar and a percentage, then hands both to a SceneLoader
 * on the same screen, which advances them.
 */
namespace Nubbo.Chapter;

internal static class LoadingScene
{
    public static void Build()
    {
        LastingObjects.AddSceneHolder();
        var screen = Widgets.Screen("Loading screen");
        screen.AddTitlePicture();
        screen.SceneObject.Add(new SceneLoader
        {
            SliderLoading = screen.AddProgressBar(640, 34, Theme.Brass).At(Anchor.Bottom, 0, 134),
            LoadingText = screen.AddHeading("0%", 200, 28).At(Anchor.Bottom, 0, 92),
        });
    }
}
