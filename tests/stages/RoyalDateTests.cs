/*
 * Plays the RoyalDate stage on its clock and checks when the car stops, when the girl's lines
 * change and how the stage ends. Each test builds its own StageUnderTest, acts through
 * stage.Player and reads the live views that Player.Watch finds, so the stage has to exist before
 * a view is looked up. TimeUntil plays on until a condition holds and returns the seconds that
 * took, so measurements chain, each starting where the one before stopped.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.RoyalState;
using Runtime.Stages.RoyalDate;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class RoyalDateTests
{
    [Fact]
    public void TheCarArrivesWithItsWheelsTurningAndEachRightAnswerLeadsToTheNextASecondLater()
    {
        using var stage = new StageUnderTest("RoyalDate");
        var wheels = Player.Watch<RoyalDateCarView>().wheels;
        var answers = Player.Watch<RoyalDateUIHandlerView>();
        Assert.All(wheels, wheel => Assert.True(wheel.IsTurning));
        stage.Player.Until(() => !wheels[0].IsTurning);
        // Counted from the start of the stage. The balloon's 7.5 s are counted from this moment,
        // which puts it at about 11 s.
        Assert.Equal(3.5, stage.Seconds, 0.05);
        Assert.All(wheels, wheel => Assert.False(wheel.IsTurning));

        // His door, his walk and his frown, her door, her step out, and a second on her face.
        Assert.Equal(0.6 + 1.6 + 1.5 + 1 + 0.8 + 1 + 1, stage.TimeUntil(() => Player.Sees("balloon")), 0.07);
        Assert.InRange(answers.panel.answerButtonsParent.transitionDuration, 0, 0.5f);
        // The first question is already up, so the list holds what follows each answer: two more
        // questions, then the closing line.
        foreach (var next in new[] { "level_36_quest_2", "level_36_quest_3", RoyalDateUIHandlerView.ClosingLine })
        {
            stage.Player.AnswerRightly();
            Assert.Equal(1, stage.TimeUntil(() => answers.txtGirlBalloon.Text == Terms.Text(next)), 0.05);
        }
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        // Single fails on a second outcome as well as on none, then hands the only one to
        // Contains.
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void AGrantThatComesWhileTheGameIsHeldStillLeavesTheNextQuestionUp()
    {
        using var stage = new StageUnderTest("RoyalDate");
        var answers = Player.Watch<RoyalDateUIHandlerView>();
        stage.Player.AwaitAnswers();

        // As an advert that grants its reward a while before it closes.
        Clock.Scale = 0;
        // Dispatching the signal directly grants the answer with the scale at 0, so the next
        // question can come up only if nothing on its way waits for scaled time.
        Hub().RewardedAnswerSelected.Dispatch();
        stage.Player.Wait(1.5f);
        Assert.Equal(Terms.Text("level_36_quest_2"), answers.txtGirlBalloon.Text);
        Clock.Scale = 1;

        // Neither the old balloon's shrink nor the old panel's slide out comes back over the new question.
        var panel = answers.panel.answerButtonsParent;
        // Two seconds checked frame by frame, because a short shrink or slide that had ended by
        // the last frame would escape a single check.
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            stage.Player.Wait(1f / Clock.FramesPerSecond);
            Assert.True(Player.Sees("balloon"));
            Assert.Equal(panel.inViewYPos, panel.Widget.AnchoredPosition.Y);
        }
        Assert.NotEmpty(stage.Player.AwaitAnswers());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SheSaysHerClosingLineASecondAfterTheLastQuestionHoweverManyThereAre(int questions)
    {
        const string question = """
            { "NpcSentence": "level_36_quest_1", "Answers": [{ "answer": "level_36_quest_1.park", "IsCorrectAnswer": true }] }
            """;
        // The dialogue is built from the theory's count, so 0 gives an empty Dialogs array and 1
        // gives a single question with one right answer.
        var assets = ContentLibrary
            .Create()
            .Add(
                "Data/Stages/RoyalDateDialog",
                () =>
                    DialogueFile.Parse<DateOfferDialogSO>(
                        "RoyalDate.json",
                        $$"""{ "Dialogs": [{{string.Join(", ", Enumerable.Repeat(question, questions))}}] }"""
                    )
            );
        using var stage = new StageUnderTest("RoyalDate", assets: assets);
        var answers = Player.Watch<RoyalDateUIHandlerView>();
        var cameras = Player.Watch<RoyalDateCameraHandlerView>();
        // With no questions there is no answer to time from, so the second is counted from her
        // camera going live.
        stage.Player.Until(() => cameras.brain.Live == cameras.girlCam);
        if (questions > 0)
            stage.Player.AnswerRightly();
        Assert.Equal(
            1,
            stage.TimeUntil(() => answers.txtGirlBalloon.Text == Terms.Text(RoyalDateUIHandlerView.ClosingLine)),
            0.05
        );
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    private static RoyalDate_Signals Hub() => StageUnderTest.Context.GetComponent<RoyalDate_Signals>()!;
}
