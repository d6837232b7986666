namespace Nubbo.Framework;

/// <summary>The rules that singleton bases are made of. A slot whose component has been destroyed counts as empty.</summary>
public static class SingletonSlot
{
    /// <summary>The first one wins: a later component destroys its object, and is switched off so that it never starts.</summary>
    /// <returns>Whether <paramref name="newcomer"/> holds the slot.</returns>
    public static bool Claim<T>(ref T slot, T newcomer) where T : Component
    {
        if (slot.IsAlive() && slot != newcomer)
        {
            newcomer.Enabled = false;
            newcomer.SceneObject.Destroy();
            return false;
        }

        slot = newcomer;
        return true;
    }

    /// <summary>As <see cref="Claim"/>, and the winner's object survives scene loads.</summary>
    public static bool ClaimForGood<T>(ref T slot, T newcomer) where T : Component
    {
        if (!Claim(ref slot, newcomer))
            return false;

        newcomer.SceneObject.KeepAcrossScenes();
        return true;
    }

    /// <summary>Fills an empty slot from the active objects, or else with a component on a new object.</summary>
    public static T FindOrCreate<T>(ref T slot, string objectName = "") where T : Component, new() =>
        slot = slot.IfAlive() ?? Scenes.Find<T>() ?? new SceneObject(objectName).Add<T>();
}
