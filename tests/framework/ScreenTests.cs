/*
 * Checks that one manager shows one page at a time, calls the pages' hooks in order and steps back
 * through remembered pages. Each Page writes its hook calls to the shared _calls list, and Shown
 * names the page that is active.
 */
namespace Nubbo.Framework.Tests;

public class ScreenTests : FrameworkTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void SwitchesRunTheHooksInOrderAndGoBackThroughTheHistory()
    {
        Assert.Null(ZorViewManagement.GetView<Page>());
        Page[] pages = [.. "ABC".Select(name => new SceneObject($"{name}").Add(new Page { Calls = _calls }))];
        Spawn(new ZorViewManagement { _views = pages, _startingView = pages[0] });
        // A second manager must change nothing: its starting page C stays out of the calls.
        Spawn(new ZorViewManagement { _startingView = pages[2] });
        Game.RunFrames();
        ZorViewManagement.Show(pages[1], remember: true);
        Assert.Equal(["A init", "A will show", "A will hide", "B init", "B will show"], _calls);

        ZorViewManagement.Show(pages[2], remember: true);
        // The history holds A and B; the third step finds it empty and A stays.
        foreach (var expected in "BAA")
        {
            ZorViewManagement.ShowLast();
            Assert.Equal($"{expected}", Shown());
        }

        Assert.Same(pages[0], ZorViewManagement.GetView<ZorView>());
        ZorViewManagement.Show<Page>(remember: false);
        Assert.Equal("C", Shown());

        string Shown() => pages.Single(page => page.SceneObject.IsActive).SceneObject.Name;
    }

    private sealed class Page : ZorView
    {
        public List<string> Calls;

        public override void InitView() => Calls.Add($"{SceneObject.Name} init");

        public override void WillShow() => Calls.Add($"{SceneObject.Name} will show");

        public override void WillHide() => Calls.Add($"{SceneObject.Name} will hide");
    }
}
