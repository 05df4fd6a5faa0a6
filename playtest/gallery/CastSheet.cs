/*
 * Pictures the cast as whole figures, close-ups, hands and poses, a page for each theme. Pages
 * runs queries over people, outfits, hairs and turns, and most of the cells come from Whole or
 * CloseUp, which hand Cell a framing function that says how high to look, from how far and how
 * wide. Cell then builds the figure, turns it and places the view. Lying and Hand set up their own
 * views, since there the camera goes round the figure or follows the grip. ExpressionsSheet
 * borrows CloseUp for its faces.
 */
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Everybody from three sides and in close-up, every outfit and hair, and a crowd.</summary>
public sealed class CastSheet : GallerySheet
{
    /// <summary>
    /// The order matters: pages take the first two or three by range, and the roles page skips the
    /// first person left once the women are taken out. A person put in near the front changes what
    /// those pages show.
    /// </summary>
    private static readonly Person[] Everybody = [.. Cast.Everybody];

    /// <summary>The women of the later chapters, beside the first two for comparison.</summary>
    private static readonly Person[] Women =
    [
        Leads.DreamGirl,
        Leads.ToughGirl,
        Leads.SummerGirl,
        Leads.FunfairGirl,
        Leads.Princess,
        Leads.Celebrity,
        Leads.WinterGirl,
    ];

    /// <summary>
    /// Leaves out the first two, who are there for comparison, so they must stay at the head of
    /// Women. Static fields are set in the order they are written, so this one has to stay below
    /// Women or it would slice a null array.
    /// </summary>
    private static readonly Person[] ChapterWomen = Women[2..];

    /// <summary>The moments that are hardest on joints and cloth.</summary>
    private static readonly (string Name, Clip Clip, float Share, float Turn)[] Poses =
    [
        ("seated", Clips.Seated, 0.5f, 25),
        ("seated", Clips.Seated, 0.5f, 90),
        ("walk", Clips.Walk, 0, 65),
        ("run", Clips.Run, 0.4f, 70),
        ("wave", Clips.Wave, 0.5f, -10),
        ("victory", Clips.Victory, 0.45f, 15),
    ];

    /// <summary>
    /// The last from clause varies fastest, so the four turns of one outfit follow one another and
    /// fill a row of four columns; the six entries of Poses fill a row of six in the same way. Add
    /// a turn or a pose and the column count should change with it. Share is a fraction of the
    /// clip's length: the run is caught at 0.4 of it. Outfits are picked by a string, so the
    /// compiler won't notice one that has been renamed.
    /// </summary>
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
            new(
                "cast-hero-outfits",
                300,
                660,
                4,
                from outfit in Leads.Hero.Outfits
                from turn in (int[])[0, 40, 90, 180]
                select Whole($"{outfit.Name} {turn}", () => Cast.Hero().Wear(outfit.Name), turn)
            ),
            .. ChapterWomen.Select(person => new GalleryPage(
                $"cast-women-{person.Name.Replace(' ', '-')}",
                300,
                660,
                4,
                from outfit in person.Outfits
                from turn in (int[])[0, 40, 90, 180]
                select Whole($"{outfit.Name} {turn}", () => person.Enter().Wear(outfit.Name), turn)
            )),
            new(
                "cast-women-poses",
                480,
                420,
                3,
                from turn in (int[])[0, 40, 90, 150, 200, 270]
                select new GalleryCell($"lying reading {turn}", () => Lying(Cast.SummerGirl().Wear("swimsuit"), turn))
            ),
            new(
                "cast-women-faces",
                440,
                500,
                4,
                from person in Women
                from turn in (int[])[0, 35, 90, 160]
                select CloseUp($"{person.Name} {turn}", person.Enter, turn)
            ),
            new("cast-women-poster", 512, 768, 1, [new("celebrity poster", Portraits.CelebrityPoster.Stage)]),
            new(
                "cast-women-headwear",
                440,
                500,
                4,
                from turn in (int[])[0, 35, 90, 160]
                from look in (Func<Figure>[])
                    [() => Cast.Princess().Wear("gown"), () => Cast.Celebrity().Wear("disguise")]
                select CloseUp($"headwear {turn}", look, turn)
            ),
            new(
                "cast-roles",
                300,
                660,
                6,
                from person in Everybody.Except(Women).Skip(1)
                select Whole(person.Name, person.Enter, 20)
            ),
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
                "cast-details",
                560,
                620,
                3,
                from enter in (Func<Figure>[])
                    [
                        Cast.Hero,
                        () => Cast.Hero().Wear("date"),
                        Cast.Ex,
                        Cast.DreamGirl,
                        () => Cast.DreamGirl().Wear("dress").ShowHair(3),
                        Cast.ToughGirl,
                    ]
                select Cell(
                    "explaining",
                    () => enter().Striking(Clips.Explain, 0.8f),
                    15,
                    figure => (figure.Physique.Height * 0.76f, 2.9f, 20)
                )
            ),
            new(
                "cast-hands",
                400,
                400,
                4,
                from enter in (Func<Figure>[])[Cast.Hero, Cast.DreamGirl]
                from clip in (Clip[])[Clips.Wave, Clips.ThumbsUp, Clips.Point, Clips.FistPump]
                select Hand(enter, clip)
            ),
            new(
                "cast-poses",
                330,
                560,
                6,
                from enter in (Func<Figure>[])[Cast.Hero, Cast.DreamGirl, () => Cast.DreamGirl().Wear("dress")]
                from pose in Poses
                select Whole(pose.Name, () => enter().Striking(pose.Clip, pose.Clip.Length * pose.Share), pose.Turn)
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

    /// <summary>On her front on the floor, seen from so many degrees round from her head and a little above.</summary>
    private static SceneObject Lying(Figure figure, float turn)
    {
        figure.Gaze.Enabled = false;
        var spot = new SceneObject("towel").Showing(Shapes.Box(0.9, 0.01, 2, 0).At(y: -0.005).Painted(0xF4E2C0));
        spot.AddChild(figure.Object);
        // Content.Poses has to be spelled out, because plain Poses here is this class's own list
        // of moments.
        figure.LyingAt(spot, Content.Poses.LyingReading);
        // Moves the eye round a circle of radius 2.6, held 1.1 above the point looked at. Turn 0
        // gives (0, 1.35, 2.95), beyond her head, and turn 90 gives (2.6, 1.35, 0.35), at her
        // side.
        var (sin, cos) = MathF.SinCos(turn * Scalar.DegreesToRadians);
        var at = new Vector3(0, 0.25f, 0.35f);
        return Viewed(spot, at + new Vector3(2.6f * sin, 1.1f, 2.6f * cos), at);
    }

    private static GalleryCell Hand(Func<Figure> enter, Clip clip) =>
        new(
            "hand",
            () =>
            {
                // The pose at the clip's midpoint comes first, because both points of the view are
                // taken from the right grip and must find it where the clip has put it. A clip
                // that acts with the left hand would not be centred.
                var figure = enter().Striking(clip, clip.Length / 2);
                return Viewed(
                    figure.Object,
                    figure.RightGrip.Position + new Vector3(-0.3f, 0.1f, 0.55f),
                    figure.RightGrip.Position
                );
            }
        );

    /// <summary>
    /// The framing ignores the figure, so tall and short people are seen from the same height and
    /// distance and can be compared in size. CloseUp instead scales its height by the physique.
    /// </summary>
    private static GalleryCell Whole(string caption, Func<Figure> enter, float turn) =>
        Cell(caption, enter, turn, _ => (0.98f, 6, 20));

    /// <summary>
    /// The framing is a function and not three numbers because it may need the figure's height,
    /// which is not known until enter has run inside the cell.
    /// </summary>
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
                figure.Gaze.Enabled = false;
                var (height, distance, fieldOfView) = framing(figure);
                // The camera stands on the negative z side, so 180 makes a figure with turn 0 face
                // it, and the turn is counted from there.
                figure.Object.Euler = new Vector3(0, 180 + turn, 0);
                // Takes x from the head once the figure has been turned, so a pose that leans or
                // steps aside stays in the middle. For a whole figure the eye then ends up 6 back
                // and 0.24 above the point looked at, at height 1.22.
                var at = new Vector3(figure.Head.Position.X, height, 0);
                return Viewed(figure.Object, at + new Vector3(0, 0.04f, -1) * distance, at, fieldOfView);
            }
        );
}
