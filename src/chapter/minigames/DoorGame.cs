namespace Nubbo.Chapter;

/// <summary>A game that the player starts by stepping on a pad. Winning it opens a door, and one mistake brings the jump-scare.</summary>
public abstract class DoorGame : ItemsMission
{
    public CameraRaw cameraRaw;
    public DoorItemMission doorItemMission;
    public ColorGameStartPosItemMission colorGameStartPosItemMission;

    public int GameStep { get; protected set; }

    protected abstract Mission Mission { get; }

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        GameStep = 0;
    }

    public override void OnProcess()
    {
        base.OnProcess();
        GameStep = 0;
        colorGameStartPosItemMission.isTouch = true;
    }

    public abstract void SetUpGameStep();

    public virtual void GameFail()
    {
        ChapterSounds.Play(ChapterSounds.Wrong);
        cameraRaw.MonsterID = 0;
        cameraRaw.SceneObject.SetActive(true);
    }

    public void GameWin()
    {
        ChapterSounds.Play(ChapterSounds.WinGame);
        Oncompleted();
        doorItemMission.Oncompleted();
        Mission.Oncompleted();
    }
}
