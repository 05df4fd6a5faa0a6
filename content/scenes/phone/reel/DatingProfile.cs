/*
 * Makes the portraits and cards that the matching reel runs past the player. Portrait poses a
 * sitter and leaves the lighting and camera to Photograph, which takes any sitting that yields an
 * object and a point to aim at. Card then frames a finished Photo over two labels, whose terms are
 * built from Stem.
 */
namespace Smitten.Content;

/// <summary>Somebody's card in the app: a photograph, and the terms "stem.name" and "stem.bio".</summary>
internal sealed record DatingProfile(string Stem, Texture Photo)
{
    /// <summary>Head and shoulders, before the colours of a sky, in one of the sitter's hairs. Only the top half is dressed.</summary>
    public static StillTexture Portrait(Person sitter, Pose pose, Hue backdrop, int hair = 0) =>
        Photograph(
            backdrop,
            height: 0.6f,
            () =>
            {
                var figure = (sitter with { WaistUp = true })
                    .Enter()
                    .ShowHair(hair)
                    .Striking(Poses.Standing.With(pose));
                // The eyes are read after the pose is struck, so the aim follows a tilted head.
                return (figure.Object, figure.Eyes.Position - new Vector3(0, 0.06f, 0));
            }
        );

    public static StillTexture Photograph(
        Hue backdrop,
        float height,
        Func<(SceneObject Sitter, Vector3 Centre)> sitting
    ) =>
        new(
            512,
            512,
            () =>
            {
                var (sitter, centre) = sitting();
                // The studio is a copy, so the shared mood keeps its own sky.
                var studio = Moods.MorningIndoors with
                {
                    ToKeyLight = new(0.3f, 0.45f, 0.85f),
                    ShadowRange = 3,
                    SkyTop = backdrop.Bottom,
                    SkyMiddle = backdrop.Top,
                    SkyHorizon = backdrop.Top.Lighter(0.45f),
                    Haze = backdrop.Top,
                };
                return Snapshot.Of(centre, from: centre + new Vector3(0.2f, 0, 1.5f), height, studio, sitter);
            }
        );

    /// <summary>
    /// A photo 496 wide on a panel of 540 leaves 22 at each side, the same as above it.
    /// </summary>
    public Widget Card() =>
        Widgets
            .Panel(540, 720)
            .Holding(
                Widgets.Photo(Photo, 496, 496, 52).Against(Anchor.Top, 0, -22),
                Widgets.Label($"{Stem}.name", 54).Tinted(Palette.Rose).Sized(490, 66).At(Anchor.Bottom, 0, 162),
                Widgets.Label($"{Stem}.bio", 40).Light().Sized(480, 100).At(Anchor.Bottom, 0, 82)
            )
            .Widget;
}
