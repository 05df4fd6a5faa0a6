using Runtime.Stages.BuyingGifts;

namespace Smitten.Content;

/// <summary>The shop's verdict, with its forecast of Roxy's face when she unwraps the thing.</summary>
internal static class Receipt
{
    private static readonly StillTexture Pleased = Forecast(new Pose().Head(0, 8, 8).Face(Expression.Grin));
    private static readonly StillTexture Livid = Forecast(new Pose().Head(8, -6).Face(Expression.Angry));

    public static GiftResult On(Image page)
    {
        var red = Widgets.Backdrop(Hue.Red.Top, Hue.Red.Edge).Hidden();
        var photo = Widgets.Photo(null, 780, 580, 44);
        var gift = Widget.Create("gift").At(0, 190).Holding(Widgets.Panel(850, 660).Tilted(3).Holding(photo));
        var headline = Widgets.Label("", 124).Outlined().Sized(1000, 170).At(Anchor.Top, 0, -270).PoppingIn();
        var remark = Widgets.Label("", 68).Outlined().Sized(980, 100).At(Anchor.Top, 0, -420);
        var (tick, cross) = (
            Verdict(Pleased, Stickers.Tick, "gifts.survive"),
            Verdict(Livid, Stickers.Cross, "gifts.run")
        );
        page.Holding(red, Widgets.Rays(1700).At(0, 190), gift, headline, remark, tick, cross);
        page.Holding(AppChrome.StatusBar(Color.White));
        return new GiftResult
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

    private static Widget Verdict(Texture face, Texture mark, string term) =>
        Widget
            .Create("verdict")
            .At(0, -520)
            .Hidden()
            .Holding(
                AppChrome.Avatar(face, 560),
                Widgets.Icon(mark, 290).Tilted(-10).At(290, 150).Pulsing(0.08f),
                Widgets.Label(term, 72).Outlined().Sized(960, 100).At(0, -370)
            );

    private static StillTexture Forecast(Pose reaction) => Portraits.Of(Cast.ToughGirl, reaction, 0xFFE9A8);
}
