namespace Smitten.Content;

public sealed class VipLevelSuccessScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        panel.Gala("vip_success_title", "vip_success_line");

        // All three ways on are offered at once, so they lie in the layout that is shown; the other stays empty.
        var offering = Widgets.Layer("panelV0").In(panel);
        var leaving = Widgets.Layer("panelV1").In(panel);
        return new VipLevelSuccessScreensView
        {
            panelV0 = offering.Object,
            panelV1 = leaving.Object,
            btnYes = BonusParts.Offer("btnYes", "vip_again").At(Anchor.Bottom, 0, 500).In(offering),
            btnNext = Widgets
                .Button("btnNext", "success_next", Hue.Green)
                .Sized(520, 170)
                .At(Anchor.Bottom, 0, 300)
                .Entering(0.25f, -160)
                .In(offering),
            btnNoThanks = BonusParts.Refusal().At(Anchor.Bottom, 0, 140).In(offering),
        };
    }
}
