/*
 * Builds three gallery pages that show whether a clip lines up with what it has to meet: a second
 * figure, a table, or something in the hand. Pages makes its cells through Couple, AtTable, Close
 * and Hand. Each cell carries a function that puts its scene together when called and ends in
 * Viewed, which gets the point to look from and then the point to look at.
 */
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Where clips must fit something: a partner, a prop, a table. And the shapes of a hand.</summary>
public sealed class ActingSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [
            new(
                "couples",
                250,
                300,
                5,
                [
                    Couple(Clips.Give, Clips.Take, Clips.HandOverDistance),
                    Couple(Clips.Hug, Clips.Hug, Clips.HugDistance),
                    Couple(Clips.Kiss, Clips.KissOnTiptoe, Clips.KissDistance),
                ]
            ),
            new(
                "table",
                250,
                300,
                5,
                [
                    AtTable(Cast.DreamGirl, Clips.Talk),
                    AtTable(Cast.DreamGirl, Clips.Angry),
                    AtTable(Cast.Ex, Clips.Laugh),
                ]
            ),
            new(
                "holding",
                250,
                300,
                5,
                [
                    Close("phone", () => Cast.Hero().Idling(Clips.IdleWithPhone).HoldingFlat(Phone())),
                    Close("typing", () => Cast.DreamGirl().Striking(Clips.Type, 0).HoldingFlat(Phone())),
                    Close("call", () => Cast.Hero().Striking(Poses.PhoneAtEar).HoldingFlat(Phone())),
                    Close(
                        "carrying",
                        () =>
                            Cast.Hero()
                                .Idling(Clips.IdleCarrying)
                                .Holding(Shapes.Cylinder(0.012, 0.3).At(y: -0.08).ToObject("stem"))
                    ),
                    Close("folded", () => Cast.DreamGirl().Idling(Clips.IdleArmsFolded)),
                    .. typeof(HandShape)
                        .GetProperties()
                        .Where(shape => shape.GetMethod!.IsStatic)
                        .Select(shape => Hand(shape.Name, (HandShape)shape.GetValue(null)!)),
                ]
            ),
        ];

    private static SceneObject Phone() => new Smartphone(0xFF4D6D).Object;

    /// <summary>
    /// The clip is struck over the seated idle, and the figure is a child of the table, so a single
    /// object carries the whole scene to Viewed.
    /// </summary>
    private static GalleryCell AtTable(Func<Figure> cast, Clip clip) =>
        new(
            clip.Name,
            () =>
            {
                var table = Shapes.Box(0.8, 0.03, 0.6).At(0, 0.72, 0.55).ToObject("table");
                table.AddChild(cast().Idling(Clips.SeatedAtTable).Striking(clip, 0).Object);
                return Viewed(table, new(0.7f, 1.3f, 2), new(0, 1, 0.1f));
            }
        )
        {
            // Five moments to match the five columns of the page, so that one clip fills one row.
            // Change the two together.
            Times = [0, 0.45f, 0.9f, 1.4f, 1.9f],
        };

    private static GalleryCell Close(string caption, Func<Figure> figure) =>
        new(caption, () => Viewed(figure().Object, new(1.1f, 1.7f, 1.7f), new(0, 1.3f, 0.1f)));

    /// <summary>
    /// Called for each public static property of HandShape, found by reflection, so a new shape
    /// gets a cell with no change here. A static property of another type on HandShape would fail
    /// the cast.
    /// </summary>
    private static GalleryCell Hand(string caption, HandShape shape) =>
        new(
            caption,
            () =>
            {
                // The hand is put at (0.4, 1.4, 0.25), and the view below looks at a point 0.02
                // above that. Move one and the other has to follow.
                var him = Cast.Hero()
                    .Striking(new Pose().Hand(Side.Right, At.Floor, 0.4, 1.4, 0.25, shape, Way.Forward, Way.Up));
                return Viewed(him.Object, new(0.25f, 1.45f, 0.8f), new(0.4f, 1.42f, 0.25f));
            }
        );

    /// <summary>
    /// Half the distance goes to each side of the middle: at 0.6 he stands at x -0.3 and she at
    /// 0.3, turned 90 and -90 to face each other. Both clips start from 0, so that their moments of
    /// contact can meet. The caption names his clip alone.
    /// </summary>
    private static GalleryCell Couple(Clip his, Clip hers, float distance) =>
        new(
            his.Name,
            () =>
            {
                var pair = new SceneObject("pair");
                pair.AddChild(Cast.Hero().Striking(his, 0).Object).Placed(-distance / 2, 0, 0, 90);
                pair.AddChild(Cast.DreamGirl().Striking(hers, 0).Object).Placed(distance / 2, 0, 0, -90);
                return Viewed(pair, new(0.5f, 1.4f, 3.2f), new(0, 1.05f, 0));
            }
        )
        {
            Times = [0.4f, 0.75f, 1.1f, 1.5f, 2],
        };
}
