/*
 * Gives the puzzle's tests a running game and the gestures to play it. Open starts the game at a
 * scene with ads set up, and Play goes on from there by swapping a small layout into the stage
 * list and loading it. The extension methods turn world positions into pointer input, click
 * buttons by name and see ads through. The caller disposes of the game it gets.
 */
using Nubbo.App;
using Nubbo.GameServices;
using Nubbo.LocalServices;

namespace Nubbo.RescuePuzzle.Tests;

public enum AdEnd
{
    Watched,
    Left,
}

/// <summary>The shipped puzzle with ads running, and small stages in place of the real ones.</summary>
internal static class Puzzle
{
    public const int LastStage = 29;

    /// <summary>A frog on open ground at (2, -1.55).</summary>
    public static readonly StageLayout Field = new()
    {
        Frogs = [new(2, -1.55f)],
        Hive = new(-4, 0),
        Ground = [Slab(-9, 9, top: -2)],
    };

    /// <summary>The bees are walled in, so that any stroke wins.</summary>
    public static readonly StageLayout Safe = Field with
    {
        Hive = new(-7, -3.5f),
        Ground = [[new(-9, -2), new(9, -2), new(9, -2.5f), new(-9, -2.5f)], Slab(-30, 30, top: -4.5f)],
    };

    public static SaveLoadManager Save => SaveLoadManager.Instance;

    /// <summary>
    /// Corners run from the top left round to the bottom left; the base is fixed at -5, so top must
    /// lie above it.
    /// </summary>
    public static Vector2[] Slab(float left, float right, float top) => [new(left, top), new(right, top), new(right, -5), new(left, -5)];

    public static TestGame Open(StageID scene)
    {
        var game = new TestGame(NubboBuild.AddTo, firstScene: scene.ToString());
        AdsManager.Instance.Init();
        game.RunSeconds(0.5);
        return game;
    }

    public static TestGame Play(StageLayout layout, int stage = 0)
    {
        var game = Open(StageID.BeelineGamePlay);
        StageManager.Instance.stages[stage] = StageTemplate.Make(layout, stage);
        StageManager.Instance.LoadStage(stage);
        game.RunFrames();
        return game;
    }

    public static T Find<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    public static AudioSource Source(string sound) => AudioManager.Instance.sounds.Find(entry => entry.name == sound)!.source!;

    public static Vector2 OnScreen(float x, float y) => Camera.Main!.WorldToScreen(new(x, y, 0)).XY;

    extension(TestGame game)
    {
        public int InterstitialsShown => game.LogLines.Count(line => line == "ShowInterstitialAd");

        public void GoTo(StageID scene)
        {
            scene.Load();
            game.RunFrames(2);
        }

        /// <summary>Offers each point once, and keeps the button down.</summary>
        public void Trace(params (float X, float Y)[] points)
        {
            game.Press(OnScreen(points[0].X, points[0].Y));
            foreach (var (x, y) in points[1..])
                game.MoveMouse(OnScreen(x, y));
        }

        public void Draw(params (float X, float Y)[] points)
        {
            game.Trace(points);
            game.Release();
        }

        public void Scribble() => game.Draw((6, 2), (7, 2));

        /// <summary>On <see cref="Safe"/>.</summary>
        public void Win(int stars)
        {
            // Aims at the middle of a star's quarter: for 2 stars the ink is 1.5 / 4 of the
            // maximum, leaving 0.625, between 0.5 and 0.75.
            var ink = (3.5f - stars) * UI_StarBar.Instance.maxLineLength / 4;
            // The gauge lags one point, so the extra point 0.2 further on makes it count the ink.
            game.Draw((-7, 2), (-7 + ink, 2), (-6.8f + ink, 2));
            game.RunUntil(() => !CooldownTimer.Instance.isCooldown);
            // The countdown also stops at a death; this makes sure that it ended as a win.
            Assert.True(CooldownTimer.Instance.HasRunOut);
        }

        // Names are case-sensitive, so retry and Retry are different buttons; of several with one
        // name the last found is clicked.
        public void Click(string button) =>
            game.Click(Scenes.FindAll<Button>().Last(each => each.SceneObject.Name == $"{button} button"));

        public void EndAd(AdEnd end = AdEnd.Watched)
        {
            // An ad can be left as soon as it shows, but its finish button is pressed only once it
            // counts as watched.
            game.RunUntil(() => AdStage.Instance.Ad is { } ad && (end == AdEnd.Left || ad.IsWatched));
            game.Click(end == AdEnd.Left ? AdStage.Instance.Ad!.Skip : AdStage.Instance.Ad!.Finish);
            game.RunFrames(2);
        }
    }
}
