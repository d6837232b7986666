namespace Nubbo.Platform;

/// <summary>Data that objects share (a mesh, a clip, a table): a clone refers to the same asset and does not copy it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}
