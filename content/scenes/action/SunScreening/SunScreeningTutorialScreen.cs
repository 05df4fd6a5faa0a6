using Runtime.Stages.SunScreening;

namespace Smitten.Content;

public sealed class SunScreeningTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        // Authored hidden: the overlay leaves it as it was made until the hand is at her back.
        var hint = Widgets.Layer("tutorial").In(panel).Hidden();
        hint.Holding(
            Widgets.Header("sunscreening.hint").At(Anchor.Bottom, 0, 300),
            Widgets.Hand(Gesture.Sway(160, 60)).At(30, 150)
        );
        return new SunScreeningTutorialScreensView { tutorial = hint.Object };
    }
}
