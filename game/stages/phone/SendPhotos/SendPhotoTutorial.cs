/*
 * Shows and hides two tutorial objects as the stage's signals arrive. The mediator listens on
 * SendPhotos_Signals and forwards each signal to a view setter, which only switches an object on
 * or off. The gallery hint follows the opened and closed gallery-button signals; the Send hint
 * goes on once the gallery has opened and off with a sent photo.
 */
namespace Runtime.Stages.SendPhotos;

/// <summary>Points at the gallery's button, then at Send. Its hints are left as the panel has them.</summary>
public sealed class SendPhotoTutorialScreensView : TutorialView
{
    public required SceneObject galleryButtonTutorial;
    public required SceneObject sendButtonTutorial;

    public void SetGalleryButtonTutorial(bool active) => galleryButtonTutorial.ActiveSelf = active;

    public void SetSendButtonTutorial(bool active) => sendButtonTutorial.ActiveSelf = active;
}

public sealed class SendPhotoTutorialScreensMediator : ScreenMediator<SendPhotoTutorialScreensView>
{
    [Inject]
    public required SendPhotos_Signals SendPhotosSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(SendPhotosSignals.OpenedGalleryButton, OnOpenedGalleryButton);
        Listen(SendPhotosSignals.ClosedGalleryButton, OnClosedGalleryButton);
        Listen(SendPhotosSignals.OpenedGallery, OnOpenedGallery);
        Listen(SendPhotosSignals.SentPhoto, OnSentPhoto);
    }

    private void OnOpenedGalleryButton() => view.SetGalleryButtonTutorial(true);

    private void OnClosedGalleryButton() => view.SetGalleryButtonTutorial(false);

    private void OnOpenedGallery() => view.SetSendButtonTutorial(true);

    /// <summary>
    /// The flag is ignored: a bad photo hides the hint just as a good one does.
    /// </summary>
    private void OnSentPhoto(bool isCorrectPhoto) => view.SetSendButtonTutorial(false);
}
