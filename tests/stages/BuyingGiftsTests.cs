/*
 * Shops for a gift by scripted route or by single taps, and checks the saved giftType, the timing
 * of hint, receipt and outcome, and which continue button is live. Saves are seeded through the
 * stage's setup callback, and the result is read back from the same key.
 */
using Runtime.Stages.BuyingGifts;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class BuyingGiftsTests
{
    private const string Scene = "BuyingGifts";

    [Theory]
    [InlineData("rose", EGiftType.Rose)]
    [InlineData("win", EGiftType.Chocolate)]
    [InlineData("rewarded", EGiftType.Necklace)]
    [InlineData("pearl", EGiftType.Pearl)]
    [InlineData("lose", EGiftType.Underwear)]
    public void OnlyAGoodGiftReplacesTheSavedOne(string route, EGiftType saved)
    {
        // Only the losing row expects the seeded Underwear, so that row shows the save left alone
        // and the others show it overwritten.
        using var stage = new StageUnderTest(Scene, () => SaveFile.Save("giftType", EGiftType.Underwear));
        stage.Play(route);
        Assert.Equal(saved, SaveFile.Load("giftType", EGiftType.Rose));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopOpensWithItsHintAndStocksThePyjamasOnceTheyAreEarned(bool isEarned)
    {
        using var stage = new StageUnderTest(Scene, () => SaveFile.Save(RewardKeys.Underwear, isEarned));
        stage.Player.Until(() => Player.Sees("tutHand"));
        Assert.Equal(2.3, stage.Seconds, 0.07);
        Assert.Equal(isEarned, Player.Sees("pyjamas"));

        stage.Player.Tap(isEarned ? "pyjamas" : "chocolates");
        Assert.False(Player.Sees("tutHand"));
        stage.Player.Tap("continueButton");
        Assert.Equal(0.5, stage.TimeUntil(() => Player.Sees("receipt")), 0.15);
        // Counted from the receipt, so the outcome comes about 3 seconds after the continue tap.
        Assert.Equal(2.5, stage.TimeUntilOutcome(), 0.07);
        Assert.Equal(isEarned ? EGiftType.Underwear : EGiftType.Chocolate, SaveFile.Load("giftType", EGiftType.Rose));
    }

    [Fact]
    public void AQuickChangeOfMindLeavesOneButtonAndARefusedAdvertBuysNothing()
    {
        using var stage = new StageUnderTest(Scene);
        // Both points are found first so that the taps follow each other at once, while the first
        // pick's button is still changing.
        var (rose, pearl) = (stage.Player.Find("rose").Point, stage.Player.Find("pearl").Point);
        stage.Player.TapAt(rose);
        stage.Player.TapAt(pearl);
        stage.Player.Wait(1);
        Assert.False(Player.Watch<ShopAppView>().continueButton.Object.Require<Button>().Interactable);

        stage.Player.Tap("continueButtonRV");
        stage.Player.Tap("btnCloseAdvert");
        // Seven seconds outlast the roughly three that a purchase needs, so an outcome would have
        // shown by now.
        stage.Player.Wait(7);
        Assert.Empty(stage.Outcomes);
        Assert.NotNull(Player.Target("continueButtonRV"));
    }
}
