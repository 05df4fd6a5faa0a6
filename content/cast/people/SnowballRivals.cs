namespace Smitten.Content;

/// <summary>
/// The rowdy lot who think the hotel's snow is theirs: grown men and women in puffer jackets, bobble hats and snow
/// boots, loud and ready for a fight. The first is their leader, a big man in a red puffer with a ginger beard. The
/// same number is always the same rival; even numbers are women.
/// </summary>
public static class SnowballRivals
{
    private static readonly Color[] Complexions =
    [
        SkinTones.Fair,
        SkinTones.Tan,
        SkinTones.Brown,
        SkinTones.Olive,
        SkinTones.Pale,
        SkinTones.Deep,
    ];
    private static readonly Color[] Puffers = [0x2F8FD8, 0x3FA860, 0xF2A23A, 0x8A58C8, 0x8A6A4A, 0xE8587A];
    private static readonly Color[] Hats = [0xFFD84A, 0xF4EEE2, 0xE8402E, 0x2B3A6E, 0x46C0E0];
    private static readonly Color[] Trousers = [0x2B3A6E, 0x34304A, 0x48505C, 0x3E4C78];

    /// <summary>Their leader, who does the talking.</summary>
    public static Person Leader { get; } =
        new(
            "rival leader",
            Physique.Man with
            {
                Height = 1.9f,
                Weight = 0.7f,
            },
            Looks.Man with
            {
                Skin = SkinTones.Fair,
                Iris = 0x3E6A8A,
                Brows = 0xA8481E,
                Jaw = 1.2f,
                Chin = 1.1f,
                Nose = 1.4f,
                NoseWidth = 1.3f,
                BrowWeight = 1.8f,
                Stubble = 0.9f,
            },
            [ShortHair.Shaved.In(0xB8521E)],
            [Winter("puffer", 0xD8302A, 0x22222A, 0x22222A, Accessories.Beanie(0x22222A, 0xD8302A))]
        )
        {
            Age = 38,
            Headwear = Accessories.Moustache(0xB8521E),
        };

    public static Person Numbered(int number)
    {
        var whim = new Random(unchecked(number * 4099 + 17));
        var woman = number % 2 == 0;
        var physique = woman ? Physique.Woman : Physique.Man;
        var puffer = Puffers[number % Puffers.Length];
        var hat = Hats[(number + 2) % Hats.Length];
        var hair = whim.Next(3) switch
        {
            0 => HairColors.Black,
            1 => HairColors.Chestnut,
            _ => HairColors.Espresso,
        };
        return new Person(
            $"rival {number}",
            physique with
            {
                Height = physique.Height + 0.12f * (whim.NextSingle() - 0.3f),
                Weight = woman ? 0.2f : 0.25f + 0.5f * whim.NextSingle(),
            },
            (woman ? Looks.Woman : Looks.Man) with
            {
                Skin = Complexions[number % Complexions.Length],
                Brows = hair,
                Cheeks = 0.4f,
                BrowWeight = woman ? 1.1f : 1.6f,
            },
            [(woman ? LongHair.Ponytail : ShortHair.Spikes).In(hair)],
            [Winter("puffer", puffer, Trousers[number % Trousers.Length], hat, Accessories.Beanie(hat, puffer))]
        )
        {
            Age = 28 + number * 3 % 14,
            // Seen across the field, or from high above in the last wave.
            Detail = Detail.Crowd,
        };
    }

    /// <summary>A puffer jacket zipped to the chin over a roll neck, snow trousers and lace-up boots.</summary>
    private static Outfit Winter(string name, Color jacket, Color trousers, Color trim, Shape hat) =>
        new(
            name,
            new Top(0xF4EEE2, Sleeves.Long, Neckline.Roll),
            new Trousers(trousers) { Leg = 0.06f },
            new Shoes(0x4A3020, ShoeCut.Boot) { Shaft = 0.32f, Sole = 0x2A2020 },
            new Jacket(jacket)
            {
                Hem = 0.82f,
                Opening = 0,
                Ribbing = trim,
                Gloss = 0.3f,
            }
        )
        {
            Headwear = hat,
        };
}
