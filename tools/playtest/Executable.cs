using System.Diagnostics;

namespace Nubbo.Playtest;

/// <summary>How to start our programs in a process of their own.</summary>
public static class Executable
{
    public static ProcessStartInfo Playtest(params IEnumerable<string> arguments) => Of<Player>(arguments);

    public static ProcessStartInfo Game(params IEnumerable<string> arguments) => Of<GameWindow>(arguments);

    private static ProcessStartInfo Of<TMember>(IEnumerable<string> arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(TMember).Assembly.Location, .. arguments]);
}
