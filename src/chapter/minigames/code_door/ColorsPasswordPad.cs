namespace Nubbo.Chapter;

/// <summary>Makes a door's code when its mission starts, and shows the code screen while the player stands on it.</summary>
public sealed class ColorsPasswordPad : ItemsMission
{
    /// <summary>A drawn code is made of the numbers below this.</summary>
    public const int Numbers = 9;

    /// <summary>The first four are the code, however often more are appended.</summary>
    public List<int> Passwords = [];

    /// <summary>The colour of each number.</summary>
    public List<Color> ColorsPasswords = [];

    public PasswordDoorMissionType passwordDoorMissionType;

    /// <summary>The labels of a wall, in the order of the code.</summary>
    public List<WorldText> Texts = [];

    public enum PasswordDoorMissionType
    {
        /// <summary>Four random numbers.</summary>
        OnKeyPab,

        /// <summary>The numbers from 1 up, each written on a wall in its colour.</summary>
        OnWall,
    }

    public override void OnProcess()
    {
        base.OnProcess();
        SetUpPassword();
    }

    public override void LockItemMission()
    {
        SceneObject.SetActive(true);
        base.LockItemMission();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        SceneObject.SetActive(false);
    }

    public void SetUpPassword()
    {
        if (passwordDoorMissionType == PasswordDoorMissionType.OnKeyPab)
        {
            for (var i = 0; i < PasswordDoorMission.CodeLength; i++)
                Passwords.Add(Rng.Range(0, Numbers));
        }
        else if (Texts.Count > 0)
        {
            WriteOnWall();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsPlayer || !IsInProcess)
            return;

        var screen = ZorViewManagement.RequireView<PasswordShowView>();
        screen.ColorsPasswordPad = this;
        screen.Show();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsPlayer && IsInProcess)
            ZorViewManagement.GetView<PasswordShowView>()?.Hide();
    }

    private void WriteOnWall()
    {
        Passwords.Clear();
        foreach (var label in Texts)
        {
            var number = Passwords.Count + 1;
            Passwords.Add(number);
            (label.Text, label.Color) = ($"{number}", ColorsPasswords[number]);
        }
    }
}
