/*
 * Checks the timing, reactions and endings of the EndOfTheDate stage, and which outfit she wears
 * in it. The tests watch views of the running stage and let stage.Player answer the questions,
 * then time what follows with TimeUntil. Those timings build on each other, since every wait moves
 * the same stage clock.
 */
using Runtime.Stages.EndOfTheDate;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class EndOfTheDateTests
{
    /// <summary>
    /// This is the text looked for on screen with Player.Sees; both endings are timed by its
    /// appearance.
    /// </summary>
    private const string Keepsake = "best date ever";

    [Fact]
    public void EachRightAnswerHasItsOwnReactionAndTheKeepsakeStaysUntilTheWin()
    {
        using var stage = new StageUnderTest("EndOfTheDate");
        var her = Player.Watch<EndOfTheDateFemaleView>();

        stage.Player.Until(() => Player.Sees("balloon"));
        Assert.Equal(2.1, stage.Seconds, 0.05);
        stage.Player.AwaitAnswers();
        // The slide's length is read from the panel, so retiming the slide does not break this
        // check.
        Assert.Equal(
            3.6 + Player.Watch<EndOfTheDateUIView>().panel.answerButtonsParent.transitionDuration,
            stage.Seconds,
            0.07
        );

        for (var i = 0; i < 3; i++)
        {
            stage.Player.AnswerRightly();
            stage.Player.Wait(0.5f);
            // Body and face have to play the state with the same number: the first right answer
            // gives SuccessAnim0, the third SuccessAnim2.
            Assert.All([her.femaleAnimator, her.faceAnimator], part => Assert.Equal($"SuccessAnim{i}", part.StateOf()));
        }
        Assert.Equal(1.5, stage.TimeUntil(() => Player.Sees(Keepsake)), 0.15);
        Assert.Equal(2, stage.TimeUntil(() => !Player.Sees(Keepsake)), 0.05);
        // Read in the frame where the keepsake goes, so the outcome must be in by then.
        Assert.Single(stage.Outcomes);
    }

    [Fact]
    public void TheRewardTakesBothIndoorsBeforeTheDoorShuts()
    {
        using var stage = new StageUnderTest("EndOfTheDate");
        var door = Player.Watch<EndOfTheDateCameraHandlerView>().door.Object;
        stage.Player.AnswerRewarded();

        stage.Player.Wait(4.9f);
        // The door must still stand more than a degree open while both guests are already past it,
        // on its lower Z side.
        Assert.NotEqual(0, door.LocalEuler.Y, 1f);
        // The type argument is spelt out because the two views have different types and the list
        // needs a common one.
        Assert.All<Component>(
            [Player.Watch<EndOfTheDateFemaleView>(), Player.Watch<EndOfTheDateMaleView>()],
            guest => Assert.True(guest.Object.Position.Z < door.Position.Z)
        );
        Assert.Equal(2.6, stage.TimeUntil(() => Player.Sees(Keepsake)), 0.15);
        // DeltaAngle takes the shortest way round, so a shut door that reads 359.95 degrees still
        // counts as 0.
        Assert.Equal(0, Scalar.DeltaAngle(0, door.LocalEuler.Y), 0.1f);
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
    }

    [Theory]
    [InlineData(false, false, "everyday")]
    [InlineData(true, false, "summer top")]
    [InlineData(false, true, "dress")]
    [InlineData(true, true, "dress")]
    public void SheWearsTheBestThatHeHasEarned(bool top, bool dress, string outfit)
    {
        using var stage = new StageUnderTest(
            "EndOfTheDate",
            () =>
            {
                SaveFile.Save(RewardKeys.Bra, top);
                SaveFile.Save(RewardKeys.Dress, dress);
            }
        );
        var her = Player.Watch<EndOfTheDateFemaleView>();
        // Single throws unless exactly one outfit is active, so two worn at once, or none, fail
        // here as well. With both rewards earned the dress must win over the top.
        Assert.Equal(outfit, new[] { her.bra_0, her.bra_1, her.dress }.Single(worn => worn.ActiveSelf).Name);
    }
}
