namespace Nubbo.Platform;

public interface IDevice
{
    /// <summary>The name its user knows it by.</summary>
    string Name { get; }

    string UniqueId { get; }

    /// <summary>A phone or a tablet.</summary>
    bool IsHandheld { get; }

    float DotsPerInch { get; }
}
