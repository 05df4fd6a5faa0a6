/*
 * Fills the final screen from the item bought, whose IsCorrectItem picks the texts, the background
 * and the mark.
 */
namespace Runtime.Stages.BuyingGifts;

/// <summary>The shop's last screen: what he bought, and a tick or a cross.</summary>
public sealed class GiftResult
{
    public required Widget giftParent;
    public required Image imgGift;
    public required Widget tick;
    public required Widget cross;
    public required SceneObject redBg;
    public required Label txtGiftResult;
    public required Label txtOrderResult;

    public void Show(ShopItemButton item)
    {
        var isCorrect = item.IsCorrectItem;
        imgGift.Texture = item.GetGiftSprite;
        // A term without a translation comes back as itself, so the plain English strings can
        // serve as the shown text too.
        txtGiftResult.Text = Localization.GetTranslation(isCorrect ? "level_16_gift_head" : "WEIRD GIFT!");
        txtOrderResult.Text = Localization.GetTranslation(isCorrect ? "level_16_gift_subhead" : "SERIOUSLY? A SCALE??");
        // The picture is up after 0.75 s, ahead of the mark, which waits a full second.
        giftParent.PopUp(0.75f).Eased(Ease.OutBack);
        redBg.ActiveSelf = !isCorrect;
        (isCorrect ? cross : tick).Hide();
        (isCorrect ? tick : cross).PopUp(0.5f).Delayed(1);
    }
}
