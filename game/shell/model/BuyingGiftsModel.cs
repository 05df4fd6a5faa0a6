namespace Runtime.Model.Stage.BuyingGifts;

/// <summary>The gift he chose. It lives in the save file, so every instance tells the same.</summary>
public interface IBuyingGiftsModel : IStageBaseModel
{
    EGiftType GetGiftType();
    void SetGiftType(EGiftType giftType);
}

public sealed class BuyingGiftsModel : StageBaseModel, IBuyingGiftsModel
{
    private const string SaveKey = "giftType";

    public override void Clear() => (successDelay, failDelay) = (3, 3);

    public EGiftType GetGiftType() =>
        SaveFile.Load(SaveKey, EGiftType.Rose) is var gift && Enum.IsDefined(gift) ? gift : EGiftType.Rose;

    public void SetGiftType(EGiftType giftType) => SaveFile.Save(SaveKey, giftType);
}
