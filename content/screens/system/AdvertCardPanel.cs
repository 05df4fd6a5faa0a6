/*
 * Builds the card shown for an advert: a poster, a countdown ring with a digit in it, a note and a
 * close button. Build hands the digit and the ring's fill to the AdvertCard, and closing goes to
 * its CloseEarly.
 */
namespace Smitten.Content;

public sealed class AdvertCardPanel() : PanelScript<AdvertCard>(ScreenOrder.Advert)
{
    protected override AdvertCard Build(Widget panel)
    {
        var card = Widgets.Popup("advert_title", 900, 1240, Hue.Violet).In(panel).Card;
        // The mask takes the same 48 as the gradient's corners and cuts off the rays, which at
        // 1100 are larger than the 780 by 620 poster.
        var poster = Widgets
            .Image(Skins.Gradient(0x7A4BC8, 0xFF8FA8, 48), 780, 620)
            .Against(Anchor.Top, 0, -116)
            .With(new WidgetMask(48))
            .In(card);
        poster.Holding(
            Widgets.Rays(1100).Tinted(Color.White.WithAlpha(0.5f)).At(0, 70),
            Widgets.Icon(Art.MascotKissing, 400).At(0, 80).Pulsing(),
            Widgets.Label(ScreenParts.AnyOf("advert_line"), 54).Outlined().Sized(720, 150).At(Anchor.Bottom, 0, 100)
        );
        var ring = Widgets.Ring(210, Hue.Gold).At(Anchor.Bottom, 0, 360).In(card);
        var digit = Widgets.Label("", 92).Filling().In(ring);
        Widgets
            .Label("advert_note", 38)
            .Light()
            .Tinted(Palette.SoftInk)
            .Sized(760, 150)
            .At(Anchor.Bottom, 0, 145)
            .In(card);

        var advert = new AdvertCard { countdown = digit, ring = ring.Fill };
        Widgets.CloseButton("btnCloseAdvert").In(card).Clicked += advert.CloseEarly;
        return advert;
    }
}
