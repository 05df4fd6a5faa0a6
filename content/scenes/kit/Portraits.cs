namespace Smitten.Content;

public static class Portraits
{
    private const int Side = 512;

    /// <summary>
    /// A square picture of somebody's head and shoulders on plain paper, with whatever is held in the right hand. It
    /// is safe to crop round.
    /// </summary>
    public static StillTexture Of(Func<Figure> enter, Pose pose, Color paper, Shape? held = null) =>
        new(
            Side,
            Side,
            () =>
            {
                var sitter = enter();
                if (held != null)
                    sitter.Holding(held.ToObject("held"), Content.Side.Right);
                sitter.Striking(Poses.Standing.With(pose));
                var eyes = sitter.Eyes.Position;
                return Snapshot.Of(
                    eyes,
                    from: eyes + 1.4f * Vectors.Forward,
                    height: 0.48f,
                    Paper(paper),
                    sitter.Object
                );
            }
        );

    /// <summary>Somebody from the knees up, on a tall sheet of one colour: for a poster.</summary>
    public static StillTexture Poster(Func<Figure> enter, Pose pose, Color paper) =>
        new(
            Side,
            Side * 3 / 2,
            () =>
            {
                var sitter = enter().Striking(Poses.Standing.With(pose));
                var middle = sitter.Eyes.Position - new Vector3(0, 0.32f, 0);
                return Snapshot.Of(
                    middle,
                    from: middle + 3.4f * Vectors.Forward,
                    height: 1.75f,
                    Paper(paper),
                    sitter.Object
                );
            }
        );

    /// <summary>The pop star in her own clothes, arm flung up, as on her tour's posters.</summary>
    public static StillTexture CelebrityPoster { get; } =
        Poster(
            Cast.Celebrity,
            new Pose()
                .Hand(
                    Content.Side.Right,
                    At.Shoulder,
                    0.14,
                    0.46,
                    0.08,
                    HandShape.Open,
                    Way.Forward,
                    Way.Up + 0.3f * Way.Out
                )
                .Hand(Content.Side.Left, At.Hip)
                .Torso(lean: -6)
                .Head(tilt: -8)
                .Face(Expression.Grin),
            0x5A2A9A
        );

    /// <summary>Daylight, and one flat colour behind the subject.</summary>
    public static Mood Paper(Color color) =>
        Moods.MorningIndoors with
        {
            SkyTop = color,
            SkyMiddle = color,
            SkyHorizon = color,
            Haze = color,
        };
}
