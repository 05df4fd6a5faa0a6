/*
 * Checks the profile card stage: which selfie picture it loads, how dragged items find their
 * slots, and what a missed drop does. The tests drag by screen points, partly through
 * ProfileSelectionBot, and read the results from the live ProfileSelectorView and from the
 * widgets' centres and sizes. A stage has to be built before View, Error or Visible is used, since
 * they look into the running scene.
 */
using Runtime.Stages.ProfileSelection;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class ProfileSelectionTests
{
    private static ProfileSelectorView View => Player.Watch<ProfileSelectorView>();
    private static Image Error => View.errorEffect.Object.Require<Image>();

    [Theory]
    [InlineData(int.MaxValue, true)]
    [InlineData(40, false)]
    [InlineData(0, false)]
    public void TheSavedSelfieIsShownOrElseTheStockOne(int bytesKept, bool isReadable)
    {
        // Take(int.MaxValue) keeps the whole image. Forty bytes reach just past the PNG signature
        // and header, 8 + 25 = 33, so the picture data is cut short, and 0 leaves an empty array.
        // Both damaged forms must bring up the 1024-pixel stock picture.
        byte[] png = [.. PixelTexture.Flat(8, 8, Color.White).ToPng().Take(bytesKept)];
        using var stage = new StageUnderTest("ProfileSelection", () => SaveFile.Save(SelfieModel.SaveKey, png));

        Assert.Equal(new Vector2(isReadable ? 8 : 1024), View.selfieImage.Texture!.Size);
    }

    [Fact]
    public void AnItemFindsItsOwnSlotFromAnywhereOnTheCardAndTheLastOneWins()
    {
        using var stage = new StageUnderTest("ProfileSelection");
        stage.Player.Until(() => Player.Sees("tutHand"));
        var slot = Visible("selfie slot");

        // The selfie is let go over the gardening slot on purpose: it still has to land in its own
        // slot and take that slot's size.
        stage.Player.Drag(stage.Player.Find("selfie").Point, Visible("gardening slot").ScreenCentre);
        Assert.Equal(slot.ScreenCentre, Visible("selfie").ScreenCentre);
        Assert.Equal(slot.Size, View.selfieImage.Widget.Size);
        // Once placed, the item is no longer offered as something to drag.
        Assert.Null(Player.Target("selfie"));
        Assert.False(Player.Sees("tutHand"));

        ProfileSelectionBot.Place(stage.Player, "cooking");
        ProfileSelectionBot.Place(stage.Player, "gardening");
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("selfie", false)]
    [InlineData("gardening", false)]
    public void AMissedItemGoesBackAndFlashesOnlyOverEmptyScreen(string? over, bool flashes)
    {
        using var stage = new StageUnderTest("ProfileSelection");
        ProfileSelectionBot.Place(stage.Player, "selfie");
        var item = Visible("cooking");
        // Centre and scale are kept as one pair, so the check below fails if either is not
        // restored.
        var before = (item.ScreenCentre, item.Object.LocalScale);

        // A null case drops on empty screen. The others drop on the placed selfie or on the
        // unplaced gardening item, where the return is silent.
        stage.Player.Drag(
            item.ScreenCentre,
            over == null ? ProfileSelectionBot.EmptyScreen : Visible(over).ScreenCentre
        );
        stage.Player.Wait(0.1f);

        Assert.Equal(flashes, Error.Alpha > 0);
        Assert.Equal(before, (item.ScreenCentre, item.Object.LocalScale));
        Assert.NotNull(Player.Target("cooking"));
    }

    [Fact]
    public void AFlashDuringAFlashStillEndsTransparent()
    {
        using var stage = new StageUnderTest("ProfileSelection");
        var item = stage.Player.Find("cooking").Point;

        // Each drag lasts only 0.05 s, so the second miss comes while the first flash is still
        // running.
        for (var miss = 0; miss < 2; miss++)
            stage.Player.Drag(item, ProfileSelectionBot.EmptyScreen, seconds: 0.05f);

        stage.Player.Until(() => Error.Alpha > 0, patience: 0.1f);
        // A flash rises and falls, each taking effectDuration.
        Assert.Equal(2 * View.errorEffect.effectDuration, stage.TimeUntil(() => Error.Alpha == 0), 0.05);
        // The further second gives a leftover of the first flash time to show itself.
        stage.Player.Wait(1);
        Assert.Equal(0, Error.Alpha);
    }

    private static Widget Visible(string name) => Player.Visible(name)!.Require<Widget>();
}
