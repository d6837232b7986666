namespace Nubbo.Chapter;

/// <summary>Holds the player still, and takes away their view and the HUD, while its object is active.</summary>
internal sealed class Onlooker : Component
{
    public PlayerInteract Player;
    public Canvas Hud;

    protected override void WhenEnabled()
    {
        GiveControl(false);
        Player.SceneObject.Get<Body>().Velocity = Vector3.Zero;
    }

    protected override void WhenDisabled()
    {
        if (Player.IsAlive() && Hud.IsAlive())
            GiveControl(true);
    }

    private void GiveControl(bool hasControl)
    {
        Player.SceneObject.Get<PlayerMovement>().Enabled = Player.SceneObject.Get<PlayerCamera>().Enabled = hasControl;
        Player.Enabled = Player.mainCamera.Enabled = Hud.Enabled = hasControl;

        // There is no body to go with the hands, should another camera see them.
        Player.SceneObject.FindAllInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.Enabled = hasControl);
    }
}
