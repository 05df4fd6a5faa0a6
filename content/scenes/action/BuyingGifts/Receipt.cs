/*
 * Lays out the page that follows a purchase and hands its widgets to the runtime as a GiftResult.
 * The constructor builds two verdicts, a tick with a pleased face and a cross with a livid one,
 * and leaves both hidden for the runtime to choose from. Prize may alter the tick's face and
 * caption before then; ShopPage calls it when an advert gift is selected.
 */
using Runtime.Stages.BuyingGifts;

namespace Smitten.Content;

/// <summary>
/// The shop's verdict, with its forecast of Roxy's face when she unwraps the thing. For a gift that cost him an advert
/// the forecast shows her showing it off.
/// </summary>
internal sealed class Receipt
{
    private static readonly StillTexture Pleased = Forecast(new Pose().Head(0, 8, 8).Face(Expression.Grin));
    private static readonly StillTexture Livid = Forecast(new Pose().Head(8, -6).Face(Expression.Angry));

    private static readonly Pose ShowingOff = HeldGifts
        .Palm(-0.12, 0.11, 0.3)
        .Head(-4, 14, 10)
        .Face(Expression.Grin)
        .AlsoFace(Expression.BrowsUp, 0.5);

    /// <summary>
    /// Holds the same two gifts that Ware marks with NeedsAdvert. A further advert gift needs an
    /// entry here, or Prize passes it over.
    /// </summary>
    private static readonly Dictionary<EGiftType, StillTexture> Prized = new()
    {
        [EGiftType.Necklace] = Forecast(ShowingOff, Props.Gift(EGiftType.Necklace).Scaled(0.6)),
        [EGiftType.Pearl] = Forecast(ShowingOff, Props.Gift(EGiftType.Pearl).Scaled(0.7)),
    };

    private readonly Image forecast;
    private readonly Label outlook;

    public Receipt(Image page)
    {
        var red = Widgets.Backdrop(Hue.Red.Top, Hue.Red.Edge).Hidden();
        var photo = Widgets.Photo(null, 780, 580, 44);
        var gift = Widget.Create("gift").At(0, 190).Holding(Widgets.Panel(850, 660).Tilted(3).Holding(photo));
        var headline = Widgets.Label("", 124).Outlined().Sized(1000, 170).At(Anchor.Top, 0, -270).PoppingIn();
        var remark = Widgets.Label("", 68).Outlined().Sized(980, 100).At(Anchor.Top, 0, -420);
        (forecast, outlook) = (AppChrome.Avatar(Pleased, 560), Widgets.Label("gifts.survive", 72));
        var (tick, cross) = (
            Verdict(forecast, Stickers.Tick, outlook),
            Verdict(AppChrome.Avatar(Livid, 560), Stickers.Cross, Widgets.Label("gifts.run", 72))
        );
        page.Holding(red, Widgets.Rays(1700).At(0, 190), gift, headline, remark, tick, cross);
        page.Holding(AppChrome.StatusBar(Color.White));
        Result = new GiftResult
        {
            giftParent = gift,
            imgGift = photo,
            tick = tick,
            cross = cross,
            redBg = red.Object,
            txtGiftResult = headline,
            txtOrderResult = remark,
        };
    }

    public GiftResult Result { get; }

    /// <summary>Changes the forecast, before it shows, for a gift that she will wear or wave about.</summary>
    public void Prize(EGiftType gift)
    {
        // A gift without a picture of its own keeps the Pleased face and the "gifts.survive"
        // caption set by the constructor.
        if (!Prized.TryGetValue(gift, out var picture))
            return;
        forecast.Texture = picture;
        outlook.Text = Terms.Text("gifts.prized");
    }

    /// <summary>
    /// Both verdicts take the same place on the page and start hidden, so they would cover each
    /// other if shown together.
    /// </summary>
    private static Widget Verdict(Image face, Texture mark, Label remark) =>
        Widget
            .Create("verdict")
            .At(0, -520)
            .Hidden()
            .Holding(
                face,
                Widgets.Icon(mark, 290).Tilted(-10).At(290, 150).Pulsing(0.08f),
                remark.Outlined().Sized(960, 100).At(0, -370)
            );

    /// <summary>
    /// Without a held shape the portrait shows the reaction alone, as for Pleased and Livid.
    /// </summary>
    private static StillTexture Forecast(Pose reaction, Shape? held = null) =>
        Portraits.Of(Cast.ToughGirl, reaction, 0xFFE9A8, held);
}
