/*
 * Runs a chase as a mission: SetUp holds the chaser still, OnProcess places it at its start and
 * lets it go, and Oncompleted decides whether it runs on and which music stays.
 */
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
            ChapterSounds.SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);
        // The mission's item may have been completed before the mission started, as
        // DetectTrelleItemMission allows, so completion is handled here at once.
        if (IsDone)
            Oncompleted();
    }

    public override void Oncompleted()
    {
        trelleMovement.SetMovement(IsContinueRunAfterComplete);
        if (isPlaySoundBG_High)
            ChapterSounds.SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.ChaseMusic);
        // When both switches run, this one comes last and the normal music stays.
        if (!isPlayBG_HighAfterEnd)
            ChapterSounds.SwitchMusic(ChapterSounds.ChaseMusic, ChapterSounds.NormalMusic);
        CheckMissionItems();
    }
}
