/*
 * Plays the date and checks the gift handed over, the speech balloon after an answer and the
 * timing of the ending. The gift comes from the save, shows first on his view and then on hers,
 * and Shown reads either of them through their common holder type.
 */
using Runtime.Stages.ToughDate;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ToughDateTests
{
    /// <summary>
    /// Five gifts share three reactions: underwear is received like chocolate and the pearl like
    /// the necklace, while no save at all means the rose.
    /// </summary>
    [Theory]
    [InlineData(null, "GetFlowers")]
    [InlineData(EGiftType.Necklace, "GetNecklace")]
    [InlineData(EGiftType.Chocolate, "GetChocolate")]
    [InlineData(EGiftType.Underwear, "GetChocolate")]
    [InlineData(EGiftType.Pearl, "GetNecklace")]
    public void TheSavedGiftPassesFromHisHandToHers(EGiftType? saved, string trigger)
    {
        using var stage = new StageUnderTest(
            "ToughDate",
            saved is { } choice ? () => SaveFile.Save("giftType", choice) : null
        );
        var (him, her) = (Player.Watch<ToughDateMaleView>(), Player.Watch<ToughDateFemaleView>());
        var gift = (saved ?? EGiftType.Rose).ToString();
        Assert.Equal([gift], Shown(him));
        Assert.Empty(Shown(her));

        stage.Player.Until(() => her.faceAnimator.StateOf() == "FemaleLaughUnending");
        Assert.Equal(2.1, stage.TimeUntil(() => Player.Sees("balloon")), 0.07);
        // Counted from the balloon, so the gift changes hands about four seconds after she starts
        // her last laugh.
        Assert.Equal(1.9, stage.TimeUntil(() => Shown(her).Any()), 0.07);
        Assert.Equal([gift], Shown(her));
        Assert.Equal(trigger, her.femaleAnimator.StateOf());
        Assert.Empty(Shown(him));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HerLineStaysUpOnlyAfterAWrongAnswer(bool isRight)
    {
        using var stage = new StageUnderTest("ToughDate");
        stage.Player.Answer(answer => answer.IsCorrectAnswer == isRight);
        Assert.Equal(!isRight, Player.Sees("balloon"));
    }

    [Fact]
    public void TheWholeEndingFitsIntoItsTwelveSeconds()
    {
        using var stage = new StageUnderTest("ToughDate");
        var (him, her) = (Player.Watch<ToughDateMaleView>(), Player.Watch<ToughDateFemaleView>());
        var cameras = Player.Watch<ToughDateCameraHandlerView>();
        stage.Player.AnswerRewarded();
        stage.Player.AnswerRightly();
        // His head is hidden until the ending begins, so its return serves as the start mark for
        // the twelve seconds.
        Assert.False(him.head.ActiveSelf);

        stage.Player.Until(() => him.head.ActiveSelf);
        var began = stage.Seconds;
        stage.Player.UntilLogged("CloseDoor");
        Assert.Empty(Shown(her));
        Assert.Equal(3, stage.TimeUntil(() => cameras.scene2.ActiveSelf), 0.07);
        Assert.False(him.Object.ActiveSelf || her.Object.ActiveSelf);
        Assert.Equal(1.5, stage.TimeUntil(() => cameras.heartParticle.IsEmitting), 0.07);
        Assert.True(stage.TimeUntilOutcome() > 1.5, "The kiss needs a moment before the outcome covers it.");
        // Covers the whole stretch from his head's return to the outcome, so a beat that grows
        // longer has to be made up for elsewhere.
        Assert.Equal(12, stage.Seconds - began, 0.05);
    }

    /// <summary>
    /// Gives the names of the active gift objects, which have to match the names of the enum for
    /// the comparisons to hold.
    /// </summary>
    private static IEnumerable<string> Shown(GiftHolderView holder) =>
        Enum.GetValues<EGiftType>().Select(holder.ObjectOf).Where(gift => gift.IsActive).Select(gift => gift.Name);
}
