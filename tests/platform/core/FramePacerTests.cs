/*
 * Feeds a FramePacer the times at which a display shows its pictures and counts the game frames it
 * hands out, 60 for each second. The pacer keeps state between calls, so the constructor first
 * gives it time 0 as the starting point.
 */
namespace Nubbo.Platform.Tests;

public class FramePacerTests
{
    private readonly FramePacer _pacer = new();

    public FramePacerTests() => _pacer.TakeDueFrames(0);

    /// <summary>
    /// At 25 pictures a second 2.4 frames fall due for each, so some get three. At 5 there would be
    /// 12 for each, and the cap makes the game run slow instead.
    /// </summary>
    [Theory]
    [InlineData(240, 600)]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(5, 50 * FramePacer.MostFramesPerPicture)]
    public void TenSecondsAreTheSameFramesOnAnyDisplayThatIsNotTooSlow(int picturesPerSecond, int frames) => Assert.Equal(
        frames, Enumerable.Range(1, 10 * picturesPerSecond).Sum(picture => _pacer.TakeDueFrames((double)picture / picturesPerSecond)));

    [Fact]
    public void AnUnevenSixtyHertzGetsOneFrameToEachPictureEvenAfterAStall()
    {
        // The stall yields one capped batch and the rest is dropped; otherwise the following
        // pictures would get more than one frame.
        Assert.Equal(FramePacer.MostFramesPerPicture, _pacer.TakeDueFrames(100));

        var times = Enumerable.Range(1, 100).Select(picture => 100 + picture / 60.0 + (picture % 2 == 0 ? 0.003 : -0.003));

        // ToList feeds each time to the pacer once and in order, before the checks begin.
        Assert.All(times.Select(_pacer.TakeDueFrames).ToList(), frames => Assert.Equal(1, frames));
    }
}
