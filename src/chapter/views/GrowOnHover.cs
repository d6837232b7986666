/*
 * Eases the object's scale towards 1.035 while its control is hovered, and back to 1 otherwise.
 */
namespace Nubbo.Chapter;

/// <summary>Makes a card come forward under the pointer.</summary>
public sealed class GrowOnHover : Component
{
    private const float HoveredScale = 1.035f;
    private const float Sharpness = 14;

    public Selectable Control;

    protected override void EveryFrame()
    {
        var wanted = new Vector3(Control.IsHovered ? HoveredScale : 1);
        // At 60 frames a second each step covers 14/60, about 0.23 of the gap; the cap of 1
        // prevents overshooting after a long frame.
        if (Vector3.DistanceSquared(Transform.LocalScale, wanted) > 1e-8f)
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, wanted, MathF.Min(1, Sharpness * Time.RealDelta));
    }
}
