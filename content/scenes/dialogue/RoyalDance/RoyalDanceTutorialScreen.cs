/*
 * Lays out the drag hint, a header above a swaying hand, and gives the view the hand's layer, not
 * the moving hand inside it.
 */
using Runtime.Stages.RoyalDance;

namespace Smitten.Content;

public sealed class RoyalDanceTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var header = Widgets.Header("royal_dance.hint").At(Anchor.Top, 0, -300).In(panel);
        var hand = Widgets.Layer("tutHand").In(panel);
        hand.Holding(Widgets.Hand(Gesture.Sway(0, 260)).At(Anchor.Bottom, 180, 520));
        return new RoyalDanceTutorialScreensView { tutHeader = header.Object, tutHand = hand.Object };
    }
}
