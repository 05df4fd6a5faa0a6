namespace Runtime.Stages.BuyingGifts;

public sealed class BuyingGiftsRoot : StageRoot<BuyingGiftsContext>;

/// <summary>He buys one present. A good one is kept for the date, and a bad one loses the stage.</summary>
public sealed class BuyingGiftsContext : StageBaseContext<BuyingGifts_Signals, IBuyingGiftsModel, BuyingGiftsModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<BuyingGiftsCameraHandlerView, BuyingGiftsCameraHandlerMediator>();
        Mediate<ShopAppView, ShopAppMediator>();
        Mediate<BuyingGiftManView, BuyingGiftManMediator>();
        On(Hub.SelectGift).To<SelectGiftCommand>();
    }
}
