using System.Diagnostics;

namespace Nubbo.Playtest;

internal static class Executable
{
    public static ProcessStartInfo Self(IEnumerable<string> arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(Executable).Assembly.Location, .. arguments]);
}
