namespace Nubbo.Chapter;

/// <summary>Lets a map's looks follow its rules without the rules knowing of them.</summary>
internal sealed class ShownWhile : Component
{
    public SceneObject Target;
    public Func<bool> Condition;

    protected override void EveryLateFrame()
    {
        if (Condition() != Target.IsActive)
            Target.SetActive(!Target.IsActive);
    }
}
