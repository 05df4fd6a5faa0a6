namespace Smitten.Content;

public static class Portraits
{
    private const int Side = 512;

    /// <summary>A square picture of somebody's head and shoulders on plain paper. It is safe to crop round.</summary>
    public static StillTexture Of(Func<Figure> enter, Pose pose, Color paper) =>
        new(
            Side,
            Side,
            () =>
            {
                var sitter = enter().Striking(Poses.Standing.With(pose));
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
