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
