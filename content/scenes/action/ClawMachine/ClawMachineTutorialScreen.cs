/*
 * Builds two hint layers, a swaying hand for steering and a tapping hand for grabbing, and passes
 * their objects to the returned view.
 */
using Runtime.Stages.ClawMachine;

namespace Smitten.Content;

public sealed class ClawMachineTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var steer = Widgets.Layer("joystickTut").In(panel);
        steer.Holding(
            Widgets.Header("claw.hint.steer").At(Anchor.Top, 0, -330),
            Widgets.Hand(Gesture.Sway(170)).At(Anchor.Bottom, 240, 430)
        );
        var grab = Widgets.Layer("grabTut").In(panel);
        // The pin's name must match the one PrizeMachine gives its button object.
        grab.Holding(
            Widgets.Header("claw.hint.grab").At(Anchor.Top, 0, -330),
            Widgets.Hand(Gesture.Tap).With(new NamePin("machine button", 60, -40))
        );
        return new ClawMachineTutorialScreensView { joystickTut = steer.Object, grabTut = grab.Object };
    }
}
