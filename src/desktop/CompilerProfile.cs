using System.Runtime;

namespace Nubbo.Desktop;

/// <summary>
/// Has the runtime note the methods that it compiles, and on later launches compile them on a spare core ahead of their
/// first call, so that the first visit to a scene does not wait for the compiler. The code that the build compiled ahead
/// leaves it mostly the generic code that is made for the game's own value types.
/// </summary>
public static class CompilerProfile
{
    private const string FileName = "compiled-methods.profile";

    private static bool _isStarted;

    /// <summary>In the user's cache folder, as a file that may vanish at any time.</summary>
    public static void Start()
    {
        if (_isStarted || UserCache.Folder() is not { } folder)
            return;

        try
        {
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
            _isStarted = true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // Without a cache the code is compiled as it is first called.
        }
    }
}
