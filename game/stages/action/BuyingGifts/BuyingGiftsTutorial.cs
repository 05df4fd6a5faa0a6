/*
 * Shows the hand once the phone is in focus, which is also when the shop opens, and hides it when
 * an item is tapped.
 */
namespace Runtime.Stages.BuyingGifts;

public sealed class BuyingGiftsTutorialScreensView : HandTutorialView;

public sealed class BuyingGiftsTutorialScreensMediator : HandTutorialMediator<BuyingGiftsTutorialScreensView>
{
    [Inject]
    public required BuyingGifts_Signals BuyingGiftsSignals { get; set; }

    protected override (Signal Show, Signal Hide) Cues =>
        (BuyingGiftsSignals.FocusedToPhone, BuyingGiftsSignals.ClickedGift);
}
