namespace Ombra.Data.Scriptable;

/// <summary>A list of templates that is loaded as one resource.</summary>
public sealed class PartPrefabs : Asset
{
    public SceneObject[] prefabs = [];
}
