/*
 * Builds one hint for each step of the sundae, pairing a line of text with a hand that shows the
 * gesture, and gives them to the view.
 */
using Runtime.Stages.IceCream;

namespace Smitten.Content;

public sealed class IceCreamTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel) =>
        new IceCreamTutorialScreensView
        {
            iceBallTutorial = Hint(panel, "iceBallTutorial", "ice_cream.hint_scoop", Gesture.Drag(0, -420)),
            chocoTutorial = Hint(panel, "chocoTutorial", "ice_cream.hint_sauce", Gesture.Hold),
            candyTutorial = Hint(panel, "candyTutorial", "ice_cream.hint_candies", Gesture.Tap),
        };

    private static SceneObject Hint(Widget panel, string name, string term, Gesture gesture)
    {
        var hint = Widgets.Layer(name).In(panel);
        // Text and hand share one layer, so hiding the returned object hides both.
        hint.Holding(Widgets.Header(term).At(Anchor.Bottom, 0, 190), Widgets.Hand(gesture).At(Anchor.Bottom, 60, 560));
        return hint.Object;
    }
}
