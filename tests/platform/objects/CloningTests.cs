/*
 * Checks what a clone shares with its original, what it copies and what it leaves out. References
 * inside the copied tree must point at the copies, and references out of it stay as they were.
 * Signals follow the same rule through the objects their bound listeners capture. `Wired` and
 * `Holder` give the cloner a list, a nested object, a signal and a field marked `NotCloned` to
 * deal with.
 */
namespace Nubbo.Platform.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATemplateIsReadableButOnlyItsCloneIsCreatedAndAlreadyPlaced()
    {
        var journal = new Journal();
        var template = SceneObject.Template("bee", bee => journal.Watch(bee));
        _game.RunFrames();
        Assert.Equal("", journal.Take());
        // Even a search that includes inactive objects must not find a template.
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));

        var clone = template.Get<Probe>().Clone(new(1, 2, 3), Quaternion.Identity);

        // The clone writes into the template's journal, so that reference was shared and not
        // copied.
        Assert.Equal("bee(Clone).created bee(Clone).enabled", journal.Take());
        Assert.Equal(new(1, 2, 3), clone.Transform.Position);
    }

    [Fact]
    public void ReferencesIntoTheTreeAreAimedAtTheCopiesAndListsAreCopied()
    {
        var outside = new SceneObject("outside").Transform;
        var original = new SceneObject("root").Add<Wired>();
        var child = original.SceneObject.AddChild("child").Transform;
        original.Targets = [child, outside];
        original.Slot = new() { Target = child };
        original.Cache = [1];

        var clone = original.Clone();

        Assert.Equal([clone.Transform.Children[0], outside], clone.Targets);
        Assert.Same(clone.Transform.Children[0], clone.Slot.Target);
        Assert.Equal([child, outside], original.Targets);
        Assert.Empty(clone.Cache);
    }

    [Fact]
    public void AClonedListenerKeepsWhatItHasCapturedEvenIfThatCannotBeCopied()
    {
        var heard = new HashSet<string>();
        var button = new SceneObject("button").Add<Button>();
        button.Clicked.Bind(() => heard.Add(button.SceneObject.Name));

        // The listener captures both `button` and `heard`. The name heard is the clone's, so the
        // first was aimed at the copy, while the set remained the same object.
        button.Clone().Clicked.Raise();

        Assert.Equal(["button(Clone)"], heard);
    }

    [Fact]
    public void ACloneKeepsBoundListenersAimedAtItselfAndNoAddedOnes()
    {
        var original = new SceneObject("root").Add<Wired>();
        original.Clicked.Bind(original.CountOne);
        original.Clicked.Bind(() => original.Count += 10);
        original.Clicked.Add(() => original.Count += 100);

        var clone = original.Clone();
        clone.Clicked.Raise();
        // The clone counts 1 from `CountOne` and 10 from the bound lambda. The 100 would come from
        // `Add`, whose listeners are not carried over.
        Assert.Equal((0, 11), (original.Count, clone.Count));

        original.Clicked.RemoveAll();
        original.Clicked.Raise();
        // `RemoveAll` takes away only what `Add` put in; the bound listeners stay and again give 1
        // + 10.
        Assert.Equal(11, original.Count);
    }

    private sealed class Wired : Component
    {
        public List<Transform> Targets = [];
        public Holder Slot = new();
        public int Count;

        [NotCloned]
        public List<int> Cache = [];

        public Signal Clicked { get; } = new();

        public void CountOne() => Count++;
    }

    private sealed class Holder
    {
        public Transform? Target;
    }
}
