/*
 * Splits the given game time into launches of random length and lets a monkey loose in each. The
 * command's action hands the seed and the seconds to Launches, which builds the whole list before
 * anything is played. Each launch keeps the random source that set its length, and its play later
 * draws on from there. Only the last launch has to end at the chooser and review the footprints.
 */
using System.CommandLine;
using Nubbo.LocalServices;

namespace Nubbo.Playtest;

/// <summary>The seed decides everything: the save to start from, the moments of the restarts, the services and every input.</summary>
internal static class MonkeyCommand
{
    private const double ShortestLaunch = 5;
    private const double LongestLaunch = 600;
    private const double LongestVisit = 100;

    /// <summary>A short run makes shorter visits, so that it still goes round the games.</summary>
    private const int FewestVisits = 10;

    /// <summary>One seed in this many starts from a fresh install, the others from a seasoned save.</summary>
    private const int SeedsPerFreshInstall = 3;

    private static readonly Option<int> Minutes = Launcher.CountOption("--minutes", "Of game time, over all launches.", usual: 30);

    public static Command Create() => Launcher.Equip(
        new("monkey", "Play at random, with restarts. Fails on an error, or where there is no way back to the game chooser.") { Minutes },
        launcher => launcher.Play("monkey", Launches(launcher.Seed, launcher.Given.GetValue(Minutes) * 60.0)));

    private static List<Launch> Launches(int seed, double seconds)
    {
        var launches = new List<Launch>();
        // The usual 30 minutes are 1800 seconds and give visits of 100, while one minute gives
        // visits of 6.
        var visitSeconds = Math.Min(LongestVisit, seconds / FewestVisits);
        for (var left = seconds; left > 0;)
        {
            var random = Dice.For(seed, launches.Count);
            // No launch gets more than three quarters of the total, so there is a restart even in
            // a short run: of 60 seconds the first takes 45 at most.
            var length = Math.Min(left, random.Between(ShortestLaunch, Math.Min(LongestLaunch, seconds * 0.75)));
            var isLast = (left -= length) <= 0;
            launches.Add(InRandomSurroundings(random, isFirst: launches.Count == 0, player =>
            {
                Footprints.Follow(player);
                Watchdog.Watch(player);
                new Monkey(player, random).Roam(length, visitSeconds);
                if (!isLast)
                    return;

                player.FindWayTo(Destination.Chooser);
                Footprints.Review(player);
            }));
        }

        if (seed % SeedsPerFreshInstall != 1)
            launches[0] = launches[0] with { PrepareSave = () => SeasonedSave.Store(new(seed)) };
        return launches;
    }

    private static Launch InRandomSurroundings(Random random, bool isFirst, Action<Player> play)
    {
        // The first launch has ads, as it takes a video to open two of the games; later ones have
        // them four times in six. A draw added or moved in this method changes what a seed
        // replays.
        var supply = isFirst ? AdSupply.Fill : random.PickByWeight((4, AdSupply.Fill), (1, AdSupply.NeverFill), (1, AdSupply.FailToShow));
        var remoteConfiguration = random.Pick(["", "", "\"CMP\": 1", "\"q_core_popupUpdate_targetVersion_android\": \"9.0\""]);
        return new(player =>
        {
            player.AllowErrorsOf(supply);
            play(player);
        })
        {
            After = random.Chance(0.5) ? Antics.ClockJump(random) : TimeSpan.FromSeconds(5),
            AddFixtures = random.Chance(0.7) ? FixtureModes.AddTo : null,
            PrepareFiles = Ads.ServiceSettingsFile($$"""{ "ads": "{{supply}}", "remoteConfiguration": { {{remoteConfiguration}} } }"""),
        };
    }
}
