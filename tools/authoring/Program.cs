/*
 * Parses the command line against the authoring commands and returns the chosen one's exit code.
 */
namespace Nubbo.Authoring;

internal static class Program
{
    private static int Main(string[] arguments) => new RootCommand("The designers' tools.")
    {
        GrowLevelsCommand.Create(),
        RandomLevelCommand.Create(),
        ScaleStatsCommand.Create(),
        SnapshotToysCommand.Create(),
    }.Parse(arguments).Invoke();
}
