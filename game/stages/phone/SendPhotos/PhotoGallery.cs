namespace Runtime.Entity.Stages.SendPhotos;

/// <summary>
/// His gallery, which slides up over the chat: a stack of cards, each sent or not in turn. The first card can only be
/// sent.
/// </summary>
public sealed class PhotoGallery : Component
{
    /// <summary>The photo's id, and whether it is a good one.</summary>
    public readonly Signal<int, bool> SelectedPhoto = new();
    public readonly Signal EndOfPhotos = new();
    public readonly Signal OpenedGallery = new();

    /// <summary>The first shown first.</summary>
    public required GalleryImage[] galleryImages;
    public required float moveXPoint;
    public required float rotateTarget;
    public required float imageMoveDuration;
    public required Button btnSend;
    public required Button btnDontSend;
    public required float enabledYPos;
    public required float disabledYPos;
    public required float transDuration;

    private Widget _rectTransform = null!;
    private int _currentImageIndex;
    private bool _canSend;

    protected override void OnCreate()
    {
        _rectTransform = Object.Require<Widget>();
        _rectTransform.AnchoredPosition = new Vector2(0, disabledYPos);
        SetInteractable(false);
        _canSend = false;
        btnSend.Clicked += BtnSend;
        btnDontSend.Clicked += BtnDontSend;
        _currentImageIndex = 0;
    }

    protected override void OnDestroy()
    {
        btnSend.Clicked -= BtnSend;
        btnDontSend.Clicked -= BtnDontSend;
    }

    public void EnableGallery()
    {
        _rectTransform.AnchoredPosition = new Vector2(0, disabledYPos);
        SetInteractable(false);
        _rectTransform
            .SlideYTo(enabledYPos, transDuration)
            .OnComplete(() =>
            {
                OpenedGallery.Dispatch();
                btnSend.Interactable = true;
                _canSend = true;
            });
    }

    public void DisableGallery()
    {
        SetInteractable(false);
        _rectTransform.SlideYTo(disabledYPos, transDuration);
    }

    public void BtnSend()
    {
        if (!_canSend)
            return;
        _canSend = false;
        var card = galleryImages[_currentImageIndex];
        SelectedPhoto.Dispatch(card.PhotoId, card.IsCorrectPic);
        Fly(card, 1);
    }

    public void BtnDontSend()
    {
        if (!_canSend)
            return;
        _canSend = false;
        Fly(galleryImages[_currentImageIndex], -1);
    }

    /// <summary>Sent to one side, skipped to the other; the next card is offered when the flight is over.</summary>
    private void Fly(GalleryImage card, float side)
    {
        card.Move(side * moveXPoint, side * rotateTarget, imageMoveDuration);
        _currentImageIndex++;
        Tween.After(imageMoveDuration, NextCard, this);
    }

    private void NextCard()
    {
        if (_currentImageIndex >= galleryImages.Length)
        {
            EndOfPhotos.Dispatch();
            return;
        }
        _canSend = true;
        if (_currentImageIndex > 0)
            btnDontSend.Interactable = true;
    }

    private void SetInteractable(bool interactable) => btnSend.Interactable = btnDontSend.Interactable = interactable;
}

/// <summary>A card of the gallery.</summary>
public sealed class GalleryImage : Component
{
    public required int photoId;
    public required bool isCorrectPic;

    private Widget _rectTransform = null!;

    public int PhotoId => photoId;
    public bool IsCorrectPic => isCorrectPic;

    protected override void OnCreate() => _rectTransform = Object.Require<Widget>();

    /// <summary>Flies to <paramref name="x"/>, turning to <paramref name="angle"/> degrees, and is gone.</summary>
    public void Move(float x, float angle, float duration)
    {
        _rectTransform.SlideXTo(x, duration);
        Object.LocalRotateTo(new Vector3(0, 0, angle), duration).OnComplete(() => Object.ActiveSelf = false);
    }
}
