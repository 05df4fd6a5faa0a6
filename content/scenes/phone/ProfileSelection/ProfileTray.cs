/*
 * Builds the tray of three draggable items along the bottom of the canvas, with a burst of stars
 * waiting at the slot where each belongs. The constructor needs a finished ProfileCard on a canvas
 * already in its final place, because it reads the slots' world positions. The local function Item
 * makes one item at a time, and its place, burst and type all follow from the EItemType value.
 */
using Runtime.Entity.Stages.ProfileSelection;
using Runtime.Stages.ProfileSelection;

namespace Smitten.Content;

/// <summary>All that he has to offer: one face and two hobbies.</summary>
internal sealed class ProfileTray
{
    private const float ItemSize = 310;
    private const float Spacing = 310;

    private static readonly ParticleStyle Twinkle = Particles.Stars with
    {
        Spread = 180,
        Speed = (0.8f, 1.4f),
        Size = (0.05f, 0.1f),
        Gravity = 0.5f,
    };

    public ProfileTray(Canvas canvas, ProfileCard card)
    {
        var tray = Widgets.Image(Skins.Chunky(Hue.Violet, 72), 1020, 380).Named("tray").At(Anchor.Bottom).In(canvas);
        tray.TakesTaps = true;
        // With a height of 380 around its centre, the tray spans 40 to 420 when in view; at -260
        // its upper edge is at -70, below the screen.
        Slide = tray.Object.Add(
            new ItemsParent
            {
                inViewPosition = 230,
                notInViewPosition = -260,
                transitionDuration = 0.5f,
            }
        );
        // Made ahead of Items, which puts this same photo into the first one; the scene also gives
        // it to the view as selfieImage.
        Selfie = Widgets.Photo(null, ItemSize, ItemSize).With(new ProfilePic());
        Items =
        [
            Item("selfie", EItemType.ProfilePic, Selfie),
            Item("cooking", EItemType.Hobby1, Hobby("cooking")),
            Item("gardening", EItemType.Hobby2, Hobby("gardening")),
        ];

        DragDropItem Item(string name, EItemType type, Image picture)
        {
            // Types 0, 1 and 2 land at x -310, 0 and 310, so the middle item needs the value 1.
            var place = new Vector2(((int)type - 1) * Spacing, 6);
            // Marks the empty place once the item is dragged off; until then the item, 310 at a
            // scale of 0.88 or about 273, covers its 264. Sibling index 0 puts it behind the items
            // made earlier too.
            Widgets.Box(Palette.Plum.WithAlpha(0.3f), 264, 264, 40).At(place.X, place.Y).In(tray).Object.SiblingIndex =
                0;
            var burst = canvas.Object.Root.AddChild("burst");
            // Moved 0.15 off the slot, against the canvas's forward direction, so that the stars
            // do not start in the plane of the card.
            burst.Position = card.Slots[(int)type].Object.Position - canvas.Object.Forward * 0.15f;
            return Widgets
                .Image(Skins.Card, ItemSize, ItemSize)
                .Named(name)
                .At(place.X, place.Y)
                .Scaled(0.88f)
                .Holding(picture, Widgets.Image(Skins.Hoop(10, 44)).Filling(-4))
                .With(new WidgetGroup())
                .In(tray)
                .Object.Add(
                    new DragDropItem
                    {
                        startParticle = burst.Emits(Twinkle),
                        canvas = canvas,
                        eItemType = type,
                    }
                );
        }
    }

    public ItemsParent Slide { get; }
    public Image Selfie { get; }
    public IReadOnlyList<DragDropItem> Items { get; }

    private static Image Hobby(string name) =>
        Widgets
            .Photo(Art.Picture($"profile/{name}"), 0, 0)
            .Filling()
            .Holding(Widgets.Label($"profile.{name}", 34).Outlined().Across(Anchor.Bottom, 56, 10));
}
