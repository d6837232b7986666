namespace Nubbo.Chapter;

/// <summary>Its animator raises and lowers a figure. The rise calls <see cref="AutoGoIn"/>, the sink <see cref="GameLose"/>.</summary>
public sealed class HodeGamePipe : Component
{
    public const string AppearParameter = "Appear";
    public const float SecondsUp = 5;

    public NubboHoleGameItemMission nubboHoleGameItemMission;

    private NubbleInHole? nubbleInHole;
    private Animator? Animator;

    /// <summary>True from a hit until the figure is down.</summary>
    public bool isNextStep { get; set; }

    public bool Appears
    {
        get => Animator?.GetBool(AppearParameter) == true;
        set => Animator?.SetBool(AppearParameter, value);
    }

    public void AutoGoIn() => StartRoutine(SinkInTime());

    public void GameLose()
    {
        if (!isNextStep)
            nubboHoleGameItemMission.GameFail();
        SetNextStepFalse();
    }

    public void SetNextStepFalse() => isNextStep = false;

    /// <summary>Puts the figure away at once, as neither a hit nor a miss.</summary>
    public void Withdraw()
    {
        StopAllRoutines();
        nubbleInHole?.StopAllRoutines();
        Animator?.Rebind();
        SetNextStepFalse();
    }

    protected override void WhenStarted()
    {
        Animator = SceneObject.Get<Animator>();
        nubbleInHole = SceneObject.FindInChildren<NubbleInHole>() ?? throw new InvalidOperationException($"{this} holds no figure.");
        nubbleInHole.hodeGamePipe = this;
    }

    private IEnumerator<Wait> SinkInTime()
    {
        yield return Wait.Seconds(SecondsUp);
        Appears = false;
    }
}
