/*
 * Runs the calls of DateOffer, ConvinceHer and DatePlanning through right, wrong and rewarded
 * answers and checks when each reaction and outcome comes. The timing theories share one script,
 * and the InlineData rows hold each scene's seconds, written as sums of steps where several follow
 * each other. Player answers by kind, right, wrong or rewarded, so the tests do not depend on the
 * wording of a question. The other tests look at one scene's own details, such as hair, balloons,
 * markers and log lines.
 */
using Runtime.Stages.ConvinceHer;
using Runtime.Stages.DateOffer;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class VideoCallTests
{
    // Each of several waits in a row may end a frame late.
    private const double Slack = 0.07;
    /// <summary>
    /// Added to each time at which answers are awaited. DatePlanning's later times include it once
    /// more, because a further slide comes before its reaction.
    /// </summary>
    private const double Slide = 0.35;

    /// <summary>
    /// Both hungUp and lost count from the tap. For DatePlanning that gives answers at 1.1 + 0.35 =
    /// 1.45 seconds, the hang-up 0.5 + 0.35 + 1 = 1.85 after the tap and the loss 3.85 after it.
    /// </summary>
    [Theory]
    [InlineData("DateOffer", 2.1, 1, 3)]
    [InlineData("ConvinceHer", 2.1, 1, 2)]
    [InlineData("DatePlanning", 0.6 + 0.5, 0.5 + Slide + 1, 0.5 + Slide + 3)]
    public void AnswersReactOnArrivalAndAWrongOneEndsTheCall(string scene, double offered, double hungUp, double lost)
    {
        using var stage = new StageUnderTest(scene);
        stage.Player.AwaitAnswers();
        Assert.Equal(offered + Slide, stage.Seconds, Slack);

        stage.Player.AnswerWrongly();
        var tapped = stage.Seconds;
        stage.Player.Until(() => Player.Sees("call ended"));
        Assert.Equal(hungUp, stage.Seconds - tapped, Slack);
        // In DatePlanning a closing laugh follows the anger.
        var face = Player.Watch<CallGirlView>().animHumanoid.Object.Require<Figure>().Face.Shapes;
        Assert.True(face[(int)FaceShape.BrowsAngry] > 0.5f);
        Assert.Equal(0, face[(int)FaceShape.Smile], 0.01);
        // Only runs the stage to its end; the result is dropped because the loss is timed from the
        // tap, not from the hang-up.
        stage.TimeUntilOutcome();
        Assert.Equal(lost, stage.Seconds - tapped, Slack);
    }

    /// <summary>
    /// For DatePlanning the next answers are ready 2.35 + 0.35 = 2.7 seconds after a right one, and
    /// the win follows the third by 2.85.
    /// </summary>
    [Theory]
    [InlineData("DateOffer", 2, 2 + 1)]
    [InlineData("ConvinceHer", 2, 2 + 2 + 2)]
    [InlineData("DatePlanning", 0.5 + Slide + 1 + 0.5, 0.5 + Slide + 1 + 1)]
    public void ThreeRightAnswersWin(string scene, double nextOffered, double won)
    {
        using var stage = new StageUnderTest(scene);
        // Two rounds, each ending with fresh answers on offer. The third right answer stands
        // outside the loop because an outcome follows it instead.
        for (var question = 1; question < 3; question++)
        {
            stage.Player.AnswerRightly();
            var tapped = stage.Seconds;
            Assert.Equal(3, stage.Player.AwaitAnswers().Count);
            Assert.Equal(nextOffered + Slide, stage.Seconds - tapped, Slack);
        }
        stage.Player.AnswerRightly();
        Assert.Equal(won, stage.TimeUntilOutcome(), Slack);
    }

    [Theory]
    [InlineData("DateOffer", 3, true)]
    [InlineData("DatePlanning", 1, false)]
    public void MiaHasTheHairHeChoseAndTheTopHeEarned(string scene, int hair, bool hasReward)
    {
        // The save is written from a callback given to the constructor, since the scene has to
        // find it there when it sets up her looks.
        using var stage = new StageUnderTest(
            scene,
            () =>
            {
                SaveFile.Save("hairIndex", hair);
                SaveFile.Save(RewardKeys.Bra, hasReward);
            }
        );
        var mia = Player.Watch<DreamCallGirlView>();
        // Single proves that one hair is shown, and Same that it is the saved index.
        Assert.Same(mia.hairs[hair], Assert.Single(mia.hairs, each => each.ActiveSelf));
        Assert.Equal((!hasReward, hasReward), (mia.bra_0.ActiveSelf, mia.bra_1.ActiveSelf));
    }

    [Fact]
    public void MiaRepliesOnlyToARightAnswerAndNeverLaughsTheSameWayTwice()
    {
        using var stage = new StageUnderTest("DateOffer");
        var mia = Player.Watch<CamGirlView>();
        for (var question = 0; question < 3; question++)
        {
            stage.Player.AwaitAnswers();
            // Checked before each answer, so the last reply's balloon must have gone by the time
            // new answers arrive.
            Assert.False(mia.rtBalloon.Object.IsActive);
            stage.Player.AnswerRightly();
            stage.Player.Wait(0.6f);
            Assert.True(mia.rtBalloon.Object.IsActive);
            Assert.Equal($"Laugh{question}", mia.animFace.StateOf());
            Assert.Equal(1, Player.Watch<TypingManView>().anim.LayerWeight(1));
        }
    }

    [Fact]
    public void EachOfRoxysQuestionsLightsItsOwnMarkerAndOneWithoutLightsNone()
    {
        using var stage = new StageUnderTest("ConvinceHer");
        var answers = Player.Watch<ConvinceHerAnswerButtonsParentView>();
        // The list's order must be the order of the questions, with one right answer moving the
        // call on to the next marker.
        foreach (var marker in answers.shiningParticleList)
        {
            stage.Player.AwaitAnswers();
            Assert.Same(marker, Assert.Single(answers.shiningParticleList, each => each.IsEmitting));
            stage.Player.AnswerRightly();
        }
        // An index one past the last marker must put out the one still lit, and must not throw.
        answers.Shine(answers.shiningParticleList.Count);
        Assert.DoesNotContain(answers.shiningParticleList, each => each.IsEmitting);
    }

    [Fact]
    public void RoxyDancesForFiveSecondsAfterARewardedAnswer()
    {
        using var stage = new StageUnderTest("ConvinceHer");
        stage.Player.AnswerRewarded();
        Assert.Equal(5, stage.TimeUntilOutcome(), Slack);
        Assert.Single(stage.Run.Logged("DisplayRewarded:in_game_rewarded_convinceher"));
    }

    [Fact]
    public void PlanningLogsItsWayThroughTheWishes()
    {
        using var stage = new StageUnderTest("DatePlanning");
        stage.Play("win");
        Assert.Equal(4, stage.Run.Logged("Command Execute").Count());
        // The last word of each line is the result. Six checks are expected, and only the final
        // one is true.
        Assert.Equal(
            ["False", "False", "False", "False", "False", "True"],
            stage.Run.Logged("Command Has Quesiton ").Select(line => line.Text.Split(' ')[^1])
        );
    }
}
