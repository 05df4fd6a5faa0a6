/*
 * Runs a purchase from tap to result. Items cannot be bought until FocusedToPhone calls StartShop;
 * a tapped item then becomes the current one and brings in the continue button of its kind, plain
 * or rewarded. Continuing buys a plain item at once, and a rewarded one only when its advert is
 * granted. Buy sends SelectGift, on which SelectGiftCommand settles the stage, and the result
 * shows half a second later.
 */
namespace Runtime.Stages.BuyingGifts;

/// <summary>The shop on his phone: he picks an item, buys it, and is told how well he chose.</summary>
public sealed class ShopAppView : MVCView
{
    private const float ResultDelay = 0.5f;

    public readonly Signal<bool, EGiftType> SelectGift = new();
    public readonly Signal ClickedGift = new();

    public required SceneObject shopScreen;
    public required SceneObject finishScreen;
    public required IReadOnlyList<ShopItemButton> shopItemButtons;
    public required ContinueButton continueButton;
    public required ContinueButton continueButtonRV;
    public required SceneObject giftNormal;
    public required SceneObject giftRewarded;
    public required GiftResult result;

    /// <summary>None until one is tapped, and none again once the shop has closed.</summary>
    private ShopItemButton? _currentShopItemButton;

    public void Init()
    {
        (shopScreen.ActiveSelf, finishScreen.ActiveSelf) = (true, false);
        // Leaves the items disabled and none chosen until the phone is in focus.
        CloseShop();
        foreach (var item in shopItemButtons)
            item.DeselectButton();
        SetRewardedGift();
    }

    public void SetRewardedGift() => RewardKeys.Show(RewardKeys.Underwear, giftNormal, giftRewarded);

    public void StartShop()
    {
        foreach (var item in shopItemButtons)
        {
            item.EnableButton();
            item.ClickedItem.AddListener(OnClickedItem);
        }
        continueButton.ClickContinueButton.AddListener(OnClickContinueButton);
        continueButtonRV.ClickContinueButton.AddListener(OnClickContinueButton);
    }

    public void CloseShop()
    {
        _currentShopItemButton = null;
        foreach (var item in shopItemButtons)
        {
            item.DisableButton();
            item.ClickedItem.RemoveListener(OnClickedItem);
        }
        continueButton.ClickContinueButton.RemoveListener(OnClickContinueButton);
        continueButtonRV.ClickContinueButton.RemoveListener(OnClickContinueButton);
        continueButton.DisableButton();
    }

    public void OnClickedItem(ShopItemButton item)
    {
        // The old item is let go before the new one is marked, so a second tap on the same item
        // leaves it selected.
        _currentShopItemButton?.DeselectButton();
        _currentShopItemButton = item;
        item.SelectButton();
        (item.isRewarded ? continueButtonRV : continueButton).EnableButton();
        (item.isRewarded ? continueButton : continueButtonRV).DisableButton();
        ClickedGift.Dispatch();
    }

    public void OnClickContinueButton()
    {
        // A continue button comes in only after an item is tapped, and CloseShop stops listening
        // to both as it clears the field, so an item is set here.
        var item = _currentShopItemButton!;
        if (!item.isRewarded)
        {
            Buy(item);
            return;
        }
        CustomAdManager.DisplayRewarded(
            "gift_select",
            granted =>
            {
                // An advert takes time, in which the view may go, the shop may close or another
                // item may be tapped. A grant for item A that comes while B is current buys
                // nothing.
                if (granted && Exists && item == _currentShopItemButton)
                    Buy(item);
            }
        );
    }

    private void Buy(ShopItemButton item)
    {
        SelectGift.Dispatch(item.IsCorrectItem, item.GiftType);
        // The item is handed on directly, since CloseShop clears the current one before the result
        // shows.
        Tween.After(ResultDelay, () => ShowResult(item), this);
        CloseShop();
    }

    private void ShowResult(ShopItemButton item)
    {
        (shopScreen.ActiveSelf, finishScreen.ActiveSelf) = (false, true);
        result.Show(item);
    }
}

public sealed class ShopAppMediator : Mediator<ShopAppView>
{
    [Inject]
    public required BuyingGifts_Signals BuyingGiftsSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(BuyingGiftsSignals.FocusedToPhone, view.StartShop);
        Listen(view.SelectGift, BuyingGiftsSignals.SelectGift.Dispatch);
        Listen(view.ClickedGift, BuyingGiftsSignals.ClickedGift.Dispatch);
        view.Init();
    }
}
