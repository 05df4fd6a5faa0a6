/*
 * Builds a curtain of backdrop, hearts and mascot as one canvas group, so that the view can fade
 * it as a whole with its duration of 0.4.
 */
namespace Smitten.Content;

public sealed class ScreenTransitionScreen : ScreenScript
{
    protected override PanelView Build(Widget panel) =>
        new ScreenTransitionScreensView
        {
            fadeDuration = 0.4f,
            canvasGroup = Widgets
                .Group("curtain")
                .Holding(
                    Widgets.Backdrop(Hue.Violet.Edge, Palette.Rose),
                    Flurry.Hearts(),
                    Widgets.Icon(Art.Mascot, 420).Pulsing()
                )
                .In(panel),
        };
}
