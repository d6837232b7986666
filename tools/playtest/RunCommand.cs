/*
 * Defines the command that looks up a playthrough by name and lets the launcher play its launches.
 */
using System.CommandLine;

namespace Nubbo.Playtest;

internal static class RunCommand
{
    private static readonly Argument<string> Name =
        new Argument<string>("NAME").AcceptOnlyFromAmong([.. Playthrough.All.Select(each => each.Name)]);

    public static Command Create() => Launcher.Equip(new("run", "Play one playthrough.") { Name }, launcher =>
    {
        // The argument admits only listed names, so Single finds a match; two playthroughs sharing
        // a name would make it throw.
        var playthrough = Playthrough.All.Single(each => each.Name == launcher.Given.GetValue(Name));
        return launcher.Play(playthrough.Name, playthrough.Launches);
    });
}
