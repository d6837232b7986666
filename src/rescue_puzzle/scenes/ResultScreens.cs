/*
 * Builds the panels that follow a win, by two separate routes: AddTo hangs the collect, win, bonus
 * and bounds panels on a given screen, while RewardScreen makes a template of a screen with its
 * own animator. Panels are made first, then the components that hold them, and buttons are
 * connected to a component's methods once it exists. The collect and win panels are shared, since
 * UI_Collect, UI_Win and UI_Bounds each refer to both. The components talk to their animators
 * through clip callbacks, so a component and the animator that calls it sit on the same object.
 */
namespace Nubbo.RescuePuzzle;

/// <summary>The panels that follow a win. The component that runs a panel sits above it, where it stays active.</summary>
public static class ResultScreens
{
    public const string RewardScreenPath = "RescuePuzzle/RewardScreen";

    private const float CreditSeconds = 1.8f;

    /// <summary>
    /// Both the reward screen and the bonus panel build their bar from this one description, so a
    /// change here reaches both. The middle segment pays the most, 5, and the values fall away
    /// evenly to each side.
    /// </summary>
    private static readonly MultiplierBar Multipliers = new(secondsPerSegment: 0.2f, 2, 3, 5, 3, 2);

    /// <summary>A template of the screen that no scene shows.</summary>
    public static SceneObject RewardScreen() => Widgets.ScreenTemplate("Reward screen", screen =>
    {
        var popup = screen.AddPopup("Rescued!", 620, 480, canClose: false, Theme.Coral);
        // The screen's own animator graph has an opening motion, so the popup's must not play on
        // top of it.
        popup.PopsIn = false;
        var sweep = Multipliers.AddTo<ZapCoinBar>(popup.Body, y: 40, static (bar, multiplier) => bar.SetPlusCoin(multiplier));
        var caption = popup.Body.AddCaption("Multiply your reward!", 520, 34).At(0, 150).SceneObject;
        caption.Add<Pulse>();
        var skip = popup.Body.AddButton("No, thanks", Theme.Quiet, height: 56).At(0, -160);
        var graph = new AnimationGraph(Motions.Open(ZapGameWinScene.AppearState), Motions.Close(ZapGameWinScene.DisappearState));
        screen.SceneObject.Add<CanvasGroup>();
        // Goes in disabled, so it does nothing to the skip button until something enables it.
        screen.SceneObject.Add(new ButtonSkipAppear { skipBtn = skip.SceneObject, Enabled = false });
        // The Claim and Next buttons have the same size and place, so they are meant to take
        // turns.
        screen.SceneObject.Add(new ZapGameWinScene
        {
            Animator = screen.SceneObject.Add(new Animator { Graph = graph }),
            X10Text = caption,
            CoinBar = sweep.SceneObject.Add(new ZapCoinBar { Animator = sweep }),
            clampBtn = popup.Body.AddButton("Claim", icon: Icons.Coin, width: 320).WithAdBadge().At(0, -76),
            nextBtn = popup.Body.AddButton("Next", icon: Icons.Next, width: 320).At(0, -76),
            skipBtn = skip,
            coinEffect = CoinShower.AddTo(popup.Body).SceneObject,
        });
    });

    internal static void AddTo(RectTransform screen, Image timer)
    {
        var results = screen.AddGroup("Results");
        var (collectPanel, collectBody) = AddPanel(results, "Collect", "Rescued!", 620, 540);
        var (winPanel, winBody) = AddPanel(results, "Win", "Well done!", 700, 520);
        // The component is added before the panel is filled, because the buttons inside are
        // connected to its methods.
        AddCollect(results.SceneObject.Add(new UI_Collect { panelCollect = collectPanel, panelWin = winPanel }), collectBody);
        var win = new UI_Win { panelCollect = collectPanel, panelWin = winPanel, imgTimer = timer.SceneObject };
        AddWin(results.SceneObject.Add(win), winBody);
        // The bonus gets a group of its own, since its animator and canvas group must act on that
        // panel without touching the others.
        AddBonus(results.AddGroup("Bonus holder"), timer);
        AddBounds(results, collectPanel, winPanel);
    }

    /// <summary>A popup whose root is an image, which draws nothing.</summary>
    private static (Image Panel, RectTransform Body) AddPanel(Component parent, string name, string title, float width, float height)
    {
        var popup = parent.AddPopup(title, width, height, canClose: false, Theme.Coral).Named(name);
        popup.Dimmer.Color.A = 0.5f;
        // The image is here because UI_Collect and UI_Win hold their panels as images; being
        // disabled, it adds nothing to the popup's look.
        return (popup.SceneObject.Add(new Image { Enabled = false }), popup.Body);
    }

    /// <summary>
    /// Serves both the collect and the win screen, which share the star fields of StarScreen. Only
    /// the height of the arch differs.
    /// </summary>
    private static void AddStarArch<T>(StarScreen<T> screen, RectTransform body, float y) where T : StarScreen<T>
    {
        (screen.starOn, screen.starOff) = (Icons.Star, Icons.StarEmpty);
        screen.stars = [.. StarArch.AddTo(body.AddRect("Stars").At(0, y), Icons.Star)];
    }


    private static void AddCollect(UI_Collect collect, RectTransform body)
    {
        AddStarArch(collect, body, y: 160);
        body.AddFrog(FrogFace.Croak, 210).At(0, 0);
        // Mind the names, which cross: this button, with the ad badge, calls SkipCollectAds, and
        // the plain Collect button calls CollectSkip.
        body.AddButton("Skip", Theme.Secondary, Icons.Star, width: 230).WithAdBadge()
            .Calling(collect.SkipCollectAds).At(-156, -184);
        body.AddButton("Collect", icon: Icons.Coin, width: 290).Calling(collect.CollectSkip).At(126, -184);
    }

    private static void AddWin(UI_Win win, RectTransform body)
    {
        AddStarArch(win, body, y: 148);
        win.level = body.AddCaption("", 400, 36).At(0, 68);
        body.AddFrog(FrogFace.Blink, 190).At(-220, -8);
        // Both tallies start with an empty number, and the component keeps the labels to write
        // into.
        win.currentScorePoint = AddTally("Previous best", Icons.Coin, y: 4);
        win.currentStarPoint = AddTally("Stars collected", Icons.Star, y: -66);
        // The three buttons fill the row from -318 to 318 with gaps of 14: this one ends at -122,
        // Skip runs from -108 to 82, and Next starts at 96. A new width for one means new places
        // for its neighbours.
        win.textRetry = body.AddButton("Retry", Theme.Brass, Icons.Retry, width: 196, height: 70)
            .Calling(win.ReTryText).At(-220, -170);
        body.AddButton("Skip", Theme.Secondary, Icons.Star, width: 190, height: 70).WithAdBadge()
            .Calling(win.SkipLevel).At(-13, -170);
        body.AddButton("Next", icon: Icons.Next, width: 222, height: 80).Calling(win.NextLevel).At(207, -170);

        // Builds one row with a fixed icon and title, and gives only the label on the right that
        // will hold the number.
        Label AddTally(string title, Sprite icon, float y)
        {
            var row = body.AddWell(420, 60).At(100, y);
            row.AddIcon(icon, 44).At(Anchor.Left, 36);
            row.AddText(title, 250, 52, alignment: TextAlignment.Left).At(Anchor.Left, 194);
            return row.AddCaption("", 80, 32, alignment: TextAlignment.Right).At(Anchor.Right, -60);
        }
    }

    private static void AddBonus(RectTransform holder, Image timer)
    {
        var (panel, body) = AddPanel(holder, "Bonus", "Perfect!", 660, 540);
        // The holder's animator brings this panel in and out, so the popup's own motion is turned
        // off.
        panel.SceneObject.Get<Popup>().PopsIn = false;
        body.AddFrog(FrogFace.Croak, 170).At(-110, 100);
        // The bar reports the multiplier under the needle to the CoinBar, which must therefore be
        // added to the bar's own object, as the next line does.
        var sweep = Multipliers.AddTo<CoinBar>(body, y: -42, static (bar, multiplier) => bar.SetPlusCoin(multiplier));
        var coinBar = sweep.SceneObject.Add(new CoinBar { animatorCoinBar = sweep });

        // The needle stops at the click, and not in the frames that the ad takes to open and close.
        var claim = body.AddButton("Claim", width: 400, height: 84).WithAdBadge().Calling(coinBar.OnStop).At(0, -134);
        // With the layout off, the button's parts keep the places given by hand: the label from
        // -180 to 20, the coin from 30 to 82 and the amount from 90 to 170, all within a width of
        // 400.
        claim.Top.SceneObject.Get<Layout>().Enabled = false;
        claim.Label.Sized(200, 56).At(-80, 0);
        claim.Top.AddIcon(Icons.Coin, 52).At(56, 0);

        var earned = body.AddCounter(width: 170).At(74, 86);
        // Next is a child of the credit, so it appears and goes with it. It takes the same place
        // as the "No, thanks" button.
        var credit = AddCredit(body, out var credited);
        var next = credit.AddButton("Next", icon: Icons.Next, height: 56).At(0, -214);
        // Idle is the resting state. Raising a flag plays one motion, whose end calls
        // BonusAnimation and returns to Idle. Both motions start from Idle only, so neither cuts
        // into the other.
        var comings = new AnimationGraph(
                AnimationClip.Still("Idle"),
                Motions.Open("Appear").CallAtEnd<BonusAnimation>(static events => events.ShowBonus()),
                Motions.Close("Disappear").CallAtEnd<BonusAnimation>(static events => events.HideBonus()))
            .OnBool(BonusAnimation.AppearFlag, true, to: "Appear", from: "Idle").AtEnd("Appear", to: "Idle")
            .OnBool(BonusAnimation.DisappearFlag, true, to: "Disappear", from: "Idle").AtEnd("Disappear", to: "Idle");

        holder.SceneObject.Add<CanvasGroup>();
        // BonusAnimation goes on the holder, beside the animator whose clips call it. HideBonus
        // thus has two callers: the Next button and the end of the Disappear clip.
        next.Calling(holder.SceneObject.Add(new BonusAnimation { uiBonus = panel.SceneObject }).HideBonus);
        holder.SceneObject.Add(new UI_Bonus
        {
            coinBar = coinBar,
            panelBonus = panel.SceneObject,
            imgTimer = timer,
            earnCoinText = earned.Label,
            plusCoinText = claim.Top.AddHeading("", 80, 36, alignment: TextAlignment.Left).At(130, 0),
            plusCoinNext = credited,
            buttonNoThank = body.AddButton("No, thanks", Theme.Quiet, height: 56).At(0, -214),
            buttonClaim = claim,
            buttonNext = next,
            thisAnimator = holder.SceneObject.Add(new Animator { Graph = comings }),
            coinEffect = credit.SceneObject,
        });
    }

    private static void AddBounds(RectTransform results, Image collectPanel, Image winPanel)
    {
        var (panel, body) = AddPanel(results, "Bounds", "Bonus", 560, 460);
        body.AddIcon(Icons.Gift, 130).At(0, 106);
        // Starts hidden; UI_Bounds gets its object and so can show it. The click is connected
        // further down, once the component exists.
        var decline = body.AddButton("No, thanks", Theme.Quiet, height: 56).At(0, -152).Hidden();
        var bounds = results.SceneObject.Add(new UI_Bounds
        {
            pannelBounds = panel.SceneObject,
            panelCollect = collectPanel.SceneObject,
            pannelWin = winPanel.SceneObject,
            textPoint = body.AddCaption("", 460, 36).At(0, 10),
            buttonNoThank = decline.SceneObject,
        });
        decline.Calling(bounds.BonusSkip);
        body.AddButton("Claim", icon: Icons.Coin, width: 320).WithAdBadge().Calling(bounds.btnBonus).At(0, -70);
    }

    /// <summary>What a claim has paid, in a shower of coins. It puts itself away.</summary>
    private static RectTransform AddCredit(Component parent, out Label amount)
    {
        var credit = parent.AddGroup("Credit");
        var card = credit.AddCard(480, 140, Theme.Teal).At(0, 76);
        // This shower is switched on at once, so it runs whenever the credit is active.
        // RewardScreen instead hands its shower's object to the component.
        CoinShower.AddTo(card).SceneObject.SetActive(true);
        amount = card.AddHeading("", 440, 84, Theme.Brass.Lighter(0.3f));

        // The clip serves as a timer: after 1.8 s it calls CoinEffectAnim on the CoinEffect that
        // shares the animator's object.
        var stay = AnimationClip.Once("Stay", CreditSeconds).CallAtEnd<CoinEffect>(static effect => effect.CoinEffectAnim());
        credit.SceneObject.Add(new CoinEffect { coinEffect = credit.SceneObject.Add(new Animator { Graph = new(stay) }) });
        return credit;
    }
}
