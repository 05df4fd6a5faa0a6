/*
 * Settles the stage by the purchase: a wrong item loses it, and a correct one is stored and wins.
 */
namespace Runtime.Stages.BuyingGifts;

public sealed class SelectGiftCommand : StageCommand<IBuyingGiftsModel>
{
    [Inject]
    public bool isCorrectItem { get; set; }

    [Inject]
    public EGiftType giftType { get; set; }

    public override void Execute()
    {
        if (!isCorrectItem)
        {
            Model.StageFail();
            return;
        }
        // Stored first, so that the model holds the gift by the time success is reported.
        Model.SetGiftType(giftType);
        Model.StageSuccess();
    }
}
