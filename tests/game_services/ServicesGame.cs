/*
 * Launches the simulated game with the framework, local services and game services installed, and
 * adds helpers for running it in tests. Settings, if given, are written as a file at startup,
 * before the splash phase. The caller's own configuration is applied last, on top of the standard
 * content.
 */
using System.Text;

namespace Nubbo.GameServices.Tests;

internal static class ServicesGame
{
    /// <summary>
    /// A limit in real time for waits on other threads; it is used up only when something hangs, so
    /// being generous costs a passing test nothing.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>The services with their stand-ins, in an empty scene.</summary>
    public static TestGame Launch(string? settings = null, Action<GameBuild>? configure = null, SystemLanguage language = default) =>
        Launch(settings is null ? null : Encoding.UTF8.GetBytes(settings), configure, language);

    /// <inheritdoc cref="Launch(string?, Action{GameBuild}?, SystemLanguage)"/>
    public static TestGame Launch(byte[]? settings, Action<GameBuild>? configure = null, SystemLanguage language = default) => new(
        build =>
        {
            if (settings is not null)
                build.AtStartup(StartupPhase.BeforeSplash, () => File.WriteAllBytes(DataFile(ServiceSettings.FileName), settings));
            FrameworkContent.AddTo(build);
            LocalServicesContent.AddTo(build);
            GameServicesContent.AddTo(build);
            build.AddScene("Empty", () => { }, buildIndex: 0);
            configure?.Invoke(build);
        },
        language);

    public static string DataFile(string name) => Path.Combine(Application.DataFolder, name);

    extension(TestGame game)
    {
        /// <summary>Lets the pool finish after every frame, so that frames do not outrun it.</summary>
        public void RunInStep(double seconds)
        {
            // Counts 60 frames to the second, so 2.5 seconds are 150 frames; a fraction of a frame
            // is rounded up.
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.RunFrames();
                Assert.True(Threads.WaitForBackground(Patience));
            }
        }

        public void Consent(int answer = 0)
        {
            Preferences.SetInt(AdAssignment.ConsentKey, answer);
            game.RunSeconds(0.5);
        }
    }
}
