namespace Nubbo.Playtest;

/// <summary>Visits the games in turn, plays each at random for a while, and then has to find its way back to the chooser.</summary>
internal sealed class Monkey(Player player, Random random)
{
    /// <summary>The key of the note that tells how many visits there have been, so that a new launch goes on with the next game.</summary>
    private const string VisitsNote = "visits";

    private const double KnackShare = 0.08;
    private const double GuidedShare = 0.4;

    /// <summary>In turn. The frame has the least to offer, and the adventure the most.</summary>
    private static readonly (Destination Game, double Share)[] Round =
        [(Destination.CardBattle, 1), (Destination.TwoPlayer, 0.2), (Destination.RescuePuzzle, 0.6), (Destination.Adventure, 1.5)];

    private readonly Antics _antics = new(player, random);
    private readonly Knacks _knacks = new(player, random);

    /// <summary>Stops in the middle of whatever it is doing when the time is up; only a way that it seeks is followed to its end.</summary>
    /// <param name="visitSeconds">How long an average visit lasts.</param>
    public void Roam(double seconds, double visitSeconds)
    {
        var end = Time.RealNow + seconds;
        var visits = player.Notes.TryGetValue(VisitsNote, out var noted) ? int.Parse(noted) : random.Next(Round.Length);
        Frolic(random.Between(0, 4));
        while (Time.RealNow < end)
        {
            var (game, share) = Round[visits % Round.Length];
            player.Notes[VisitsNote] = $"{++visits}";
            player.FindWayTo(Destination.Chooser);
            player.ExpectNoLeftovers(tune: null);
            if (IsLockedForGood(game) || IsOutOfReach(game))
                continue;

            // Mostly the monkey is let loose at the door, but whatever it has done before, the game must still be playable.
            if (random.Chance(GuidedShare))
                player.FindWayTo(game);
            else
                player.FindWayInto(game);
            Frolic(Math.Min(end - Time.RealNow, visitSeconds * share * random.Between(0.2, 1.8)));
        }
    }

    public void Frolic(double seconds) => player.PlayAtMost(seconds, () =>
    {
        while (true)
        {
            if (random.Chance(KnackShare))
                _knacks.PlayOne();
            _antics.PlayOne();
        }
    });

    /// <summary>
    /// The frame opens from the hub. Once a map has been left for the chooser, the chooser leads back into that map, and only a
    /// win, a loss or a restart makes it lead to the hub again.
    /// </summary>
    private static bool IsOutOfReach(Destination game) =>
        game == Destination.TwoPlayer && Chapter.LoadingSceneValue.Instance.IfAlive()?.SceneValue is { } next && next != Chapter.SceneNames.Hub;

    /// <summary>Two of the games are opened by a video, so without ads they stay shut.</summary>
    private static bool IsLockedForGood(Destination game) =>
        Application.Service<LocalServices.ServiceSettings>().Ads != LocalServices.AdSupply.Fill
        && (game == Destination.CardBattle || game == Destination.RescuePuzzle) && !Preferences.Has(game.Signs[0]);
}
