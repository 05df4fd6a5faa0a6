/*
 * Builds five fixed women and lists them in Reel. Each goes through Woman, which wraps a build,
 * looks, one hair and the garments into a Person with a single outfit, and adds shoes worked out
 * from the bottom garment. The with expressions copy the shared Physique.Woman and Looks.Woman and
 * change only the named values, so whatever is left out follows the template. Static initialisers
 * run from top to bottom, so Reel has to stay below the five properties it reads; above them it
 * would be filled with nulls.
 */
namespace Smitten.Content;

/// <summary>
/// Women on the dating app who are not the one he is looking for. Each differs from the dream girl and from the others
/// in skin, build, hair and clothes, so that a card is told apart at a glance.
/// </summary>
public static class Members
{
    /// <summary>
    /// Woman has no parameter for headwear, so the hoops are added by a with expression on the
    /// Person it returns. Her shoes are not listed here: the bottom is Trousers, not a Skirt, so
    /// Woman gives her trainers in a darker shade of 0x3A3450, and a new trouser colour changes the
    /// shoes too.
    /// </summary>
    public static Person Sculptor { get; } =
        Woman(
            "sculptor",
            Physique.Woman with
            {
                Height = 1.68f,
                Weight = 0.3f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Deep,
                Iris = 0x5A3018,
                Brows = 0x1E1418,
                Lipstick = 0xB0304A,
                Nose = 1.05f,
                NoseWidth = 1.3f,
                Lips = 1.4f,
                Cheeks = 0.6f,
                Jaw = 0.3f,
            },
            ShortHair.Curls.In(HairColors.Black),
            new Top(0xFFC23D, Sleeves.Long, Neckline.Roll) { Trim = 0xE8A020 },
            new Trousers(0x3A3450) { Belt = 0x1E1A28 }
        ) with
        {
            Headwear = Accessories.Hoops,
        };

    /// <summary>
    /// With nothing passed for the over garments, her outfit comes out as top, trousers and shoes.
    /// Weight is not set, so it stays at whatever Physique.Woman has. The trainers take their
    /// colour from the pale trousers, not from the teal top.
    /// </summary>
    public static Person Runner { get; } =
        Woman(
            "runner",
            Physique.Woman with
            {
                Height = 1.79f,
                Muscle = 0.25f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Brown,
                Iris = 0x6A3A1E,
                Brows = 0x241418,
                Lipstick = 0xD0485A,
                EyeTilt = 1.6f,
                Cheeks = -0.6f,
                Bridge = 0.9f,
                Jaw = 0.2f,
                Chin = 0.8f,
            },
            LongHair.Bun.In(HairColors.Espresso),
            new Top(0x1FB8A6, Sleeves.None, Neckline.Crew) { Trim = 0xFFFFFF, Drape = 0 },
            new Trousers(0xF5EDE4) { Leg = 0.03f, Belt = 0x8A5234 }
        );

    /// <summary>
    /// The jacket is caught by the params array of Woman and lands after the trousers and before
    /// the shoes. The shoes still follow the trousers' 0x26222E, so recolouring the blue jacket
    /// leaves them alone. The glasses are put on afterwards, as Headwear of the finished person.
    /// </summary>
    public static Person Lawyer { get; } =
        Woman(
            "lawyer",
            Physique.Woman with
            {
                Height = 1.63f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Tan,
                Iris = 0x3A2418,
                Brows = 0x1E1418,
                Lipstick = 0xA02040,
                EyeTilt = 2,
                Lids = 0.18f,
                Lashes = 1.3f,
                Cheeks = -0.3f,
                MouthWidth = 0.9f,
            },
            LongHair.SideSweep.In(HairColors.Black),
            new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar) { Buttons = 0xC9C2D6 },
            new Trousers(0x26222E) { Belt = 0x1E1A28 },
            new Jacket(0x3558D0) { Lapels = 0x2A46B0, Hem = 0.95f }
        ) with
        {
            Headwear = Accessories.Glasses(0x2E2838),
        };

    /// <summary>
    /// Hers is the only Skirt of the five, so the type test in Woman gives her pumps instead of
    /// trainers, in a darker shade of the cream 0xFFF6EC. Her lilac hair is a plain colour value,
    /// not one of HairColors, and the brows do not follow it: change one and the other has to be
    /// matched by hand.
    /// </summary>
    public static Person Florist { get; } =
        Woman(
            "florist",
            Physique.Woman with
            {
                Height = 1.6f,
                Weight = 0.6f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Pale,
                Iris = 0x4A90DC,
                Brows = 0x8A6A9A,
                Lipstick = 0xF06A96,
                EyeSize = 1.08f,
                Cheeks = 1.1f,
                Bridge = 0,
                Chin = -0.2f,
                Freckles = true,
            },
            LongHair.Bob.In(0xB79CE4),
            new Top(0x8FCB6B, Sleeves.Short, Neckline.Scoop) { Trim = 0xFFFFFF },
            new Skirt(0xFFF6EC, Hems.Calf) { Belt = 0x5E8A3A }
        );

    /// <summary>
    /// The second argument of Trousers is the hem, the same place where other outfits pass a name
    /// such as Hems.Thigh; here it is a plain number, 0.2. Leg and Belt are set on top of that in
    /// the initialiser.
    /// </summary>
    public static Person Chef { get; } =
        Woman(
            "chef",
            Physique.Woman with
            {
                Height = 1.72f,
                Weight = 0.15f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Olive,
                Iris = 0x7A4A22,
                Brows = 0x2A181A,
                Lipstick = 0xE0564C,
                Nose = 1.1f,
                Bridge = 1.5f,
                Lips = 0.9f,
                MouthWidth = 1.12f,
                BrowWeight = 1.3f,
            },
            LongHair.Waves.In(HairColors.Black),
            new Top(0xFF7A3D, Sleeves.Rolled, Neckline.Vee) { Trim = 0xE05A24, Drape = 0.5f },
            new Trousers(0x5F86B8, 0.2f) { Leg = 0.05f, Belt = 0x6B4130 }
        );

    /// <summary>One for each of the dream girl's hairs: whichever of them she does not wear takes her place.</summary>
    public static IReadOnlyList<Person> Reel { get; } = [Sculptor, Runner, Lawyer, Florist, Chef];

    /// <summary>
    /// A woman of the story in one outfit, "default". A leading woman is the same with more outfits, and her own
    /// <see cref="Physique"/>, <see cref="Looks"/> and hair, kept in <see cref="Leads"/>.
    /// </summary>
    public static Person Woman(
        string name,
        Physique build,
        Looks looks,
        Hair hair,
        Garment top,
        Garment bottom,
        params Garment[] over
    ) =>
        new(
            name,
            build,
            looks,
            [hair],
            [
                new(
                    "default",
                    [
                        top,
                        bottom,
                        .. over,
                        new Shoes(bottom.Color.Darker(0.35f), bottom is Skirt ? ShoeCut.Pump : ShoeCut.Trainer),
                    ]
                ),
            ]
        );
}
