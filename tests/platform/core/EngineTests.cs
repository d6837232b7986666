namespace Nubbo.Platform.Tests;

public class EngineTests
{
    [Theory]
    [InlineData("https://example.com/policy?a=1", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("market://details?id=com.example.nubbo", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/yes", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help https://example.com", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreLinksAreOpened(string address, bool isOpened)
    {
        using var game = new TestGame();

        Application.OpenLink(address);

        Assert.Equal(isOpened ? [new Uri(address)] : [], game.OpenedLinks);
    }

    [Fact]
    public void WorkThatOutlivesItsRunDoesNotReachTheNext()
    {
        using var game = new TestGame();
        using var restarted = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var hasArrived = false;
        Threads.RunInBackground(() =>
        {
            restarted.Wait();
            Preferences.SetInt("late", 1);
            Threads.PostToMain(() => hasArrived = true);
            done.Set();
        });

        game.Restart();
        restarted.Set();
        Assert.True(done.Wait(TimeSpan.FromSeconds(30)));
        game.RunFrames();

        Assert.Equal((false, false), (hasArrived, Preferences.Has("late")));
    }
}
