namespace Smitten.Content;

/// <summary>The hero and the women whose chapters these are.</summary>
public static class Leads
{
    public static Person Hero { get; } =
        new(
            "hero",
            Physique.Man,
            Looks.Man with
            {
                Skin = SkinTones.Tan,
                Iris = 0x8A5226,
                Brows = 0x35201C,
                Jaw = 0.66f,
                Chin = 0.7f,
                Cheeks = -0.1f,
                Bridge = 0.6f,
                MouthWidth = 1.06f,
                EyeSize = 1,
                Stubble = 0.08f,
                BrowWeight = 1.3f,
            },
            [ShortHair.Quiff.In(HairColors.Espresso)],
            [
                new(
                    "default",
                    new Top(0xFFF8EE) { Pattern = new(0xFFA48C, 0.041f), Trim = 0xFF6B57 },
                    new Trousers(0x34467A) { TurnUps = 0x7F96C8, Belt = 0x6B4130 },
                    new Jacket(0x1FB0A6)
                    {
                        Lapels = 0x17958F,
                        Ribbing = 0x17958F,
                        Hem = 0.92f,
                    },
                    new Shoes(0xFF6B57)
                ),
                new(
                    "date",
                    new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar) { Buttons = 0xC9C2D6 },
                    new Trousers(0x2E2B4A) { Belt = 0x1E1A28 },
                    new Jacket(0x9C2A4E, 0.46f)
                    {
                        Lapels = 0x7C1F40,
                        Buttons = 0xFFC94A,
                        Hem = 0.87f,
                    },
                    new Shoes(0x4A2A22, ShoeCut.Smart)
                ),
                new(
                    "shirt",
                    new Top(0x8CC8F5, Sleeves.Rolled, Neckline.Collar) { Buttons = 0xFFFFFF, Trim = 0xB4DCFA },
                    new Trousers(0xE0BC88) { Belt = 0x6B4130 },
                    new Shoes(0x8A5234, ShoeCut.Smart)
                ),
                new(
                    "prince",
                    new Top(0xFFFFFF, Sleeves.Long, Neckline.Roll),
                    new Trousers(0xFFF6E8) { Leg = 0 },
                    new Shoes(0x2A2236, ShoeCut.Boot) { Shaft = 0.39f },
                    new Jacket(0x3558D0)
                    {
                        Opening = 0,
                        Lapels = 0xFFC94A,
                        Ribbing = 0xFFC94A,
                        Buttons = 0xFFC94A,
                        Front = Accessories.Medals,
                        Hem = 0.88f,
                    }
                )
                {
                    Headwear = Accessories.Crown,
                },
                new(
                    "sport",
                    new Trousers(0x2F3A66, Hems.Thigh - 0.03f) { Leg = 0.07f, TurnUps = 0xFFFFFF },
                    new Top(0xFF7A3D)
                    {
                        Trim = 0xFFFFFF,
                        Drape = 1,
                        Front = Accessories.Print(Outline.Star(0.055), 0xFFFFFF),
                    },
                    new Shoes(0x38C6F4)
                )
                {
                    Headwear = Accessories.Sweatband(0xFFFFFF),
                },
                // For the beach, chosen by the scene and never saved: a loose short-sleeved shirt, shorts and
                // flip-flops, in his own teal and coral.
                new(
                    "beach",
                    new Trousers(0x1FB0A6, Hems.Thigh - 0.09f)
                    {
                        Leg = 0.075f,
                        Waist = 0.97f,
                        TurnUps = 0x17958F,
                    },
                    new Top(0xFF8A5C, Sleeves.Short, Neckline.Collar)
                    {
                        Pattern = new(0xFFC94A, 0.06f),
                        Drape = 0.8f,
                        Hem = 0.9f,
                    },
                    new Shoes(0x17958F, ShoeCut.Sandal) { Sole = 0xFFF3DC }
                ),
            ]
        );

    public static Person DreamGirl { get; } =
        new(
            "dream girl",
            Physique.Woman,
            Looks.Woman with
            {
                Skin = SkinTones.Fair,
                Iris = 0x2FA37E,
                Brows = 0x6E3422,
                EyeShadow = 0xD98A80,
                EyeSize = 1.04f,
                Cheeks = 0.2f,
                Bridge = 0.1f,
                Lips = 1.1f,
                Freckles = true,
            },
            [
                LongHair.Waves.In(HairColors.Auburn),
                LongHair.Ponytail.In(HairColors.Blonde),
                LongHair.Bob.In(HairColors.Black),
                LongHair.Bun.In(0xFF8FB8),
                LongHair.Curls.In(HairColors.Chestnut),
            ],
            [
                // Dressed for a date, in her own rose: never the cream and dots of a night in.
                new(
                    "everyday",
                    new Top(0xFF4D6D, Sleeves.Short, Neckline.Vee)
                    {
                        Gloss = 0.2f,
                        Trim = 0xE0335A,
                        Front = Accessories.Locket,
                        Drape = 0,
                        Hem = 1.03f,
                    },
                    new Skirt(0x2E3A6E) { Flare = 0.11f, Belt = 0xFFC94A },
                    new Shoes(0xFF4D6D, ShoeCut.Pump)
                ),
                new(
                    "summer top",
                    new Top(0xFFD23F, Sleeves.None, Neckline.Scoop)
                    {
                        Trim = 0xFFFFFF,
                        Pattern = new(0xFFFBEA, 0.04f),
                        Drape = 0,
                    },
                    new Trousers(0x5B94DB, 0.2f)
                    {
                        Waist = 1.04f,
                        Leg = 0.04f,
                        TurnUps = 0xB4D2F5,
                        Belt = 0xB9744A,
                    },
                    new Shoes(0xFFFFFF, ShoeCut.Pump)
                ),
                new(
                    "dress",
                    new Top(0x7B3FD4, Sleeves.None, Neckline.Vee)
                    {
                        Gloss = 0.35f,
                        Trim = 0xFFC94A,
                        Front = Accessories.Locket,
                        Drape = 0,
                        Hem = 1.03f,
                    },
                    new Skirt(0x7B3FD4, 0.2f)
                    {
                        Gloss = 0.35f,
                        Flare = 0.15f,
                        Belt = 0xFFC94A,
                        Border = 0x5E2CB0,
                    },
                    new Shoes(0xFFC94A, ShoeCut.Pump)
                )
                {
                    Headwear = Accessories.Hoops,
                },
            ]
        )
        {
            Age = 24,
        };

    public static Person ToughGirl { get; } =
        new(
            "tough girl",
            Physique.Woman with
            {
                Height = 1.75f,
                Muscle = 0.18f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Olive,
                Iris = 0xB9822E,
                Brows = 0x261A2C,
                Lipstick = 0x9A2448,
                EyeShadow = 0x6A4470,
                EyeTilt = 1.8f,
                Lids = 0.16f,
                Lashes = 1.25f,
                BrowWeight = 1.25f,
                Jaw = 0.25f,
                Chin = 0.6f,
                Cheeks = -0.9f,
                Bridge = 1,
                NoseWidth = 0.88f,
                Lips = 1.25f,
                MouthWidth = 0.94f,
                Blush = 0.5f,
            },
            [LongHair.SideSweep.In(0x55388A)],
            [
                new(
                    "default",
                    new Top(0xE8334A, Sleeves.None, Neckline.Scoop) { Drape = 0, Front = Accessories.Lightning },
                    new Trousers(0x4A5068)
                    {
                        Leg = 0,
                        Belt = 0x1C1824,
                        Waist = 1,
                    },
                    new Shoes(0x2A2432, ShoeCut.Boot) { Shaft = 0.3f, Sole = 0x5A5064 },
                    new Jacket(0x2E2838)
                    {
                        Gloss = 0.5f,
                        Hem = 1.02f,
                        Opening = 0.048f,
                        Lapels = 0x463E54,
                        Ribbing = 0x463E54,
                        Buttons = 0xDDE2EE,
                    }
                ),
            ]
        )
        {
            Headwear = Accessories.Hoops,
        };

    /// <summary>A surf instructor: tall, strong, sun-bleached and tanned, in turquoise and coral.</summary>
    public static Person SummerGirl { get; } =
        new(
            "summer girl",
            Physique.Woman with
            {
                Height = 1.73f,
                Muscle = 0.32f,
                Weight = 0.05f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Bronze,
                Iris = 0x3E9BD6,
                Brows = 0x9A6A3E,
                Lipstick = 0xE8705A,
                EyeSize = 1.02f,
                EyeTilt = 0.5f,
                Lashes = 0.8f,
                BrowWeight = 0.85f,
                Jaw = 0.45f,
                Chin = 0.2f,
                Cheeks = 0.55f,
                Nose = 0.75f,
                Bridge = 0,
                MouthWidth = 1.14f,
                Lips = 0.95f,
                Blush = 0.8f,
            },
            [LongHair.Shag.In(HairColors.Sand)],
            [
                new(
                    "everyday",
                    new Trousers(0xFF6A4D, Hems.Thigh - 0.05f)
                    {
                        Waist = 0.965f,
                        Leg = 0.075f,
                        TurnUps = 0xFFFFFF,
                    },
                    new Top(0x1CC6D6, Sleeves.Short, Neckline.Crew)
                    {
                        Trim = 0xFFFFFF,
                        Drape = 0.35f,
                        Hem = 0.94f,
                        Front = Accessories.Print(Outline.Star(0.05, points: 12, waist: 0.72), 0xFFC94A),
                    },
                    new Shoes(0xFF6A4D, ShoeCut.Sandal) { Sole = 0xFFF3DC }
                ),
                // Lies on her front in it: a sporty U-back, bare between two straps down past the shoulder blades, to be
                // creamed.
                new(
                    "swimsuit",
                    new Top(0xFF5A4A, Sleeves.None, Neckline.Scoop)
                    {
                        Back = 1.12f,
                        BackWidth = 0.112f,
                        Trim = 0x1CC6D6,
                        Drape = 0,
                        Hem = 0.97f,
                    },
                    new Trousers(0x1CC6D6, Hems.Thigh - 0.02f)
                    {
                        Leg = 0.06f,
                        TurnUps = 0xFFFFFF,
                        Belt = 0xFF5A4A,
                    },
                    new Shoes(0x1CC6D6, ShoeCut.Sandal) { Sole = 0xFFF3DC }
                ),
            ]
        )
        {
            Age = 26,
        };
}
