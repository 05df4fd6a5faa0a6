/*
 * Plays the HotTub stage from the dialogue answer to the catch of the swimsuit, and checks when it
 * can be tapped, where the hand hint goes and how the stage ends. The game tests answer first and
 * then follow the swimsuit's _bikiniState, since a tap counts only while it is Clickable.
 * Positions in the world are turned into screen points by Spot just before they are used. Delays
 * are differences of stage.Seconds, taken from the answer or from the tap.
 */
using Runtime.Stages.HotTub;
using Smitten.Playtest;
using static Runtime.Stages.HotTub.HotTubBikiniView;

namespace Smitten.Tests.Stages;

public sealed class HotTubTests
{
    [Fact]
    public void TheSwimsuitComesUpOnceWhereItSankAndOnlyThenDivesAndSurfacesForTheGame()
    {
        using var stage = new StageUnderTest("HotTub");
        var swimsuit = Player.Watch<HotTubBikiniView>();
        Assert.True(swimsuit.deepOffset < 0);
        // Before the answer it waits straight below its start position, which the negative offset
        // above guarantees.
        Assert.Equal(swimsuit.startPosition + new Vector3(0, swimsuit.deepOffset, 0), swimsuit.Object.Position);
        // A shown time of zero means that it has not been shown yet.
        var (shown, swam) = (0.0, 0);
        swimsuit.ShowedBikini.AddListener(() => shown = stage.Seconds);
        Player.Watch<HotTubMaleView>().SwamToFemale.AddListener(() => swam++);

        stage.Player.AnswerRightly();
        stage.Player.Until(() => shown > 0);
        Assert.Equal(EBikiniState.None, swimsuit._bikiniState);
        // The 3 is a number of decimal places and not a tolerance: the distance must round to
        // 0.000.
        Assert.Equal(0, Vector3.Distance(swimsuit.startPosition, swimsuit.Object.Position), 3);
        // Up at its first spot it is not yet in play: a tap there catches nothing.
        stage.Player.TapAt(Spot(swimsuit));
        Assert.Equal(EBikiniState.None, swimsuit._bikiniState);

        stage.Player.Until(() => swimsuit._bikiniState == EBikiniState.Clickable);
        // The first time it can be caught it is at one of the swim points, so it has left the spot
        // where it was shown.
        Assert.Contains(swimsuit.Object.Position, swimsuit.swimPoints.Select(point => point.Position));
        Assert.Equal(1, swam);
    }

    [Fact]
    public void TapsOnTheWaterOrOnARisingSwimsuitCostNothingAndTheHandIsPutWhereItCameUp()
    {
        using var stage = new StageUnderTest("HotTub");
        var (swimsuit, ui) = (Player.Watch<HotTubBikiniView>(), Player.Watch<HotTubUIHandlerView>());
        stage.Player.AnswerRightly();
        // The height check picks a transition in which the swimsuit is below its starting height,
        // so the tap that follows meets it under way and not at rest.
        stage.Player.Until(() =>
            swimsuit._bikiniState == EBikiniState.Transition && swimsuit.Object.Position.Y < swimsuit.startPosition.Y
        );
        stage.Player.Until(() => swimsuit._bikiniState == EBikiniState.Transition);
        stage.Player.TapAt(Spot(swimsuit));
        Assert.NotEqual(EBikiniState.Caught, swimsuit._bikiniState);

        stage.Player.Until(() => swimsuit._bikiniState == EBikiniState.Clickable);
        Assert.True(ui.tutorial.Object.ActiveSelf);
        // With zero decimal places the distance has to round to 0, so the hand's pivot lies within
        // about half a pixel of the swimsuit.
        Assert.Equal(0, Vector2.Distance(Spot(swimsuit), ui.tutorial.ScreenPoint(ui.tutorial.Pivot)), 0);
        // A near miss: 0.6 to the side and 0.6 in depth from the swimsuit, projected to the
        // screen.
        stage.Player.TapAt(
            Camera.Main!.WorldToScreen(swimsuit.Object.Position + new Vector3(0.6f, 0, 0.6f)).AsVector2()
        );
        Assert.Equal(EBikiniState.Clickable, swimsuit._bikiniState);

        // Left up, it dives at the end of its time and the hand goes with it; then it surfaces again.
        stage.Player.Until(() => swimsuit._bikiniState != EBikiniState.Clickable);
        Assert.False(ui.tutorial.Object.ActiveSelf);
        stage.Player.Until(() => swimsuit._bikiniState == EBikiniState.Clickable);
        // Neither the ignored taps nor a whole surfacing without a catch has ended the stage.
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void ACatchFliesToHerAndWinsFourSecondsAfterTheTap()
    {
        using var stage = new StageUnderTest("HotTub");
        var (swimsuit, ui) = (Player.Watch<HotTubBikiniView>(), Player.Watch<HotTubUIHandlerView>());
        var caught = 0;
        swimsuit.CaughtBikini.AddListener(() => caught++);
        // Asks the list anew on each call. It gives null while the swimsuit is not a target, and
        // throws if it were listed twice.
        TapTarget? Listed() => TapTarget.All().SingleOrDefault(target => target.Object == swimsuit.Object);
        stage.Player.AnswerRightly();
        stage.Player.Until(() => swimsuit._bikiniState == EBikiniState.Hiding);
        Assert.Null(Listed());
        stage.Player.Until(() => swimsuit._bikiniState == EBikiniState.Clickable);
        // It is on the screen's list while it can be caught, and a tap where it is listed catches it.
        stage.Player.Press(Listed()!.Point);
        // Taken between press and release because both delays below count from the finger going
        // down.
        var tapped = stage.Seconds;
        stage.Player.Release();
        Assert.Equal(EBikiniState.Caught, swimsuit._bikiniState);
        Assert.Null(Listed());

        stage.Player.Until(() => caught > 0);
        Assert.Equal(1, stage.Seconds - tapped, 0.05);
        Assert.True(ui.rectEndOfDate.Object.ActiveSelf);
        Assert.False(ui.tutorial.Object.ActiveSelf);
        stage.TimeUntilOutcome();
        // Four seconds from the tap, of which the first passed before CaughtBikini was raised, so
        // three lie between that signal and the win.
        Assert.Equal(4, stage.Seconds - tapped, 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.False(ui.rectEndOfDate.Object.ActiveSelf);
        Assert.Equal(Player.Watch<HotTubCameraHandlerView>().coupleCam, Player.Watch<CameraBrain>().Live);
    }

    [Fact]
    public void AfterAWrongAnswerTheGameStillPlaysButACatchWinsNothing()
    {
        using var stage = new StageUnderTest("HotTub");
        stage.Player.AnswerWrongly();
        var answered = stage.Seconds;
        stage.TimeUntilOutcome();
        Assert.Equal(3, stage.Seconds - answered, 0.1);

        HotTubBot.Catch(stage.Player);
        // Longer than the four seconds that a catch needs to win, so a late success would show up
        // as a second outcome.
        stage.Player.Wait(6);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Theory]
    [InlineData(false, "swimsuit")]
    [InlineData(true, "retro swimsuit")]
    public void SheWearsTheRetroSwimsuitOnceItIsEarned(bool isEarned, string outfit)
    {
        using var stage = new StageUnderTest("HotTub", () => SaveFile.Save(RewardKeys.WinterBikini, isEarned));
        var costume = Player.Watch<WinterGirlCostume>();
        stage.Player.Wait(0.5f);
        // Single with a condition fails if both suits are active as well as if neither is.
        Assert.Equal(outfit, Assert.Single([costume.costume_Main, costume.costume_Bikini], suit => suit.IsActive).Name);
    }

    /// <summary>
    /// Worked out at the moment of the call, so a result kept over several frames would no longer
    /// match a swimsuit or camera that has moved.
    /// </summary>
    private static Vector2 Spot(HotTubBikiniView swimsuit) =>
        Camera.Main!.WorldToScreen(swimsuit.Object.Position).AsVector2();
}
