/*
 * Describes each haircut as a list of calls on a Hairdresser, over a short cap that covers the
 * scalp. The calls do not run here: HairStyle runs them with a fresh Hairdresser when it builds
 * the mesh for a detail. Order matters, since Bluntness holds for the locks laid after it, and
 * each lock draws from one seeded random sequence, so an added or moved row changes the look of
 * those that follow. Guides are (bearing, level, lift), and Locks needs at least two of them.
 */
namespace Smitten.Content;

/// <summary>Haircuts that leave the ears and the neck free.</summary>
public static class ShortHair
{
    public static HairStyle Quiff { get; } =
        new(
            "quiff",
            hair =>
            {
                BackAndSides(hair);
                // Set after the back and sides, which keep the default bluntness.
                hair.Bluntness = 1.1f;
                hair.Locks(
                    5,
                    16,
                    [(52, 24, -2), (46, 31, 15), (40, 44, 25), (42, 62, 26)],
                    [(6, 29, -2), (-2, 29, 24), (-16, 38, 44), (-40, 48, 54)],
                    [(-46, 25, -2), (-50, 26, 15), (-62, 30, 28), (-82, 35, 38)]
                );
                hair.Locks(
                    5,
                    16,
                    [(62, 34, 2), (60, 48, 18), (66, 62, 25), (92, 72, 24)],
                    [(8, 46, 10), (-4, 54, 32), (-30, 66, 38), (-84, 70, 38)],
                    [(-54, 34, 4), (-66, 40, 22), (-86, 44, 28), (-110, 42, 32)]
                );
                // The tips run on to 196 rather than -164, so that the locks between the guides
                // pass behind the head.
                hair.Locks(
                    4,
                    14,
                    [(84, 50, 4), (100, 62, 18), (130, 66, 22), (160, 58, 24)],
                    [(20, 70, 14), (100, 88, 24), (190, 76, 24), (196, 56, 22)]
                );
                hair.Locks(
                    3,
                    14,
                    [(-10, 70, 14), (-100, 84, 24), (-160, 72, 24), (-168, 52, 21)],
                    [(-76, 50, 6), (-98, 54, 21), (-122, 50, 23), (-140, 40, 22)]
                );
                // A single lock falls over the forehead: its tips reach a level of about 13, well
                // under the hairline's 33 at the nose.
                hair.Locks(
                    1,
                    6,
                    [(6, 36, 16), (-8, 29, 22), (-18, 21, 16), (-14, 13, 10)],
                    [(-8, 40, 18), (-21, 32, 23), (-28, 21, 16), (-19, 12, 10)]
                );
            }
        );

    public static HairStyle SideParting { get; } =
        new(
            "side parting",
            hair =>
            {
                BackAndSides(hair);
                // The roots follow the parting on the +x side, and the tips cross over the top to
                // the other side.
                hair.Locks(
                    5,
                    12,
                    [(38, 29, 1), (10, 26, 14), (-30, 20, 14), (-70, 8, 8)],
                    [(52, 54, 3), (6, 60, 19), (-58, 48, 19), (-94, 28, 12)],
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
                // With three places to a guide the taper's exponent is 0.7 * 3 = 2.1, so four
                // fifths of the way along a lock only 0.37 of its width is left.
                hair.Bluntness = 0.7f;
                // Each row reaches further round than the one in front: level 32 spans bearings
                // -50 to 50, level 70 spans -88 to 88.
                foreach (var level in (int[])[32, 44, 57, 70])
                    hair.Locks(
                        5,
                        16,
                        [(-level - 18, level - 5, 0), (-level - 12, level + 3, 16), (-level - 6, level + 4, 27)],
                        [(0, level, 0), (0, level + 2, 18), (0, level - 2, 40)],
                        [(level + 18, level - 5, 0), (level + 12, level + 3, 16), (level + 6, level + 4, 27)]
                    );
                hair.Locks(6, 12, [(70, 88, 8), (84, 66, 7), (96, 44, 2)], [(290, 88, 8), (276, 66, 7), (264, 44, 2)]);
            }
        );

    public static HairStyle Curls { get; } =
        new(
            "short curls",
            hair =>
            {
                hair.Cap(7, shade: 0.8f);
                // The curls stop at level 12 at the sides and back, and the cap shows from there
                // down to the hairline.
                hair.Curls(count: 42, radius: 24, lift: 17, downTo: 12);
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
        // Bearings go on past 180 because guides are blended as plain numbers: halfway from 180 to
        // 270 is 225, but halfway from 180 to -90 would be 45, near the face.
        hair.Locks(
            6,
            10,
            [(90, 86, 10), (104, 58, 16), (118, 24, 12), (134, -26, -2)],
            [(180, 86, 10), (180, 56, 17), (180, 18, 13), (180, -34, -6)],
            [(270, 86, 10), (256, 58, 16), (242, 24, 12), (226, -26, -2)]
        );
    }
}
