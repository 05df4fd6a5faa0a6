/*
 * Plays the chat from her first message to the end. StartChat offers the gallery button, and each
 * photo picked there lights its thumbnail and is reported as good or not. When the gallery runs
 * out, OutOfPhotos goes to the stage, which answers with PhotosAccepted or PhotosNotAccepted, and
 * the mediator starts the matching routine. The view judges nothing and speaks only through its
 * own signals. Init must run before any of this.
 */
using Runtime.Entity.Stages.SendPhotos;

namespace Runtime.Stages.SendPhotos;

/// <summary>
/// The chat: her request, his gallery, the bubble of the photos he sent, and how she takes them. The outcome is known
/// when the gallery is used up; the chat only shows it.
/// </summary>
public sealed class PhotoChatScreenView : MVCView
{
    private const float PopSeconds = 0.5f;
    private const float GalleryButtonDelay = 2;
    private const float LineSeconds = 1;

    public readonly Signal<bool> SentPhoto = new();
    public readonly Signal OutOfPhotos = new();
    public readonly Signal ShowedFinalAnswer = new();
    public readonly Signal ShowedFailTexts = new();
    public readonly Signal OpenedGalleryButton = new();
    public readonly Signal ClosedGalleryButton = new();
    public readonly Signal OpenedGallery = new();

    public required PhotoGallery photoGallery;

    /// <summary>His bubble of the photos he sent.</summary>
    public required Widget characterPhotosParent;

    /// <summary>The thumbnails in that bubble, by photo id.</summary>
    public required SceneObject[] photos;
    public required float defaultWidth;
    public required float widthForPic;
    public required Widget girlAnswer1;
    public required Widget girlAnswer2;
    public required Widget girlAnswer3;
    public required Widget girlAnswer4;
    public required Widget girlFailAnswer1;
    public required Widget girlFailAnswer2;
    public required SceneObject redFailScreen;
    public required Widget characterFinalAnswer;
    public required Button btnFinalAnswer;
    public required Button btnPhotoGallery;

    /// <summary>
    /// Hides all that the chat reveals later, so that messages, buttons and thumbnails appear only
    /// in their turn, then hooks up the buttons and the gallery.
    /// </summary>
    public void Init()
    {
        SceneObject[] hidden =
        [
            characterPhotosParent.Object,
            girlAnswer1.Object,
            girlAnswer2.Object,
            girlAnswer3.Object,
            girlAnswer4.Object,
            girlFailAnswer1.Object,
            girlFailAnswer2.Object,
            characterFinalAnswer.Object,
            btnFinalAnswer.Object,
            btnPhotoGallery.Object,
            redFailScreen,
            .. photos,
        ];
        foreach (var thing in hidden)
            thing.ActiveSelf = false;
        // Taking a handler off first, which does nothing if it isn't there, keeps it subscribed
        // once even if Init runs again.
        btnFinalAnswer.Clicked -= BtnFinalAnswer;
        btnFinalAnswer.Clicked += BtnFinalAnswer;
        btnPhotoGallery.Clicked -= BtnPhotoGallery;
        btnPhotoGallery.Clicked += BtnPhotoGallery;
        photoGallery.SelectedPhoto.AddListener(OnSelectPhoto);
        photoGallery.EndOfPhotos.AddListener(OnEndOfPhotos);
        photoGallery.OpenedGallery.AddListener(OnOpenedGallery);
    }

    public void StartChat()
    {
        ShowMessage(girlAnswer1);
        // The gallery button waits two seconds, which leaves time to read her request.
        Tween.After(
            GalleryButtonDelay,
            () =>
            {
                OpenedGalleryButton.Dispatch();
                btnPhotoGallery.Object.ActiveSelf = true;
            },
            this
        );
    }

    /// <summary>
    /// The pop takes half a second, less than the one second between lines, so each message has
    /// settled before the next.
    /// </summary>
    public static void ShowMessage(Widget message) => message.PopUp(PopSeconds).Eased(Ease.OutBack);

    /// <summary>
    /// Shows his photos and her three replies a second apart. The wait also follows the last line,
    /// so the button for his answer comes about four seconds after the start.
    /// </summary>
    public IEnumerator<Wait> CoSuccessChat()
    {
        // Init turned every thumbnail off and OnSelectPhoto turns on those he sent, so the lit
        // ones are the count. A photo picked twice would count once.
        var sent = photos.Count(photo => photo.ActiveSelf);
        // With a default width of 100 and 50 for each picture, three photos make the bubble 250
        // wide. The height is kept.
        characterPhotosParent.Size = characterPhotosParent.Size with { X = defaultWidth + widthForPic * sent };
        foreach (var message in (Widget[])[characterPhotosParent, girlAnswer2, girlAnswer3, girlAnswer4])
        {
            ShowMessage(message);
            yield return Wait.Seconds(LineSeconds);
        }
        btnFinalAnswer.Object.ActiveSelf = true;
    }

    /// <summary>
    /// Shows his photos and her two refusals a second apart, then turns the screen red about three
    /// seconds after the start. ShowedFailTexts goes out last, so a listener can rely on all of it
    /// being shown.
    /// </summary>
    public IEnumerator<Wait> CoFailChat()
    {
        foreach (var message in (Widget[])[characterPhotosParent, girlFailAnswer1, girlFailAnswer2])
        {
            ShowMessage(message);
            yield return Wait.Seconds(LineSeconds);
        }
        redFailScreen.ActiveSelf = true;
        ShowedFailTexts.Dispatch();
    }

    /// <summary>
    /// The id is the photo's place in photos, so the gallery's ids must stay within that array and
    /// follow its order. The thumbnail is lit inside a bubble that is still hidden and is seen only
    /// when the outcome plays.
    /// </summary>
    public void OnSelectPhoto(int id, bool good)
    {
        photos[id].ActiveSelf = true;
        SentPhoto.Dispatch(good);
    }

    public void OnEndOfPhotos()
    {
        // The gallery closes before the signal goes out, because the answer to it starts the chat
        // that must be seen.
        photoGallery.DisableGallery();
        OutOfPhotos.Dispatch();
    }

    public void OnOpenedGallery() => OpenedGallery.Dispatch();

    /// <summary>
    /// The button hides itself as it opens the gallery, and nothing here shows it again, so the
    /// gallery is opened once per chat.
    /// </summary>
    public void BtnPhotoGallery()
    {
        ClosedGalleryButton.Dispatch();
        btnPhotoGallery.Object.ActiveSelf = false;
        photoGallery.EnableGallery();
    }

    public void BtnFinalAnswer()
    {
        // Hidden at once, so that his answer is sent only once.
        btnFinalAnswer.Object.ActiveSelf = false;
        ShowMessage(characterFinalAnswer);
        ShowedFinalAnswer.Dispatch();
    }

    /// <summary>
    /// Undoes each subscription that Init made, so that neither the buttons nor the gallery call a
    /// view that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        btnFinalAnswer.Clicked -= BtnFinalAnswer;
        btnPhotoGallery.Clicked -= BtnPhotoGallery;
        photoGallery.SelectedPhoto.RemoveListener(OnSelectPhoto);
        photoGallery.EndOfPhotos.RemoveListener(OnEndOfPhotos);
        photoGallery.OpenedGallery.RemoveListener(OnOpenedGallery);
    }
}

public sealed class PhotoChatScreenMediator : Mediator<PhotoChatScreenView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required SendPhotos_Signals SendPhotosSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartChat);
        // The lambda makes a new routine for each signal, since an iterator that has run to its
        // end can't be played again. The view runs it.
        Listen(SendPhotosSignals.PhotosAccepted, () => view.StartRoutine(view.CoSuccessChat()));
        Listen(SendPhotosSignals.PhotosNotAccepted, () => view.StartRoutine(view.CoFailChat()));
        Listen(view.SentPhoto, SendPhotosSignals.SentPhoto.Dispatch);
        Listen(view.OutOfPhotos, SendPhotosSignals.OutOfPhotos.Dispatch);
        Listen(view.ShowedFinalAnswer, SendPhotosSignals.ShowedFinalAnswer.Dispatch);
        Listen(view.ShowedFailTexts, SendPhotosSignals.ShowedFailTexts.Dispatch);
        Listen(view.OpenedGalleryButton, SendPhotosSignals.OpenedGalleryButton.Dispatch);
        Listen(view.ClosedGalleryButton, SendPhotosSignals.ClosedGalleryButton.Dispatch);
        Listen(view.OpenedGallery, SendPhotosSignals.OpenedGallery.Dispatch);
        // Runs at registration, ahead of StageStart, so the chat is already cleared when her first
        // message pops up.
        view.Init();
    }
}
