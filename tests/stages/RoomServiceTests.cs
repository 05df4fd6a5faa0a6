/*
 * Plays the room service call, where three questions are answered in turn, and checks the outcome,
 * the sliding answer panels and the waiter's entrance. Tests either tap an answer, named by
 * question and then answer as in "answer 0.1", or call the view's AnswerButton directly where a
 * tap could not arrive. The view holds the choice in givenAnswer, with -1 for none, and moves on
 * to the next question or ends the stage from it.
 */
using Runtime.Views.Levels;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class RoomServiceTests
{
    private const string Scene = "RoomService";

    /// <summary>A frame and a tap's worth of slack on a timing.</summary>
    private const double Slack = 0.07;

    /// <summary>From the last answer to the waiter in the room: 1, 3.5, 1.5, 1.5 and 2 seconds.</summary>
    private const double LastAnswerToWin = 9.5;

    /// <summary>
    /// Only the first question has a losing answer, number 0, so both rows avoid it there and then
    /// vary the later two freely.
    /// </summary>
    [Theory]
    [InlineData("answer 0.1", "answer 1.0", "answer 2.0")]
    [InlineData("answer 0.2", "answer 1.1", "answer 2.2")]
    public void AnyAnswerToTheSecondAndThirdQuestionsIsTakenAndTheWaiterComesIn(params string[] answers)
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<RoomServiceView>();
        var start = view.transService.Position;
        foreach (var answer in answers)
            stage.Player.Tap(answer);
        Assert.InRange(stage.TimeUntilOutcome(), LastAnswerToWin - Slack, LastAnswerToWin + Slack);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Equal(1.5f, Vector3.Distance(start, view.transService.Position), 0.01f);
        // DeltaAngle brings the reading into the range from -180 to 180, so a door at 270 degrees
        // compares as -90.
        Assert.Equal(RoomServiceView.DoorOpen.Y, Scalar.DeltaAngle(0, view.transDoor.LocalEuler.Y), 0.5f);
    }

    [Fact]
    public void WaterForDinnerLosesASecondAfterTheAnswer()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("answer 0.0");
        Assert.InRange(stage.TimeUntilOutcome(), 1 - Slack, 1 + Slack);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        // The wrong answer ends the stage, so the second question must not have come up.
        Assert.False(Player.Sees("question 1"));
    }

    [Fact]
    public void TheFirstAnswerStandsAndATapWhileAPanelSlidesUpIsDropped()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<RoomServiceView>();
        stage.Player.Until(() => view.question_0.ActiveSelf);
        stage.Player.Wait(0.3f);
        // Confirms that the panel is still moving after 0.3 s. Without this the early press below
        // might hit a panel that has already arrived.
        Assert.NotEqual(RoomServiceView.PanelUpY, view.answers_0.AnchoredPosition.Y);
        // What the wrong answer's button does, while it is still on its way up.
        view.AnswerButton(RoomServiceView.WrongAnswer);
        // The early press is written down at first, but it must be wiped when the panel arrives;
        // hence the -1 and the missing outcome a second later.
        Assert.Equal(RoomServiceView.WrongAnswer, view.givenAnswer);
        stage.Player.Wait(1);
        Assert.Equal(-1, view.givenAnswer);
        Assert.Empty(stage.Outcomes);

        stage.Player.Tap("answer 0.1");
        // A wrong answer straight after a right one must neither replace it nor lose the stage.
        view.AnswerButton(RoomServiceView.WrongAnswer);
        Assert.Equal(1, view.givenAnswer);
        stage.Player.Until(() => view.question_1.ActiveSelf);
        Assert.Empty(stage.Outcomes);
    }

    [Fact]
    public void EveryPanelStartsHiddenAndNoneTakesATapOnceItIsParked()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<RoomServiceView>();
        var panels = new[] { view.answers_0, view.answers_1, view.answers_2 };
        // Each panel's active flag and height are compared as a pair: it has to be switched off
        // and already parked at the lower position.
        Assert.All(
            panels,
            panel =>
                Assert.Equal((false, RoomServiceView.PanelDownY), (panel.Object.ActiveSelf, panel.AnchoredPosition.Y))
        );
        Assert.All(
            new[] { view.question_0, view.question_1, view.question_2 },
            question => Assert.False(question.ActiveSelf)
        );

        stage.Player.Tap("answer 0.1");
        stage.Player.Until(() => view.question_1.ActiveSelf);
        Assert.False(view.question_0.ActiveSelf);
        // By the time the second question shows, the first panel must have finished its way down,
        // not merely have started it.
        Assert.Equal(RoomServiceView.PanelDownY, view.answers_0.AnchoredPosition.Y);
        // Parked, its buttons lie wholly below the screen: the panel's top is under the bottom edge.
        var top = view.answers_0.ScreenPoint(Anchor.Top).Y;
        Assert.True(top < 0, $"The parked panel reaches {top}.");
        // Half a second is enough for the next panel to come fully up.
        stage.Player.Wait(0.5f);
        Assert.Equal(RoomServiceView.PanelUpY, view.answers_1.AnchoredPosition.Y);
    }
}
