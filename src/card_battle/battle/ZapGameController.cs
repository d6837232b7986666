namespace Nubbo.CardBattle;

/// <summary>Picks the first screen of the battle scene and loads each level. Fights, matching and popups are in the other files.</summary>
public partial class ZapGameController : Component
{
    // The rows and the columns of a grid of names.
    public const int m = ZapBoard.Rows;
    public const int n = ZapBoard.Columns;

    public const string VibrateKey = "Vibrate";
    public const string OfflineTimeKey = "Offline_Clamp_DateTime";

    public ZapBoard UserBoard;
    public ZapBoard OpponentBoard;
    public ZapLevelManager LevelManager;
    public ZapChest Chest;

    /// <summary>The offer of free coins, which stands in the arena after a loss or while the player can't afford a card.</summary>
    public SceneObject RewardNB;

    public ParticleEmitter Confetti;

    /// <summary>The game time scale of a fight.</summary>
    public float _timeScale = 1;

    public enum Type
    {
        Home,
        Offline,
        Online,
        Tutorial,
    }

    public static ZapGameController Instance { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int currentLevel { get; set; }

    public Type ModeType { get; set; } = Type.Tutorial;
    public bool isVibrate { get; set; }

    public string?[,] matrixPlayer { get; private set; } = ZapBoard.Matrix([]);
    public string?[,] matrixCom { get; private set; } = ZapBoard.Matrix([]);

    private static bool SkipsHome => OptionsChooseGame.Instance.gameType == OptionsChooseGame.GameType.Offline;

    public void Setup()
    {
        SetDelegate();
        SetUpVibrate();
        SetUpSound();
        SetUpCardCollection();
    }

    public void SetDelegate()
    {
        UserBoard.OnFinishAttack = () => OnFinishAttack(isWin: HasBeaten(UserBoard, OpponentBoard));
        OpponentBoard.OnFinishAttack = () => OnFinishAttack(isWin: !HasBeaten(OpponentBoard, UserBoard));
        UserBoard.OnSetCoin = SetCoin;
        UserBoard.OnUnlockNewCard = OnUnlockNewCard;
    }

    public void SetUpVibrate()
    {
        if (!Preferences.Has(VibrateKey))
            Preferences.SetInt(VibrateKey, 1);
        isVibrate = Preferences.GetInt(VibrateKey) == 1;
    }

    public void SetUpSound()
    {
        if (!Preferences.Has(ZorSoundManagement.VolumeKey))
            Preferences.SetFloat(ZorSoundManagement.VolumeKey, 1);
        ZorSoundManagement.instance.SetVolume();
        BattleSounds.PlayMenuMusic();
    }

    public void OfflineMode()
    {
        ModeType = Type.Offline;
        LoadGame();
    }

    public void LoadGame()
    {
        ResetValue();
        if (!IsFinishTutorial())
            return;

        switch (ModeType)
        {
            case Type.Offline: LoadOfflineGame(); break;
            case Type.Online: LoadOnlineGame(); break;
            case Type.Tutorial: LoadTutorialGame(); break;
        }
    }

    public void ResetValue()
    {
        isEndOfLevel = false;
        RewardNB.SetActive(isLose);
    }

    /// <summary>Ends a tutorial whose last fight has been played.</summary>
    /// <returns>False if it did, for then it has also opened what comes next.</returns>
    public virtual bool IsFinishTutorial()
    {
        if (FirstPlay.Stage != TutorialStage.LastFight)
            return true;

        FirstPlay.Stage = TutorialStage.Done;
        ZorViewManagement.RequireView<ZapTutorialScene>().Hide();
        if (SkipsHome)
        {
            OfflineMode();
        }
        else
        {
            ModeType = Type.Home;
            ShowMenuUI();
        }

        return false;
    }

    public void ShowMenuUI()
    {
        switch (ModeType)
        {
            case Type.Home: ZorViewManagement.RequireView<ZapHomeScene>().Show(); break;
            case Type.Offline: ZorViewManagement.RequireView<ZapMenuOfflineScene>().Show(); break;
            case Type.Online: ZorViewManagement.RequireView<ZapMenuOnlineScene>().Show(); break;
            case Type.Tutorial: ZorViewManagement.RequireView<ZapTutorialScene>().Show(); break;
        }
    }

    public void LoadTutorialGame()
    {
        ZorViewManagement.RequireView<ZapTutorialScene>().Show();
        LoadLevel();
    }

    public void LoadOfflineGame()
    {
        var menu = ZorViewManagement.RequireView<ZapMenuOfflineScene>();
        menu.Show();
        LoadLevel();
        SaveDailyUserBoard();
        menu.SetUpBuyButton();
    }

    public void LoadMatrixPlayer() => matrixPlayer =
        ZapBoard.Matrix(SaveLoadUserBoard.Instance.CardsLevelPlayerData.Select(card => (card.row, card.column, card.CardsName)));

    /// <summary>
    /// Beyond the end of the table its last board is played again, while the player keeps their own level: the label, the
    /// arena and the next win all go on from it.
    /// </summary>
    public void LoadMatrixCom() => matrixCom = LevelManager.LevelInfos[Math.Min(currentLevel, LevelManager.LevelInfos.Length - 1)].ToMatrix();

    public void SaveDailyUserBoard() => SaveLoadUserBoard.Instance.Save(UserBoard);

    public void BackToHome()
    {
        UserBoard.ResetBoard();
        OpponentBoard.ResetBoard();
    }

    public void SetActiveNBReward(bool isActive) => RewardNB.SetActive(isActive);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        Input.MultiTouch = false;
        AdsManager.Instance.ShowBanner();

        // Left during the tutorial's last fight. Unless that is settled now, the home screen's first press would lead nowhere.
        if (FirstPlay.Stage == TutorialStage.LastFight)
            FirstPlay.Stage = TutorialStage.Done;

        if (FirstPlay.Stage == TutorialStage.Pending)
            LoadTutorialGame();
        else if (SkipsHome)
            LoadOfflineGame();
        else
            ZorViewManagement.RequireView<ZapHomeScene>().Show();
        Setup();
    }

    protected override void WhenDestroyed()
    {
        _request?.Dispose();
        StoredTime.Write(OfflineTimeKey, StoredTime.Now);
    }

    private void LoadLevel()
    {
        ZapCameraControl.Instance.CameraMoveToPosStart();
        ZapLoadMap.Instance.LoadMap();
        LoadMatrixPlayer();
        LoadMatrixCom();
        UserBoard.LoadBoard(matrixPlayer, UserBoard);
        OpponentBoard.LoadBoard(matrixCom, OpponentBoard);
        UserBoard.OnBeginGame();
    }
}
