namespace Nubbo.Framework;

/// <summary>A panel or popup that is shown and hidden by activating its own object.</summary>
public abstract class ZorView : Component
{
    public bool isInit;

    public virtual void Initialize()
    {
        InitView();
        isInit = true;
    }

    /// <summary>
    /// The one-time set-up. A screen that is only ever shown by hand never gets it unless <see cref="InitIfNeed"/> is called.
    /// </summary>
    public abstract void InitView();

    /// <summary>Called by the switcher just before <see cref="Hide"/>.</summary>
    public virtual void WillHide() { }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Show() => SceneObject.SetActive(true);

    /// <summary>Called by the switcher just before <see cref="Show"/>.</summary>
    public virtual void WillShow() { }

    public virtual void Destroy() { }

    public void InitIfNeed()
    {
        if (!isInit)
            Initialize();
    }
}
