namespace Nubbo.CardBattle;

/// <summary>The battle scene as it is being put together: the field and the stores, to which the screens are then wired.</summary>
internal sealed class BattleScene
{
    private readonly ZapViewManagement _switcher;

    private BattleScene(ZapGameController controller)
    {
        new SceneObject("Game type").Add<OptionsChooseGame>();
        new SceneObject("Pool").Add<ZorPoolingGameManager>();
        new SceneObject("Spawner").Add(new ZapCardSpawner { ZapCardInfoSystem = CardBattleContent.Catalogue });
        ServiceObjects.AddSharing();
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
        controller.RewardNB = new SceneObject("Reward");
        controller.RewardNB.SetActive(false);

        new SceneObject("Arena").Add(new ZapLoadMap { gameController = controller, MapInfoSystem = CardBattleContent.Maps });
        Progress = new SceneObject("Progress").Add(new LevelManagement { zapGameController = controller, userBoard = UserBoard });
        AddBoardStore();
        _switcher = new SceneObject("Screens").Add<ZapViewManagement>();
        Strip = LevelStrip.Add(this);
    }

    public ZapGameController Controller { get; }
    public LevelManagement Progress { get; }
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
        MenuScreens.Add<ZapMenuOfflineScene>(this, "Offline menu");
        TutorialScreen.Add(this);
        FightScreens.Add(this);
        ResultScreens.Add(this);
        DeletePopups.Add(this);
    }
}

/// <summary>The canvas orders of the battle scene's screens.</summary>
internal static class BattleLayers
{
    public const int Strip = 0;
    public const int Menu = 10;
    public const int Home = 20;
    public const int Result = 30;
    public const int Popup = 40;
}
