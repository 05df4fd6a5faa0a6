/*
 * Checks the reel of pictures in the CreateMatch and ToughGirl scenes: where it stops, how long
 * the outcome takes and which texts show meanwhile. Reel.Hit and Reel.Miss, or a named route, make
 * the press, and the tests then let time run and read the screen.
 */
using Runtime.Entity.Stages.CreateMatch;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ReelTests
{
    /// <summary>
    /// A win must centre the picture at the saved index, and a lose another one: saved 2 stops on
    /// 0. An index past the end, such as 99, still has to give a picture, here number 4.
    /// </summary>
    [Theory]
    [InlineData(3, "win", 3)]
    [InlineData(0, "lose", 1)]
    [InlineData(2, "lose", 0)]
    // A negative hair makes the whole save damaged, which the shell's table of bad saves covers.
    [InlineData(99, "win", 4)]
    public void TheReelStopsOnHerHairOrElseOnAnother(int savedHair, string route, int picture)
    {
        using var stage = new StageUnderTest("CreateMatch", () => SaveFile.Save("hairIndex", savedHair));
        var cards = Player.Watch<GirlImagesParent>().girlImages;
        stage.Play(route);
        Assert.Equal(GameScreen.Centre.X, cards[picture].ScreenCentre.X, 0.5f);
    }

    [Fact]
    public void AMatchCountsUpToAHundredAndWinsThreeSecondsLater()
    {
        using var stage = new StageUnderTest("CreateMatch");
        Reel.Hit(stage.Player);
        stage.Player.Until(() => Player.Sees("matched"));
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        Assert.Equal("100%", Player.Watch<MatchedScreen>().txtMatchAmount.Text);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void MiasAnswerStandsInTheHeadersPlaceForAMoment(bool pressedAtOnce, bool headerAfter)
    {
        using var stage = new StageUnderTest("ToughGirl");
        Assert.True(Player.Sees("her answer"));
        Assert.False(Player.Sees("header"));
        if (pressedAtOnce)
        {
            Reel.Hit(stage.Player);
            // Guards the test itself: a later press could find the answer already gone by its own
            // timer and prove nothing.
            Assert.True(stage.Seconds < 2.6, $"The press came at {stage.Seconds:F2} s.");
            Assert.False(Player.Sees("her answer"));
        }
        // Past this wait the answer has run out. The header follows it only if nobody has pressed.
        stage.Player.Wait(2.7f);
        Assert.False(Player.Sees("her answer"));
        Assert.Equal(headerAfter, Player.Sees("header"));
    }

    [Fact]
    public void MissingTheToughGirlFailsASecondAfterThePress()
    {
        using var stage = new StageUnderTest("ToughGirl");
        Reel.Miss(stage.Player);
        Assert.Equal(1, stage.TimeUntilOutcome(), 0.05);
    }
}
