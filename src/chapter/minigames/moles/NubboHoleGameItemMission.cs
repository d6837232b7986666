namespace Nubbo.Chapter;

/// <summary>Whack-a-mole: one figure rises at a time, and each hit retires its pipe and calls the next.</summary>
public sealed class NubboHoleGameItemMission : DoorGame
{
    public WackAZibbleMission wackAZibbleMission;
    public List<HodeGamePipe> ListHodeGamePipeDefault = [];

    /// <summary>The step at which the game is won: one more than the hits that it takes.</summary>
    public int maxStep = 7;

    /// <summary>The pipes that may still rise.</summary>
    public List<HodeGamePipe> ListHodeGamePipe { get; private set; } = [];

    protected override Mission Mission => wackAZibbleMission;

    public override void OnProcess()
    {
        base.OnProcess();
        ListHodeGamePipe = [.. ListHodeGamePipeDefault];
    }

    public override void LockItemMission()
    {
        ListHodeGamePipeDefault.ForEach(pipe => pipe.Withdraw());
        base.LockItemMission();
    }

    /// <summary>Does nothing outside the game's mission. A game that runs out of pipes is won.</summary>
    public override void SetUpGameStep()
    {
        if (!IsInProcess)
            return;

        if (++GameStep >= maxStep || ListHodeGamePipe.Count == 0)
            GameWin();
        else
            Rng.Pick(ListHodeGamePipe).Appears = true;
    }
}
