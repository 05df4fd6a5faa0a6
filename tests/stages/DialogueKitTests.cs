/*
 * Follows a rewarded answer in DateOffer from the tap, through its advert, to the grant, and
 * checks when that grant may still count. WithAdvertUp brings a stage to the moment the advert
 * shows; each test then closes the advert, answers by another way or restarts the level, and looks
 * at the dance and the reported outcomes. The last test leaves adverts aside and checks that a
 * failed stage reports nothing more.
 */
using Runtime.Stages.DateOffer;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

/// <summary>What every conversation does, seen in DateOffer.</summary>
public sealed class DialogueKitTests
{
    /// <summary>
    /// The dance is the visible sign that a grant was taken. The view is looked up on each read, so
    /// after a reload this asks the new scene.
    /// </summary>
    private static bool IsDancing => Player.Watch<CamGirlView>().animHumanoid.StateOf() == "Twerk";
    private static DateOfferContext Context => Player.Watch<DateOfferRoot>().typedContext;

    [Fact]
    public void AnAdvertClosedEarlyLeavesTheQuestionOpenForAnotherTry()
    {
        using var stage = WithAdvertUp();
        stage.Player.Tap("btnCloseAdvert");
        stage.Player.Wait(5);
        Assert.False(IsDancing);
        Assert.Equal(3, stage.Player.AwaitAnswers().Count);

        stage.Player.AnswerRewarded();
        // The second advert is watched to its end, and the win follows four seconds later. The two
        // log entries below are the closed advert and this one.
        Assert.Equal(4, stage.TimeUntilOutcome(), 0.05);
        Assert.True(IsDancing);
        Assert.Equal(2, stage.Run.Logged("DisplayRewarded:in_game_rewarded_dateoffer").Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGrantIsDroppedWhenItsQuestionHasBeenAnsweredMeanwhile(bool rightly)
    {
        using var stage = WithAdvertUp();
        // The answer is dispatched straight to the signal because the advert is still up.
        Player.Watch<AnswerButtonsParentView>().SelectedAnswer.Dispatch(new AnswerButtonValues(rightly));
        stage.Player.Wait(10);

        Assert.False(IsDancing);
        // A wrong answer may rightly report a failure, so success is the one outcome ruled out for
        // both cases.
        Assert.DoesNotContain(stage.Outcomes, line => line.Contains(Outcomes.Success));
    }

    [Fact]
    public void AGrantDoesNotLandOnTheReloadedScene()
    {
        using var stage = WithAdvertUp();
        // Kept so that the wait below can tell when the old scene's root is gone.
        var before = Player.Watch<DateOfferRoot>();
        Context.GetComponent<Level_Signals>()!.LevelRestart.Dispatch();
        stage.Player.Until(() => !before.Object.Exists && !SceneChange.IsUnderWay);
        // Proves that the advert outlived its scene; otherwise no grant would be pending and the
        // checks below would pass for nothing.
        Assert.True(AdManager.Instance.IsShowing);
        stage.Player.Wait(10);

        Assert.False(IsDancing);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void AStageThatHasFailedReportsNothingFurther()
    {
        using var stage = new StageUnderTest("DateOffer");
        stage.Play("lose");
        var model = Context.GetComponent<IDateOfferModel>()!;
        // The model is called directly, past the user interface, with a late success and then a
        // second failure. Neither may add to the one outcome that losing has already reported.
        model.StageSuccess();
        stage.Player.Wait(5);
        model.StageFail();
        stage.Player.Wait(5);

        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    /// <summary>
    /// Answers the first question rightly, since the rewarded answer is tapped on the one after it.
    /// Single throws unless exactly one such answer is offered. The caller owns the returned stage
    /// and must dispose it.
    /// </summary>
    private static StageUnderTest WithAdvertUp()
    {
        var stage = new StageUnderTest("DateOffer");
        stage.Player.AnswerRightly();
        var rewarded = stage.Player.AwaitAnswers().Single(button => button.Values.IsRewardedAnswer);
        stage.Player.Tap(rewarded.Object);
        stage.Player.Until(() => AdManager.Instance.IsShowing);
        return stage;
    }
}
