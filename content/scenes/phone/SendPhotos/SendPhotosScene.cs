using Runtime.Entity.Stages.SendPhotos;
using Runtime.Stages.SendPhotos;

namespace Smitten.Content;

/// <summary>
/// In a deckchair by the sea, the morning after the match, she asks him for photos of his summer. His gallery holds
/// its best, and the two that slipped in: his washing-up and a sneeze.
/// </summary>
public sealed class SendPhotosScene : SceneScript
{
    /// <summary>How long the stage shows where he is before it shows his phone.</summary>
    private const float PlaceSeconds = 0.7f;

    /// <summary>The gallery's cards, the first on top; the first cannot be skipped, so it is a good one.</summary>
    private static readonly (Texture Photo, bool IsGood)[] Gallery =
    [
        (TheosGallery.Surf, true),
        (TheosGallery.Washing, false),
        (TheosGallery.Breakfast, true),
        (TheosGallery.Sneeze, false),
        (TheosGallery.Castle, true),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new SendPhotosRoot());
        var beach = scene.Add(new Beach());
        var deckchair = new PhoneInHand(scene, beach.InDeckchair(), screenShare: 0.72f);
        // A cut: between him and the screen lies the phone itself.
        scene.Brain().BlendStyle = BlendStyle.Cut;
        (deckchair.CharacterShot.Priority, deckchair.PhoneShot.Priority) = (10, 0);

        var header = Widgets.Header("photos.header").In(scene.Hud);
        var view = scene.Add(PhotoChat.On(deckchair.Screen, Gallery));
        // Her message comes in: a moment on him in his deckchair, then we read it over his shoulder.
        view.girlAnswer1.Object.Add(
            new WhenShown(() => Tween.After(PlaceSeconds, () => deckchair.PhoneShot.Priority = 20, deckchair.PhoneShot))
        );
        view.OutOfPhotos.AddListener(() => header.Widget.ShrinkAway(0.2f));
    }
}
