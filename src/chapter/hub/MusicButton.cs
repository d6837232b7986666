namespace Nubbo.Chapter;

/// <summary>Shows whether the hub's sound or music switch is on.</summary>
public sealed class MusicButton : Component
{
    public bool IsActive = true;

    /// <summary>The switched-on mark.</summary>
    public SceneObject Active;

    public void SetButtonActive(bool isActive)
    {
        IsActive = isActive;
        Active.SetActive(isActive);
    }
}
