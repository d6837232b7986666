using System.Globalization;

namespace Nubbo.Platform;

/// <summary>Byte counts, for the bounds put on what comes from outside the game.</summary>
public static class Sizes
{
    public const int KiB = 1024;
    public const int MiB = 1024 * KiB;

    /// <summary>"64 KiB", "4 MiB" or "300 bytes".</summary>
    public static string Describe(long bytes) => bytes switch
    {
        >= MiB when bytes % MiB == 0 => string.Create(CultureInfo.InvariantCulture, $"{bytes / MiB} MiB"),
        >= KiB when bytes % KiB == 0 => string.Create(CultureInfo.InvariantCulture, $"{bytes / KiB} KiB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{bytes} bytes"),
    };
}
