/*
 * Checks the ExBoyfriend stage on both endings: his animated retorts after right answers, and the
 * order in which he and she walk off after a wrong one. Animator states and positions are polled
 * through TimeUntil, so each expected time starts where the previous wait stopped.
 */
using Runtime.Stages.ExBoyfriend;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ExBoyfriendTests
{
    [Fact]
    public void HisRetortsAlternateAndEachWaitsForTheAnswersToLeave()
    {
        using var stage = new StageUnderTest("ExBoyfriend");
        var him = Player.Watch<EXBCharacterView>().Object.Require<Animator>();
        var widgets = Player.Watch<EXBUIHandlerView>();
        stage.Player.Until(() => Player.Sees("balloon"));
        Assert.Equal(5.25, stage.Seconds, 0.07);

        // Three right answers are needed to see the alternation come back round to the first
        // retort.
        foreach (var retort in new[] { "Argument1", "Argument2", "Argument1" })
        {
            stage.Player.AwaitAnswers();
            // The bubble is mirrored on X, yet its text must end up with a world scale of one, or
            // the words would read backwards.
            Assert.Equal(new Vector3(-1, 1, 1), widgets.exTextRect.Object.LocalScale);
            Assert.Equal(Vector3.One, widgets.txtEx.Object.WorldScale);
            stage.Player.AnswerRightly();
            // The retort may start only after half a second plus the answers' slide, whose length
            // is read from the panel.
            Assert.Equal(
                0.5 + widgets.panel.answerButtonsParent.transitionDuration,
                stage.TimeUntil(() => him.StateOf() == retort),
                0.15
            );
        }
        Assert.Equal(4, stage.TimeUntilOutcome(), 0.07);
    }

    [Fact]
    public void AfterAWrongAnswerBothLeaveHimStanding()
    {
        using var stage = new StageUnderTest("ExBoyfriend");
        var (ex, her) = (Player.Watch<EXBExBoyfriendView>(), Player.Watch<EXBFemaleView>());
        stage.Player.AnswerWrongly();

        stage.Player.Until(() => her.Object.Position != her.walkInPos);
        // She sets off first and he follows 1.5 s later. The small distance allowed keeps rounding
        // from counting as a step. The outcome comes 1.5 s after his start, so about 3 s after
        // hers.
        Assert.Equal(1.5, stage.TimeUntil(() => Vector3.Distance(ex.Object.Position, ex.walkInPos) > 0.001f), 0.1);
        Assert.Equal(1.5, stage.TimeUntilOutcome(), 0.1);
    }
}
