using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Everybody from three sides and in close-up, every outfit and hair, and a crowd.</summary>
public sealed class CastSheet : GallerySheet
{
    private static readonly Person[] Everybody =
    [
        Leads.Hero,
        Leads.DreamGirl,
        Leads.ToughGirl,
        SupportingRoles.Ex,
        SupportingRoles.Waiter,
        SupportingRoles.Grandmother,
        SupportingRoles.PartyHost,
        .. SupportingRoles.Guests,
    ];

    public override IEnumerable<GalleryPage> Pages() =>
        [
            new(
                "cast-leads",
                300,
                660,
                6,
                from person in Everybody[..3]
                from turn in (int[])[0, 40, 90, 180]
                select Whole(person.Name, person.Enter, turn)
            ),
            new("cast-roles", 300, 660, 6, from person in Everybody[3..] select Whole(person.Name, person.Enter, 20)),
            new(
                "cast-outfits",
                300,
                660,
                6,
                from person in Everybody[..2]
                from outfit in person.Outfits
                select Whole(outfit.Name, () => person.Enter().Wear(outfit.Name), 20)
            ),
            new("cast-faces", 440, 500, 4, from person in Everybody select CloseUp(person.Name, person.Enter, 18)),
            new(
                "cast-heads",
                440,
                500,
                4,
                from person in Everybody[..3]
                from turn in (int[])[0, 40, 90, 150]
                select CloseUp(person.Name, person.Enter, turn)
            ),
            new(
                "cast-hairs",
                360,
                420,
                5,
                from turn in (int[])[0, 60, 160]
                from hair in Leads.DreamGirl.Hairs.Index()
                select CloseUp(hair.Item.Style.Name, () => Cast.DreamGirl().ShowHair(hair.Index), turn, 2)
            ),
            new(
                "cast-extras",
                220,
                480,
                8,
                from seed in Enumerable.Range(0, 16)
                select Whole($"extra {seed}", () => Cast.Extra(seed), 15)
            ),
        ];

    /// <summary>The figure is turned by so many degrees from facing the camera.</summary>
    internal static GalleryCell CloseUp(string caption, Func<Figure> enter, float turn, float distance = 1.5f) =>
        Cell(caption, enter, turn, figure => (figure.Physique.Height * 0.905f, distance, 20));

    private static GalleryCell Whole(string caption, Func<Figure> enter, float turn) =>
        Cell(caption, enter, turn, _ => (0.98f, 6, 20));

    private static GalleryCell Cell(
        string caption,
        Func<Figure> enter,
        float turn,
        Func<Figure, (float Height, float Distance, float FieldOfView)> framing
    ) =>
        new(
            caption,
            () =>
            {
                var figure = enter();
                var (height, distance, fieldOfView) = framing(figure);
                figure.Object.Euler = new Vector3(0, 180 + turn, 0);
                return Viewed(
                    figure.Object,
                    new(0, height + 0.04f * distance, -distance),
                    new(0, height, 0),
                    fieldOfView
                );
            }
        );
}
