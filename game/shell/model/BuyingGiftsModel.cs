namespace Runtime.Model.Stage.BuyingGifts;

/// <summary>The gift he chose. It lives in the save file, so every instance tells the same.</summary>
public interface IBuyingGiftsModel : IStageBaseModel
{
    EGiftType GetGiftType();
    void SetGiftType(EGiftType giftType);
}

public sealed class BuyingGiftsModel : StageBaseModel, IBuyingGiftsModel
{
    private static readonly Saved<EGiftType> Gift = new("giftType", EGiftType.Rose, Enum.IsDefined);

    public override void Clear() => (successDelay, failDelay) = (3, 3);

    public EGiftType GetGiftType() => Gift.Load();

    public void SetGiftType(EGiftType giftType) => Gift.Save(giftType);
}
