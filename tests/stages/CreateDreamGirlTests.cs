/*
 * Tests the screen where the girl's age and hair are chosen. An accepted age leads on to the hair
 * and both end up in the save, while an age too high loses at once and leaves the save alone. The
 * bot sets the age; the tests then read her face weights, the active hair and the saved values.
 * The last test taps during the slider's entrance, where two movements could collide.
 */
using Runtime.Stages.CreateDreamGirl;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CreateDreamGirlTests
{
    private static DreamGirlInstanceView Her => Player.Watch<DreamGirlInstanceView>();
    /// <summary>
    /// Index of the one hair that is active. Single throws if none or several are, so each use also
    /// checks that they exclude each other.
    /// </summary>
    private static int HerHair => Her.hairs.Index().Single(hair => hair.Item.ActiveSelf).Index;

    [Theory]
    [InlineData(18, 0)]
    [InlineData(30, 10.7)]
    public void AnAgeWithinTheBandIsSavedWithTheHairThatSheStartedIn(int years, double ageWeight)
    {
        using var stage = new StageUnderTest("CreateDreamGirl");
        Assert.Equal(1, HerHair);

        CreateDreamGirlBot.SelectAge(stage.Player, years);
        Assert.Equal(ageWeight, Her.faceMeshRenderer[0], 0.1);
        stage.Player.Tap("btnHairSelect");

        Assert.Equal(0.5, stage.TimeUntilOutcome(), 0.05);
        Assert.Equal((years, 1), (SaveFile.Load("ageValue", 0f), SaveFile.Load("hairIndex", 0)));
    }

    [Fact]
    public void OneYearTooManyLosesWithASmileAndSavesNothing()
    {
        // An earlier age is saved first, so that finding 22 again at the end proves the loss wrote
        // nothing over it.
        using var stage = new StageUnderTest("CreateDreamGirl", () => SaveFile.Save("ageValue", 22f));

        var face = Player.Visible("dream girl")!.Require<Figure>().Face.Shapes;
        var (frown, smile) = (0f, 0f);

        CreateDreamGirlBot.SelectAge(stage.Player, 31);

        Assert.Equal(
            1,
            stage.TimeUntil(() =>
            {
                (frown, smile) = (MathF.Max(frown, face[(int)FaceShape.Frown]), face[(int)FaceShape.Smile]);
                return stage.Outcomes.Any();
            }),
            0.05
        );
        Assert.StartsWith(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.Equal(100, Her.faceMeshRenderer[3]);
        Assert.InRange(frown, 0, 0.05f);
        Assert.InRange(smile, 0.8f, 1);
        Assert.Equal(22, SaveFile.Load("ageValue", 0f));
    }

    [Fact]
    public void AHairShowsAtOnceAndIsSavedOnlyWhenConfirmed()
    {
        using var stage = new StageUnderTest("CreateDreamGirl");
        CreateDreamGirlBot.SelectAge(stage.Player, 25);

        stage.Player.Tap("hair 4");
        Assert.Equal(4, HerHair);
        Assert.False(SaveFile.Has("hairIndex"));

        stage.Player.Tap("btnHairSelect");
        Assert.Equal(4, SaveFile.Load("hairIndex", 0));
    }

    [Fact]
    public void SelectingDuringTheSlideInLeavesTheSliderDisabledAndAway()
    {
        using var stage = new StageUnderTest("CreateDreamGirl");
        var view = Player.Watch<AgeSelectionView>();
        stage.Player.Until(() => view.ageSlider.Interactable);
        Assert.Equal(3, stage.Seconds, 0.05);
        // The slider already works while the button is still out of sight, and this gap is what
        // the test uses.
        Assert.False(Player.Sees("btnSelectAge"));

        stage.Player.Wait(0.1f);
        stage.Player.TapAt(view.ageSlider.ScreenPoint(0.9f));
        stage.Player.Press(view.btnSelectAge.Widget.ScreenCentre);
        stage.Player.Release();
        // Confirms that the press fell within the slide-in; later than that, the test would prove
        // nothing.
        Assert.True(stage.Seconds < 3 + view.transitionDuration);
        // Leaves time for an entrance that was not stopped to bring the slider back into view.
        stage.Player.Wait(0.6f);

        Assert.False(view.ageSlider.Interactable);
        Assert.Equal(view.outViewPos, view.ageSliderParent.AnchoredPosition);
    }
}
