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
                (0.87f, new(140, 70, -96, 0), new(150, 64, -100, 0), new(4, 2, -4, 0), new(28, 30, -22, 0)),
                (0.94f, new(141, 83, -94, 2), new(141, 75, -97, 0), new(2, 2, -2, 0), new(36, 55, -22, 0)),
                (1.01f, new(132, 85, -80, 9), new(114, 70, -72, 16), new(4, 4, -2, 0), new(46, 72, -22, 0)),
                (1.08f, new(133, 88, -77, 11), new(100, 66, -62, 22), new(14, 10, -8, 0), new(44, 68, -22, 0)),
                (1.16f, new(143, 96, -85, 5), new(108, 73, -68, 12), new(34, 26, -18, 0), new(32, 44, -20, 0)),
                (1.24f, new(152, 100, -94, 0), new(119, 76, -77, 0), new(48, 46, -26, 0), new(22, 24, -16, 0)),
                (1.31f, new(162, 86, -92, 0), new(133, 62, -74, 0), new(48, 40, -26, 0), new(18, 16, -12, 0)),
                (1.41f, new(176, 40, -70, 0), new(146, 24, -56, 0), new(44, 20, -22, 0), new(14, 10, -10, 0)),
            ]
        );

    /// <summary>By distance from the shoulder: the radius.</summary>
    public static Profile Arm(Physique physique) =>
        Blended(
            physique,
            [
                Round(0, 25, 21, 22, 4),
                Round(0.085f, 46, 37, 28, 9),
                Round(0.17f, 45, 36, 27, 12),
                Round(0.27f, 38, 31, 12, 9),
                Round(0.34f, 40, 33, 16, 9),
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

    private static (float, Vector4, Vector4, Vector4, Vector4) Round(
        float place,
        int man,
        int woman,
        int muscle,
        int weight,
        int forward = 0
    ) => (place, new(man, forward, 0, 0), new(woman, forward, 0, 0), Vector4.UnitX * muscle, Vector4.UnitX * weight);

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
