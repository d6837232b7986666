namespace Nubbo.Chapter;

/// <summary>
/// The hand that snatches the doll. Its animation calls <see cref="OnCatchingLirra"/>, and <see cref="HideHand"/> at its end.
/// </summary>
public sealed class HandMonsterItemMission : ItemsMission
{
    public Animator animHand;
    public SceneObject Doll;

    private bool _hasBeenTriggered;

    public override void ItemSetUp()
    {
        base.ItemSetUp();
        Enabled = false;
    }

    public override void OnProcess()
    {
        Enabled = true;
        base.OnProcess();
    }

    /// <summary>Plays anew if its trigger stays spent, as one that belongs to an earlier mission does.</summary>
    public override void LockItemMission()
    {
        if (_hasBeenTriggered)
        {
            Rewind();
            PlayAnim();
        }

        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        Enabled = false;
    }

    public void PlayAnim()
    {
        _hasBeenTriggered = true;
        animHand.SetTrigger("Play");
    }

    /// <summary>Puts the hand and the doll back as they were before the trigger.</summary>
    public void Rewind()
    {
        _hasBeenTriggered = false;
        SceneObject.SetActive(true);
        Doll.SetActive(true);
        animHand.Rebind();
    }

    public void OnCatchingLirra()
    {
        Doll.SetActive(false);
        ChapterSounds.Play(ChapterSounds.Scream);
    }

    public void HideHand()
    {
        SceneObject.SetActive(false);
        ChapterSounds.SwitchMusic(ChapterSounds.NormalMusic, ChapterSounds.EndgameMusic);
        Oncompleted();
    }
}
