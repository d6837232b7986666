/*
 * Builds the loading screen: the title, an arch of bobbing cards, and a progress bar with two
 * captions in the same place, of which "Ready!" starts hidden. ZapLoadScenes receives the bar and
 * both captions, and the figures for the battle are prepared meanwhile.
 */
namespace Nubbo.CardBattle;

internal static class LoadingScreen
{
    private static readonly string[] Parade = ["Archery_2", "Warrior_5", "Warrior_11", "Archery_8", "Warrior_2"];

    public static void Build()
    {
        var screen = Widgets.Screen("Loading");
        screen.AddBackdrop(Theme.Blue.Darker(0.2f), BackdropPattern.Diamonds);
        var area = screen.AddSafeArea();
        HomeScreen.AddTitle(area).At(Anchor.Top, 0, -130);
        foreach (var (index, name) in Parade.Index())
        {
            // Runs from -2 to 2, so the first card stands at (-352, -50) tilted by 12, and the
            // middle one at (0, -10) upright. An odd number of names keeps the arch centred.
            var fromMiddle = index - Parade.Length / 2;
            var card = area.AddCard(160, 200).At(fromMiddle * 176, -10 - 10 * fromMiddle * fromMiddle).Tilted(-6 * fromMiddle);
            card.AddWell(136, 170, Theme.Blue.Lighter(0.6f)).At(0, 3)
                .AddPicture(CardBattleContent.Catalogue.GetCardInfo(name)!.Icon, 150, 150);
            // The phase shifts with the index, so the bobbing runs along the row as a wave.
            card.SceneObject.Add(new Bob { Reach = new(0, 7, 0), Seconds = 1.4f, Phase = -0.15f * index });
        }

        screen.SceneObject.Add(new ZapLoadScenes
        {
            LoadingSlider = area.AddProgressBar(560, 34).At(Anchor.Bottom, 0, 56),
            LoadingText = area.AddHeading("Loading...", size: 30).At(Anchor.Bottom, 0, 104).SceneObject,
            LoadingSuccess = area.AddHeading("Ready!", size: 30).At(Anchor.Bottom, 0, 104).Hidden().SceneObject,
        });

        // The battle comes next.
        Figures.PrepareInBackground();
    }
}
