/*
 * Runs a fight from its start to its result screen. StartGame settles speed and mode, then both
 * boards attack in routines of their own. A board reports the end through the delegates set in
 * SetDelegate, OnFinishAttack picks win or loss, and EndLevel starts the timed sequence that shows
 * the screen and saves the coins. ResetValue clears isEndOfLevel at the next load and reads isLose
 * to decide whether the free coin offer stands in the arena.
 */
namespace Nubbo.CardBattle;

public partial class ZapGameController
{
    /// <summary>The steps of <see cref="ZapMenuScene.MustEarnCoin"/> that a result pays, and what they are divided by.</summary>
    private const int WinRewardStep = 6;

    private const int LoseRewardStep = 4;
    private const float RewardDivisor = 2.7f;

    /// <summary>The pause between two moments of a result: the last blow, the jingle, the screen.</summary>
    private const float BeatSeconds = 2;

    private const float ChestSeconds = 4;

    /// <summary>The level in play has been won or lost.</summary>
    public bool isEndOfLevel { get; private set; }

    /// <summary>The last level that was decided was lost.</summary>
    public bool isLose { get; private set; }

    public static long WinReward => Reward(WinRewardStep);
    public static long LoseReward => Reward(LoseRewardStep);

    private static ZapGamePlayScene FightScreen => ZorViewManagement.RequireView<ZapGamePlayScene>();

    public void StartGame()
    {
        Time.Scale = _timeScale;
        // Must run before the mode is read, as it can turn Home or Tutorial into Offline; left as
        // they are, those two start no fight here.
        SetStartGameType();
        RewardNB.SetActive(false);
        if (ModeType == Type.Online)
            StartOnlineGame();
        else if (ModeType == Type.Offline)
            StartFight();
    }

    public virtual void SetStartGameType()
    {
        if (SkipsHome)
            ModeType = Type.Offline;
    }

    public void StartOfflineGame() => StartFight();

    public void StartFight()
    {
        FightScreen.Show();
        ZapCameraControl.Instance.CameraMoveToPosPlay();
        StartRoutine(UserBoardAttack());
        StartRoutine(OpponentBoardAttack());
    }

    public IEnumerator<Wait> UserBoardAttack() => AttackAtNextStep(UserBoard, OpponentBoard);

    public IEnumerator<Wait> OpponentBoardAttack() => AttackAtNextStep(OpponentBoard, UserBoard);

    public void Pause() => Time.Scale = 0;

    /// <summary>
    /// A pause during the result sequence ends at the speed that EndLevel has set, not at the
    /// fight's.
    /// </summary>
    public void Resume() => Time.Scale = isEndOfLevel ? 1 : _timeScale;

    public void SetCoin(long value) => FightScreen.SetUserCoin(value);

    public void OnFinishAttack(bool isWin)
    {
        if (isWin)
            WinLevel();
        else
            LoseLevel();
    }

    public void WinLevel() => EndLevel(WinSequence());

    public void LoseLevel() => EndLevel(LoseSequence());

    public void OnGameWinScene() => StartRoutine(WinScreenSequence());

    public void NextLevel()
    {
        if (ModeType != Type.Online)
            LevelManagement.Instance.PlusLevel();
    }

    /// <summary>Drops the wait for the win screen, however far it has come: a tapped chest starts its own, and a win pays once.</summary>
    public void PostponeWinScreen() => StopAllRoutines();

    /// <summary>
    /// False when both are at 0. SetDelegate negates it for the opponent's board, so such a draw is
    /// a loss if the player's board reports it first, and otherwise a win.
    /// </summary>
    private static bool HasBeaten(ZapBoard board, ZapBoard other) => board.GetHealth() > 0 && other.GetHealth() <= 0;

    /// <summary>
    /// The cast drops the fraction: 100 / 2.7 is about 37.04 and pays 37.
    /// </summary>
    private static long Reward(int step) => (long)(ZapMenuScene.MustEarnCoin(step) / RewardDivisor);

    private static IEnumerator<Wait> AttackAtNextStep(ZapBoard attacker, ZapBoard defender)
    {
        // StartFight can finish before a board attacks, which matters because Attack reports the
        // end at once when both boards are empty.
        yield return Wait.NextStep;
        attacker.Attack(defender);
    }

    private static void ShowInterstitialAfterTutorial()
    {
        if (FirstPlay.IsOver)
            BattleAds.ShowInterstitial();
    }

    /// <summary>The first result of a level counts, and every later one is ignored.</summary>
    private void EndLevel(IEnumerator<Wait> sequence)
    {
        if (isEndOfLevel)
            return;

        isEndOfLevel = true;
        Time.Scale = 1;
        StartRoutine(sequence);
    }

    /// <summary>
    /// The win screen comes after 2 + 2 seconds of waiting, the second pause being in
    /// WinScreenSequence, or after 2 + 4 + 2 when the chest is offered.
    /// </summary>
    private IEnumerator<Wait> WinSequence()
    {
        BattleSounds.Play(BattleSounds.Win);
        Confetti.SceneObject.SetActive(true);
        Confetti.Play();
        yield return Wait.Seconds(BeatSeconds);
        if (BattleAds.IsAnyReady && FirstPlay.IsOver)
        {
            Chest.EarnCoin = WinReward;
            Chest.SceneObject.SetActive(true);
            yield return Wait.Seconds(ChestSeconds);
        }

        OnGameWinScene();
    }

    private IEnumerator<Wait> WinScreenSequence()
    {
        // The only wait comes first, so a stop by PostponeWinScreen drops the level step, the save
        // and the screen together, never half of them.
        yield return Wait.Seconds(BeatSeconds);
        ShowInterstitialAfterTutorial();
        Confetti.Stop();
        Confetti.SceneObject.SetActive(false);
        ShowResult<ZapGameWinScene>(WinReward);
        Chest.SceneObject.SetActive(false);
        NextLevel();
        LevelManagement.Instance.SaveUserCoin();
        isLose = false;
    }

    /// <summary>
    /// Unlike a win, this leaves the level where it is, so the same one is loaded again.
    /// </summary>
    private IEnumerator<Wait> LoseSequence()
    {
        yield return Wait.Seconds(BeatSeconds);
        BattleSounds.Play(BattleSounds.Lose);
        var reward = LoseReward;
        ShowInterstitialAfterTutorial();
        yield return Wait.Seconds(BeatSeconds);
        ShowResult<ZapGameLoseScene>(reward);
        LevelManagement.Instance.SaveUserCoin();
        Log.Info("Lose !!!!!!!!!!!!!!!!");
        isLose = true;
    }

    private static void ShowResult<T>(long reward) where T : ZapGameResultScene
    {
        FightScreen.Hide();
        var screen = ZorViewManagement.RequireView<T>();
        // Set before Show, so that the amount is there when the screen opens.
        screen.EarnCoin = reward;
        screen.Show();
    }
}
