namespace Nubbo.Playtest;

/// <summary>
/// Finds a way from wherever the game stands, as a stranger would: by the controls that point the way, then by those that
/// close something, and when none of them helps, by whichever it has tried least.
/// </summary>
internal static class Wayfinder
{
    /// <summary>Outlasts the longest fight, which can't be left.</summary>
    private const double Patience = 180;

    private const double SecondsAfterPress = 0.5;
    private const double SecondsInEachGame = 1;

    /// <summary>What a control counts as having been pressed already, before it has been.</summary>
    private const int SignHandicap = 0, CloserHandicap = 1, AnyHandicap = 6;

    private static readonly string[] Closers =
    [
        "Accept button", "Consent button", "Cancel button", "Close button", "Collect button", "Continue button", "Got it button",
        "Keep button", "Let's go! button", "No thanks button", "No, thanks button", "OK button", "Skip button",
    ];

    extension(Player player)
    {
        /// <summary>Until the player is free to act there.</summary>
        public void FindWayTo(Destination place) => player.FindWay(place, () => place.IsReached);

        /// <summary>Until the first of its scenes has opened.</summary>
        public void FindWayInto(Destination place) => player.FindWay(place, () => place.IsOpen);

        /// <summary>
        /// From the chooser into each game. The frame, which opens from the hub, comes before the adventure's map is left for the
        /// chooser, which from then on leads back into that map. The card battle comes last and begins a fight, which tries its board.
        /// </summary>
        public void EnterEveryGame()
        {
            foreach (var game in Destination.Games.OrderBy(game => game == Destination.CardBattle).ThenBy(game => game != Destination.TwoPlayer))
            {
                player.FindWayTo(Destination.Chooser);
                player.FindWayTo(game);
                if (game == Destination.CardBattle)
                    player.ClickAt(Controls.PointOn(Controls.Find("Fight button")!)!.Value);
                player.Wait(SecondsInEachGame);
            }
        }

        private void FindWay(Destination place, Func<bool> hasArrived)
        {
            player.LetGo();
            var presses = new Dictionary<string, int>();
            var end = Time.RealNow + Patience;
            while (!hasArrived())
            {
                player.Expect(Time.RealNow < end, $"a way to the {place.Name} within {Patience} s");
                if (Ads.IsUp)
                    player.WatchAd();
                else if (Input.IsCursorCaptured)
                    player.Tap(Key.P);
                else if (Controls.Reachable.MinBy(Reluctance) is { } control)
                    Press(control);
                player.TryWaitUntil(hasArrived, SecondsAfterPress);
            }

            int Reluctance(Selectable control) => presses.GetValueOrDefault(control.SceneObject.Path) + HandicapOf(control, place);

            void Press(Selectable control)
            {
                var path = control.SceneObject.Path;
                Log.Info($"Looking for the {place.Name}: {path}");
                presses[path] = presses.GetValueOrDefault(path) + 1;
                player.ClickAt(Controls.PointOn(control)!.Value);
                if (control is TextField)
                    player.Type("Bo");
            }
        }
    }

    private static int HandicapOf(Selectable control, Destination place) => place.IsSignedBy(control) ? SignHandicap
        : Closers.Contains(control.SceneObject.Name, StringComparer.OrdinalIgnoreCase) ? CloserHandicap
        : AnyHandicap;
}
