namespace Runtime.Signals;

public sealed class BuyingGifts_Signals
{
    public readonly Signal FocusedToPhone = new();
    public readonly Signal ClickedGift = new();

    /// <summary>A purchase has gone through: whether the item is a correct one, and its gift.</summary>
    public readonly Signal<bool, EGiftType> SelectGift = new();
}
