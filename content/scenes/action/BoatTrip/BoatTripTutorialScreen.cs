/*
 * Builds a hint layer for the boat trip, pinning a header and a swaying drag hand to the bottom,
 * and returns its object in the view.
 */
using Runtime.Stages.BoatTrip;

namespace Smitten.Content;

public sealed class BoatTripTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutorial").In(panel);
        hint.Holding(
            Widgets.Header("boat_trip.hint").At(Anchor.Bottom, 0, 190),
            Widgets.Hand(Gesture.Drag(320, 0) with { Sways = true }).At(Anchor.Bottom, -160, 520)
        );
        return new BoatTripTutorialScreensView { tutorial = hint.Object };
    }
}
