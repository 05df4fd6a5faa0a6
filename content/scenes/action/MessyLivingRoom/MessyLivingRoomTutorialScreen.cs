/*
 * Pins a tapping hand to "sock on the floor", the name under which MessyLivingRoomScene places
 * that sock, so the two strings must change together.
 */
using Runtime.Stages.MessyLivingRoom;

namespace Smitten.Content;

public sealed class MessyLivingRoomTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutHand").In(panel);
        hint.Holding(
            Widgets.Header("messy.hint").At(Anchor.Bottom, 130, 480),
            Widgets.Hand(Gesture.Tap).With(new NamePin("sock on the floor", 40, 10))
        );
        return new MessyLivingRoomTutorialScreensView { tutHand = hint.Object };
    }
}
