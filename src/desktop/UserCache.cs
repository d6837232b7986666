namespace Nubbo.Desktop;

/// <summary>The game's folder in the user's cache, whose files speed a launch up and may vanish at any time.</summary>
internal static class UserCache
{
    /// <summary>The folder, made if need be; none where there is no cache or it can't be written.</summary>
    public static string? Folder()
    {
        if (Root() is not { } root)
            return null;

        try
        {
            return Directory.CreateDirectory(Path.Combine(root, Application.ProductName)).FullName;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return null;
        }
    }

    private static string? Root()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsMacOS())
            return home.Length > 0 ? Path.Combine(home, "Library", "Caches") : null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Path.GetTempPath();

        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.IsPathRooted(xdg) ? xdg : home.Length > 0 ? Path.Combine(home, ".cache") : null;
    }
}
