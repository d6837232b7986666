namespace Nubbo.Chapter;

/// <summary>A door that opens to a code of four colours. It holds the code's pad and the door, and checks what is entered.</summary>
public sealed class PasswordDoorMission : Mission
{
    public const int CodeLength = 4;

    private const float SecondsBetweenItems = 0.25f;

    public ColorsPasswordPad? ColorsPasswordPad { get; private set; }

    /// <summary>The pad's own list, so it follows the pad's changes.</summary>
    public List<int> PasswordKeys { get; private set; } = [];

    /// <summary>The ids of the buttons pressed so far.</summary>
    public List<int> PasswordTempCheck { get; set; } = [];

    public PasswordEnterView? PasswordEnterView { get; private set; }

    public override void SetUp()
    {
        base.SetUp();
        ColorsPasswordPad = ItemsMissions.Select(item => item.SceneObject.Find<ColorsPasswordPad>()).LastOrDefault(pad => pad is not null);
        PasswordKeys = ColorsPasswordPad?.Passwords ?? PasswordKeys;
        PasswordEnterView = ZorViewManagement.GetView<PasswordEnterView>();
    }

    public override void OnProcess()
    {
        // A revive may come between two items' turns. The rest would open the door and leave the pad undone for good.
        StopAllRoutines();
        base.OnProcess();
    }

    public override void Oncompleted()
    {
        StartRoutine(SetPasswordItemCompelete());
        CheckMissionItems();
    }

    /// <summary>A wrong code stays entered until the next press, which clears it and does not count.</summary>
    public void AddPasswordTempCheck(int id)
    {
        if (PasswordTempCheck.Count < CodeLength)
        {
            PasswordTempCheck.Add(id);
            return;
        }

        PasswordTempCheck = [];
        PasswordEnterView?.SkateAllButtonEnter();
    }

    public void CheckPassword()
    {
        if (PasswordTempCheck.Count != CodeLength || !PasswordTempCheck.SequenceEqual(PasswordKeys.Take(CodeLength)))
            return;

        ChapterSounds.Play(ChapterSounds.DoorOpen);
        Oncompleted();
        PasswordEnterView?.Hide();
    }

    public IEnumerator<Wait> SetPasswordItemCompelete()
    {
        foreach (var item in ItemsMissions)
        {
            yield return Wait.Seconds(SecondsBetweenItems);
            item.Oncompleted();
        }
    }
}
