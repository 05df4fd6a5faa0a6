/*
 * Checks the "Paparazzi" stage: when the answers appear, and what a right answer, a rewarded
 * advert and a wrong answer do to the pack and to the outcome. Most expected times are built from
 * the views' own durations, so a change of those settings does not break the tests. A camera flash
 * that still emits marks a man who has not been sent away.
 */
using Runtime.Entity.Stages.Paparazzi;
using Runtime.Stages.Paparazzi;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class PaparazziTests
{
    /// <summary>
    /// These look the views up at every read, so they follow the stage that is open. Read them only
    /// after the test has created its StageUnderTest.
    /// </summary>
    private static PaparazziMaleView Him => Player.Watch<PaparazziMaleView>();
    private static PaparazziUIHandlerView Answers => Player.Watch<PaparazziUIHandlerView>();
    private static IReadOnlyList<PaparazziMan> Pack => Player.Watch<PaparazziPeopleView>().paparazziMen;

    [Fact]
    public void TheAnswersComeWithoutALineOnceHeHasTurnedAndAShoutSendsThePackHomeAndWinsSixSecondsLater()
    {
        using var stage = new StageUnderTest("Paparazzi");
        var people = Player.Watch<PaparazziPeopleView>();
        // The steps run one after another: he walks, the pack runs in, he turns round, and one
        // more second passes before the answers.
        var arrival = Him.walkDuration + people.paparazziRunInDuration + Him.turnAroundDuration + 1;
        Assert.Equal(arrival, stage.TimeUntil(() => Player.Sees("answer")), 0.1);
        Assert.False(Player.Sees("balloon"));
        Assert.All(Pack, man => Assert.True(man.camFlash.IsEmitting));

        stage.Player.AnswerRightly();
        Assert.True(Answers.answerBalloon.Object.ActiveSelf);
        Assert.All(Pack, man => Assert.False(man.camFlash.IsEmitting));
        var answered = stage.Seconds;
        stage.Player.Wait(4);
        Assert.All(Pack, man => Assert.True(Vector3.Distance(man.Object.Position, man.photoPoint.Position) > 2));
        Assert.True(Answers.answerBalloon.Object.ActiveSelf);

        stage.TimeUntilOutcome();
        // Counted from the answer, so the four seconds waited above are part of the six.
        Assert.Equal(6, stage.Seconds - answered, 0.1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.False(Answers.answerBalloon.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void TheWalkAndTheTurnsRunOnGameTimeAndTheWaitsForThePackAndHisTemperOnUnscaledTime(float timeScale)
    {
        using var stage = new StageUnderTest("Paparazzi");
        Clock.Scale = timeScale;
        var runIn = Player.Watch<PaparazziPeopleView>().paparazziRunInDuration;
        // Only the walk and the turn are divided by the scale. If they took 3 s together, a scale
        // of 0.5 would make them 6 s, while the run-in and the final second keep their length.
        var arrival = (Him.walkDuration + Him.turnAroundDuration) / timeScale + runIn + 1;
        Assert.Equal(arrival, stage.TimeUntil(() => Player.Sees("answer")), 0.1);
    }

    [Fact]
    public void AGrantedAdvertPaysTheOnesWhoTakeMoneyAndSendsTheOthersStraightHome()
    {
        using var stage = new StageUnderTest("Paparazzi");
        stage.Player.AnswerRewarded();
        var granted = stage.Seconds;
        Assert.True(Him.moneyObject.ActiveSelf);
        Assert.Equal(1, Player.Watch<PaparazziCameraHandlerView>().brain.BlendTime);
        stage.Player.Wait(1.1f);

        // Makes sure that the pack has at least one man who refuses money; otherwise the loop
        // below would never check that case.
        Assert.Contains(Pack, man => !man.CanTakeBribe);
        foreach (var man in Pack)
        {
            var goal = man.CanTakeBribe ? man.walkPoint.Position : man.photoPoint.Position;
            // The two cases are opposites: a man who takes money must have reached his walk point
            // by now, and one who refuses must have left his photo point.
            Assert.Equal(man.CanTakeBribe, Vector3.Distance(man.Object.Position, goal) < 0.05f);
        }
        // The money shows for 4 s from the grant, and 1.1 s of that has already been waited.
        Assert.Equal(4 - 1.1, stage.TimeUntil(() => !Him.moneyObject.ActiveSelf), 0.1);
        stage.TimeUntilOutcome();
        Assert.Equal(6, stage.Seconds - granted, 0.1);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void AWrongAnswerTakenWhileTheAdvertIsUpLosesAndTheLateGrantPaysNobody()
    {
        using var stage = new StageUnderTest("Paparazzi");
        var rewarded = stage.Player.AwaitAnswers().Single(button => button.Values.IsRewardedAnswer);
        stage.Player.Tap(rewarded.Object);
        stage.Player.Until(() => AdManager.Instance.IsShowing);
        // The wrong answer is sent straight to the signal while the advert is up, so it is settled
        // before the advert's grant arrives.
        Answers.SelectedAnswer.Dispatch(new AnswerButtonValues(false));
        stage.Player.Until(() => !AdManager.Instance.IsShowing);
        // Ten seconds is longer than the six that a win takes, so a success caused by the late
        // grant would show up as a second outcome.
        stage.Player.Wait(10);

        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.False(Him.moneyObject.ActiveSelf);
        Assert.All(Pack, man => Assert.True(man.camFlash.IsEmitting));
    }
}
