namespace Nubbo.CardBattle;

/// <summary>Stays on whichever of its controls is showing.</summary>
public sealed class PointingHand : Component
{
    public Transform[] Controls = [];

    protected override void EveryLateFrame()
    {
        foreach (var control in Controls)
        {
            if (control.SceneObject.IsActive)
                Transform.Position = control.Position;
        }
    }
}
