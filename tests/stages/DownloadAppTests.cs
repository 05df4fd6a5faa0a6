/*
 * Checks the timing of the DownloadApp stage: the button and the hint hand appear after the camera
 * move, a tap starts the download, and the win follows the home screen.
 */
using Runtime.Stages.DownloadApp;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class DownloadAppTests
{
    [Fact]
    public void TheButtonWaitsForTheCameraAndTheWinFollowsTheDownload()
    {
        using var stage = new StageUnderTest("DownloadApp");
        var duration = Player.Watch<AppDownloaderView>().downloadDuration;

        stage.Player.Until(() => Player.Target("downloadButton") != null);
        Assert.Equal(2, stage.Seconds, 0.05);
        Assert.True(Player.Sees("tutHand"));

        // The point is kept because the second tap must land on the same spot even if the button
        // is no longer a target.
        var button = Player.Target("downloadButton")!.Point;
        stage.Player.TapAt(button);
        var tapped = stage.Seconds;
        Assert.False(Player.Sees("tutHand"));
        // A second tap must not disturb the download, whose length is still measured from the
        // first.
        stage.Player.TapAt(button);

        stage.Player.Until(() => Player.Sees("home screen"));
        Assert.Equal(duration, stage.Seconds - tapped, 0.05);
        Assert.Equal(2.5, stage.TimeUntilOutcome(), 0.05);
    }

    [Fact]
    public void AnAdvertThatHoldsTheGameStillDoesNotHoldBackTheReportOfTheMoveToThePhone()
    {
        using var stage = new StageUnderTest("DownloadApp");
        // With game time stopped, the hand can appear after two seconds only if the wait runs on
        // unscaled time.
        Clock.Scale = 0;

        stage.Player.Until(() => Player.Sees("tutHand"));
        Assert.Equal(2, stage.Seconds, 0.05);
    }
}
