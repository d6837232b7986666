/*
 * Builds the victory and defeat screens from one layout: a reward panel, a multiplier bar, and
 * buttons to claim, skip or go on. The private Add fills the fields of the view it is given, sets
 * up its animation and registers it, then returns the panel so that stars can be put on it.
 * Victory differs in its sunburst, its title and colour, and its full stars.
 */
namespace Nubbo.CardBattle;

internal static class ResultScreens
{
    private const string Window = "Window";
    private const float SecondsBeforeSkip = 2;

    private static readonly MultiplierBar Multipliers = new(secondsPerSegment: 0.15f, 2, 3, 4, 5, 4, 3, 2);

    public static void Add(BattleScene scene)
    {
        var win = new ZapGameWinScene();
        // X10Text holds the object of the whole star arch, so whatever the view does to it affects
        // all the stars together. It is set only after the view has been registered, because the
        // arch needs the finished panel.
        win.X10Text = AddStars(Add(scene, win, "Win", "Victory!", Theme.SeaGreen), Icons.Star).SceneObject;
        AddStars(Add(scene, new ZapGameLoseScene(), "Lose", "Defeat", Theme.Coral), Icons.StarEmpty);
    }

    /// <returns>The panel with the reward.</returns>
    private static Image Add(BattleScene scene, ZapGameResultScene view, string name, string title, Color color)
    {
        var screen = Widgets.Screen(name, BattleLayers.Result);
        screen.AddDimmer();
        var window = screen.AddGroup(Window);
        var isWin = view is ZapGameWinScene;
        if (isWin)
            window.AddSunburst(720).At(0, 150);

        var panel = window.AddPanel(560, 210).At(0, 115);
        panel.AddRibbon(title, 460, color).At(Anchor.Top, 0, -6);
        // The label is written straight into the view through out, so EarnCoinText must remain a
        // field; a property cannot be passed this way. The same holds for PlusCoinText below.
        var purse = panel.AddSum(out view.EarnCoinText).At(0, -12);

        var sweep = Multipliers.AddTo<ZapCoinBar>(window, y: -66, static (bar, multiplier) => bar.SetPlusCoin(multiplier));
        view.CoinBar = sweep.SceneObject.Add(new ZapCoinBar { Animator = sweep });
        view.clampBtn = AddClaimButton(window, out view.PlusCoinText).At(0, -168);
        view.skipBtn = window.AddButton("No, thanks", Theme.Quiet, width: 240, height: 58).Silent().At(0, -256);
        // Stands where the multiplier bar is, at y = -80 against -66, so the two would overlap if
        // shown together.
        view.nextBtn = window.AddButton("Next", icon: Icons.Next, width: 300, height: 88).Silent().At(0, -80);
        view.coinEffect = CoinShower.AddTo(purse).SceneObject;
        (view.GameController, view.UserBoard) = (scene.Controller, scene.UserBoard);
        // The animation works on the Window group by name. The dimmer lies outside that group, and
        // the view is hidden once the popup has closed.
        view.Animator = screen.SceneObject.AnimatePopup<ZorView>(
            closed => closed.Hide(), ZapGameResultScene.AppearState, ZapGameResultScene.DisappearState, Window);
        screen.SceneObject.Add(new ButtonSkipAppear { skipBtn = view.skipBtn.SceneObject, timeToAppear = SecondsBeforeSkip });
        scene.AddView(screen, view);
        return panel;
    }

    private static ThemedButton AddClaimButton(RectTransform window, out Label amount)
    {
        var button = window.AddTile("Claim button", 420, 88, Theme.Main).Silent().WithAdBadge();
        button.Top.AddHeading("Claim", 170, 36).At(Anchor.Left, 102);
        var bed = button.Top.AddPlate(190, 50, radius: 25).At(Anchor.Right, -112, -4);
        bed.AddIcon(Icons.Coin, 54).At(Anchor.Left, 20);
        amount = bed.AddHeading("0", size: 32).Stretched(50, 0, 8, 0);
        return button;
    }

    private static RectTransform AddStars(Image panel, Sprite star)
    {
        var arch = panel.AddRect("Stars").At(Anchor.Top, 0, 70);
        StarArch.AddTo(arch, star);
        return arch;
    }
}
