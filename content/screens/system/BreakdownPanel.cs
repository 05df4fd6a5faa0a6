namespace Smitten.Content;

public sealed class BreakdownPanel() : PanelScript<Breakdown>(ScreenOrder.Breakdown)
{
    protected override Breakdown Build(Widget panel)
    {
        var card = Widgets.Popup("breakdown_title", 940, 1040, Hue.Violet).In(panel).Card;
        var page = Widgets.Image(Skins.Well).Filling(48, 260, 48, 116).In(card);
        var retry = Widgets.Button("btnRetryLoad", "breakdown_retry").At(Anchor.Bottom, 0, 140);
        Widgets.Icon(Emoji.Sweat, 140).At(Anchor.Bottom, 0, 140).In(card);
        return new Breakdown
        {
            body = Widgets.Label("", 42).Light().Aligned(Anchor.TopLeft).Filling(40).In(page),
            btnRetry = retry.In(card),
        };
    }
}
