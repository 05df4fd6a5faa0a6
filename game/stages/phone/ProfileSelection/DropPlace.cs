namespace Runtime.Entity.Stages.ProfileSelection;

public enum EItemType
{
    ProfilePic,
    Hobby1,
    Hobby2,
}

/// <summary>The profile's card, which takes a drop anywhere on itself.</summary>
public sealed class DropPlace : Component
{
    public required IReadOnlyList<ItemSlot> itemSlots;

    /// <summary>The first slot of that kind, or else the first of all.</summary>
    public ItemSlot GetItemSlot(EItemType itemType) =>
        itemSlots.FirstOrDefault(slot => slot.ItemType == itemType) ?? itemSlots[0];
}

public sealed class ItemSlot : Component
{
    // Set by the card that builds the slot, and read through the properties below.
    public required EItemType itemType;
    public required Widget parentTransform;

    public EItemType ItemType => itemType;

    /// <summary>Where a placed item goes, and whose size it takes.</summary>
    public Widget ParentTransform => parentTransform;
}
