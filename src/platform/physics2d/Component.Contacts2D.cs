namespace Nubbo.Platform;

public abstract partial class Component
{
    /// <summary>Called on both sides: the trigger and what entered it.</summary>
    protected virtual void TriggerEntered(Collider2D other) { }

    /// <summary>Once for two colliders that have met, however many of their pieces touch.</summary>
    protected virtual void CollisionEntered(Collision2D collision) { }

    internal void NotifyContact(Collision2D contact, bool isTrigger)
    {
        if (isTrigger)
            TriggerEntered(contact.Collider);
        else
            CollisionEntered(contact);
    }
}
