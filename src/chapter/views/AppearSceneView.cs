namespace Nubbo.Chapter;

/// <summary>The title that opens a map. Its animation hides it.</summary>
public sealed class AppearSceneView : ZorView
{
    public override void InitView() { }
}
