namespace Nubbo.Platform;

// Contacts reach the components on a collider's object and on its body's object, after each physics step.
public abstract partial class Component
{
    /// <summary>Called on both sides: the trigger and what entered it.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>Also when either collider has been switched off, deactivated or destroyed.</summary>
    protected virtual void TriggerExited(Collider other) { }

    /// <summary>Two solid colliders have met, at least one of them on a dynamic body.</summary>
    protected virtual void CollisionEntered(Collision collision) { }

    protected virtual void CollisionExited(Collision collision) { }

    internal void NotifyContact(Collision contact, bool isTrigger, bool hasBegun)
    {
        switch (isTrigger, hasBegun)
        {
            case (true, true): TriggerEntered(contact.Collider); break;
            case (true, false): TriggerExited(contact.Collider); break;
            case (false, true): CollisionEntered(contact); break;
            case (false, false): CollisionExited(contact); break;
        }
    }
}
