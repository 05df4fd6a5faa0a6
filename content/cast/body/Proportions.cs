/*
 * Tables of body girths, turned into a Profile for one physique. Each row holds a place in metres
 * and four vectors in millimetres: a man's, a woman's, and what full muscle and full weight add.
 * Blended mixes the first two, adds the others in proportion and converts to metres, and Round
 * writes the shorter rows of arms and legs. The places follow the lengths in Joints: the arm's
 * last row, at 0.51, is the upper arm's 0.27 plus the forearm's 0.24, so a change to one calls for
 * a change to the other.
 */
namespace Smitten.Content;

/// <summary>The girths of a body in millimetres: a man's, a woman's, and what muscle and weight add.</summary>
internal static class Proportions
{
    /// <summary>By height: half the width, the front, the back, and the hollow that loose cloth fills.</summary>
    public static Profile Torso(Physique physique) =>
        Blended(
            physique,
            [
                (0.78f, new(120, 50, -70, 0), new(125, 44, -70, 0), new(0, 0, 0, 0), new(20, 15, -15, 0)),
                (0.87f, new(137, 70, -96, 0), new(150, 64, -100, 0), new(-8, 0, 6, 0), new(28, 30, -22, 0)),
                (0.94f, new(133, 80, -90, 2), new(141, 75, -97, 0), new(-8, 0, 4, 0), new(36, 55, -22, 0)),
                (1.01f, new(121, 80, -74, 9), new(114, 70, -72, 16), new(4, 6, -2, 0), new(46, 72, -22, 0)),
                (1.08f, new(123, 84, -71, 11), new(100, 66, -62, 22), new(26, 20, -12, 0), new(44, 68, -22, 0)),
                (1.16f, new(137, 96, -82, 5), new(108, 73, -68, 12), new(48, 52, -26, 0), new(32, 44, -20, 0)),
                (1.24f, new(151, 102, -94, 0), new(119, 76, -77, 0), new(54, 70, -36, 0), new(22, 24, -16, 0)),
                (1.31f, new(162, 86, -92, 0), new(133, 62, -74, 0), new(54, 58, -38, 0), new(18, 16, -12, 0)),
                (1.41f, new(166, 44, -72, 0), new(138, 28, -60, 0), new(44, 20, -22, 0), new(14, 10, -10, 0)),
            ]
        );

    /// <summary>By distance from the shoulder: the radius.</summary>
    public static Profile Arm(Physique physique) =>
        Blended(
            physique,
            [
                Round(0, 34, 30, 30, 4),
                Round(0.075f, 46, 38, 36, 9),
                Round(0.17f, 43, 35, 38, 12),
                Round(0.27f, 38, 31, 12, 9),
                Round(0.34f, 39, 33, 24, 9),
                Round(0.44f, 31, 24, 8, 5),
                Round(0.51f, 25, 20, 3, 1),
            ]
        );

    /// <summary>By distance from the hip: the radius, and how far forward the middle lies.</summary>
    public static Profile Leg(Physique physique) =>
        Blended(
            physique,
            [
                Round(0, 66, 70, 6, 16, -4),
                Round(0.11f, 72, 74, 10, 16),
                Round(0.27f, 61, 59, 10, 14, 3),
                Round(0.39f, 50, 45, 4, 10, 2),
                Round(0.51f, 53, 48, 8, 10, -9),
                Round(0.63f, 43, 37, 4, 8, -6),
                Round(0.74f, 32, 26, 1, 4, -1),
                Round(0.8f, 30, 25, 0, 2),
            ]
        );

    /// <summary>
    /// Puts the radius in X and the forward shift in Y. Man and woman share one shift, and muscle
    /// and weight touch only X, so a limb thickens about the same middle line whatever the build.
    /// </summary>
    private static (float, Vector4, Vector4, Vector4, Vector4) Round(
        float place,
        int man,
        int woman,
        int muscle,
        int weight,
        int forward = 0
    ) => (place, new(man, forward, 0, 0), new(woman, forward, 0, 0), Vector4.UnitX * muscle, Vector4.UnitX * weight);

    /// <summary>
    /// Muscle and weight are added after the mix, so they count the same for both frames. For the
    /// top of a woman's leg at weight 0.5, the radius is 70 + 0.5 * 16 = 78 mm and the shift -4 mm,
    /// giving 0.078 and -0.004. The place is already in metres and stays out of the division.
    /// </summary>
    private static Profile Blended(
        Physique physique,
        (float Place, Vector4 Man, Vector4 Woman, Vector4 Muscle, Vector4 Weight)[] rows
    ) =>
        new(
            Array.ConvertAll(
                rows,
                row =>
                    (
                        row.Place,
                        (
                            Vector4.Lerp(row.Man, row.Woman, physique.Feminine)
                            + row.Muscle * physique.Muscle
                            + row.Weight * physique.Weight
                        ) / 1000
                    )
            )
        );
}
