/*
 * Plays the Disco stage through its right, wrong and rewarded answers. A walk-in, a tip-off and
 * the arrival of the press lead to the question; a right or wrong answer sends the couple to the
 * car in the yard, while the rewarded one charges through the photographers. The tests read the
 * floor, yard and camera views, and count logged screen transitions and outcomes to show that
 * nothing happens twice.
 */
using Runtime.Entity.Stages.Disco;
using Runtime.Stages.Disco;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class DiscoTests
{
    private static InsideDiscoHandlerView Floor => Player.Watch<InsideDiscoHandlerView>();
    private static DiscoBackDoorHandlerView Yard => Player.Watch<DiscoBackDoorHandlerView>();
    private static DiscoCameraHandlerView Shots => Player.Watch<DiscoCameraHandlerView>();

    [Fact]
    public void TheQuestionComesAfterTheWalkInTheTipOffAndThePressAndTheGetawayWinsOnce()
    {
        using var stage = new StageUnderTest("Disco");
        var walkIn = Player.Watch<DiscoStreetHandlerView>().walkInDuration;
        // All three signs must hold at once: the balloon, each photographer's flash and an answer
        // on screen. Times in the stage are measured from its start.
        Assert.Equal(
            walkIn + 8.25,
            stage.TimeUntil(() =>
                Player.Sees("balloon")
                && Floor.paparazziMen.All(man => man.camFlash.IsEmitting)
                && Player.Sees("answer")
            ),
            0.6
        );

        stage.Player.AnswerRightly();
        var answered = stage.Seconds;
        // The first transition belongs to the way in; the second is the cut to the yard, two
        // seconds after the answer.
        Assert.Equal(2, stage.TimeUntil(() => stage.Run.Logged("ScreenTransition").Count() == 2), 0.05);
        stage.Player.Until(() => Shots.brainCam.Live == Shots.backDoorCam);
        stage.TimeUntilOutcome();

        // Measured from the answer, so it spans the cut, the run and the drive up to the win, not
        // just the last wait.
        Assert.Equal(Yard.maleRunDuration + 6.5, stage.Seconds - answered, 0.1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Single(stage.Run.Logged("discobackdoormediator"));
        Assert.Equal(2, stage.Run.Logged("ScreenTransition").Count());
        // A right answer goes round the press, so no photographer may have fallen.
        Assert.All(Floor.paparazziMen, man => Assert.False(man.IsDown));
        // Both must hang from the car, or it would drive off without them.
        Assert.Same(Yard.car, Yard.male.Object.Parent);
        Assert.Same(Yard.car, Yard.female.Object.Parent);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void TheWayToTheCallerWaitsOnGameTimeAndTheTurnToThePressOnUnscaledTime(float timeScale)
    {
        using var stage = new StageUnderTest("Disco");
        Clock.Scale = timeScale;
        var ui = Player.Watch<DiscoUIHandlerView>();
        var at = new Dictionary<string, double>();
        // TryAdd keeps the first time a signal is raised, so a repeat cannot shift the
        // measurement.
        void Mark(Signal signal, string name) => signal.AddListener(() => at.TryAdd(name, stage.Seconds));
        Mark(ui.MadeScreenTransition, "in");
        Mark(Shots.FocusedOnPhoneCaller, "caller");
        Mark(ui.ShowedPhoneCallerText, "tip-off");
        Mark(Shots.FocusedToPaparazzi, "press");
        stage.Player.Until(() => at.ContainsKey("press"));

        // Three seconds of game time last 3 seconds at full speed and 6 at half speed. The two
        // steps after this one must take the same time at either speed.
        Assert.Equal((2 + 1) / timeScale, at["caller"] - at["in"], 0.05);
        Assert.Equal(2, at["tip-off"] - at["caller"], 0.05);
        Assert.Equal(1, at["press"] - at["tip-off"], 0.05);
    }

    [Fact]
    public void AWrongAnswerFleesTheSameWayAndTheDriveAwayBehindTheFailureWinsNothing()
    {
        using var stage = new StageUnderTest("Disco");
        stage.Player.AnswerWrongly();
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
        // Long enough for the run and the drive to finish behind the failure, so that a win
        // reported at their end would be caught.
        stage.Player.Wait(12);

        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.Equal(Shots.backDoorCam, Shots.brainCam.Live);
        Assert.Same(Yard.car, Yard.male.Object.Parent);
    }

    [Fact]
    public void TheChargeKnocksThePhotographersInItsWayFlatOntoTheFloorWhereTheyStay()
    {
        using var stage = new StageUnderTest("Disco");
        stage.Player.AnswerRewarded();
        Assert.Equal(Shots.paparazziFarCam, Shots.brainCam.Live);
        // Looks while the charge is under way, after bodies have fallen and before the outcome.
        stage.Player.Wait(1.9f);

        // The list is fixed at this moment, so the same men are checked again at the end and
        // getting up would be noticed.
        var down = Floor.paparazziMen.Where(man => man.IsDown).ToList();
        Assert.NotEmpty(down);
        foreach (var man in down)
        {
            Assert.False(man.Object.Require<Animator>().Enabled);
            Assert.False(man.collider.Enabled);
        }
        stage.TimeUntilOutcome();
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        foreach (var man in down)
        {
            // The hips must lie close to the floor: above 0.45 a man would not be flat, and below
            // -0.05 he would have sunk through it.
            var hips = man.Object.Require<Figure>()[Bone.Hips].Position.Y;
            Assert.InRange(hips, -0.05f, 0.45f);
        }
    }

    [Fact]
    public void ARightAnswerTakenWhileTheAdvertIsUpDrivesOffOnceAndTheLateGrantIsDropped()
    {
        using var stage = new StageUnderTest("Disco");
        var rewarded = stage.Player.AwaitAnswers().Single(button => button.Values.IsRewardedAnswer);
        stage.Player.Tap(rewarded.Object);
        stage.Player.Until(() => AdManager.Instance.IsShowing);
        // Sent straight to the signal, since the advert covers the buttons.
        Player.Watch<DiscoUIHandlerView>().SelectedAnswer.Dispatch(new AnswerButtonValues(true));
        stage.Player.Until(() => !AdManager.Instance.IsShowing);
        stage.Player.Wait(15);

        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // One transition for the way in and one for the getaway; a second getaway from the late
        // grant would add a third.
        Assert.Equal(2, stage.Run.Logged("ScreenTransition").Count());
        // The far camera belongs to the charge that the rewarded answer starts, so it must not be
        // live here.
        Assert.NotEqual(Shots.paparazziFarCam, Shots.brainCam.Live);
        Assert.All(Floor.paparazziMen, man => Assert.False(man.IsDown));
    }
}
