/*
 * Builds the chat page and the gallery sheet above it, and returns the view that holds every
 * widget the stage has to move, show or hide. A photo's index in the gallery array ties its parts
 * together: thumbnail i in his bubble and the card with photoId i come from the same entry. Her
 * replies are all created up front and hidden, in a happy and a sad set, and nothing here chooses
 * between them.
 */
using Runtime.Entity.Stages.SendPhotos;
using Runtime.Stages.SendPhotos;

namespace Smitten.Content;

/// <summary>The chat on his phone, and his gallery that slides up over it.</summary>
internal static class PhotoChat
{
    /// <summary>
    /// With the gap this makes the step of 180 that the view gets as widthForPic. The bubble is
    /// sized by the same sum, so five photos make it 40 + 5 * 180 = 940 wide.
    /// </summary>
    private const float ThumbWidth = 160;
    private const float ThumbGap = 20;
    /// <summary>
    /// A row of n thumbnails is 180n - 20 wide in a bubble of 180n + 40. That leaves 60, and so the
    /// row stands (40 + 20) / 2 = 30 in from the right edge.
    /// </summary>
    private const float BubblePadding = 40;

    public static PhotoChatScreenView On(Canvas screen, (Texture Photo, bool IsGood)[] gallery)
    {
        // Made into an array at once, because the row and the view must hold the same objects; a
        // lazy query would build a second set.
        SceneObject[] thumbs =
        [
            .. gallery.Select((card, id) => Widgets.Photo(card.Photo, ThumbWidth, 190, 22).Named($"sent {id}").Object),
        ];
        // Wide enough for every card, as it stands when she turns them down; the photos keep to his side of it.
        var sent = AppChrome
            .Bubble(isHis: true)
            .Named("his photos")
            .Sized(BubblePadding + gallery.Length * (ThumbWidth + ThumbGap), 240)
            .Holding(
                Widgets
                    .Row(ThumbGap, thumbs.Select(thumb => thumb.Require<Widget>()))
                    .Against(Anchor.Right, -(BubblePadding + ThumbGap) / 2)
            );
        var asks = Hers("photos.ask");
        var final = AppChrome.ChatBubble("photos.final", isHis: true).Hidden();
        var selfie = AppChrome
            .Bubble(isHis: false)
            .Named("her photo")
            .Sized(340, 400)
            .Holding(Widgets.Photo(TheosGallery.Hers, 300, 357, 28))
            .Hidden();
        // Order matters twice: it is the order in the chat, and the view picks the entries by
        // fixed index, three here and two in sad.
        Widget[] happy = [Hers("photos.beach").Widget, selfie.Widget, Hers("photos.lesson").Widget];
        Widget[] sad = [Hers("photos.what").Widget, Hers("photos.appetite").Widget];
        var messages = AppChrome.Chat([asks, sent, .. happy, .. sad, final]);

        // SendPhotoTutorialScreen pins its hand to this name. The button shares its place with
        // finalButton, and neither is hidden here.
        var galleryButton = Widgets
            .Button("btnPhotoGallery", "photos.gallery", Hue.Violet, Icons.Camera)
            .Sized(640, 156)
            .At(Anchor.Bottom, 0, 250)
            .Pulsing();
        var finalButton = Widgets
            .Button("btnFinalAnswer", "photos.answer", Hue.Rose, Icons.Send)
            .Sized(760, 156)
            .At(Anchor.Bottom, 0, 250)
            .Pulsing();
        var red = Widgets
            .Layer("red fail screen")
            .Holding(
                Widgets.Image(null).Filling().Tinted(Hue.Red.Top.WithAlpha(0.55f)),
                Widgets.Icon(Stickers.BrokenHeart, 320).At(0, -470).PoppingIn(),
                Widgets.Toast("photos.left").At(0, -700)
            );
        // Held after both buttons, so that the open sheet covers them; the red screen comes later
        // still and covers the sheet.
        var photos = Gallery(gallery);
        Widgets
            .Backdrop(0xE4FAF6, 0xFFF1DC)
            .Named("chat page")
            .Filling()
            .Holding(
                AppChrome.AppBar("summer.her.first", Icons.Heart, Hue.Blue),
                AppChrome.Avatar(SummerPages.Portrait, 130).At(Anchor.TopLeft, 200, -190),
                messages,
                AppChrome.MessageBar(),
                galleryButton,
                finalButton,
                photos,
                red
            )
            .In(screen);
        return new PhotoChatScreenView
        {
            photoGallery = photos.Object.Require<PhotoGallery>(),
            characterPhotosParent = sent.Widget,
            photos = thumbs,
            defaultWidth = BubblePadding,
            widthForPic = ThumbWidth + ThumbGap,
            girlAnswer1 = asks.Widget,
            girlAnswer2 = happy[0],
            girlAnswer3 = happy[1],
            girlAnswer4 = happy[2],
            girlFailAnswer1 = sad[0],
            girlFailAnswer2 = sad[1],
            redFailScreen = red.Object,
            characterFinalAnswer = final.Widget,
            btnFinalAnswer = finalButton,
            btnPhotoGallery = galleryButton,
        };
    }

    private static Image Hers(string term) => AppChrome.ChatBubble(term, isHis: false).Hidden();

    /// <summary>A sheet of cards, the first on top, over a Skip and a Send.</summary>
    private static Image Gallery((Texture Photo, bool IsGood)[] gallery)
    {
        // The tilts run 0, -3, 3, -3, 3, which leaves the top card straight and lets the corners
        // of the others show. ToArray is needed because the cards are read twice, for the layer
        // and for galleryImages.
        var cards = gallery
            .Select(
                (card, id) =>
                    Widgets
                        .Image(Skins.Plate(40), 760, 900)
                        .Named($"card {id}")
                        .Tilted(
                            id == 0 ? 0
                            : id % 2 == 0 ? 3
                            : -3
                        )
                        .At(0, 90)
                        .Holding(Widgets.Photo(card.Photo, 700, 834, 26).At(0, 12))
                        .With(new GalleryImage { photoId = id, isCorrectPic = card.IsGood })
            )
            .ToArray();
        // Centred 250 either side of the middle and 440 wide, the two buttons span -470 to -30 and
        // 30 to 470, inside the sheet's half width of 540.
        var skip = Widgets
            .Button("btnDontSend", "photos.skip", Hue.Red, Icons.Cross)
            .Sized(440, 156)
            .At(Anchor.Bottom, -250, 90);
        // Skip alone gets this, since the first card cannot be skipped.
        skip.Object.Add(new DimmedWhileLocked());
        var send = Widgets
            .Button("btnSend", "photos.send", Hue.Green, Icons.Send)
            .Sized(440, 156)
            .At(Anchor.Bottom, 250, 90);
        // The "photos.empty" label lies beneath the cards at their own height, so it comes into
        // view only once they are gone.
        var sheet = Widgets
            .Image(Skins.Panel, 1080, 1560)
            .Named("gallery")
            .Against(Anchor.Bottom)
            .Holding(
                Widgets.Image(Skins.Pill, 160, 14).Tinted(Palette.Lilac).At(Anchor.Top, 0, -30),
                Widgets.Label("photos.roll", 60).Tinted(Palette.Ink).Sized(700, 90).At(Anchor.Top, 0, -90),
                Widgets.Label("photos.empty", 56).Light().Tinted(Palette.SoftInk).Sized(700, 90).At(0, 90),
                // Drawn last, on top, is the first card.
                Widgets.Layer("cards").Holding(cards.Reverse()),
                skip,
                send
            );
        // The distances follow from the sizes: a card 760 wide, moved 1150 aside, has its near
        // edge at 770, beyond the sheet's 540, and -1700 sinks a sheet 1560 tall wholly below the
        // screen.
        return sheet.With(
            new PhotoGallery
            {
                galleryImages = [.. cards.Select(card => card.Object.Require<GalleryImage>())],
                moveXPoint = 1150,
                rotateTarget = -24,
                imageMoveDuration = 0.45f,
                btnSend = send,
                btnDontSend = skip,
                enabledYPos = 0,
                disabledYPos = -1700,
                transDuration = 0.5f,
            }
        );
    }
}
