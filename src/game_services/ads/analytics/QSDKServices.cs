/*
 * Holds helpers shared by the ads and analytics code: the prefix of custom events, the paths of
 * the settings files, the clean-up of event names and the test for a tablet.
 */
namespace Nubbo.GameServices;

public static class QSDKServices
{
    public const string EVENT_PREFIX = "qalder_game_";

    private const int LeastTabletPixels = 800;
    private const float LeastTabletInches = 6.5f;

    public static string APPS_FLYER_CONFIG_PATH => ConfigPath(AppsFlyerConfigureData.Resource);
    public static string IRON_SOURCE_CONFIG_PATH => ConfigPath(IronSourceConfigureData.Resource);
    public static string MAX_CONFIG_PATH => ConfigPath(MaxConfigureData.Resource);

    /// <summary>Makes a name fit to be a part of an event's name.</summary>
    public static string ValidateEventName(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return "not_specified";

        // "Main Menu " becomes "main_menu". Trimming comes before the replacement, so blanks at
        // the ends do not turn into underscores.
        name = name.ToLowerInvariant().Trim();
        if (IsContainWhiteSpace(name))
            name = name.Replace(' ', '_');
        // Letters and digits of any script pass. Another sign spoils the whole name: "shop-1"
        // gives "invalid_name".
        return name.All(character => char.IsLetterOrDigit(character) || character == '_') ? name : "invalid_name";
    }

    /// <summary>Only the blank counts.</summary>
    public static bool IsContainWhiteSpace(string text) => text.Contains(' ', StringComparison.Ordinal);

    public static bool IsTablet() => IsTablet(Screen.Size, Application.Service<IDevice>());

    /// <summary>
    /// All three tests must hold, and the size in inches is worked out only for a handheld device.
    /// 1200 by 1920 pixels at 224 dots per inch measure about 10.1 inches across the diagonal, a
    /// tablet; 1080 by 2400 at 420 measure about 6.3, which is not.
    /// </summary>
    public static bool IsTablet(Vector2 pixels, IDevice device) =>
        MathF.Max(pixels.X, pixels.Y) >= LeastTabletPixels
        && device.IsHandheld
        && (pixels / device.DotsPerInch).Length() >= LeastTabletInches;

    private static string ConfigPath(string resource) => $"{Application.DataFolder}/1_QSDK/Resources/{resource}.json";
}
