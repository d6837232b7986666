/*
 * Runs every playthrough by name in a child process. Lane deals the list out by index, and each
 * lane class takes one remainder through its own Names, which feeds its Passes.
 */
namespace Nubbo.Playtest.Tests;

/// <summary>The cases of one class run one after another, so the playthroughs are dealt into lanes that run side by side.</summary>
public static class PlaythroughTests
{
    /// <summary>
    /// Must equal the number of lane classes: with a higher number, the playthroughs of the extra
    /// remainders would not run.
    /// </summary>
    private const int Lanes = 4;

    /// <summary>
    /// The playthrough at index 6, for instance, has remainder 2 and goes to ThirdLane.
    /// </summary>
    private static TheoryData<string> Lane(int lane) =>
        [.. Playthrough.All.Where((_, index) => index % Lanes == lane).Select(each => each.Name)];

    private static Task<string> Play(string name) => ChildProcess.Require(Executable.Playtest("run", name));

    /// <summary>The lanes play seed 1.</summary>
    public class OtherSeeds
    {
        /// <summary>
        /// As a class of its own this runs beside the lanes, with its seeds one after another.
        /// </summary>
        [Theory]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        [InlineData(5)]
        public Task TheCardCampaignPasses(int seed) =>
            ChildProcess.Require(Executable.Playtest("run", "card-campaign", "--seed", $"{seed}"));
    }

    public class FirstLane
    {
        [Theory]
        [MemberData(nameof(Names))]
        public Task Passes(string name) => Play(name);

        /// <summary>
        /// MemberData needs a public static member, while Lane is private to the outer class.
        /// </summary>
        public static TheoryData<string> Names => Lane(0);
    }

    public class SecondLane
    {
        [Theory]
        [MemberData(nameof(Names))]
        public Task Passes(string name) => Play(name);

        public static TheoryData<string> Names => Lane(1);
    }

    public class ThirdLane
    {
        [Theory]
        [MemberData(nameof(Names))]
        public Task Passes(string name) => Play(name);

        public static TheoryData<string> Names => Lane(2);
    }

    public class FourthLane
    {
        [Theory]
        [MemberData(nameof(Names))]
        public Task Passes(string name) => Play(name);

        public static TheoryData<string> Names => Lane(3);
    }
}
