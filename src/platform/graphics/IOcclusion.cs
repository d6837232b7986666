namespace Nubbo.Platform;

/// <summary>Knows what a place's walls hide, so that a camera need not draw it.</summary>
public interface IOcclusion
{
    /// <summary>Called before each picture.</summary>
    void LookFrom(in Viewpoint view);

    /// <summary>True only if nothing of the box can be seen.</summary>
    bool Hides(in Bounds bounds);
}
