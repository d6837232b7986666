/*
 * Passes clicks on an on-screen button to PlayerInteract, with handType choosing the hand to fire.
 */
namespace Nubbo.Chapter;

/// <summary>The on-screen button of one hand.</summary>
public sealed class HandButtons : Component
{
    public Button button;
    public HandType handType;

    private PlayerInteract? playerInteract;

    public enum HandType
    {
        Left,
        Right,
    }

    public void HandButtonsSetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void SetUpOnClick() => button.Clicked.Add(Fire);

    protected override void WhenStarted()
    {
        // Looked up once, before the click is subscribed. If there is no player at that moment it
        // stays null and clicks do nothing.
        playerInteract = PlayerScript.Get<PlayerInteract>();
        SetUpOnClick();
    }

    private void Fire()
    {
        if (handType == HandType.Right)
            playerInteract?.ButtonRightHandClick();
        else
            playerInteract?.ButtonLeftHandClick();
    }
}
