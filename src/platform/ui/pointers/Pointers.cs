namespace Nubbo.Platform;

/// <summary>Questions about what the player can point at.</summary>
public static class Pointers
{
    /// <summary>The control that was pressed last, until a press lands elsewhere. A selected text field takes the keys.</summary>
    public static SceneObject? Selected
    {
        get => Engine.Current.Interface.Router.Selected;
        set => Engine.Current.Interface.Router.Select(value);
    }

    /// <summary>The topmost graphic over the screen that takes rays at that point.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) => Engine.Current.Interface.Raycast(screenPoint);

    /// <summary>The object that a press at that point would go to.</summary>
    public static SceneObject? PressTarget(Vector2 screenPoint) => PointerRouter.Nearest<IPressListener>(Raycast(screenPoint));
}
