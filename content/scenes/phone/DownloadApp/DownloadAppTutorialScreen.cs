/*
 * Shows the download hint with a tapping hand pinned by name to "downloadButton", so the string
 * must match the name that StorePage gives its button.
 */
using Runtime.Stages.DownloadApp;

namespace Smitten.Content;

public sealed class DownloadAppTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutHand").In(panel);
        hint.Holding(
            Widgets.Header("download.hint").At(Anchor.Top, 0, -70),
            Widgets.Hand(Gesture.Tap).With(new NamePin("downloadButton", 210, -20))
        );
        return new DownloadAppTutorialScreensView { tutHand = hint.Object };
    }
}
