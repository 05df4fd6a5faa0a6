namespace Runtime.Entity.Stages.BuyingGifts;

/// <summary>What he bought her. The values are part of the save file.</summary>
public enum EGiftType
{
    Rose = 0,
    Necklace = 1,
    Chocolate = 2,
    Underwear = 3,
    Pearl = 4,
}
