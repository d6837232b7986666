namespace Nubbo.Playtest.Tests;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only on Linux can a test take away the display or the fonts.";
}

/// <summary>A test of the real window. Under CI it is never skipped, so that a broken set-up fails.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!IsSet("CI") && !(IsSet("DISPLAY") && IsInstalled("xdotool") && IsInstalled("import")))
            Skip = "Needs an X display, xdotool and ImageMagick.";
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static bool IsInstalled(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
