/*
 * Pictures each set once from every view it defines. Pages gives Page a function that builds a
 * set, mostly through Peopled, which puts figures on the set's own spots. Page makes a cell for
 * each view, and Filmed turns that view into the camera. Each cell builds its own set, so nothing
 * is carried from one world to the next.
 */
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Every set from each of its views, with people on its spots for scale.</summary>
public sealed class SetsSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [
            Page("flat", () => Flat(TimeOfDay.Evening)),
            Page("flat-morning", () => Flat(TimeOfDay.Morning)),
            Page("flat-night", () => Flat(TimeOfDay.Night)),
            Page("dream-room", () => Peopled(new DreamGirlRoom(), room => [Cast.DreamGirl().StandingAt(room.Floor)])),
            Page(
                "tough-room",
                () =>
                    Peopled(
                        new ToughGirlRoom(),
                        room => [Cast.ToughGirl().StandingAt(room.Floor), Cast.Hero().StandingAt(room.OutsideDoor)]
                    )
            ),
            Page(
                "street",
                () =>
                    Peopled(
                        new EveningStreet(),
                        street => [Cast.Hero().StandingAt(street.Left), Cast.DreamGirl().StandingAt(street.Right)]
                    )
            ),
            Page(
                "rooftop",
                () =>
                    Peopled(
                        new RooftopTerrace(),
                        roof => [Cast.Hero().StandingAt(roof.Left), Cast.DreamGirl().StandingAt(roof.Right)]
                    )
            ),
            Page(
                "funfair",
                () =>
                    Peopled(
                        new Funfair(),
                        fair => [Cast.Hero().StandingAt(fair.Left), Cast.DreamGirl().StandingAt(fair.Right)]
                    )
            ),
            Page(
                "bistro",
                () =>
                    Peopled(
                        new Bistro(),
                        bistro => [Cast.Hero().SeatedAt(bistro.LeftChair), Cast.DreamGirl().SeatedAt(bistro.RightChair)]
                    )
            ),
        ];

    private static Set Flat(TimeOfDay time) => Peopled(new HeroFlat(time), flat => [Cast.Hero().SeatedAt(flat.Sofa)]);

    /// <summary>
    /// T keeps the concrete type for the lambda, which needs spots such as LeftChair that belong to
    /// one kind of set. The figures become children of the set, so they travel with its object into
    /// the world.
    /// </summary>
    private static Set Peopled<T>(T set, Func<T, Figure[]> cast)
        where T : Set
    {
        foreach (var figure in cast(set))
            set.Object.AddChild(figure.Object);
        return set;
    }

    /// <summary>
    /// One set is built at once, just to read the names and number of its views. Each cell later
    /// builds another and finds its view by index, so build must give the same views in the same
    /// order on every call.
    /// </summary>
    private static GalleryPage Page(string name, Func<Set> build) =>
        new(
            name,
            360,
            640,
            5,
            build().Views.Select((view, i) => new GalleryCell(view.Name, () => Filmed(build(), i)) { Times = [0.5f] })
        );

    /// <summary>
    /// The camera goes onto the view's own object and takes its position and direction from there,
    /// which is why Viewed is not used. The index must lie within Views.
    /// </summary>
    private static SceneObject Filmed(Set set, int view)
    {
        set.Views[view].Add(new Camera { FieldOfView = Set.FieldOfView });
        return set.Object;
    }
}
