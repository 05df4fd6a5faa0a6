/*
 * Fills the phone's screen with two pages, the shop and a hidden receipt, and returns the
 * ShopAppView that holds both. On turns each Ware into a card through Item and places it with
 * OnShelf. A locked card shares the last shelf with the last ware, and the view receives the pair
 * as giftNormal and giftRewarded. Selecting an advert gift also reaches the Receipt, through the
 * listener on SelectGift.
 */
using Runtime.Stages.BuyingGifts;

namespace Smitten.Content;

/// <summary>A shop for men who have left it late: six shelves, and the receipt.</summary>
internal static class ShopPage
{
    private const float CardWidth = 480;
    private const float CardHeight = 500;
    private const float PhotoY = 66;

    private static readonly RoundedShape Chosen = Skins.Chunky(Hue.Gold, 48);

    public static ShopAppView On(HeldPhone phone)
    {
        var shop = Widgets.Backdrop(Palette.Paper, Palette.Blush).Named("shop").In(phone.Screen);
        shop.Holding(AppChrome.AppBar("gifts.shop", Icons.Gift, Hue.Violet));
        // The order is the shelf order, and the last entry has a second role: items[^1] becomes
        // giftRewarded and the locked card is laid on its shelf. Reordering the list therefore
        // changes which gift is behind the lock.
        Ware[] wares = [Ware.Rose, Ware.Scale, Ware.Necklace, Ware.Pearl, Ware.Chocolates, Ware.Pyjamas];
        ShopItemButton[] items = [.. wares.Select((ware, shelf) => OnShelf(Item(ware), shelf).In(shop))];
        var soldOut = OnShelf(SoldOut(), wares.Length - 1).In(shop);
        var receipt = Widgets.Backdrop(Hue.Green.Top, Paint.Teal).Named("receipt").Hidden().In(phone.Screen);
        var verdict = new Receipt(receipt);

        var shopApp = new ShopAppView
        {
            shopScreen = shop.Object,
            finishScreen = receipt.Object,
            shopItemButtons = items,
            giftNormal = soldOut.Object,
            giftRewarded = items[^1].Object,
            continueButton = Sliding(Widgets.Button("continueButton", "gifts.buy", Hue.Green, Icons.Gift)).In(shop),
            continueButtonRV = Sliding(ScreenParts.AdvertButton("continueButtonRV", "gifts.unlock")).In(shop),
            result = verdict.Result,
        };
        // The scale can't match here: its Gift is null, which equals no gift, and it needs no
        // advert.
        shopApp.SelectGift.AddListener(
            (_, gift) =>
            {
                if (wares.Any(ware => ware.NeedsAdvert && ware.Gift == gift))
                    verdict.Prize(gift);
            }
        );
        return shopApp;
    }

    /// <summary>
    /// Even shelves go left and odd ones right, while the integer division gives the row. Shelf 3
    /// is in row 1, at x 255 and y -560 - 526 = -1086; shelf 5 is in row 2, at y -1612.
    /// </summary>
    private static T OnShelf<T>(T card, int shelf)
        where T : Component => card.At(Anchor.Top, shelf % 2 == 0 ? -255 : 255, -560 - shelf / 2 * (CardHeight + 26));

    /// <summary>
    /// A ware without a gift becomes EItemType.Wrong, and its giftType falls back to the enum's
    /// default. That giftType says nothing about the ware, so check itemType before relying on it.
    /// </summary>
    private static ShopItemButton Item(Ware ware)
    {
        var photo = Widgets.Photo(ware.Photo, CardWidth - 44, 324, 32).At(0, PhotoY);
        var card = Card(photo, $"gifts.{ware.Name}");
        if (ware.NeedsAdvert)
            Widgets.Icon(Stickers.Advert, 120).Tilted(-8).At(Anchor.TopRight, -66, -66).In(card);
        return Widgets
            .Pressable(card, ware.Name)
            .Object.Add(
                new ShopItemButton
                {
                    imgGift = photo,
                    imgBG = card,
                    sprNotSelected = card.Texture!,
                    sprSelected = Chosen,
                    itemType = ware.Gift == null ? EItemType.Wrong : EItemType.Correct,
                    giftType = ware.Gift ?? default,
                    isRewarded = ware.NeedsAdvert,
                }
            );
    }

    private static Image SoldOut() =>
        Card(
            Widgets.Box(Palette.Mist, CardWidth - 44, 324).At(0, PhotoY).Holding(Widgets.Icon(Stickers.Lock, 200)),
            "gifts.sold_out"
        );

    /// <summary>
    /// One key yields two texts: "gifts.rose" is the name and "gifts.rose.blurb" the line under it,
    /// so a new ware needs both terms.
    /// </summary>
    private static Image Card(Image picture, string term) =>
        Widgets
            .Image(Skins.Plate(48), CardWidth, CardHeight)
            .Holding(
                picture,
                Widgets.Label(term, 56).Sized(CardWidth - 40, 70).At(0, -134),
                Widgets.Label($"{term}.blurb", 40).Light().Sized(CardWidth - 30, 54).At(0, -192)
            );

    /// <summary>
    /// The buy and unlock buttons share one resting place, so only one of them should be slid in at
    /// a time.
    /// </summary>
    private static ContinueButton Sliding(Button button) =>
        button
            .Sized(820, 190)
            .At(Anchor.Bottom)
            .Pulsing()
            .Object.Add(
                new ContinueButton
                {
                    outOfYPos = -160,
                    inYPos = 200,
                    transitionDuration = 0.25f,
                }
            );
}
