namespace Nubbo.CardBattle;

/// <summary>The battle scene as it is being put together: the field and the stores, to which the screens are then wired.</summary>
internal sealed class BattleScene
{
    private readonly ZapViewManagement _switcher;

    private BattleScene(ZapGameController controller)
    {
        Figures.WaitUntilPrepared();
        new SceneObject("Game type").Add<OptionsChooseGame>();
        new SceneObject("Pool").Add<ZorPoolingGameManager>();
        new SceneObject("Spawner").Add(new ZapCardSpawner { ZapCardInfoSystem = CardBattleContent.Catalogue });
        ServiceObjects.AddSharing();
        ServiceObjects.AddNotifications();
        BattleSoundTable.Add();
        WidgetSounds.AreOn = static () => BattleSounds.Volume > 0;

        Camera = BattleCameras.Add();
        UserBoard = Boards.AddUser();
        DragAndDrop = UserBoard.DragAndDrop = DragMarkers.Add(UserBoard, Camera);
        Controller = new SceneObject("Controller").Add(controller);
        controller.UserBoard = UserBoard;
        controller.OpponentBoard = Boards.AddOpponent();
        controller.LevelManager = CardBattleContent.Levels;
        controller.Confetti = FieldEffects.AddConfetti();
        controller.RewardNB = EarningScreens.AddRewardCoin();

        new SceneObject("Arena").Add(new ZapLoadMap { gameController = controller, MapInfoSystem = CardBattleContent.Maps });
        Progress = new SceneObject("Progress").Add(new LevelManagement
        {
            zapGameController = controller,
            userBoard = UserBoard,
            DailyRewardsDatabase = CardBattleContent.DailyRewards,
        });
        DailyTimer = DailyRewardScreen.AddTimer();
        AddBoardStore();
        _switcher = new SceneObject("Screens").Add<ZapViewManagement>();
        Strip = LevelStrip.Add(this);
    }

    public ZapGameController Controller { get; }
    public LevelManagement Progress { get; }
    public ZapDailyRewardsTime DailyTimer { get; }
    public ZapUserBoard UserBoard { get; }
    public ZapDragAndDrop DragAndDrop { get; }
    public Camera Camera { get; }
    public ZapLevelState Strip { get; }

    public static void Build() => new BattleScene(new ZapGameController()).AddScreens();

    /// <summary>Two full boards that show every kind of card at work, for trying out figures and stats.</summary>
    public static void BuildTestMode()
    {
        var scene = new BattleScene(new ZapTestMode());
        scene.UserBoard.RewardCards =
        [
            "Archery_7", "Archery_9", "Archery_11", "Archery_5", "Archery_3",
            "Warrior_5", "Warrior_9", "Boss_3", "Warrior_7", "Archery_1",
            "Warrior_3", "Warrior_11", "Warrior_13", "Boss_5", "Boss_1",
        ];
        scene.Controller.OpponentBoard.RewardCards =
        [
            "Archery_6", "Archery_8", "Archery_11", "Archery_10", "Archery_4",
            "Warrior_6", "Warrior_10", "Boss_4", "Warrior_8", "Archery_2",
            "Warrior_2", "Warrior_12", "Warrior_12", "Boss_2", "Warrior_4",
        ];
        scene.AddScreens();
        FightScreens.AddTestStart(scene);
    }

    /// <summary>A hidden screen of its own, with a view on it that the scene's switcher knows.</summary>
    public T AddView<T>(RectTransform screen, T view) where T : ZorView
    {
        _switcher._views = [.. _switcher._views, view];
        return screen.Hidden().SceneObject.Add(view);
    }

    /// <summary>As <see cref="AddView"/>, for a screen that holds a themed popup.</summary>
    public T AddPopup<T>(RectTransform screen, T view) where T : BoardPopup
    {
        (view.dragAndDrop, view.animator) = (DragAndDrop, screen.AnimateView());
        return AddView(screen, view);
    }

    /// <inheritdoc cref="AddPopup{T}(RectTransform, T)"/>
    public void AddPopup(RectTransform screen, Popup popup, MenuPopup view)
    {
        (view.dragAndDrop, view.BackButton) = (DragAndDrop, popup.Close.Silent());
        view.Animator = screen.AnimateView(MenuPopup.AppearState, MenuPopup.DisappearState);
        AddView(screen, view);
    }

    private static void AddBoardStore()
    {
        var store = new SceneObject("Board store");
        store.Add<ZapStoreUserBoard>();
        store.Add(new SaveLoadUserBoard
        {
            ZapJson = store.Add<ZapJson>(),
            CardsLevelPlayerData = [new(row: 2, column: 2, CardNames.FirstWarrior)],
        });
    }

    private void AddScreens()
    {
        HomeScreen.Add(this);
        var offlineMenu = MenuScreens.AddOffline(this);
        var onlineMenu = OnlineScreens.Add(this);
        TutorialScreen.Add(this);
        FightScreens.Add(this);
        ResultScreens.Add(this);
        DeletePopups.Add(this);
        Controller.Chest = ChestScreens.Add(this);
        DailyRewardScreen.Add(this);
        EarningScreens.Add(this, offlineMenu, onlineMenu);
        UnlockScreens.Add(this);
        CollectionScreens.Add(this);
        SettingsScreens.Add(this, offlineMenu);

        // Each control plays the sound that its handler names, or none, and never the theme's click.
        foreach (var view in _switcher._views)
            view.SceneObject.FindAllInChildren<ThemedButton>(includeInactive: true).ForEach(static button => button.Silent());
    }
}

/// <summary>The canvas orders of the battle scene's screens.</summary>
internal static class BattleLayers
{
    public const int Strip = 0;
    public const int Menu = 10;
    public const int Home = 20;
    public const int Result = 30;

    /// <summary>Rewards, unlocks and the menus' pages. Those that can open together add a little to it.</summary>
    public const int Offer = 35;

    public const int Popup = 40;
    public const int Viewer = 45;
    public const int Notice = 50;
}
