/*
 * Takes the camera to the phone over a two-second blend, with FocusedToPhone as its signal, on
 * which the shop opens.
 */
namespace Runtime.Stages.BuyingGifts;

public sealed class BuyingGiftsCameraHandlerView : PhoneFocuserView
{
    public required CameraBrain brain;

    protected override float FocusDelay => 2.3f;

    protected override IEnumerator<Wait> ToThePhone()
    {
        // This method is no iterator itself, so the time is set as soon as it is called, before
        // the base routine takes its first step.
        brain.BlendTime = 2;
        return base.ToThePhone();
    }
}

public sealed class BuyingGiftsCameraHandlerMediator : PhoneFocuserMediator<BuyingGiftsCameraHandlerView>
{
    [Inject]
    public required BuyingGifts_Signals BuyingGiftsSignals { get; set; }

    protected override Signal Focused => BuyingGiftsSignals.FocusedToPhone;
}
