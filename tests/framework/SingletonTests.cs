/*
 * Checks the lifetimes of the singleton base classes: which object wins a slot, which survives a
 * scene load and what Instance yields when nothing is there. Spawn and LoadNextScene drive the
 * objects; the small sealed classes at the end give each base its own slot.
 */
using Tools.Singletons;

namespace Nubbo.Framework.Tests;

public class SingletonTests : FrameworkTest
{
    [Fact]
    public void TheFirstWinsAndADuplicateNeverStarts()
    {
        var (first, second) = (Spawn(new Kept()), Spawn(new Kept()));
        Game.RunFrames();
        LoadNextScene();

        Assert.Same(first, Kept.Instance);
        Assert.Equal((true, true, false, false), (first.IsAlive(), first.HasStarted, second.IsAlive(), second.HasStarted));
    }

    [Fact]
    public void ASceneLoadFreesTheSlotOfWhatDoesNotSurviveIt()
    {
        // As a child of another object, Kept goes with its scene, while one at the root survives.
        new SceneObject("Parent").AddChild("Child").Add<Kept>();
        Spawn(new Local());
        // Nothing was spawned for these two, so Instance creates them; of the pair, Lasting alone
        // outlives the load.
        var (found, lasting) = (Found.Instance, Lasting.Instance);
        Assert.Same(found, Found.Instance);
        LoadNextScene();

        Assert.False(Kept.Instance.IsAlive());
        Assert.Same(Spawn(new Local()), Local.Instance);
        Assert.NotSame(found, Found.Instance);
        Assert.Same(lasting, Lasting.Instance);
    }

    [Fact]
    public void TheHumbleKindsOnlyFindOrLetTheNewestLive()
    {
        Assert.Null(Humble.Instance);
        Game.ExpectError("The HumbleSingleton is not found (NULL) on scene");

        var old = Spawn(new Newest());
        Game.RunFrames();
        var young = Spawn(new Newest());
        LoadNextScene();
        Assert.False(old.IsAlive());
        Assert.Same(young, Newest.Instance);
    }

    [Fact]
    public void AnAssetSingletonNeedsExactlyOneLoadedAsset()
    {
        Assert.Null(Only.Instance);
        Game.ExpectError("Results length is 0 of");
        Resources.Load<Only>("A");
        Resources.Load<Only>("B");
        // With two assets loaded the choice would be open, so the result is null, as with none.
        Assert.Null(Only.Instance);
        Game.ExpectError("Results length is greater than 1 of");

        // The restart unloads both assets, and loading B alone then makes it the single match.
        Game.Restart();
        Assert.Same(Resources.Load<Only>("B"), Only.Instance);
    }

    [Fact]
    public void SettingsAreSetUpOnceInEachRun()
    {
        Lumo.Device.Init();
        Lumo.Device.Init();
        Assert.Equal(["<color=#0000ffff>----------Device---------- Initialized</color>"], Game.LogLines);
        Assert.True(Settings is { PasswordHashVal: true, SaltKeyVal: true, VIKeyVal: true, checksumKey.Length: 17 });
        // The flag must not carry over, or the next run would skip its setup.
        Game.Restart();
        Assert.False(Lumo.Device.IsInitialized);
    }

    protected override void Configure(GameBuild build) => build.AddResource("A", () => new Only()).AddResource("B", () => new Only());

    private sealed class Kept : MonoSingleton<Kept>
    {
        public bool HasStarted { get; private set; }

        /// <summary>
        /// Stays false for a duplicate, which is destroyed before it starts.
        /// </summary>
        protected override void WhenStarted() => HasStarted = true;
    }

    private sealed class Local : MonoSingletonLocal<Local>;

    private sealed class Found : ZorSingletonMB<Found>;

    private sealed class Lasting : PersistentSingleton<Lasting>;

    private sealed class Humble : HumbleSingleton<Humble>;

    private sealed class Newest : PersistentHumbleSingleton<Newest>;

    private sealed class Only : SingletonScriptableObject<Only>;
}
