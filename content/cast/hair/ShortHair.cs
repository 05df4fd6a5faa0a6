namespace Smitten.Content;

/// <summary>Haircuts that leave the ears and the neck free.</summary>
// csharpier-ignore
public static class ShortHair
{
    public static HairStyle Quiff { get; } =
        new(
            "quiff",
            hair =>
            {
                BackAndSides(hair);
                hair.Locks(
                    5,
                    15,
                    [(46, 27, 0), (38, 34, 22), (30, 50, 34), (36, 70, 34)],
                    [(4, 33, 0), (-6, 34, 30), (-22, 44, 52), (-44, 54, 62)],
                    [(-44, 27, 0), (-48, 28, 18), (-60, 34, 30), (-78, 38, 40)]
                );
                hair.Locks(
                    5,
                    15,
                    [(50, 38, 4), (36, 58, 22), (-10, 74, 34), (-70, 62, 44)],
                    [(96, 48, 4), (90, 72, 20), (-60, 86, 28), (-104, 58, 34)]
                );
                hair.Locks(
                    1,
                    5,
                    [(-8, 40, 22), (-18, 31, 24), (-22, 21, 16), (-14, 13, 10)],
                    [(-20, 44, 22), (-30, 33, 24), (-31, 21, 16), (-20, 12, 10)]
                );
            }
        );

    public static HairStyle SideParting { get; } =
        new(
            "side parting",
            hair =>
            {
                BackAndSides(hair);
                hair.Locks(
                    5,
                    12,
                    [(38, 31, 1), (10, 32, 15), (-32, 29, 16), (-72, 16, 9)],
                    [(52, 54, 3), (6, 64, 22), (-58, 52, 21), (-94, 28, 12)],
                    [(110, 62, 3), (40, 88, 18), (-110, 64, 18), (-124, 34, 12)]
                );
            }
        );

    public static HairStyle Spikes { get; } =
        new(
            "spikes",
            hair =>
            {
                hair.Cap(4, shade: 0.8f);
                foreach (var level in (int[])[33, 48, 64])
                    hair.Locks(
                        5,
                        15,
                        [(-level - 16, level - 4, 0), (-level - 16, level + 4, 17), (-level - 18, level + 12, 38)],
                        [(0, level, 0), (0, level + 5, 22), (0, level + 11, 50)],
                        [(level + 16, level - 4, 0), (level + 16, level + 4, 17), (level + 18, level + 12, 38)]
                    );
                hair.Locks(
                    6,
                    12,
                    [(70, 84, 12), (90, 64, 16), (100, 44, 12)],
                    [(290, 84, 12), (270, 64, 16), (260, 44, 12)]
                );
            }
        );

    public static HairStyle Curls { get; } =
        new(
            "short curls",
            hair =>
            {
                hair.Cap(7, shade: 0.8f);
                hair.Curls(count: 60, radius: 26, lift: 10, downTo: 14);
            }
        );

    public static HairStyle Shaved { get; } = new("shaved", hair => hair.Cap(3, shade: 0.95f));

    private static void BackAndSides(Hairdresser hair)
    {
        hair.Cap(shade: 0.7f);
        hair.PairedLocks(
            3,
            8,
            [(44, 44, 3), (76, 50, 13), (112, 46, 14), (140, 34, 11)],
            [(64, 6, 2), (84, 8, 7), (106, 4, 8), (128, -10, 5)]
        );
        hair.Locks(
            7,
            10,
            [(90, 86, 10), (104, 58, 16), (118, 24, 12), (134, -26, -2)],
            [(180, 86, 10), (180, 56, 17), (180, 18, 13), (180, -34, -6)],
            [(270, 86, 10), (256, 58, 16), (242, 24, 12), (226, -26, -2)]
        );
    }
}
