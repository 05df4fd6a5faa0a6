/*
 * Defines four fixed speaking characters, each created once with the Person constructor and given
 * one outfit named "default". The initialiser after the constructor adds what it does not take:
 * Headwear for all four, and Age for the waiter and the grandmother. The properties do not read
 * one another, so their order is free. Colours that belong together are repeated as plain values,
 * as in the party host's dress, a Top and a Skirt with the same colour and gloss, and have to be
 * changed together.
 */
namespace Smitten.Content;

/// <summary>People who speak in a scene or two.</summary>
public static class SupportingRoles
{
    /// <summary>
    /// His shorts are Trousers with the hem at Hems.Thigh, and the dumbbell is a shape hung on the
    /// Front of the top. Two accents tie the outfit together: the lime 0xB6E830 of the top returns
    /// in the soles, and the red 0xE8334A of the turn-ups returns in the cap.
    /// </summary>
    public static Person Ex { get; } =
        new(
            "ex",
            Physique.Man with
            {
                Height = 1.92f,
                Muscle = 1,
                LegGirth = 0.66f,
            },
            Looks.Man with
            {
                Skin = 0xF0AE84,
                Iris = 0x4A8FD0,
                Brows = 0x9A6A30,
                Jaw = 1.8f,
                Chin = 2.4f,
                Cheeks = -1.1f,
                NoseWidth = 1.2f,
                Bridge = 1.2f,
                MouthWidth = 0.85f,
                Nose = 1.05f,
                EyeSize = 0.8f,
                Lids = 0.18f,
                BrowWeight = 1.9f,
                Stubble = 0.32f,
            },
            [ShortHair.Shaved.In(0xD9A85C)],
            [
                new(
                    "default",
                    new Top(0xB6E830, Sleeves.None)
                    {
                        Trim = 0x2A2A36,
                        Drape = 0,
                        Front = Accessories.Dumbbell,
                    },
                    new Trousers(0x3A3A52, Hems.Thigh) { TurnUps = 0xE8334A, Leg = 0.06f },
                    new Shoes(0x2A2A36) { Sole = 0xB6E830 }
                ),
            ]
        )
        {
            // The cap sits over ShortHair.Shaved; another hair style would have to be checked
            // against it.
            Headwear = Accessories.BackwardCap(0xE8334A),
        };

    /// <summary>
    /// The waistcoat is a Jacket with no sleeves, and Opening = 0 does it up in front, as on the
    /// soldiers' tunics and the rivals' puffers. The bow tie belongs to the shirt's Front, so it
    /// goes if that top is replaced. Iris is not set and stays as in Looks.Man.
    /// </summary>
    public static Person Waiter { get; } =
        new(
            "waiter",
            Physique.Man with
            {
                Height = 1.74f,
                Weight = 0.45f,
            },
            Looks.Man with
            {
                Skin = SkinTones.Olive,
                Brows = 0x2A2028,
                Nose = 1.55f,
                Bridge = 2,
                Chin = -0.6f,
                Cheeks = -0.7f,
                Jaw = 0.3f,
                MouthWidth = 0.85f,
                Lids = 0.2f,
                EyeSize = 0.86f,
            },
            [ShortHair.SideParting.In(HairColors.Black)],
            [
                new(
                    "default",
                    new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar) { Front = Accessories.BowTie(0x26222E) },
                    new Trousers(0x2C2836),
                    new Jacket(0x9C2438, Sleeves.None)
                    {
                        Opening = 0,
                        Buttons = 0xFFC94A,
                        Hem = 0.93f,
                    },
                    new Shoes(0x221E28, ShoeCut.Smart)
                ),
            ]
        )
        {
            // The moustache goes in the Headwear slot. Its colour repeats the brows, 0x2A2028, and
            // not the hair, which is HairColors.Black, so a change to the brows has to be made
            // here too.
            Age = 40,
            Headwear = Accessories.Moustache(0x2A2028),
        };

    /// <summary>
    /// Her cardigan is a Jacket whose buttons repeat the cream of the blouse, 0xFFF4E4. The brows
    /// are a pale grey chosen to go with HairColors.Silver, but nothing links the two values.
    /// EyeTilt is set to 0 outright, because leaving it out would keep the value of Looks.Woman.
    /// </summary>
    public static Person Grandmother { get; } =
        new(
            "grandmother",
            Physique.Woman with
            {
                Height = 1.56f,
                Weight = 0.8f,
            },
            Looks.Woman with
            {
                Skin = 0xE2A87E,
                Iris = 0x8A5226,
                Brows = 0xC9C2CC,
                Lipstick = 0xC9566A,
                Lashes = 0.4f,
                EyeTilt = 0,
                EyeSize = 0.92f,
                Nose = 1.2f,
                Jaw = 0.4f,
                Cheeks = 1.3f,
                Chin = 0.6f,
                MouthWidth = 0.88f,
            },
            [LongHair.Bun.In(HairColors.Silver)],
            [
                new(
                    "default",
                    new Top(0xFFF4E4, Sleeves.Long, Neckline.Collar) { Buttons = 0xE0B0C0, Hem = 1.03f },
                    new Skirt(0x4E8C84, Hems.Calf) { Flare = 0.05f },
                    new Jacket(0xC49AE0)
                    {
                        Ribbing = 0xA87CCC,
                        Buttons = 0xFFF4E4,
                        Hem = 0.99f,
                    },
                    new Shoes(0x7A4A3A, ShoeCut.Pump)
                ),
            ]
        )
        {
            // Headwear holds a single value, so the glasses and the pearls are joined with + into
            // one. A further piece has to be added to the same sum.
            Age = 78,
            Headwear = Accessories.Glasses(0xC2456A) + Accessories.Pearls,
        };

    /// <summary>The host of the bonus levels' dinner party.</summary>
    public static Person PartyHost { get; } =
        new(
            "party host",
            Physique.Woman with
            {
                Height = 1.72f,
                Weight = 0.2f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Deep,
                Iris = 0x6E3C1E,
                Brows = 0x22141A,
                Lipstick = 0xB8324E,
                EyeShadow = 0xC98A3A,
                Nose = 0.9f,
                NoseWidth = 1.3f,
                Lips = 1.45f,
                MouthWidth = 1.08f,
                Cheeks = 0.4f,
            },
            [LongHair.Curls.In(0x5A3632)],
            [
                new(
                    "default",
                    new Top(0xFFB627, Sleeves.Short, Neckline.Vee)
                    {
                        Gloss = 0.25f,
                        Drape = 0,
                        Hem = 1.03f,
                    },
                    new Skirt(0xFFB627, 0.44f)
                    {
                        Gloss = 0.25f,
                        Belt = 0x168A7A,
                        Border = 0x168A7A,
                    },
                    new Shoes(0x168A7A, ShoeCut.Pump)
                ),
            ]
        )
        {
            // The same hoops as the sculptor wears in Members, set here in the initialiser because
            // this person comes straight from the constructor and needs no with copy.
            Headwear = Accessories.Hoops,
        };
}
