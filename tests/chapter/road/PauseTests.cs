namespace Nubbo.Chapter.Tests;

public sealed class PauseTests : Adventure
{
    /// <summary>As a slow window hands them over: P and Enter, pressed one after the other, in one frame.</summary>
    [Fact]
    public void EnterThatComesWithThePausesPInOneFrameIsTheResumes()
    {
        Launch("Chapter 1");
        var devices = Game.Engine.Input;
        devices.SetKey(Key.P, isDown: true);
        devices.SetKey(Key.Enter, isDown: true);
        devices.SetKey(Key.P, isDown: false);
        devices.SetKey(Key.Enter, isDown: false);
        Game.RunFrames(3);

        Assert.Equal((false, 1), (IsOpen<PauseView>(), Time.Scale));
    }

    [Fact]
    public void ThePThatPausesDoesNotAlsoResume()
    {
        Launch("Chapter 1");
        Game.Tap(Key.P);
        Game.RunFrames(2);

        Assert.Equal((true, 0), (IsOpen<PauseView>(), Time.Scale));
        Game.Tap(Key.P);
        Assert.Equal((false, 1), (IsOpen<PauseView>(), Time.Scale));
    }
}
