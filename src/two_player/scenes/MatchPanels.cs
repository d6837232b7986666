/*
 * Builds the templates of the three panels that belong to a match: scores and turns, countdown,
 * and result. In each, the parts are laid out and then wired to a panel component, either through
 * its fields or, for the result, by lookup. The pictures that could cover the game are told not to
 * take rays, so that presses reach it.
 */
namespace Nubbo.TwoPlayer;

/// <summary>The panels that lie over a running mode. Only the exit button takes presses: the rest belong to the game.</summary>
internal static class MatchPanels
{
    private const float ChipWidth = 156;
    private const float ChipHeight = 72;
    /// <summary>
    /// Flashes 440 wide centred at -330 and 330 each stop 110 short of the middle, so both can be
    /// lit without overlapping.
    /// </summary>
    private const float TurnX = 330;

    public static SceneObject InGame() => FrameLook.Panel("In-game panel", panel =>
    {
        // Holds two chips of 72, one docked at each end, with 8 left between them.
        var scores = panel.AddRect("Scores", ChipWidth, 2 * ChipHeight + 8).Docked(Anchor.Left, 14);
        panel.SceneObject.Add(new InGamePanel
        {
            scorePanel = scores,
            scoreP1 = AddScoreChip(scores, FrameLook.Red, FrameLook.RedSide, Anchor.Top),
            scoreP2 = AddScoreChip(scores, FrameLook.Blue, FrameLook.BlueSide, Anchor.Bottom),
            turnP1 = AddTurnFlash(panel, "Red's turn", FrameLook.Red, FrameLook.RedSide, -TurnX),
            turnP2 = AddTurnFlash(panel, "Blue's turn", FrameLook.Blue, FrameLook.BlueSide, TurnX),
            exitBtn = panel.AddRoundButton(Icons.Exit, Theme.Brass, 76).Named("Exit button").Silent().Docked(Anchor.Right),
        });
    });

    public static SceneObject Countdown() => FrameLook.Panel("Countdown panel", panel =>
    {
        panel.AddPicture(FrameLook.Burst, 340, 340).At(0, 30).Popping().AddHeading("3", 240, 160).At(0, 6);
        panel.SceneObject.Add<CountdownPanel>();
    });

    public static SceneObject Result() => Widgets.Template("Result panel", 900, 198, panel =>
    {
        // ResultPanel looks for an Image on this very object and tints it, so the banner can't
        // move to a child.
        panel.At(0, 28).Popping().SceneObject.Add(new Image { Sprite = FrameLook.Banner, TakesRays = false });
        // The label that ResultPanel searches its children for when it starts. It throws if there
        // is none.
        panel.AddHeading("", 640, 96).At(0, 20);

        // The banner is the panel's own image, so what lies behind it needs a lower canvas. It overhangs to cover the screen as it pops.
        var behind = panel.AddRect("Behind", 2 * Screen.LongSide, 2 * Screen.ShortSide);
        // One below the frame's canvas: 99 against 100.
        behind.SceneObject.Add(new Canvas { Order = FrameObjects.CanvasOrder - 1 });
        behind.AddDimmer().TakesRays = false;
        panel.SceneObject.Add<ResultPanel>();
    });

    private static Label AddScoreChip(Component scores, Sprite picture, Color color, Vector2 edge)
    {
        var chip = scores.AddCard(ChipWidth, ChipHeight, color).Docked(edge, 0);
        chip.TakesRays = false;
        // A radius of 28 on a square of 56 gives a full disc, which sets the picture off from the
        // chip's colour.
        chip.AddPicture(Skins.Rounded(radius: 28), 56, 56, Theme.Cream).At(Anchor.Left, 38, 2).AddPicture(picture, 54, 54);
        return chip.AddHeading("0", 80, 44).At(Anchor.Right, -46, 4);
    }

    private static SceneObject AddTurnFlash(Component panel, string text, Sprite picture, Color color, float x)
    {
        // Starts hidden, and InGamePanel switches it on for each flash. Being shown is what makes
        // it pop.
        var flash = panel.AddPicture(FrameLook.Banner, 440, 97, color).Named(text).At(Anchor.Top, x, -70).Popping().Hidden();
        flash.AddHeading(text, 240, 36).At(36, 9);
        flash.AddPicture(picture, 104, 104).At(-138, 12);
        return flash.SceneObject;
    }
}
