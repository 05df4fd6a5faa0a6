/*
 * Builds the rival prince, the lady in red and the two footmen as Person values. Each is made
 * once, when the class is initialised, and the properties then hand out those same values. The
 * prince and the lady are written out in full, with a build, a face, one hairstyle and one "court"
 * outfit. The footmen differ only in name, build, face and hair, and get their livery from a
 * shared helper. Gold ties the four together, and because static initialisers run in the order
 * they are written, the order of the members matters.
 */
namespace Smitten.Content;

/// <summary>The pantomime villains of the palace dungeon, all in full court dress.</summary>
public static class Villains
{
    /// <summary>
    /// Has to stay above the properties that read it. If it stood below RivalPrince, the code would
    /// still compile, but his belt, lapels, buttons and soles would be coloured while this field
    /// still held its default value. Frogging is bound to Footmen in the same way, since building
    /// the footmen reads it.
    /// </summary>
    private static readonly Color Gold = 0xFFC94A;

    /// <summary>The rival prince: tall, twirled moustache, a crooked crown, plum velvet and gold.</summary>
    public static Person RivalPrince { get; } =
        new(
            "rival prince",
            Physique.Man with
            {
                Height = 1.86f,
                Weight = 0.15f,
            },
            Looks.Man with
            {
                Skin = 0xF2C09A,
                Iris = 0x3E6A3A,
                Brows = 0x1E1620,
                Jaw = 0.9f,
                Chin = 1.6f,
                Cheeks = -0.8f,
                Nose = 1.5f,
                Bridge = 1.6f,
                NoseWidth = 0.8f,
                MouthWidth = 0.9f,
                EyeSize = 0.85f,
                EyeTilt = -1,
                Lids = 0.3f,
                BrowWeight = 1.7f,
            },
            [ShortHair.SideParting.In(0x1E1620)],
            [
                new(
                    "court",
                    new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar) { Front = Accessories.BowTie(0xFFFFFF) },
                    new Trousers(0x2A1E3A) { Leg = 0.04f, Belt = Gold },
                    new Jacket(0x6A2A7A)
                    {
                        Hem = 0.78f,
                        Opening = 0.03f,
                        Lapels = Gold,
                        Buttons = Gold,
                        Gloss = 0.35f,
                        Front = Accessories.Medals,
                    },
                    new Shoes(0x1E1620, ShoeCut.Boot) { Sole = Gold, Shaft = 0.42f }
                ),
            ]
        )
        {
            // Headwear takes a single value, so the moustache and the crown are joined with +.
            // They belong to the person and not to the "court" outfit. The moustache repeats the
            // 0x1E1620 of the brows and the hair, so a new hair colour has to be entered in all
            // three places.
            Age = 34,
            Headwear = Accessories.Moustache(0x1E1620) + Accessories.Crown,
        };

    /// <summary>His accomplice, the lady in red: a crimson court gown to the floor, red curls and gold hoops.</summary>
    public static Person LadyInRed { get; } =
        new(
            "lady in red",
            Physique.Woman with
            {
                Height = 1.72f,
            },
            Looks.Woman with
            {
                Skin = 0xF4CDB0,
                Iris = 0x3E8A5A,
                Brows = 0x8A2A1E,
                Lipstick = 0xD81E3A,
                EyeShadow = 0xB03A5A,
                EyeTilt = 2.2f,
                Lids = 0.28f,
                Lashes = 1.6f,
                BrowWeight = 0.9f,
                Jaw = 0.2f,
                Chin = 0.5f,
                Cheeks = -0.3f,
                Nose = 0.75f,
                Lips = 1.3f,
                Blush = 0.5f,
            },
            [LongHair.Curls.In(0xB8321E)],
            [
                new(
                    "court",
                    new Top(0xD8203A, Sleeves.Long, Neckline.Scoop) { Trim = Gold, Drape = 0 },
                    new Skirt(0xD8203A, 0.05f)
                    {
                        Gloss = 0.4f,
                        Flare = 0.28f,
                        Belt = Gold,
                        Border = 0x8A1024,
                    },
                    new Shoes(0x8A1024, ShoeCut.Pump)
                ),
            ]
        )
        {
            // The top and the skirt above share 0xD8203A, which lets two garments pass for one
            // gown, and the skirt's border shares 0x8A1024 with the shoes. Recolour each pair
            // together.
            Age = 30,
            Headwear = Accessories.Hoops,
        };

    /// <summary>Gold braid across the chest of a livery tunic.</summary>
    private static readonly Shape Frogging = Shapes.Many(
        4,
        i => Accessories.Print(Outline.Rectangle(0.13 - 0.012 * i, 0.011, 0.005), Gold).At(y: 0.04 - 0.05 * i)
    );

    /// <summary>The prince's two footmen, one long and one short, in black and gold livery.</summary>
    public static IReadOnlyList<Person> Footmen { get; } =
    [
        Footman(
            "long footman",
            Physique.Man with
            {
                Height = 1.95f,
                Weight = -0.2f,
            },
            Looks.Man with
            {
                Skin = SkinTones.Olive,
                Brows = 0x2A2028,
                Nose = 1.7f,
                Bridge = 1.4f,
                Chin = 1.2f,
                Cheeks = -1,
                EyeSize = 0.8f,
                Lids = 0.45f,
            },
            ShortHair.SideParting.In(0x2A2028)
        ),
        Footman(
            "short footman",
            Physique.Man with
            {
                Height = 1.62f,
                Weight = 0.9f,
            },
            Looks.Man with
            {
                Skin = 0xE8A47C,
                Brows = 0xC07A3A,
                Nose = 1.1f,
                Cheeks = 1.2f,
                Jaw = 0.8f,
                EyeSize = 1.1f,
            },
            ShortHair.SideParting.In(0xC07A3A)
        ),
    ];

    /// <summary>
    /// Runs while Footmen is being initialised, so the static fields it reads, Gold and Frogging,
    /// must already be set. What is written here applies to both men, and a difference between them
    /// has to come in as a parameter. In Frogging, each step of i takes 0.012 off the braid's first
    /// measure and sets it 0.05 lower, so the braids taper towards the waist.
    /// </summary>
    private static Person Footman(string name, Physique build, Looks looks, Hair hair) =>
        new(
            name,
            build,
            looks,
            [hair],
            [
                // A buttoned tunic rather than a coat over a shirt, which is as much as a figure seen from afar is given.
                new(
                    "livery",
                    new Top(0x23202C, Sleeves.Long, Neckline.Collar)
                    {
                        Trim = Gold,
                        Buttons = Gold,
                        Drape = 0.2f,
                        Hem = 0.86f,
                        Front = Frogging,
                    },
                    new Trousers(0x23202C) { Leg = 0.045f, Belt = Gold },
                    new Shoes(0x23202C, ShoeCut.Smart)
                ),
            ]
        )
        {
            // Shared by both footmen, like the livery. A footman who is to be older, or shown
            // closer, needs these turned into parameters first.
            Age = 38,
            // Never nearer the camera than the back of a group.
            Detail = Detail.Extra,
        };
}
