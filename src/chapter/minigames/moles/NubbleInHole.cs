namespace Nubbo.Chapter;

/// <summary>The figure in a pipe. Its object must stay active when it is down; its volume must not.</summary>
public sealed class NubbleInHole : Component
{
    private const float SecondsUntilNext = 1;

    private bool isClosed = true;

    /// <summary>Set by the pipe when it starts.</summary>
    public HodeGamePipe hodeGamePipe { get; set; }

    public IEnumerator<Wait> OnTouchingNubbo()
    {
        isClosed = false;
        hodeGamePipe.isNextStep = true;
        ChapterSounds.Play(ChapterSounds.Ting);
        hodeGamePipe.Appears = false;
        yield return Wait.Seconds(SecondsUntilNext);

        var game = hodeGamePipe.nubboHoleGameItemMission;
        game.ListHodeGamePipe.Remove(hodeGamePipe);
        game.SetUpGameStep();
    }

    protected override void TriggerEntered(Collider other)
    {
        // The other hand may catch a figure that is on its way down from a hit, which would call up two at once.
        if (isClosed && other.IsBareHand && !hodeGamePipe.isNextStep)
            StartRoutine(OnTouchingNubbo());
    }

    protected override void TriggerExited(Collider other) => isClosed |= other.IsBareHand;
}
