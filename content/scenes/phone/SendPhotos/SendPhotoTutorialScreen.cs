/*
 * Builds the two hints for the photo chat and hands their layers to the view that shows them. Each
 * NamePin finds its button by the name PhotoChat gives it, so renaming a button there means
 * changing the string here too; the compiler will not notice a mismatch.
 */
using Runtime.Stages.SendPhotos;

namespace Smitten.Content;

public sealed class SendPhotoTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        // Both hints start hidden: the overlay leaves them as they are here until its cues come.
        var gallery = Widgets
            .Layer("galleryButtonTutorial")
            .Hidden()
            .Holding(Widgets.Hand(Gesture.Tap).With(new NamePin("btnPhotoGallery", 200, -30)))
            .In(panel);
        var send = Widgets
            .Layer("sendButtonTutorial")
            .Hidden()
            .Holding(
                Widgets.Toast("photos.hint").With(new NamePin("btnSend", -250, 150)),
                Widgets.Hand(Gesture.Tap).With(new NamePin("btnSend", 50, 70))
            )
            .In(panel);
        return new SendPhotoTutorialScreensView
        {
            galleryButtonTutorial = gallery.Object,
            sendButtonTutorial = send.Object,
        };
    }
}
