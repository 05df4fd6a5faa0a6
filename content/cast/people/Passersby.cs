/*
 * Turns a seed into a whole person by drawing skin, hair, clothes and build from small tables with
 * a random generator started from that seed. Numbered makes the person; Idle picks a standing clip
 * from the same seed without using the generator. Nothing is stored between calls, so a person can
 * be built again at any time from the seed alone.
 */
namespace Smitten.Content;

/// <summary>Cheap people for crowds. The same seed is always the same person; even seeds are women.</summary>
internal static class Passersby
{
    /// <summary>
    /// Picks are made by index, so adding, removing or reordering entries in these tables changes
    /// who a seed turns out to be.
    /// </summary>
    private static readonly Color[] Complexions =
    [
        SkinTones.Pale,
        SkinTones.Fair,
        SkinTones.Olive,
        SkinTones.Tan,
        SkinTones.Brown,
        SkinTones.Deep,
    ];
    /// <summary>
    /// Black and espresso have to stay first: Numbered slices off the first two for darker skins.
    /// </summary>
    private static readonly Color[] Hairs =
    [
        HairColors.Black,
        HairColors.Espresso,
        HairColors.Chestnut,
        HairColors.Auburn,
        HairColors.Blonde,
    ];
    private static readonly Color[] Tops =
    [
        0xF2A65A,
        0x7FB7E8,
        0xE88BA8,
        0x8FCB9B,
        0xB79CE4,
        0xF4DC7A,
        0xF5EDE4,
        0xD9675E,
    ];
    private static readonly Color[] Bottoms = [0x3E4C78, 0x5A4A6E, 0x48505C, 0xB99A74, 0x5F86B8];
    private static readonly HairStyle[] Long =
    [
        LongHair.Bob,
        LongHair.Waves,
        LongHair.Ponytail,
        LongHair.Bun,
        LongHair.Curls,
    ];
    private static readonly HairStyle[] Short =
    [
        ShortHair.Shaved,
        ShortHair.Curls,
        ShortHair.SideParting,
        ShortHair.Spikes,
    ];

    /// <summary>
    /// The lowest three bits choose the clip: seed 11 gives 3, arms folded. As 0 and 6 are even,
    /// only women stand with a hand on the hip or shyly.
    /// </summary>
    public static Clip Idle(int seed) =>
        (seed & 7) switch
        {
            0 => Clips.IdleHandOnHip,
            3 or 4 => Clips.IdleArmsFolded,
            6 => Clips.IdleShy,
            _ => Clips.Idle,
        };

    public static Person Numbered(int seed)
    {
        // The sum may overflow and wrap, which does no harm, as it only starts the generator: seed
        // 1 gives 112648, seed 2 gives 434754. Every draw below comes from this one sequence, so
        // adding, dropping or moving a draw changes the ones after it.
        var whim = new Random(unchecked(seed * 7919 + seed * seed * 104729));
        var woman = seed % 2 == 0;
        var physique = woman ? Physique.Woman : Physique.Man;
        var skin = Any(Complexions);
        // A skin with red below 0.8 gets black or espresso hair; the others choose from all five
        // colours.
        var hair = Any(skin.R < 0.8f ? Hairs[..2] : Hairs);
        // For a man the test stops at woman, so no number is drawn for it and his sequence runs on
        // one draw earlier than a woman's.
        Garment bottom =
            woman && whim.Next(2) == 0
                ? new Skirt(Any(Bottoms), Any([Hems.Knee, Hems.Calf]))
                : new Trousers(Any(Bottoms));
        var top = new Top(
            Any(Tops),
            Any([Sleeves.Short, Sleeves.Rolled, Sleeves.Long]),
            Any([Neckline.Crew, woman ? Neckline.Scoop : Neckline.Collar])
        );
        // Height moves by up to 0.07 either way, and the doubled 0 makes half of the weights
        // plain. Cheeks cycle with the seed: -0.6, 0.2, 1.0.
        return new Person(
            $"extra {seed}",
            physique with
            {
                Height = physique.Height + 0.14f * (whim.NextSingle() - 0.5f),
                Weight = Any([0, 0, 0.35f, 0.7f]),
            },
            (woman ? Looks.Woman : Looks.Man) with
            {
                Skin = skin,
                Brows = hair.Darker(0.35f),
                Cheeks = seed % 3 * 0.8f - 0.6f,
            },
            [Any(woman ? Long : Short).In(hair)],
            [
                new(
                    "default",
                    top,
                    bottom,
                    new Shoes(Any(Bottoms).Darker(0.3f), bottom is Skirt ? ShoeCut.Pump : ShoeCut.Trainer)
                ),
            ]
        )
        {
            Detail = Detail.Extra,
        };

        // Uses up one draw per call. The array must not be empty, or the index fails.
        T Any<T>(T[] choices) => choices[whim.Next(choices.Length)];
    }
}
