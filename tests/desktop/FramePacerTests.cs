/*
 * Checks how FramePacer turns the time between pictures into a number of world frames, sixty to
 * the second. The pacer carries unused time from one Advance to the next, so the calls within a
 * test form one run of time.
 */
using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void AMinuteIs3600FramesOnAnyDisplay(double hertz)
    {
        // At 59.94 hertz this makes 3596 calls, or 59.993 seconds and 3599.6 frames, so the range
        // below must allow for rounding.
        var frames = Enumerable.Range(0, (int)Math.Round(hertz * 60)).Sum(_ => pacer.Advance(1 / hertz));

        Assert.InRange(frames, 3598, 3601);
    }

    [Fact]
    public void AWobbling60HertzDisplayGetsOneFrameAPicture()
    {
        var frames = Enumerable.Range(0, 600).Select(i => pacer.Advance(1 / 60.0 + (i % 2 == 0 ? -0.002 : 0.002)));

        Assert.All(frames, count => Assert.Equal(1, count));
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.Advance(10));
        Assert.Equal(0, pacer.Advance(0.001));
        // Only the 0.001 seconds after the stall count towards the next frame, so nothing of the
        // ten seconds was carried over.
        Assert.Equal(1 / 60.0 - 0.001, pacer.SecondsUntilDue, precision: 6);
    }
}
