namespace Nubbo.Chapter;

/// <summary>One of the colour game's pads. Either hand presses it, once for each touch.</summary>
public sealed class ColorPadButton : Component
{
    /// <summary>The pad's colour id.</summary>
    public int IDButton;

    public ColorGameComItemMission colorGameComItemMission;

    private Animator animator;
    private bool isClosed = true;

    protected override void WhenStarted() => animator = SceneObject.Get<Animator>();

    protected override void TriggerEntered(Collider other)
    {
        if (!colorGameComItemMission.IsInProcess || !isClosed || !other.IsBareHand)
            return;

        isClosed = false;
        animator.SetBool("Push", true);
        colorGameComItemMission.AddIDToCheck(IDButton);
    }

    protected override void TriggerExited(Collider other) => isClosed |= other.IsBareHand;
}
