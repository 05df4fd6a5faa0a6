/*
 * Checks the Funfair stage's dialogue and, across the chapter's scenes, which outfit she wears for
 * the rewards saved. The outfit tests save both rewards through the constructor's callback and
 * read the result at once, without playing on. The dialogue tests time her turning, her replies
 * and the outcome, each from the event before it.
 */
using Runtime.Entity.Costume;
using Runtime.Stages.Funfair;
using Runtime.Views.FunfairGirl;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class FunfairTests
{
    [Theory]
    [InlineData(false, false, "main")]
    [InlineData(true, false, "second")]
    [InlineData(true, true, "pyjamas")]
    [InlineData(false, true, "pyjamas")]
    public void ThePyjamasWinOverTheJacket(bool jacket, bool pyjamas, string worn)
    {
        using var stage = new StageUnderTest(
            "Funfair",
            () =>
            {
                SaveFile.Save("ach_funfair_outfit", jacket);
                SaveFile.Save("ach_funfair_pijama", pyjamas);
            }
        );
        var costume = Player.Watch<FunfairGirlCostume>();
        var outfits = new Dictionary<string, SceneObject>
        {
            ["main"] = costume.costume_Main!,
            ["second"] = costume.costume_Second,
            ["pyjamas"] = costume.costume_Pijama,
        };
        // Comparing with a list of one name fails if a second outfit is left on under the right
        // one.
        Assert.Equal([worn], outfits.Where(outfit => outfit.Value.ActiveSelf).Select(outfit => outfit.Key));
    }

    /// <summary>Out at the fair and at his door she keeps the jacket; at hers the pyjamas come out.</summary>
    [Theory]
    [InlineData("Popcorn", false, false, "everyday")]
    [InlineData("Popcorn", true, true, "bomber")]
    [InlineData("ClawMachine", true, false, "bomber")]
    [InlineData("Photobooth", true, true, "bomber")]
    [InlineData("FerrisWheel", true, true, "bomber")]
    [InlineData("Twister", true, false, "bomber")]
    [InlineData("Twister", true, true, "pyjamas")]
    [InlineData("LittleSecret", false, false, "everyday")]
    [InlineData("LittleSecret", true, true, "pyjamas")]
    public void SheWearsWhatSheHasEarnedThroughTheChapter(string scene, bool jacket, bool pyjamas, string worn)
    {
        using var stage = new StageUnderTest(
            scene,
            () =>
            {
                SaveFile.Save("ach_funfair_outfit", jacket);
                SaveFile.Save("ach_funfair_pijama", pyjamas);
            }
        );
        string[] outfits = ["everyday", "bomber", "pyjamas"];
        // Looks by name at what is on show, so it works for scenes whose costume views differ.
        Assert.Equal([worn], outfits.Where(Player.Sees));
    }

    [Fact]
    public void SheTurnsAfterHisExcuseMeAndSpeaksFirstOnTheCutToHer()
    {
        using var stage = new StageUnderTest("Funfair");
        var (her, him) = (Player.Watch<FunfairGirlView>(), Player.Watch<FunfairBoyView>());
        // Kept before any time passes; the first frame in which her rotation differs from it marks
        // the start of her turn.
        var backTurned = her.Object.Rotation;
        Assert.Equal("ExcuseMe", him.bodyAnimator.StateOf());

        Assert.Equal(3, stage.TimeUntil(() => her.Object.Rotation != backTurned), 0.07);
        // His mesh is hidden on the cut to her, five seconds in, and she must be talking in that
        // same frame.
        Assert.Equal(2, stage.TimeUntil(() => !him.parentMesh.ActiveSelf), 0.07);
        Assert.True(Player.Sees("balloon"));
        Assert.Equal("Talk0", her.bodyAnimator.StateOf());
        stage.Player.AwaitAnswers();
        Assert.True(stage.Seconds >= 7, $"The answers came at {stage.Seconds:F2} s.");

        stage.Player.AnswerRightly();
        var slide = Player.Watch<FunfairAnswerButtonsParentView>().panel.answerButtonsParent.transitionDuration;
        // Her replies alternate: Talk1 after the first right answer, then back to Talk0 after the
        // second. The waiting time is half a second plus the slide, read from the panel.
        Assert.Equal(0.5 + slide, stage.TimeUntil(() => her.bodyAnimator.StateOf() == "Talk1"), 0.15);
        stage.Player.AnswerRightly();
        Assert.Equal(0.5 + slide, stage.TimeUntil(() => her.bodyAnimator.StateOf() == "Talk0"), 0.15);
        stage.Player.AnswerRightly();
        // After the third answer the usual delay is followed by three more seconds before the win.
        Assert.Equal(0.5 + slide + 2 + 1, stage.TimeUntilOutcome(), 0.15);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }

    [Fact]
    public void AWrongAnswerAngersHerAndLosesThreeSecondsLater()
    {
        using var stage = new StageUnderTest("Funfair");
        var her = Player.Watch<FunfairGirlView>();
        // A right answer goes first, to show that one mistake later on is enough to lose.
        stage.Player.AnswerRightly();
        stage.Player.AnswerWrongly();
        var slide = Player.Watch<FunfairAnswerButtonsParentView>().panel.answerButtonsParent.transitionDuration;

        Assert.Equal(0.5 + slide, stage.TimeUntil(() => her.faceAnimator.StateOf() == "Angry"), 0.15);
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.07);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }
}
