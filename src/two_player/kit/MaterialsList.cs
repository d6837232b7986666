namespace Ombra;

public sealed class MaterialsList : Asset
{
    public Material[] materials = [];
}

/// <summary>Marks an object as an item of a mode list.</summary>
public sealed class ModeItem : Component;
