/*
 * Builds the receptionist once, as a shared instance, from the stock man with a few values
 * changed, one head of hair and one outfit.
 */
namespace Smitten.Content;

/// <summary>The people who work at the mountain hotel.</summary>
public static class HotelStaff
{
    /// <summary>The night receptionist: neat, unflappable, in a cranberry waistcoat and a bow tie.</summary>
    public static Person Receptionist { get; } =
        new(
            "receptionist",
            Physique.Man with
            {
                Height = 1.8f,
                Weight = 0.35f,
            },
            Looks.Man with
            {
                Skin = 0xE8B490,
                Iris = 0x3A6AA0,
                Brows = 0x3A2A20,
                Nose = 1.2f,
                Bridge = 1.4f,
                Chin = 0.4f,
                Jaw = 0.6f,
                MouthWidth = 0.9f,
                EyeSize = 0.88f,
                Lids = 0.25f,
            },
            [ShortHair.SideParting.In(0x3A2A20)],
            [
                new(
                    "default",
                    new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar) { Front = Accessories.BowTie(0x2B3A6E) },
                    new Trousers(0x2B3A6E),
                    new Jacket(0xC8283C, Sleeves.None)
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
            // The glasses are set on the person, not on the outfit. His waistcoat is a jacket with
            // no sleeves and no opening; its hem at 0.93 lies below the trousers' default waist of
            // 0.985, so it covers the waistband. Brows and hair repeat 0x3A2A20 and should change
            // together.
            Age = 45,
            Headwear = Accessories.Glasses(0x8A4E2C),
        };
}
