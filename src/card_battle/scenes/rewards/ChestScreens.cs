/*
 * Builds what a battle needs for its reward chests: a gold chest on the field, a hint that points
 * at it, and a popup with a grid of chests to open. Add makes the gold chest first, because the
 * hint hangs a target on it, and returns its ZapChest to the caller. The code here only creates
 * objects and wires them to their views; the behaviour lies in the Zap components. Parts that
 * appear later, such as the countdown and the rewards, are created hidden.
 */
namespace Nubbo.CardBattle;

internal static class ChestScreens
{
    /// <summary>
    /// Used for rows as well, so the grid holds 3 * 3 = 9 chests. With gaps of 12 it takes 612 by
    /// 396 of the 700 by 590 popup.
    /// </summary>
    private const int Columns = 3;
    private const float CellWidth = 196;
    private const float CellHeight = 124;
    private const float SpotSize = 380;
    /// <summary>
    /// Times the fall, the squash and the call on landing together. It must stay below 0.45, the
    /// time of the next stretch key.
    /// </summary>
    private const float FallSeconds = 0.35f;

    /// <summary>
    /// Made once and shared by all the cells of the grid.
    /// </summary>
    private static readonly Sprite ChestPicture =
        new Portrait { Size = new(150, 124), Yaw = -20, Pitch = 16 }.Of(root => Treasure.Chest.AddTo(root));

    /// <summary>
    /// Land plays once and passes into Rattle, which loops until OpenParameter turns true and Open
    /// lifts the lid. OnChestOpen is called as the chest hits the ground in Land, not when the lid
    /// opens. Rattle's moves end by 0.42, so the chest rests for more than half of each second.
    /// </summary>
    private static readonly AnimationGraph ChestMotions = new AnimationGraph(
            AnimationClip.Once("Land", 0.7f)
                .MoveY(Treasure.Box, (0, 14), (FallSeconds, 0, Ease.InQuad))
                .Stretch(Treasure.Box, (FallSeconds, 0.85f, 1.2f, 0.85f), (0.45f, 1.25f, 0.7f, 1.25f), (0.7f, 1, 1, 1))
                .Call<ZapChest>(FallSeconds, chest => chest.OnChestOpen()),
            AnimationClip.Loop("Rattle", 1)
                .MoveY(Treasure.Box, (0, 0), (0.18f, 0.45f, Ease.OutQuad), (0.36f, 0, Ease.InQuad))
                .TurnZ(Treasure.Box, (0, 0), (0.12f, 5), (0.26f, -5), (0.4f, 0))
                .TurnX(Treasure.Lid, (0.08f, 0), (0.24f, -24), (0.42f, 0, Ease.InQuad)),
            AnimationClip.Once("Open", 0.5f).TurnX(Treasure.Lid, (0, 0), (0.5f, Treasure.LidOpenDegrees, Ease.OutBack)))
        .AtEnd("Land", to: "Rattle")
        .OnBool(ZapChest.OpenParameter, true, to: "Open");

    public static ZapChest Add(BattleScene scene)
    {
        var chest = AddGoldChest(scene);
        AddHolder(scene, chest);
        AddOpening(scene);
        return chest;
    }

    /// <summary>It lands at the near edge of the field, in front of every fighter.</summary>
    private static ZapChest AddGoldChest(BattleScene scene)
    {
        var root = new SceneObject("Gold chest");
        root.SetActive(false);
        (root.Transform.Position, root.Transform.EulerAngles) = (new(9.5f, 0.1f, 5.5f), new(0, 85, 0));
        // Scales the children and the collider too: the countdown at 4.6 hangs about 6 above the
        // root, and the tap box is about 6 wide.
        root.Transform.LocalScale = new(1.3f);
        Treasure.Chest.AddTo(root);
        root.Add(new BoxCollider { Center = new(0, 1.8f, 0), Size = new(4.6f, 4, 3.4f) });
        var sparks = root.AddChild("Stars", new(0, 1.5f, 0)).Add(Effects.StarBurst());
        sparks.Transform.LocalScale = new(3);

        var counting = root.AddChild("Countdown", new(0, 4.6f, 0));
        var number = new WorldText
        {
            Height = 1.7f,
            Box = new(6, 2.4f),
            Color = Theme.Gold,
            Outline = 0.09f,
            OutlineColor = Theme.Ink,
            FacesCamera = true,
            IgnoresDepth = true,
        };
        // The counter drives the label on its own object, and the whole object stays hidden until
        // it is activated.
        counting.Add(new ZapCountingChest { CountingTexts = [counting.Add(number)] });
        counting.SetActive(false);
        return root.Add(new ZapChest
        {
            GameController = scene.Controller,
            GoldChestAni = root.Add(new Animator { Graph = ChestMotions }),
            Effect = sparks,
            Counting = counting,
        });
    }

    private static void AddHolder(BattleScene scene, ZapChest chest)
    {
        var screen = Widgets.Screen("Chest hint", BattleLayers.Strip + 1);
        // Half of SpotSize as corner radius turns the square into a circle. The shade reaches one
        // LongSide from the spot in each direction, so it still covers the screen when the spot is
        // in a corner. It takes no rays, which lets a tap reach the chest.
        var spot = screen.AddRect("Spot", SpotSize, SpotSize).At(Anchor.BottomLeft);
        spot.AddRect("Shade", 2 * Screen.LongSide, 2 * Screen.LongSide).SceneObject
            .Add(new ZapCutoutMaskUI { Color = Theme.Dim with { A = 0.5f }, CornerRadius = SpotSize / 2, TakesRays = false });
        spot.AddHeading("Tap the chest!", size: 52, color: Theme.Gold).At(Anchor.Top, 0, 40).Popping();
        TutorialScreen.AddHand(spot).At(70, -70).Bobbing(8);
        // As a child of the chest, the target moves and scales with it.
        var target = chest.SceneObject.AddChild("Middle", new(0, 2.5f, 0)).Transform;
        scene.AddView(screen, new ZapChestScene { Spot = spot, Target = target, Camera = scene.Camera });
    }

    private static void AddOpening(BattleScene scene)
    {
        var screen = Widgets.Screen("Chests", BattleLayers.Offer);
        var body = screen.AddPopup("Pick a chest!", 700, 590, canClose: false, Theme.Violet).Body;
        var bar = body.AddRow().At(Anchor.Bottom, 0, 40);
        // The view comes before the chests because they keep a reference to it and read its
        // clampBtn. The key row and the button bar take the same place, 40 above the bottom, so
        // move them together.
        var view = new ZapOpenChestScene
        {
            Board = scene.UserBoard,
            CardInfoSystem = CardBattleContent.Catalogue,
            KeyControl = AddKeys(body).At(Anchor.Bottom, 0, 40),
            BottomButton = bar.SceneObject,
            skipBtn = bar.AddButton("Continue", Theme.Secondary, Icons.Next, 260).Silent(),
            clampBtn = bar.AddButton("3 more keys", icon: Icons.Key, width: 330).Silent().WithAdBadge().Beckoning(),
            m_animator = screen.AnimateOver(ZapOpenChestScene.HideSeconds),
        };
        var grid = body.AddGrid(Columns, CellWidth, CellHeight, spacing: 12).At(0, 48);
        view.ChestItems = [.. Enumerable.Range(0, Columns * Columns).Select(index => AddChest(grid, view, index))];
        scene.AddView(screen, view);
    }

    private static ZapKeyControll AddKeys(RectTransform body)
    {
        var keys = body.AddRect("Keys", 600, 76);
        return keys.SceneObject.Add(new ZapKeyControll
        {
            Keys = [.. Enumerable.Range(0, ZapOpenChestScene.KeysAtATime).Select(AddKey)],
            KeyLeftText = keys.AddCaption("", 350, 30, alignment: TextAlignment.Left).At(Anchor.Right, -175),
        });

        // Keys run from right to left: index 0 is at 196, beside the text, and index 1 at 130.
        SceneObject AddKey(int index) => keys.AddIcon(Icons.Key, 68).At(Anchor.Left, 196 - 66 * index).Popping().SceneObject;
    }

    private static ZapChestItem AddChest(Component grid, ZapOpenChestScene view, int index)
    {
        var cell = grid.AddWell(CellWidth, CellHeight, Theme.Violet.Lighter(0.15f)).Named($"Chest {index}");
        cell.AddPicture(Ornaments.Glow, CellHeight, CellHeight, Color.White with { A = 0.7f });
        var button = cell.AddTapArea();
        button.ShowsState = true;
        var picture = button.AddPicture(ChestPicture, 132, 110).At(0, -2);
        // The phase grows with the index, so neighbouring chests don't sway in step.
        picture.SceneObject.Add(new Sway { Degrees = 3, Seconds = 1.4f, Phase = 0.37f * index });

        // Both rewards are as large as the cell and are added after the picture, so whichever is
        // shown covers the closed chest.
        var card = cell.AddShowcase(CellWidth, CellHeight, Theme.SeaGreen).Popping().Hidden();
        var coins = cell.AddWell(CellWidth, CellHeight, Theme.Brass.Lighter(0.45f)).Popping().Hidden();
        coins.AddIcon(Icons.Coin, 50).At(-32, 10).Tilted(14);
        coins.AddIcon(Icons.Coin, 50).At(32, 10).Tilted(-14);
        coins.AddIcon(Icons.Coin, 68).At(0, 18);
        return cell.SceneObject.Add(new ZapChestItem
        {
            OpenChestScene = view,
            chestButton = button,
            chestImage = picture,
            CardReward = card.SceneObject,
            CardImage = card.AddPicture(null, 120, 120),
            CoinReward = coins.SceneObject,
            CoinText = coins.AddHeading("", CellWidth - 20, 34).At(Anchor.Bottom, 0, 28),
            clampAnim = view.clampBtn.SceneObject.Get<Animator>(),
        });
    }
}
