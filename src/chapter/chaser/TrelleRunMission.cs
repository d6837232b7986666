namespace Nubbo.Chapter;

/// <summary>Lets a chaser loose when it starts. Whatever brings the player to safety calls <see cref="Oncompleted"/>.</summary>
public sealed class TrelleRunMission : Mission
{
    public bool isPlaySoundBG_High = true;
    public bool isPlayBG_HighAfterEnd = true;
    public bool IsContinueRunAfterComplete = true;
    public TrelleMovement trelleMovement;
    public Transform startPosTrelle;

    public override void SetUp()
    {
        base.SetUp();
        trelleMovement.SetMovement(false);
    }

    public override void OnProcess()
    {
        base.OnProcess();
        trelleMovement.Transform.Position = startPosTrelle.Position;
        trelleMovement.SetMovement(true);
        if (isPlaySoundBG_High)
            SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);
        if (MissionStateProgress == MissionState.Done)
            Oncompleted();
    }

    public override void Oncompleted()
    {
        trelleMovement.SetMovement(IsContinueRunAfterComplete);
        if (isPlaySoundBG_High)
            SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);
        if (!isPlayBG_HighAfterEnd)
            SwitchMusic(ChapterSounds.ChaseMusic, ChapterSounds.NormalMusic);
        CheckMissionItems();
    }

    private static void SwitchMusic(string from, string to)
    {
        ChapterSounds.Stop(from);
        ChapterSounds.Play(to);
    }
}
