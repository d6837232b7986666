namespace Nubbo.CardBattle;

/// <summary>The controller of the test scene, whose boards hold the reward cards that the scene has queued on them.</summary>
public sealed class ZapTestMode : ZapGameController
{
    public void LoadTestGame()
    {
        ZapCameraControl.Instance.CameraMoveToPosStart();
        ZapLoadMap.Instance.LoadMap();
        UserBoard.LoadRewardCards();
        OpponentBoard.LoadRewardCards();
        SaveDailyUserBoard();
    }

    public override void SetStartGameType() { }

    public override bool IsFinishTutorial() => true;

    protected override void WhenStarted()
    {
        Input.MultiTouch = false;
        ModeType = Type.Offline;
        Setup();
        LoadTestGame();
    }
}
