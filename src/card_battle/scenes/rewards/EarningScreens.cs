/*
 * Builds two popups that hand out coins, and a coin that floats in the arena. Add creates the
 * offline earnings first, because the free-coins scene keeps a reference to that scene. Both
 * popups get their heap, sum and buttons from AddCoinPopup and AddAction. AddRewardCoin stands
 * apart from them and returns its object switched off, so its user has to activate it.
 */
namespace Nubbo.CardBattle;

internal static class EarningScreens
{
    /// <summary>
    /// OutBack overshoots full size before it settles, which gives the arrival a small bounce.
    /// </summary>
    private static readonly AnimationGraph CoinArrival = new(AnimationClip.Once("Arrive", 0.5f).Scale("", (0, 0), (0.5f, 1, Ease.OutBack)));

    public static void Add(BattleScene scene, params ZapMenuScene[] menus) => AddOffer(scene, AddOfflineEarnings(scene, menus));

    /// <summary>It floats over the strip of ground between the two boards, where it hides no card.</summary>
    public static SceneObject AddRewardCoin()
    {
        var root = new SceneObject("Reward coin");
        root.SetActive(false);
        root.Transform.Position = new(2, 2.6f, 4);
        root.Add(new SphereCollider { Radius = 1.8f });
        root.Add<ZapRewardCoin>();

        // The arrival scales this child and not the root, so the collider keeps its radius of 1.8
        // while the coin grows.
        var look = root.AddChild("Look");
        look.Add(new Animator { Graph = CoinArrival });
        look.Add(Effects.Motes(new(2.5f), rate: 6));
        var mat = new Model();
        // The root floats at 2.6, so the mat's centre ends up at 2.6 - 2.55 = 0.05. A change to
        // the root's height has to be made up for here.
        mat.Cylinder(1.5f, 0.2f, Paints.Plum).At(0, -2.55f, 0);
        mat.Torus(1.5f, 0.14f, Paints.Gold).At(0, -2.45f, 0);
        mat.AddTo(look);
        // The fixed tilt and the bobbing belong to this object, the sway to its child, so the
        // turning doesn't overwrite the tilt.
        var coin = look.AddChild("Tilt");
        (coin.Transform.LocalScale, coin.Transform.LocalEulerAngles) = (new(1.5f), new(-30, 90, 0));
        coin.Add(new Bob { Reach = new(0, 0.25f, 0) });
        var face = coin.AddChild("Coin");
        face.Add(new Sway { Axis = Vector3.Up, Degrees = 40, Seconds = 2.4f });
        Treasure.Coin.AddTo(face);
        var sign = Widgets.WorldCanvas(look, new(2.6f, -1.6f, 0), 130, 40, unitsPerPoint: 0.032f);
        sign.AddHeading("Free!", 130, 30);
        sign.AddAdBadge().At(0, 150).Tilted(-6);
        return root;
    }

    private static ZapOfflineEarningScene AddOfflineEarnings(BattleScene scene, ZapMenuScene[] menus)
    {
        // One layer above the free-coins screen, which lies on Offer itself.
        var screen = Widgets.Screen("Offline earnings", BattleLayers.Offer + 1);
        var popup = AddCoinPopup(screen, "Welcome back!", Theme.Blue, out var amount);
        return scene.AddPopup(screen, new ZapOfflineEarningScene
        {
            UserBoard = scene.UserBoard,
            MenuScenes = menus,
            CoinText = amount,
            BackButton = popup.Close.Silent(),
            CollectButton = AddAction(popup, "Collect", Theme.Main, Icons.Check),
            CollectX2Button = AddAction(popup, "Collect x2", Theme.Brass, Icons.Coin).WithAdBadge().Popping(),
            CoinEffect = CoinShower.AddTo(popup.Body).SceneObject,
        });
    }

    private static void AddOffer(BattleScene scene, ZapOfflineEarningScene earnings)
    {
        var screen = Widgets.Screen("Free coins", BattleLayers.Offer);
        var popup = AddCoinPopup(screen, "Free coins", Theme.Violet, out var amount);
        scene.AddPopup(screen, new ZapEarnCoinScene
        {
            UserBoard = scene.UserBoard,
            OfflineEarningScene = earnings,
            EarnCoinText = amount,
            BackButton = popup.Close.Silent(),
            CollectButton = AddAction(popup, "Get coins", Theme.Main, Icons.Gift).WithAdBadge(),
        });
    }

    private static Popup AddCoinPopup(RectTransform screen, string title, Color color, out Label amount)
    {
        var popup = screen.AddPopup(title, 620, 480, ribbon: color);
        popup.Body.AddShowcase(540, 214, color).At(Anchor.Top, 0, -107).AddCoinHeap().At(0, 14);
        // The sum is 76 high and centred 232 down, so it begins at 194 and overlaps the lower 20
        // of the showcase, which ends at 214.
        popup.Body.AddSum(out amount).At(Anchor.Top, 0, -232);
        return popup;
    }

    /// <summary>
    /// Each action lands on the same spot. The two collect buttons of the offline earnings
    /// therefore cover each other, and only one can be of use at a time.
    /// </summary>
    private static ThemedButton AddAction(Popup popup, string text, Color color, Sprite icon) =>
        popup.Body.AddButton(text, color, icon, width: 340, height: 84).Silent().At(Anchor.Bottom, 0, 48);
}
