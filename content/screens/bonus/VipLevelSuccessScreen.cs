namespace Smitten.Content;

public sealed class VipLevelSuccessScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        panel.Gala("vip_success_title", "vip_success_line");

        var offering = Widgets.Layer("panelV0").In(panel);
        var leaving = Widgets.Layer("panelV1").In(panel);
        return new VipLevelSuccessScreensView
        {
            panelV0 = offering.Object,
            panelV1 = leaving.Object,
            btnYes = BonusParts.Offer("btnYes", "vip_again").In(offering),
            btnNoThanks = BonusParts.Refusal().In(offering),
            btnNext = Widgets.Button("btnNext", "success_next").At(Anchor.Bottom, 0, 400).In(leaving),
        };
    }
}
