/*
 * Turns each property of Clips into a row of pictures, five clips to a page. Paged finds the clips
 * by reflection, names each after its property and hands it to a row function: Strips for the
 * "clips" pages, OnBuilds for the "builds" pages. Both go through Strip, which stages the figure
 * on a floor and sets the times to picture.
 */
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>
/// Every shared clip as a strip: the hero from the front, then the dream girl from the side. The "builds"
/// pages try two moments of each on the bodies and clothes that are hardest to pose.
/// </summary>
public sealed class ClipsSheet : GallerySheet
{
    /// <summary>
    /// Sets both the number of moments in a strip and, doubled for the two strips of a row, the
    /// columns of the page.
    /// </summary>
    private const int FramesPerStrip = 6;
    private const int ClipsPerPage = 5;

    private static readonly Shape Floor = Shapes.Cylinder(4, 0.1).At(y: -0.1).Painted(0xE8B48C);
    private static readonly Shape Seat = Shapes.Box(0.46, 0.46, 0.44, 0.03).Painted(0x8E6CC8);

    private static readonly Func<Figure>[] Builds =
    [
        () => Cast.DreamGirl().Wear("dress"),
        () => Cast.DreamGirl().Wear("summer top").ShowHair(1),
        Cast.ToughGirl,
        Cast.Ex,
        Cast.Grandmother,
    ];

    public override IEnumerable<GalleryPage> Pages() =>
        [.. Paged("clips", 2 * FramesPerStrip, Strips), .. Paged("builds", 2 * Builds.Length, OnBuilds)];

    /// <summary>
    /// A clip added to Clips shows up by itself, but each public property there must be static and
    /// hold a Clip, or reading it here fails.
    /// </summary>
    private static IEnumerable<GalleryPage> Paged(string name, int columns, Func<Clip, IEnumerable<GalleryCell>> row) =>
        typeof(Clips)
            .GetProperties()
            .Select(property => ((Clip)property.GetValue(null)!).Named(property.Name))
            .Chunk(ClipsPerPage)
            .Select((clips, page) => new GalleryPage($"{name}-{page + 1}", 166, 280, columns, clips.SelectMany(row)));

    /// <summary>
    /// Replaces the strip's six times with one, so a row holds the builds from the front and then
    /// again from the side.
    /// </summary>
    private static IEnumerable<GalleryCell> OnBuilds(Clip clip) =>
        from view in ((float Yaw, float Share)[])[(-10, 0.35f), (80, 0.62f)]
        from build in Builds
        select Strip(clip, build, view.Yaw) with
        {
            Times = [clip.Length * view.Share],
        };

    private static IEnumerable<GalleryCell> Strips(Clip clip) =>
        [Strip(clip, Cast.Hero, yaw: -15), Strip(clip, Cast.DreamGirl, yaw: 55)];

    private static GalleryCell Strip(Clip clip, Func<Figure> cast, float yaw) =>
        new(clip.Name, () => Viewed(Staged(clip, cast(), yaw), new(0, 1.4f, 4.2f), new(0, 1, 0)))
        {
            // Spreads the frames evenly inside the clip, clear of both ends: the first falls at
            // 0.65 / 6.3, about 0.10 of the length, and the sixth at 5.65 / 6.3, about 0.90.
            Times =
            [
                .. Enumerable
                    .Range(1, FramesPerStrip)
                    .Select(frame => clip.Length * (frame - 0.35f) / (FramesPerStrip + 0.3f)),
            ],
        };

    private static SceneObject Staged(Clip clip, Figure figure, float yaw)
    {
        var stage = Floor.ToObject("floor");
        stage.LocalEuler = new Vector3(0, yaw, 0);
        stage.AddChild(figure.Striking(clip, 0).Object);
        // Goes by the property name that Paged gave the clip, so a new sitting clip gets a seat
        // only if its name starts with "Seated" or is added here.
        if (clip.Name.StartsWith("Seated") || clip.Name is nameof(Clips.SitDown) or nameof(Clips.StandUp))
            stage.AddChild(Seat.ToObject("seat"));
        return stage;
    }
}
