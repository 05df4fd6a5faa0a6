/*
 * Builds the tutorial hint, whose tapping hand is pinned by name to "chocolates", the name
 * ShopPage takes from the ware for that button.
 */
using Runtime.Stages.BuyingGifts;

namespace Smitten.Content;

public sealed class BuyingGiftsTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutHand").In(panel);
        hint.Holding(
            Widgets.Header("gifts.hint").At(Anchor.Bottom, 0, 190),
            Widgets.Hand(Gesture.Tap).With(new NamePin("chocolates", 70, 10))
        );
        return new BuyingGiftsTutorialScreensView { tutHand = hint.Object };
    }
}
