namespace Nubbo.Chapter;

/// <summary>One of the workshop's two scanners, which only the right hand works, and each only at its step.</summary>
public sealed class ElectricScanner : Component
{
    public ElectricScannerType Type;

    /// <summary>The charge that shows on the right hand.</summary>
    public SceneObject electricHandObject;

    public CreateRightHandMission createRightHandMission;

    /// <summary>For the scanner that opens it.</summary>
    public DoorItemMission? doorItemMission;

    private bool isTouching = true;

    public enum ElectricScannerType
    {
        GetElectrics,
        OpenDoor,
    }

    /// <summary>Whether it is this scanner's turn.</summary>
    public bool IsDue => createRightHandMission.IsInProcess && createRightHandMission.Step ==
        (Type == ElectricScannerType.GetElectrics ? CreateRightHandMission.ChargeStep : CreateRightHandMission.OpenDoorStep);

    protected override void WhenCreated() => createRightHandMission.Rewound.Add(Rearm);

    protected override void TriggerEntered(Collider other)
    {
        if (!isTouching || !IsDue || !other.HasTag(Tags.RedHand))
            return;

        isTouching = false;
        if (Type == ElectricScannerType.GetElectrics)
            Charge();
        else
            OpenDoor();
    }

    protected override void TriggerExited(Collider other) => isTouching |= createRightHandMission.IsInProcess && other.HasTag(Tags.RedHand);

    private void Charge()
    {
        createRightHandMission.Step++;
        electricHandObject.SetActive(true);
        ChapterSounds.Play(ChapterSounds.ElectricOn);
        Log.Info("GetElectrics");
    }

    private void OpenDoor()
    {
        doorItemMission?.Oncompleted();
        electricHandObject.SetActive(false);
        createRightHandMission.Oncompleted();
    }

    private void Rearm() => electricHandObject.SetActive(false);
}
