/*
 * Plays the LittleSecret stage through its living room and bedroom questions and checks the camera
 * cuts, the timing and the single reported outcome. The first answer leads through the corridor,
 * and the log line "IncreaseDialogIndex 0" is the sign that the bedroom question has been reached,
 * so tests wait for it before they answer again. Most answers are taps, but one test dispatches
 * the bedroom signal itself through Hub, and another swaps in its own dialogue to get an answer
 * that needs an advert.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Stages.LittleSecret;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class LittleSecretTests
{
    /// <summary>
    /// Text that comes into sight three seconds after the right bedroom answer and is gone just
    /// after the win.
    /// </summary>
    private const string Keepsake = "encore";

    [Fact]
    public void ItCountsItsTwoQuestionsAndWinsFiveSecondsAfterTheBedroomAnswer()
    {
        using var stage = new StageUnderTest("LittleSecret");
        // Read before any answer is given, so these are the counting lines of the load alone, in
        // the order they were logged.
        Assert.Equal(
            ["dialog index clear -1", "DialogRequestCommand", "IncreaseDialogIndex -1"],
            stage.Run.Log.Select(line => line.Text).Where(IsCounting)
        );
        var cameras = Player.Watch<LittleSecretCameraHandlerView>();
        stage.Player.AnswerRightly();
        Assert.Equal(0.5, stage.TimeUntil(() => cameras.brain.Live == cameras.corridorCam1), 0.05);

        stage.Player.UntilLogged("IncreaseDialogIndex 0");
        Assert.Equal(cameras.girlBedCam, cameras.brain.Live);
        Assert.False(Player.Watch<LittleSecretMalesView>().bedMale.ActiveSelf);
        stage.Player.AnswerRightly();
        // Three seconds to the keepsake and two more to the outcome make up the five from the
        // answer to the win.
        Assert.Equal(3, stage.TimeUntil(() => Player.Sees(Keepsake)), 0.05);
        Assert.Equal(cameras.bedRoomCam2, cameras.brain.Live);
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        stage.Player.Wait(0.1f);
        Assert.False(Player.Sees(Keepsake));
    }

    /// <summary>
    /// Both bedroom answers are tried, because after the first failure a right one must not add a
    /// success, nor a wrong one a second failure.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAWrongFirstAnswerTheBedroomIsStillVisitedButNothingMoreIsReported(bool rightInBed)
    {
        using var stage = new StageUnderTest("LittleSecret");
        stage.Player.AnswerWrongly();
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));

        // The failure screen covers the bedroom, so its answer comes by the signal that a tap would raise.
        stage.Player.UntilLogged("IncreaseDialogIndex 0");
        stage.Player.Wait(2);
        Hub().SelectedAnswerBedRoom.Dispatch(new AnswerButtonValues(rightInBed));
        // Longer than the five seconds that a right bedroom answer takes to win, so a late report
        // would be caught.
        stage.Player.Wait(8);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void ARewardedLivingRoomAnswerLeavesTheRoomOnlyWhenItsAdvertGrantsIt()
    {
        // Both living room answers are marked correct and only the second is rewarded, so whether
        // he leaves the room after that one depends on the advert alone.
        var assets = ContentLibrary
            .Create()
            .Add(
                "Data/Stages/LittleSecretDialog",
                () =>
                    DialogueFile.Parse<DateOfferDialogSO>(
                        "LittleSecret.json",
                        """
                        { "Dialogs": [
                          { "NpcSentence": "little_secret.lounge", "Answers": [
                            { "answer": "little_secret.lounge.show", "IsCorrectAnswer": true },
                            { "answer": "little_secret.bed.sing", "IsCorrectAnswer": true, "IsRewardedAnswer": true } ] },
                          { "NpcSentence": "little_secret.bed", "Answers": [
                            { "answer": "little_secret.bed.promise", "IsCorrectAnswer": true } ] } ] }
                        """
                    )
            );
        using var stage = new StageUnderTest("LittleSecret", assets: assets);
        var cameras = Player.Watch<LittleSecretCameraHandlerView>();
        TapRewarded(stage);
        stage.Player.Tap("btnCloseAdvert");
        // A granted answer cuts to the corridor after half a second, so three seconds with the
        // living room camera still live show that closing the advert granted nothing.
        stage.Player.Wait(3);
        Assert.Equal(cameras.livingRoomCam, cameras.brain.Live);

        // The same answer can be chosen again after the closed advert, and this time the advert is
        // left to run until it goes away by itself.
        TapRewarded(stage);
        stage.Player.Until(() => !AdManager.Instance.IsShowing);
        stage.Player.Until(() => cameras.brain.Live == cameras.corridorCam1);
        stage.Player.UntilLogged("IncreaseDialogIndex 0");
        stage.Player.AnswerRightly();
        // Called only to move the stage on to its outcome; the time it returns is not used.
        stage.TimeUntilOutcome();
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void HeWalksLongerThanTheFirstDipAndOpensTheDoorOnTheWay()
    {
        using var stage = new StageUnderTest("LittleSecret");
        var walk = Player.Watch<LittleSecretMalesView>().corridorMale;
        // The lower bound adds up to 2.1 seconds.
        Assert.InRange(walk.moveDuration, 0.5f + 0.5f + 1 + 0.1f, 10);
        Assert.InRange(walk.openDoorDelay, 0, walk.moveDuration - 0.1f);
        Assert.InRange(Player.Watch<LittleSecretUIHandlerView>().panel.answerButtonsParent.transitionDuration, 0, 0.5f);

        stage.Player.AnswerRightly();
        // Any rotation other than zero means that the door has begun to open, and at that moment
        // he must still be more than 0.3 from his target.
        stage.Player.Until(() => walk.door.Object.LocalEuler != Vector3.Zero);
        Assert.True(Vector3.Distance(walk.Object.Position, walk.targetPoint.Position) > 0.3f);
    }

    /// <summary>
    /// Returns only once the advert is showing, so a caller can close it or wait for its end
    /// straight away. It throws if none of the offered answers is rewarded.
    /// </summary>
    private static void TapRewarded(StageUnderTest stage)
    {
        stage.Player.Tap(stage.Player.AwaitAnswers().First(button => button.Values.IsRewardedAnswer).Object);
        stage.Player.Until(() => AdManager.Instance.IsShowing);
    }

    /// <summary>
    /// The clear and increase lines end in an index and are matched by their beginning, while the
    /// request line has to match in full.
    /// </summary>
    private static bool IsCounting(string line) =>
        line.StartsWith("dialog index clear", StringComparison.Ordinal)
        || line == "DialogRequestCommand"
        || line.StartsWith("IncreaseDialogIndex", StringComparison.Ordinal);

    /// <summary>
    /// Reads the signals from the current stage's context, so a StageUnderTest has to exist before
    /// the call.
    /// </summary>
    private static LittleSecret_Signals Hub() => StageUnderTest.Context.GetComponent<LittleSecret_Signals>()!;
}
