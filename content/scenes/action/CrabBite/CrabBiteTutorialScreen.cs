/*
 * Builds the drag hint, a caption and a hand dragging 320 upwards, in one layer whose object the
 * view receives as tutHand.
 */
using Runtime.Stages.CrabBite;

namespace Smitten.Content;

public sealed class CrabBiteTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutHand").In(panel);
        hint.Holding(
            Widgets.Header("crab.hint").At(Anchor.Bottom, 0, 300),
            Widgets.Hand(Gesture.Drag(0, 320)).At(60, -80)
        );
        return new CrabBiteTutorialScreensView { tutHand = hint.Object };
    }
}
