namespace Nubbo.Chapter;

/// <summary>The pad that the player walks onto to start the colour game or the whack-a-mole game. It is no mission item.</summary>
public sealed class ColorGameStartPosItemMission : Component
{
    public ColorGameComItemMission? colorGameComItemMission;
    public NubboHoleGameItemMission? nubboHoleGameItemMission;

    /// <summary>Armed: the player's next entry starts the game.</summary>
    public bool isTouch { get; set; } = true;

    protected override void TriggerEntered(Collider other)
    {
        if (!isTouch || !other.IsPlayer)
            return;

        colorGameComItemMission?.SetUpGameStep();
        if (nubboHoleGameItemMission is not null)
        {
            ChapterSounds.Play(ChapterSounds.Start);
            nubboHoleGameItemMission.SetUpGameStep();
        }

        isTouch = false;
    }
}
