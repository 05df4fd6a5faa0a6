/*
 * Holds a fixed list of five party guests, created once when the class is first initialised and
 * handed out as the same list afterwards. The people are built straight with the Person
 * constructor: name, build, looks, a list of hairs and a list of outfits. Shoes are therefore
 * written out for each guest, unlike in Members.Woman, where they are worked out from the bottom
 * garment. The women hold indexes 0 to 2 and the men 3 and 4, so a new guest has to go in at the
 * right place to keep the women first.
 */
namespace Smitten.Content;

/// <summary>
/// Clothes meant to look like one piece are separate garments that share a colour, so a recolour
/// has to touch both. The blue dress is a Top and a Skirt in 0x35B4F0; the green one is a pair in
/// 0x1FB87A with Gloss 0.4 on both; the pink suit is Trousers and a Jacket in 0xF0489A over a white
/// top. Brows are set by hand as well and do not follow the hair. The guest in a jumper lists
/// trousers before the top, while the other four list the top first.
/// </summary>
public static class PartyGuests
{
    /// <summary>Three women dressed for a party, who also dance in the cabins; then two men.</summary>
    public static IReadOnlyList<Person> All { get; } =
    [
        new(
            "guest in blue",
            Physique.Woman with
            {
                Height = 1.66f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Pale,
                Iris = 0x4A90DC,
                Brows = 0xA0703A,
                Lipstick = 0xF06A86,
                Cheeks = -0.5f,
                Bridge = 0,
                MouthWidth = 1.08f,
                Lips = 0.85f,
                Freckles = true,
            },
            [LongHair.Ponytail.In(0xF7B45A)],
            [
                new(
                    "default",
                    new Top(0x35B4F0, Sleeves.None)
                    {
                        Trim = 0xFFFFFF,
                        Drape = 0,
                        Hem = 1.03f,
                    },
                    new Skirt(0x35B4F0)
                    {
                        Flare = 0.13f,
                        Belt = 0xFFFFFF,
                        Border = 0xFFFFFF,
                    },
                    new Shoes(0xFFFFFF, ShoeCut.Pump)
                ),
            ]
        ),
        new(
            "guest in pink",
            Physique.Woman with
            {
                Height = 1.64f,
            },
            Looks.Woman with
            {
                Skin = 0xF4CCA4,
                Iris = 0x5A3424,
                Brows = 0x261A24,
                Lipstick = 0xDC3048,
                EyeTilt = 1.7f,
                Lids = 0.12f,
                Nose = 0.7f,
                Cheeks = 0.7f,
                MouthWidth = 0.84f,
                Lips = 1.2f,
            },
            [LongHair.Bob.In(HairColors.Black)],
            [
                new(
                    "default",
                    new Top(0xFFFFFF, Sleeves.None, Neckline.Scoop),
                    new Trousers(0xF0489A) { Waist = 1.04f, Leg = 0.06f },
                    new Jacket(0xF0489A, Sleeves.Rolled) { Lapels = 0xFF86BE, Hem = 0.95f },
                    new Shoes(0x2A2432, ShoeCut.Pump)
                ),
            ]
        ),
        new(
            "guest in green",
            Physique.Woman with
            {
                Height = 1.74f,
                Weight = 0.35f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Brown,
                Iris = 0x7A4A22,
                Brows = 0x2A181A,
                Lipstick = 0xB0384A,
                Nose = 1.05f,
                Bridge = 1.2f,
                Jaw = 0.35f,
                Lips = 1.3f,
            },
            [LongHair.Waves.In(HairColors.Espresso)],
            [
                new(
                    "default",
                    new Top(0x1FB87A, Sleeves.Long, Neckline.Vee)
                    {
                        Gloss = 0.4f,
                        Trim = 0xFFC94A,
                        Drape = 0,
                        Hem = 1.03f,
                    },
                    new Skirt(0x1FB87A, Hems.Calf) { Gloss = 0.4f, Belt = 0xFFC94A },
                    new Shoes(0xFFC94A, ShoeCut.Pump)
                ),
            ]
        ),
        new(
            "guest in a jumper",
            Physique.Man with
            {
                Height = 1.83f,
            },
            Looks.Man with
            {
                Skin = SkinTones.Deep,
                Brows = 0x1E1418,
                Nose = 1.1f,
                NoseWidth = 1.35f,
                Lips = 1.6f,
                Chin = 1.2f,
                Cheeks = -0.5f,
                Stubble = 0.45f,
            },
            [ShortHair.Curls.In(HairColors.Black)],
            [
                new(
                    "default",
                    new Trousers(0x3A3E56),
                    new Top(0xF08A3C, Sleeves.Long, Neckline.Roll) { Drape = 1, Trim = 0xD8702A },
                    new Shoes(0xFFFFFF)
                ),
            ]
        ),
        new(
            "guest in glasses",
            Physique.Man with
            {
                Height = 1.73f,
                Weight = 0.6f,
            },
            Looks.Man with
            {
                Skin = SkinTones.Pale,
                Iris = 0x5A9A6A,
                Brows = 0xA04A24,
                Cheeks = 1.4f,
                Chin = -0.5f,
                Bridge = 0.2f,
                Freckles = true,
            },
            [ShortHair.SideParting.In(HairColors.Auburn)],
            [
                new(
                    "default",
                    new Top(0x9A86E8, Sleeves.Rolled, Neckline.Collar) { Buttons = 0xFFFFFF },
                    new Trousers(0x3E5A8C) { Belt = 0x5A3426 },
                    new Shoes(0x8A5234, ShoeCut.Smart)
                ),
            ]
        )
        {
            // The constructor takes no headwear, so the glasses are set in the initialiser, on the
            // person and not on the outfit. He is the only one of the five with any. The frames
            // have the same colour as the lawyer's in Members, but the value is written out in
            // both places, so changing one does not change the other.
            Headwear = Accessories.Glasses(0x2E2838),
        },
    ];
}
