using Nubbo.Chapter;

namespace Nubbo.Playtest;

/// <summary>The steps from launch into each game.</summary>
public static class FrontDoor
{
    extension(Player player)
    {
        /// <summary>Accepts the consent question if it is still open, and waits until the cover has gone and ads have loaded.</summary>
        public MainLoadSceneGame ReachChooser()
        {
            player.WaitForScene(SceneNames.First);
            var firstScene = player.WaitFor<MainSceneHome>();
            if (!Preferences.Has(GameServices.AdAssignment.ConsentKey))
                player.AnswerConsent();
            player.WaitUntil(() => !firstScene.Loading.IsActive);
            player.WaitUntilAdsAreReady();
            return player.WaitFor<MainLoadSceneGame>();
        }

        /// <summary>From launch, or from the chooser.</summary>
        public HomeMenuView EnterHub()
        {
            player.Click(player.ReachChooser().ButtonGameNubbo!);
            return player.WaitForHub();
        }

        /// <summary>From launch, or from the chooser. Returns when the card battle's loading scene has opened.</summary>
        public void EnterCardBattle() => player.UnlockAndEnter(player.ReachChooser().ButtonGameMerge!, SceneNames.CardBattle);

        /// <summary>From launch, or from the chooser. Returns when the puzzle's menu has opened.</summary>
        public void EnterRescuePuzzle() => player.UnlockAndEnter(player.ReachChooser().ButtonGameBeelines!, SceneNames.RescuePuzzle);

        public HomeMenuView WaitForHub()
        {
            player.WaitForScene(SceneNames.Hub);
            return player.WaitFor<HomeMenuView>();
        }

        /// <summary>The first so many are stored and shown as passed, and no others.</summary>
        public void ExpectHubToShowAsDone(int chapters)
        {
            var hub = player.WaitForHub();
            player.Wait(1);
            player.Shoot("hub");
            var done = Nubbo.Framework.ZorLocalizationSystem.GetText("DONE");
            foreach (var entry in hub.ListChapterButton)
            {
                var isDone = entry.chapterNumber <= chapters;
                player.ExpectEqual(isDone, ChapterKeys.Get(entry.chapterNumber) == ChapterState.Passed);
                player.ExpectEqual(isDone, entry.Title.Text.EndsWith(done, StringComparison.Ordinal));
            }
        }

        /// <summary>In the hub: selects the chapter and presses Play.</summary>
        public void PressPlayOn(int chapter)
        {
            var hub = player.WaitForHub();
            player.Click(hub.ListChapterButton[chapter - 1].ThisButton);
            player.ExpectEqual(chapter, hub.ChapterNumber);
            player.Click(hub.PlayButton);
        }

        /// <summary>From the hub into a chapter that the toy gate lets through, until the player can move.</summary>
        public void EnterChapter(int chapter)
        {
            player.PressPlayOn(chapter);
            player.WaitForMap(chapter);
        }

        /// <summary>Sits out the map's intro and closes the tutorial if it is shown.</summary>
        public void WaitForMap(int chapter)
        {
            player.WaitForScene(SceneNames.Map(chapter));
            player.WaitUntil(() => Scenes.Find<AppearSceneView>() is null);
            if (Scenes.Find<TutorialView>() is { } tutorial)
                player.Click(tutorial.SkipButton);
            player.RunFrames(2);
        }

        /// <summary>Presses the back-home button of whichever game is open.</summary>
        public MainLoadSceneGame GoBackToChooser()
        {
            player.Click(player.WaitFor<MainLoadSceneGame>().ButtonBackHome!);
            return player.ReachChooser();
        }

        private void UnlockAndEnter(Button card, string scene)
        {
            if (!Preferences.Has(card.SceneObject.Name))
            {
                player.Click(card);
                player.WatchAd();
            }

            player.Click(card);
            player.WaitForScene(scene);
        }
    }
}
