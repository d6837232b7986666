/*
 * Runs short versions of the long playtest commands and tests the two judges they rely on: the
 * journal, which works out how much play a kill cost, and the damage, which spoils a preferences
 * file one value at a time.
 */
using System.Diagnostics;
using System.Text;

namespace Nubbo.Playtest.Tests;

/// <summary>Small samples of the long runs, and the checks by which those judge the game.</summary>
public class HardshipTests
{
    [Theory]
    [InlineData("monkey --seed 2 --minutes 5")]
    [InlineData("kills --count 3 --jobs 1 --most-lost 60")] // The full run measures the second; a busy test machine can't.
    [InlineData("damage --sample 20")]
    public Task TheGameHoldsOut(string command) => ChildProcess.Require(Executable.Playtest(command.Split(' ')));

    /// <summary>
    /// The game is killed at second 10. With nothing on disk the change at second 1 is the first
    /// one missing, so 9 seconds are lost; with coins at 1 it is the change at second 3, so 7.
    /// </summary>
    [Theory]
    [InlineData(null, 9)]
    [InlineData("1", 7)]
    [InlineData("2", 0)]
    public void TheTimeLostCountsFromTheFirstChangeThatMissedTheDisk(string? onDisk, int secondsLost)
    {
        var journal = new PreferenceJournal([Change(second: 1, coins: 1), "a line of the log", Change(second: 3, coins: 2)]);

        var lost = journal.TimeLost([], onDisk is null ? [] : new() { ["coins"] = onDisk }, killedAt: 10 * Stopwatch.Frequency);

        Assert.Equal(secondsLost, lost.TotalSeconds, precision: 3);
    }

    /// <summary>
    /// The disk has the new coins but not the level that was there before, a state that no moment
    /// of the journal matches.
    /// </summary>
    [Fact]
    public void PreferencesThatTheGameNeverHeldAreAFailure() => Assert.Throws<PlaytestFailure>(
        () => new PreferenceJournal([Change(second: 1, coins: 1)]).TimeLost(new() { ["level"] = "4" }, new() { ["coins"] = "1" }, 0));

    [Theory]
    [InlineData("""{"ints":{"level":-2147483648},"floats":{},"strings":{"toys":"a,3|","board":"{\u0022row\u0022:1}"}}""")]
    [InlineData("""{"ints":{},"floats":{"level":"NaN"},"strings":{"toys":"a,3|","board":"{\u0022row\u0022:1}"}}""")]
    [InlineData("""{"ints":{"level":4},"floats":{},"strings":{"toys":"a,-7|","board":"{\u0022row\u0022:1}"}}""")]
    [InlineData("""{"ints":{"level":4},"floats":{},"strings":{"toys":"a,3|","board":"{\u0022row\u0022:1000}"}}""")]
    public void DamageReachesEachValueByItselfEvenInsideAText(string spoilt)
    {
        var sound = """{"ints":{"level":4},"floats":{},"strings":{"toys":"a,3|","board":"{\"row\":1}"}}"""u8.ToArray();

        Assert.Contains(spoilt, Damage.AllOf(Preferences.FileName, sound).Select(damage => Encoding.UTF8.GetString(damage.Content())));
    }

    private static string Change(int second, int coins) => PreferenceJournal.LineOf(second * Stopwatch.Frequency, "coins", coins);
}
