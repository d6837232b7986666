/*
 * Checks which sounds start during a given moment of the game. The tests look a moment up by its
 * description in Moments or Controls, open the stage or scene, and pass the action to Ears.Of,
 * which watches the audio sources while the action runs and returns the names it heard. Whatever a
 * moment needs beforehand runs before Ears exists, so its sounds don't count. The descriptions in
 * the test data must match the dictionary keys exactly, or the lookup throws.
 */
using Nubbo.LocalServices;

namespace Nubbo.RescuePuzzle.Tests;

public class SoundTests
{
    /// <summary>
    /// The frog's x of 2 is the middle of the span from 1 to 3 that the spikes and pools below are
    /// given, so one layout serves the three falls.
    /// </summary>
    private static readonly StageLayout Drop = Puzzle.Safe with { Frogs = [new(2, 1)] };

    /// <summary>What is set up unheard, and then the moment that is listened to.</summary>
    private static readonly Dictionary<string, (StageLayout Stage, Action<TestGame> Before, Action<TestGame> Moment)> Moments = new()
    {
        ["a tap, which leaves no line"] = (Puzzle.Safe, Nothing, game => game.Draw((6, 2), (6.05f, 2))),
        ["a line let go"] = (Puzzle.Safe, Nothing, game => game.Scribble()),
        ["a bee's sting, the tears and the stage brought back"] = (Puzzle.Field, Scribble, DieAndComeBack),
        ["a fall on spikes"] = (Drop with { Spikes = [new(new(1, -2), new(3, -2))] }, Scribble, DieAndComeBack),
        ["a fall into water"] = (Drop with { Pools = [new(Liquid.Water, new(1, -1), new(3, -2))] }, Scribble, DieAndComeBack),
        ["a fall into toxic liquid"] = (Drop with { Pools = [new(Liquid.Toxic, new(1, -1), new(3, -2))] }, Scribble, DieAndComeBack),
        ["a win with two stars, and its collect screen"] = (Puzzle.Safe, RunDownWith(stars: 2), game => game.RunSeconds(3)),
        ["a win with three stars, and its bonus screen"] = (Puzzle.Safe, RunDownWith(stars: 3), game => game.RunSeconds(3)),
        ["collect"] = (Puzzle.Safe, WinWith(stars: 1), game => game.Click("Collect")),
        ["retry after a win"] = (Puzzle.Safe, CollectedWith(stars: 1), game => game.Click("Retry")),
        ["next after a win, with its ad"] = (Puzzle.Safe, CollectedWith(stars: 1), ClickWithAd("Next")),
        ["a claim of the bonus, with its ad"] = (Puzzle.Safe, WinWith(stars: 3), ClaimAndSeeTheCredit),
        ["no thanks to the bonus"] = (Puzzle.Safe, WinWith(stars: 3), ClickWithAd("No, thanks")),
        ["reload during the countdown"] = (Puzzle.Safe, Scribble, game => game.Click("retry")),
    };

    /// <summary>In the shipped scenes.</summary>
    private static readonly Dictionary<string, (StageID Scene, Action<TestGame> Moment)> Controls = new()
    {
        ["the first press, which puts the hand away"] = (StageID.BeelineGamePlay, PutTheHandAway),
        ["music off"] = (StageID.BeelineMainMenu, game => Switch(game, Setting<UISettingMusic>().onMusic)),
        ["music on"] = (StageID.BeelineMainMenu, game => Switch(game, Setting<UISettingMusic>().onMusic, Setting<UISettingMusic>().offMusic)),
        ["sounds off and on"] = (StageID.BeelineMainMenu, game => Switch(game, Setting<UISettingSound>().onSound, Setting<UISettingSound>().offSound)),
        ["play"] = (StageID.BeelineMainMenu, game => game.Click("Play")),
        ["a stage picked, with its ad"] = (StageID.BeelineChooseStage2, PickTheFirstStage),
        ["a skin bought and one refused"] = (StageID.BeelineShopPlayer, BuyOneSkinAndNotAnother),
        ["points for an ad"] = (StageID.BeelineShoColor, ClickWithAd("+15")),
    };

    [Theory]
    [InlineData("a tap, which leaves no line")]
    [InlineData("a line let go", PuzzleSounds.Bee)]
    [InlineData("a bee's sting, the tears and the stage brought back", PuzzleSounds.Lose, PuzzleSounds.Cry, PuzzleSounds.Stings)]
    [InlineData("a fall on spikes", PuzzleSounds.Lose, PuzzleSounds.Cry, PuzzleSounds.Stings)]
    [InlineData("a fall into water", PuzzleSounds.Lose, PuzzleSounds.Cry, PuzzleSounds.Stings)]
    [InlineData("a fall into toxic liquid", PuzzleSounds.Lose, PuzzleSounds.Cry, PuzzleSounds.Stings)]
    [InlineData("a win with two stars, and its collect screen", PuzzleSounds.Win, PuzzleSounds.Tick)]
    [InlineData("a win with three stars, and its bonus screen")]
    [InlineData("collect")]
    [InlineData("retry after a win")]
    [InlineData("next after a win, with its ad")]
    [InlineData("a claim of the bonus, with its ad")]
    [InlineData("no thanks to the bonus")]
    [InlineData("reload during the countdown")]
    public void EachMomentOfPlayMakesTheSoundsThatItsRuleNamesAndNoOther(string moment, params string[] heard)
    {
        var (stage, before, act) = Moments[moment];
        using var game = Puzzle.Play(stage);
        // This runs before anyone listens. A sound it leaves playing is noted as already started
        // and is not counted in the moment.
        before(game);

        // Repeats and order are ignored here: a sound that starts three times counts once, but one
        // that is not in the list fails the test.
        Assert.Equal(heard.Order(), Ears.Of(game, act).Distinct().Order());
    }

    [Theory]
    [InlineData("the first press, which puts the hand away")]
    [InlineData("music off")]
    [InlineData("music on", PuzzleSounds.Tune)]
    [InlineData("sounds off and on")]
    [InlineData("play")]
    [InlineData("a stage picked, with its ad")]
    [InlineData("a skin bought and one refused")]
    [InlineData("points for an ad")]
    public void TheOtherControlsAreSilentButForTheMusicSwitch(string moment, params string[] heard)
    {
        var (scene, act) = Controls[moment];
        using var game = Puzzle.Open(scene);

        // Unlike the test above, this one compares the raw list, so a sound that starts twice
        // would fail.
        Assert.Equal(heard, Ears.Of(game, act));
    }

    private static void Nothing(TestGame game)
    {
    }

    private static void PutTheHandAway(TestGame game)
    {
        // The hand is checked before and after the click, so that silence can't come from a press
        // that did nothing.
        Assert.True(Puzzle.Find<TutorialHand>().GuildHand.IsActive);
        game.Click(Screen.Center);
        Assert.False(Puzzle.Find<TutorialHand>().GuildHand.IsActive);
    }

    private static void ClaimAndSeeTheCredit(TestGame game)
    {
        ClickWithAd("Claim")(game);
        // Keeps listening after the ad has closed, so that a sound made while the bonus is
        // credited would be caught.
        game.RunSeconds(2);
    }

    private static void PickTheFirstStage(TestGame game)
    {
        game.Click(ChooseStageManager.Instance.buttons[0].SceneObject.Get<Button>());
        game.EndAd();
    }

    private static void BuyOneSkinAndNotAnother(TestGame game)
    {
        // A total of 120 pays for the first of these skins and leaves too little for the second,
        // so one moment covers a purchase and a refusal.
        Puzzle.Save.SaveTotalScore(120);
        game.Click(Puzzle.Find<Shop>().buttonSkinsListTemp[2].ButtonClick);
        game.Click(Puzzle.Find<Shop>().buttonSkinsListTemp[5].ButtonClick);
    }

    /// <summary>And lets the bees out, buzzing.</summary>
    private static void Scribble(TestGame game)
    {
        game.Scribble();
        game.RunFrames();
    }

    private static void DieAndComeBack(TestGame game)
    {
        // Waits for the death itself, whatever its cause, so the sting, the spikes and the liquids
        // share this method. The two seconds after it take in the tears and the return of the
        // stage.
        game.RunUntil(() => PlayerAnimation.IsAnyDead, 5);
        game.RunSeconds(2);
    }

    /// <summary>Draws the line and runs until the countdown has a second left.</summary>
    private static Action<TestGame> RunDownWith(int stars) => game =>
    {
        // Aims at the middle of a quarter of the bar: three stars use 0.5 / 4, an eighth of the
        // full length, and two stars use 1.5 / 4, three eighths. The line drawn below runs 0.2
        // further, and the middle leaves room for that.
        var ink = (3.5f - stars) * UI_StarBar.Instance.maxLineLength / 4;
        game.Draw((-7, 2), (-7 + ink, 2), (-6.8f + ink, 2));
        // Stops before the countdown ends, so the win falls inside the three seconds that are
        // listened to.
        game.RunUntil(() => CooldownTimer.Instance.cooldownTimer < 1);
    };

    private static Action<TestGame> WinWith(int stars) => game =>
    {
        game.Win(stars);
        // Lets the win and the arrival of its screen pass unheard, so that the next click finds
        // its button.
        game.RunSeconds(2.5);
    };

    private static Action<TestGame> CollectedWith(int stars) => game =>
    {
        WinWith(stars)(game);
        game.Click("Collect");
    };

    /// <summary>
    /// Returns an action instead of running one, so it can stand in the tables as it is or be
    /// called at once, as ClaimAndSeeTheCredit does.
    /// </summary>
    private static Action<TestGame> ClickWithAd(string button) => game =>
    {
        game.Click(button);
        game.EndAd();
    };

    /// <summary>
    /// Inactive objects are included because the arguments of Switch are worked out before it opens
    /// the settings panel.
    /// </summary>
    private static T Setting<T>() where T : Component => Scenes.Find<T>(includeInactive: true)!;

    /// <summary>Presses the switches, each an image with a button on it, in the settings panel.</summary>
    private static void Switch(TestGame game, params Image[] beds)
    {
        game.Click(Puzzle.Find<UISetting>().buttonSetting.Get<Button>());
        // The order matters: pressing the "on" image switches the setting off, and only then can
        // the "off" image switch it on again.
        foreach (var bed in beds)
            game.Click(bed.SceneObject.FindInChildren<Button>()!);
    }

    /// <summary>
    /// Notes each sound that starts, by its name in the puzzle's list, or by its object's name for any other. What an ad
    /// plays while it covers the game is the ad's.
    /// </summary>
    private sealed class Ears : Component
    {
        /// <summary>
        /// The sources found playing at the last look. One that is still in here doesn't count as a
        /// new start, so a sound restarted between two looks is not noted twice.
        /// </summary>
        private readonly HashSet<AudioSource> _playing = [];
        private readonly List<string> _heard = [];

        public static List<string> Of(TestGame game, Action<TestGame> moment)
        {
            var ears = new SceneObject("Ears").Add<Ears>();
            // A moment may load another scene, and the listener has to outlive that.
            ears.SceneObject.KeepAcrossScenes();
            // Takes in what is already playing without noting it, so only later starts are heard.
            ears.Listen(isHeard: false);
            moment(game);
            // One more run of frames lets the late update see sounds started by the moment's last
            // step. The list is a plain object and can be returned after the listener is
            // destroyed.
            game.RunFrames();
            ears.SceneObject.DestroyNow();
            return ears._heard;
        }

        private bool _wasAdUp;

        // The ad's close button clicks in the frame that takes the ad away.
        protected override void EveryLateFrame()
        {
            // Sources are followed even while an ad is up. Otherwise a sound that began under the
            // ad and outlasted it would look new once the ad had gone.
            Listen(isHeard: !_wasAdUp && !AdStage.Instance.IsTaken);
            // Set after listening, so during Listen it still holds the state of the frame before.
            _wasAdUp = AdStage.Instance.IsTaken;
        }

        private void Listen(bool isHeard)
        {
            foreach (var source in Scenes.FindAll<AudioSource>())
            {
                // A source that has stopped is forgotten, so its next start counts again. In the
                // branch below, Add has to come before isHeard, because the source must be
                // recorded even when it is not to be noted.
                if (!source.IsPlaying)
                    _playing.Remove(source);
                else if (_playing.Add(source) && isHeard)
                    _heard.Add(NameOf(source));
            }
        }

        private static string NameOf(AudioSource source) =>
            AudioManager.Instance.IfAlive()?.sounds.Find(sound => sound.source == source)?.name ?? source.SceneObject.Name;
    }
}
