/*
 * Plays the GetReadyDate stage, where three answers choose his outfit, hair and spray, and the
 * verdict follows once the spray has ended. GetReadyDateView holds the state the tests read: the
 * objects switched on for each choice, the indicator's steps, and isAnyFail, which remembers a
 * wrong answer until the end. Cards are tapped by name, in the order of the questions. One test
 * calls the view's methods directly, to give an order of events that taps do not.
 */
using Runtime.Views.GetReadyDate;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class GetReadyDateTests
{
    private const string Scene = "GetReadyDate";

    /// <summary>A frame and a tap's worth of slack on a timing.</summary>
    private const double Slack = 0.07;

    [Theory]
    [InlineData("win", "shirt")]
    [InlineData("lose", "date")]
    [InlineData("wig", "shirt")]
    [InlineData("rewarded", "date")]
    public void TheOutfitIsKeptAtItsAnswerWhetherTheStageIsWonOrLost(string route, string kept)
    {
        // Starts from an outfit that no route is expected to leave, so a route that saves nothing
        // fails.
        using var stage = new StageUnderTest(Scene, () => SaveFile.Save(MaleCostume.SaveKey, "prince"));
        stage.Play(route);
        Assert.Equal(kept, SaveFile.Load(MaleCostume.SaveKey, ""));
    }

    [Fact]
    public void EachAnswerShowsOnHimAtOnceAndMovesTheIndicatorOn()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<GetReadyDateView>();
        Assert.Equal(
            (true, false, true, false, false),
            (
                view.boyStandard.ActiveSelf,
                view.boyCustom.ActiveSelf,
                view.boyHairStandard.ActiveSelf,
                view.boyHairNice.ActiveSelf,
                view.boyHairWig.ActiveSelf
            )
        );
        // The start camera holds its priority now; the focus camera has its own by the time the
        // indicator appears.
        Assert.Equal(GetReadyDateView.StartPriority, view.camStart.Priority);
        // The stage dresses him itself: nothing else may put his saved outfit on him.
        Assert.DoesNotContain(World.All<MaleCostume>(), costume => costume.IsRunning);
        // Suit and shirt lie under the custom body, so they can show only while that is switched
        // on.
        Assert.True(view.boySuit.IsWithin(view.boyCustom) && view.boyShirt.IsWithin(view.boyCustom));
        stage.Player.Until(() => view.indicatorRoot.ActiveSelf);
        Assert.Equal(GetReadyDateView.FocusPriority, view.camFocus.Priority);
        Assert.Equal([view.indicatorCurrent, view.indicatorNext, view.indicatorNext], Steps(view));

        stage.Player.Tap("pyjamas");
        stage.Player.Wait(0.1f);
        Assert.False(view.boyStandard.ActiveSelf);
        Assert.True(view.boyCustom.ActiveSelf);
        Assert.Equal((false, true, false), (view.boySuit.IsActive, view.boyPijama.IsActive, view.boyShirt.IsActive));
        // The mistake is noted at once, but the questions go on and the loss is held back to the
        // verdict.
        Assert.True(view.isAnyFail);
        Assert.Equal([view.indicatorDone, view.indicatorCurrent, view.indicatorNext], Steps(view));

        stage.Player.Tap("wig");
        stage.Player.Wait(0.1f);
        Assert.Equal(
            (false, false, true),
            (view.boyHairStandard.ActiveSelf, view.boyHairNice.ActiveSelf, view.boyHairWig.ActiveSelf)
        );
        // The third step never shows done: the last answer moves the indicator no further.
        Assert.Equal([view.indicatorDone, view.indicatorDone, view.indicatorCurrent], Steps(view));

        stage.Player.Tap("perfume");
        stage.Player.Wait(0.1f);
        Assert.True(view.sprayAnim.ActiveSelf);
        Assert.Equal((true, false), (view.sprayPerfume.ActiveSelf, view.sprayBug.ActiveSelf));
        Assert.Equal([view.indicatorDone, view.indicatorDone, view.indicatorCurrent], Steps(view));
    }

    [Theory]
    [InlineData(new[] { "shirt", "parting", "perfume" }, Outcomes.Success)]
    [InlineData(new[] { "pyjamas", "parting", "perfume" }, Outcomes.Failure)]
    [InlineData(new[] { "shirt", "parting", "bug spray" }, Outcomes.Failure)]
    public void TheVerdictComesFourAndTwoSecondsAfterTheSprayWhateverWentWrongBefore(string[] cards, string outcome)
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<GetReadyDateView>();
        foreach (var card in cards)
            stage.Player.Tap(card);
        stage.Player.Until(() => view.sprayAnim.ActiveSelf);
        // Two of the three rows contain a wrong card, and even those must have no outcome while
        // the spray runs.
        Assert.Empty(stage.Outcomes);
        Assert.InRange(
            stage.TimeUntil(() => !view.sprayAnim.ActiveSelf),
            GetReadyDateView.SpraySeconds - Slack,
            GetReadyDateView.SpraySeconds + Slack
        );
        Assert.Empty(stage.Outcomes);
        // Counted from the moment the spray disappears, so the verdict comes SpraySeconds plus two
        // seconds after the spray began.
        Assert.InRange(stage.TimeUntilOutcome(), 2 - Slack, 2 + Slack);
        Assert.False(view.indicatorRoot.ActiveSelf);
        Assert.Contains(outcome, Assert.Single(stage.Outcomes));
        // This stage starts and ends without the frame's log lines.
        Assert.Empty(new[] { "OnStageStarted", "OnLevelSuccess", "OnLevelFail" }.SelectMany(stage.Run.Logged));
    }

    [Fact]
    public void TheCanCirclesHimBobbingBetweenTheFloorAndATenthOfAMetre()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<GetReadyDateView>();
        foreach (var card in new[] { "shirt", "parting", "bug spray" })
            stage.Player.Tap(card);
        var heights = new List<float>();
        var start = view.sprayAnim.LocalEuler.Y;
        // Thirty samples a tenth of a second apart follow the can for three seconds. Its lowest
        // and highest points must each come within a centimetre of the ends of the bob.
        for (var i = 0; i < 30; i++)
        {
            stage.Player.Wait(0.1f);
            heights.Add(view.sprayAnim.Position.Y);
        }
        Assert.InRange(heights.Min(), 0, 0.01f);
        Assert.InRange(heights.Max(), GetReadyDateView.SprayBob - 0.01f, GetReadyDateView.SprayBob);
        Assert.NotEqual(start, view.sprayAnim.LocalEuler.Y);
        // Its looks sit well above the pivot, beside his head.
        Assert.True(view.sprayBug.Position.Y > 1);
    }

    [Theory]
    [InlineData(Platform.Android, "B")]
    [InlineData(Platform.IPhone, "A")]
    public void AndroidAsksWithTheSecondSetOfPanels(Platform platform, string set)
    {
        using var stage = new StageUnderTest(Scene, platform: platform);
        var view = Player.Watch<GetReadyDateView>();
        Assert.Equal(3, view.questionSet.Length);
        Assert.Equal(3, view.questionSet_B.Length);
        // Compares the arrays themselves: on Android questionSet must be the very array of the
        // second set, and on the iPhone it must not.
        Assert.Equal(set == "B", view.questionSet == view.questionSet_B);
        foreach (var card in new[] { "shirt", "parting", "perfume" })
        {
            stage.Player.Until(() => Panels().Count > 0);
            // Only one panel may show at a time, and the end of its name tells which set it
            // belongs to.
            Assert.EndsWith($" {set}", Assert.Single(Panels()).Name);
            stage.Player.Tap(card);
            Assert.Empty(Panels());
        }
        stage.TimeUntilOutcome();
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));

        // Searches anew on every call, so the check after a tap sees that the answered panel has
        // gone.
        static List<SceneObject> Panels() => Player.Shown(thing => thing.Name.Contains(" question "));
    }

    [Fact]
    public void AGrantThatComesOnceItsQuestionIsAnsweredAnswersNothing()
    {
        using var stage = new StageUnderTest(Scene);
        var view = Player.Watch<GetReadyDateView>();
        stage.Player.Until(() => view.indicatorRoot.ActiveSelf);
        // The advert is requested for the suit, and the pyjamas are chosen before any time passes.
        // The grant therefore comes when its question has already been answered.
        view.RewardedAnswer(GetReadyDateView.Suit);
        view.SelectedAnswer(GetReadyDateView.Pyjamas);
        view.ButtonClick(false);
        stage.Player.Until(() => view.boyCustom.ActiveSelf);
        // Waiting for the second question gives the late grant time to arrive before the state is
        // checked.
        stage.Player.Until(() => view.questionSet[1].ActiveSelf);
        // Shows that the advert was really requested, without which the checks below would pass
        // for nothing.
        Assert.Single(stage.Run.Logged(Outcomes.AdvertRequest));
        Assert.Equal(GetReadyDateView.Pyjamas, view.selectedAnswer);
        Assert.Equal((false, true), (view.boySuit.IsActive, view.boyPijama.IsActive));
        Assert.True(view.isAnyFail);
        Assert.Equal(0, view.questionAnswer);
    }

    /// <summary>
    /// Gives the indicator's textures in step order, to be compared with the expected done, current
    /// and next ones.
    /// </summary>
    private static Texture?[] Steps(GetReadyDateView view) => [.. view.stageIndicator.Select(step => step.Texture)];
}
