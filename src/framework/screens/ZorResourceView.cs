namespace Nubbo.Framework;

/// <summary>A screen that loads a template when it is set up, and leaves placing it to its user.</summary>
public class ZorResourceView : ZorView
{
    public string pathResource = "";

    public SceneObject? view { get; private set; }

    public override void InitView() => view = Resources.Load<SceneObject>(pathResource);
}
