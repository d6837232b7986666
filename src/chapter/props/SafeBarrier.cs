/*
 * Reacts to a trigger contact by turning off the barrier's two colliders, showing the smoke and
 * letting the pieces fall.
 */
namespace Nubbo.Chapter;

/// <summary>Falls to pieces when the mace hits it.</summary>
public sealed class SafeBarrier : Component
{
    public Collider ColliderTriger;
    public Collider BackCollider;
    public SceneObject FX_Smoke;

    /// <summary>Kinematic until the barrier breaks.</summary>
    public List<Body> ListBarrierPart = [];

    protected override void TriggerEntered(Collider other)
    {
        // TurnMaceHand puts this tag on the hand; with the mace off, the hand carries RedHand and
        // breaks nothing.
        if (!other.HasTag(Tags.MaceHand))
            return;

        ColliderTriger.Enabled = BackCollider.Enabled = false;
        FX_Smoke.SetActive(true);
        foreach (var piece in ListBarrierPart)
        {
            piece.IsKinematic = false;
            piece.Transform.SetParent(ColliderTriger.Transform);
        }
    }
}
