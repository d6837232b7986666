/*
 * Sends button clicks to the Jump of the PlayerMovement found at start; without one they do
 * nothing.
 */
namespace Nubbo.Chapter;

public sealed class JumpButton : Component
{
    public Button button;

    private PlayerMovement? playerMovement;

    protected override void WhenStarted()
    {
        playerMovement = PlayerScript.Get<PlayerMovement>();
        button.Clicked.Add(() => playerMovement?.Jump());
    }
}
