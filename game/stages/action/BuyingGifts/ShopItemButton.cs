/*
 * Sells one gift through a button and shows by its background whether it is picked. A click only
 * raises ClickedItem with this item; the listener decides what to select and calls SelectButton or
 * DeselectButton, so one click never changes the look by itself.
 */
namespace Runtime.Stages.BuyingGifts;

public enum EItemType
{
    Correct = 0,
    Wrong = 1,
}

/// <summary>One thing for sale, on an object that has a button.</summary>
public sealed class ShopItemButton : Component
{
    public readonly Signal<ShopItemButton> ClickedItem = new();

    public required Image imgGift;
    public required Image imgBG;
    public required Texture sprNotSelected;
    public required Texture sprSelected;
    public required EItemType itemType;
    public required EGiftType giftType;
    public required bool isRewarded;

    /// <summary>
    /// The background follows this only through UpdateView, so each change to it must be followed
    /// by that call.
    /// </summary>
    private bool isSelected;

    public EGiftType GiftType => giftType;
    public bool IsCorrectItem => itemType == EItemType.Correct;
    public Texture? GetGiftSprite => imgGift.Texture;

    private Button Button => Object.Require<Button>();

    public void UpdateView() => imgBG.Texture = isSelected ? sprSelected : sprNotSelected;

    public void SelectButton()
    {
        isSelected = true;
        UpdateView();
    }

    public void DeselectButton()
    {
        isSelected = false;
        UpdateView();
    }

    public void EnableButton() => Button.Interactable = true;

    public void DisableButton() => Button.Interactable = false;

    /// <summary>
    /// Starts unpicked and not clickable; EnableButton must be called before the item can be
    /// bought.
    /// </summary>
    protected override void OnCreate()
    {
        Button.Clicked += () => ClickedItem.Dispatch(this);
        DeselectButton();
        DisableButton();
    }
}
