/*
 * Shows the profile hint and a hand that drags from the lower left, close to the selfie's place in
 * the tray at x -310, so it must follow if the tray's layout changes.
 */
using Runtime.Stages.ProfileSelection;

namespace Smitten.Content;

public sealed class ProfileSelectionTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutHand").In(panel);
        hint.Holding(Widgets.Header("profile.hint"), Widgets.Hand(Gesture.Drag(20, 720)).At(Anchor.Bottom, -270, 200));
        return new ProfileSelectionTutorialScreensView { tutHand = hint.Object };
    }
}
