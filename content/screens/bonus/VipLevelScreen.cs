/*
 * Lays out the offer of a VIP level as a card with two tilted photo prints, a headline and an
 * advert button. Both pictures start empty and go to the view with the flash and the slide
 * timings; Build itself only places things and starts no slideshow.
 */
namespace Smitten.Content;

public sealed class VipLevelScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        panel.Velvet();
        var card = Widgets.Panel(920, 1340).At(0, 20).PoppingIn().In(panel);
        Widgets.Icon(Stickers.Crown, 190).Tilted(-6).At(Anchor.Top, 0, 138).Pulsing(0.03f).In(card);
        var behind = Snapshot(card, tilt: -7, x: 36);
        var front = Snapshot(card, tilt: 3, x: -14);
        // Sits inside the front picture, so it covers that one alone and shares its tilt.
        var flash = Widgets.Group("transition").Holding(Widgets.Box(Color.White, 0, 0, 20).Filling()).In(front);
        ScreenParts.Headline("vip_title", Hue.Gold).Tilted(0).At(Anchor.Top, 0, -20).In(card);
        Widgets.Label("vip_invitation", 44).Light().Sized(800, 120).At(Anchor.Bottom, 0, 330).In(card);

        return new VipLevelScreensView
        {
            txtHeader = Widgets.Label("", 80).At(Anchor.Bottom, 0, 450).In(card),
            btnWatchReward = ScreenParts.AdvertButton("btnWatchReward", "vip_play").At(Anchor.Bottom, 0, 156).In(card),
            btnNoThanks = BonusParts.Refusal().At(Anchor.Bottom, 0, 170).In(panel),
            noThanksButtonHideDuration = 2,
            slideImage1 = front,
            slideImage2 = behind,
            transition = flash,
            waitDuration = 1.6f,
            slideDuration = 0.18f,
        };
    }

    /// <summary>A print with a white border, dropped on the card. Returns its picture.</summary>
    private static Image Snapshot(Image card, float tilt, float x)
    {
        var print = Widgets.Image(Skins.Plate(36), 724, 624).Tilted(tilt).At(Anchor.Top, x, -470).In(card);
        // The print leaves 22 pixels at each side; as the picture is raised by 6, 22 remain above
        // it and 34 below.
        return Widgets.Photo(null, 680, 568, 20).At(0, 6).In(print);
    }
}
