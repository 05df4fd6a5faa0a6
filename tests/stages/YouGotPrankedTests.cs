/*
 * Plays the YouGotPranked stage from the Yes button to its outcome, once with a right answer and
 * once with a wrong answer that overtakes a reward. Taps go through stage.Player, and the two
 * views supply the state and the durations that the expected times are built from.
 */
using Runtime.Stages.YouGotPranked;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class YouGotPrankedTests
{
    private const string Scene = "YouGotPranked";

    [Fact]
    public void YesCountsOnceAndThePrankFollowsTheAnswer()
    {
        using var stage = new StageUnderTest(Scene);
        var (phone, widgets) = (Player.Watch<PrankPhoneUIView>(), Player.Watch<YouGotPrankedUIView>());
        var calls = 0;
        phone.ClickedYes.AddListener(() => calls++);
        // Switching the view off and on would leave a doubled click listener if enabling added one
        // that disabling did not remove. The count of 1 further down rules that out.
        phone.Enabled = false;
        phone.Enabled = true;
        stage.Player.Until(() => phone.btnYes.Interactable);
        Assert.Equal(1 + phone.btnYesRect.transitionDuration, stage.Seconds, 0.07);

        stage.Player.Tap("btnYes");
        Assert.False(phone.btnYes.Interactable);
        Assert.Equal(3, stage.TimeUntil(() => phone.girlScreen.ActiveSelf), 0.15);
        var shown = stage.Seconds;
        stage.Player.AwaitAnswers();
        // Counted from the girl's screen appearing: the view's own delay, 1.5 seconds, then the
        // slide of the answer buttons.
        Assert.Equal(
            widgets.showDelay + 1.5 + widgets.panel.answerButtonsParent.transitionDuration,
            stage.Seconds - shown,
            0.07
        );
        Assert.Equal(1, calls);

        stage.Player.AnswerRightly();
        Assert.Equal(3, stage.TimeUntil(() => Player.Sees("prank banner")), 0.15);
        Assert.False(Player.Sees("wig"));
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.07);
        Assert.False(Player.Sees("prank banner"));
    }

    [Fact]
    public void ARewardThatComesAfterAWrongAnswerIsIgnored()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("btnYes");
        var answers = stage.Player.AwaitAnswers();
        var widgets = Player.Watch<YouGotPrankedUIView>();
        stage.Player.Tap(answers.Single(answer => answer.Values.IsRewardedAnswer).Object);
        // The advert covers the answers, so no finger can do this.
        widgets.SelectedAnswer.Dispatch(new(IsCorrectAnswer: false));
        Assert.Single(stage.Outcomes);

        // Leaves the pending reward time to arrive. Single would then fail on a second outcome,
        // and the wig shows that the loss stood.
        stage.Player.Wait(9);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.True(Player.Sees("wig"));
        Assert.False(Player.Sees("prank banner"));
    }
}
