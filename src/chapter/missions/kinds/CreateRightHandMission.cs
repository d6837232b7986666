namespace Nubbo.Chapter;

/// <summary>The workshop's sequence: the machine buttons are steps 1 and 2, and the two scanners are the next two.</summary>
public sealed class CreateRightHandMission : Mission
{
    public const int ChargeStep = 3;
    public const int OpenDoorStep = 4;

    public TurnOnRightHand? TurnOnRightHand;

    /// <summary>The step that is due.</summary>
    public int Step { get; set; } = 1;

    /// <summary>Raised when steps have to be done again.</summary>
    public Signal Rewound { get; } = new();

    public void RewindTo(int step)
    {
        Step = Math.Min(Step, step);
        Rewound.Raise();
    }

    public override void OnProcess()
    {
        base.OnProcess();
        if (IsDone)
            Oncompleted();
    }

    public override void Oncompleted()
    {
        base.Oncompleted();
        if (TurnOnRightHand.IsAlive())
            StartRoutine(TurnOnRightHand.SetTurnOnOnStart());
    }
}
