/*
 * Holds the hero and seven women as ready-made people, along with a method that makes the
 * princess's gown in a chosen silk. The people are static properties built once, in the order
 * written, so readers share the instances and an exception in one initialiser fails the whole
 * class. Each starts from the stock man or woman, overrides the values named, and lists hair and
 * outfits. Outfit names such as "everyday" recur between people, so a name identifies an outfit
 * only within its person. Hems and waists are heights on the figure: a top that ends above the
 * waist below it leaves a bare gap.
 */
namespace Smitten.Content;

/// <summary>The hero and the women whose chapters these are.</summary>
public static class Leads
{
    /// <summary>
    /// His physique is the stock man's, unchanged. The teal 0x1FB0A6 is typed out in the default,
    /// beach, winter and ski outfits, and the coral 0xFF6B57 in those but the beach one, so a new
    /// shade has to be entered in each place. Hems need the same care: the date jacket ends at
    /// 0.87, below the 0.92 that the shirt takes by default, so the shirt's edge doesn't hang out
    /// under it.
    /// </summary>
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
                    // The crown belongs to this outfit, not to the hero, so it comes off with the
                    // clothes. Leg = 0 makes the trousers cling, which lets them go inside boots
                    // with a shaft of 0.39; a wide leg could push through.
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
                    // The sweatband repeats the white of the turn-ups, trim and star. The shorts
                    // end 0.03 below Hems.Thigh and the turn-ups fill their lowest 0.035, so the
                    // white band reaches 0.005 above that height.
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
                // For the snow, chosen by the scene and never saved: a padded jacket done up over a roll neck, with a
                // bobble hat and boots, in the same teal and coral.
                new(
                    "winter",
                    new Top(0xFFF8EE, Sleeves.Long, Neckline.Roll),
                    new Trousers(0x34467A) { Leg = 0.03f },
                    new Shoes(0x6B4130, ShoeCut.Boot) { Shaft = 0.32f, Sole = 0x3A2820 },
                    new Jacket(0x1FB0A6)
                    {
                        Hem = 0.82f,
                        Opening = 0,
                        Lapels = 0x17958F,
                        Ribbing = 0xFF6B57,
                        Buttons = 0xFFF8EE,
                    }
                )
                {
                    // Cut roomy enough to go over his quiff.
                    Headwear = Accessories.Beanie(0xFF6B57, 0xFFF8EE).Scaled(1.14).At(y: 0.025),
                },
                // For the slopes, chosen by the scene and never saved: a padded jacket zipped up, ski trousers, boots
                // and a bobble hat, in his own teal and coral.
                new(
                    "ski",
                    new Top(0xFFF8EE, Sleeves.Long, Neckline.Roll),
                    new Trousers(0x2B3A6E) { Leg = 0.07f, Waist = 1.06f },
                    new Shoes(0xFF6B57, ShoeCut.Boot) { Shaft = 0.3f, Sole = 0x2B3A6E },
                    new Jacket(0x1FB0A6)
                    {
                        Hem = 0.92f,
                        Opening = 0,
                        Ribbing = 0xFF6B57,
                    }
                )
                {
                    // The hat takes the jacket's teal, and the coral of its ribbing and of the
                    // boots. The trousers are cut high, with the waist at 1.06, so their waistband
                    // runs from 1.028 to 1.06. The jacket comes down to 0.92 and covers it; a hem
                    // raised past 1.028 would bring it into view.
                    Headwear = Accessories.Beanie(0x1FB0A6, 0xFF6B57),
                },
            ]
        );

    /// <summary>
    /// She is the only one here with more than one head of hair: five styles, each with its own
    /// colour. The brows belong to her looks, so 0x6E3422 has to go with all five. Her summer
    /// trousers show how the heights work out: the waist is at 1.04 and the belt fills the top
    /// 0.032, so it runs from 1.008 to 1.04 with its buckle at 1.024, and the turn-ups run from the
    /// hem at 0.2 up to 0.235. The top worn with them sets no hem and takes 0.92.
    /// </summary>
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
                    // The hoops go with the dress alone; her other two outfits set no headwear.
                    // The dress is two garments, so bodice and skirt repeat the same purple and
                    // the same gloss of 0.35, and changing one without the other would show where
                    // they meet.
                    Headwear = Accessories.Hoops,
                },
            ]
        )
        {
            // Age is set in the object initialiser, not passed to the constructor, and may be left
            // out: the hero and the tough girl leave it out and keep the default of Person.
            Age = 24,
        };

    /// <summary>
    /// Her one outfit depends on three heights. The top reaches down to its default 0.92, past the
    /// trousers' waist at 1, so no bare strip shows. The jacket stops at 1.02, just above the
    /// waist, and leaves the belt, from 0.968 to 1, in view; a jacket hem below 1 would start to
    /// hide it. Leg = 0 makes the trousers cling, so they fit inside boots with a shaft of 0.3.
    /// </summary>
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
            // The hoops are hers and not the outfit's, which sets no headwear, so another outfit
            // can be added without repeating them.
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
                Lipstick = 0xD0584A,
                EyeSize = 1.02f,
                EyeTilt = 0.5f,
                Lashes = 0.8f,
                BrowWeight = 0.85f,
                Jaw = 0.55f,
                Chin = 0.45f,
                Cheeks = 0.15f,
                Nose = 0.75f,
                Bridge = 0,
                MouthWidth = 1.14f,
                Lips = 1.05f,
                Blush = 0.55f,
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
            // The swimsuit's back opening hangs from 1.47, a height fixed in Top, down to Back at
            // 1.12, so it is 0.35 deep. At the shoulders it is 0.224 across, against 0.164 with
            // the default BackWidth. Halfway down, at 1.295, it still reaches about 0.107 to each
            // side, because the cubed terms keep the sides nearly straight and round the bottom.
            // The top's hem at 0.97 is just 0.015 below the trousers' default waist of 0.985, so
            // raising the one or lowering the other by more bares the midriff.
            Age = 26,
        };

    /// <summary>Competitive about everything: small, quick and dark, in magenta and mint, with two buns on top.</summary>
    public static Person FunfairGirl { get; } =
        new(
            "funfair girl",
            Physique.Woman with
            {
                Height = 1.62f,
                Weight = 0.2f,
                Muscle = 0.1f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Deep,
                Iris = 0x4A2A18,
                Brows = 0x1A1014,
                Lipstick = 0xC2306A,
                EyeShadow = 0xD060A8,
                EyeTilt = 1.3f,
                Lids = 0.08f,
                Lashes = 1.2f,
                BrowWeight = 1.35f,
                Jaw = 0.15f,
                Chin = 0.45f,
                Cheeks = 0.25f,
                Nose = 1,
                NoseWidth = 1.2f,
                Bridge = 0.4f,
                Lips = 1.35f,
                MouthWidth = 1.04f,
                Blush = 0.6f,
            },
            [LongHair.SpaceBuns.In(0x2E1E26)],
            [
                new(
                    "everyday",
                    new Top(0x3FD6A0, Sleeves.Long, Neckline.Crew)
                    {
                        Trim = 0xFFFFFF,
                        Pattern = new(0xFFFFFF, 0.03f),
                        Drape = 0.2f,
                        Hem = 1,
                    },
                    new Trousers(0x3B5BA8)
                    {
                        Waist = 1.03f,
                        Leg = 0.03f,
                        TurnUps = 0x7F9AD8,
                        Belt = 0xE63A8C,
                    },
                    new Shoes(0xFFFFFF) { Sole = 0xE63A8C }
                ),
                new(
                    "bomber",
                    new Top(0xFFFFFF, Sleeves.Short, Neckline.Crew),
                    new Trousers(0x2A2238) { Leg = 0.02f, Belt = 0x1A1420 },
                    new Jacket(0xE63A8C)
                    {
                        Gloss = 0.55f,
                        Hem = 0.98f,
                        Opening = 0.05f,
                        Ribbing = 0x2A2238,
                        Front = Accessories.Print(Outline.Star(0.03), 0xFFC94A).At(x: -0.09, y: 0.03),
                    },
                    new Shoes(0xFFFFFF) { Sole = 0xE63A8C }
                ),
                // Flannel, buttoned, to the wrists and ankles.
                new(
                    "pyjamas",
                    new Top(0x4A6BD8, Sleeves.Long, Neckline.Collar)
                    {
                        Trim = 0xE84A5A,
                        Pattern = new(0x6F8BE8, 0.04f),
                        Buttons = 0xFFFFFF,
                        Drape = 0.7f,
                        Hem = 0.86f,
                    },
                    new Trousers(0x4A6BD8) { Leg = 0.06f, TurnUps = 0xE84A5A },
                    new Shoes(0xE84A5A, ShoeCut.Pump)
                ),
            ]
        )
        {
            // The studs are set on the person, and none of her three outfits sets headwear. The
            // star on the bomber jacket is moved 0.09 to one side, because a front piece otherwise
            // sits in the middle, where this jacket is open. That jacket ends at 0.98, a mere
            // 0.005 below the trousers' waist of 0.985, so it is the T-shirt, with its default hem
            // of 0.92, that keeps the waist covered.
            Age = 28,
            Headwear = Accessories.Studs,
        };

    /// <summary>Bored of protocol: tall, pale and poised, dark hair in a low knot, in royal blue, ivory and gold.</summary>
    public static Person Princess { get; } =
        new(
            "princess",
            Physique.Woman with
            {
                Height = 1.76f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Pale,
                Iris = 0x6A78C8,
                Brows = 0x2A2030,
                Lipstick = 0xC8324E,
                EyeShadow = 0x9A8AC8,
                EyeTilt = 1.5f,
                Lids = 0.2f,
                Lashes = 1.3f,
                BrowWeight = 0.8f,
                Jaw = 0.1f,
                Chin = 0.35f,
                Cheeks = -0.45f,
                Nose = 0.8f,
                Bridge = 0.85f,
                NoseWidth = 0.85f,
                Lips = 1.15f,
                MouthWidth = 0.9f,
                Blush = 0.35f,
            },
            [LongHair.Chignon.In(0x2A2030)],
            [
                // For a date in town: a blouse, a royal blue skirt suit and pearls.
                new(
                    "day",
                    new Top(0xFFF6EC, Sleeves.Long, Neckline.Collar) { Buttons = 0xFFFFFF },
                    new Skirt(0x2B4C9A, Hems.Calf + 0.05f) { Flare = 0.06f },
                    new Jacket(0x2B4C9A)
                    {
                        Hem = 0.99f,
                        Opening = 0.03f,
                        Lapels = 0x223D80,
                        Buttons = 0xFFC94A,
                    },
                    new Shoes(0x223D80, ShoeCut.Pump)
                )
                {
                    // Pearls go with this outfit; the other two wear a tiara, so no headwear is
                    // set on the princess herself. Skirt and jacket share 0x2B4C9A to make a suit,
                    // and lapels and shoes share the darker 0x223D80, so each pair has to change
                    // together.
                    Headwear = Accessories.Pearls,
                },
                Gown("gown", 0xC2305A, Accessories.Lacing(0xFFC94A)),
                // For the maypole: it moves with her.
                new(
                    "jumpsuit",
                    new Top(0x2B4C9A, Sleeves.None, Neckline.Roll) { Trim = 0xFFC94A, Drape = 0 },
                    new Trousers(0x2B4C9A)
                    {
                        Waist = 1.06f,
                        Leg = 0.065f,
                        Belt = 0xFFC94A,
                    },
                    new Shoes(0xFFC94A, ShoeCut.Pump)
                )
                {
                    // Top and trousers are separate garments in the same 0x2B4C9A, so they pass
                    // for one piece. The waist at 1.06 puts the gold belt between 1.028 and 1.06
                    // and its buckle at 1.044, while the top runs on to its default 0.92, an
                    // overlap of 0.14 that leaves no gap. Leg = 0.065 is close to the 0.07 that
                    // counts as wide.
                    Headwear = Accessories.Tiara,
                },
            ]
        )
        {
            // Gown is called while this property is being initialised. That works because it is a
            // method and reads no other static property of this class; if it read a person
            // declared further down, such as Celebrity, it would get null, since that initialiser
            // hasn't run yet. The lacing passed in has the same 0xFFC94A that Gown writes out for
            // belt, border, trim and shoes, so a new gold has to be entered in both places.
            Age = 25,
        };

    /// <summary>
    /// Her high-necked gown under an outer bodice of <paramref name="silk"/>, to the floor, and what laces the bodice up
    /// the back, if anything: a stage that ties it draws its own laces.
    /// </summary>
    public static Outfit Gown(string name, Color silk, Shape? back) =>
        new(
            name,
            new Top(0xFFF3E6, Sleeves.Long, Neckline.Roll) { Trim = 0xFFC94A, Drape = 0 },
            new Skirt(silk, 0.055f)
            {
                Gloss = 0.3f,
                Flare = 0.3f,
                Belt = 0xFFC94A,
                Border = 0xFFC94A,
            },
            new Jacket(silk, Sleeves.None)
            {
                Gloss = 0.3f,
                Hem = 1.0f,
                Opening = 0,
                Back = back,
            },
            new Shoes(0xFFC94A, ShoeCut.Pump)
        )
        {
            // Each call makes a new outfit, tiara included, so a caller gets a different instance
            // from the one in the princess's list. The silk colours both skirt and bodice, and
            // both have a gloss of 0.3, so they match whatever colour is passed. The bodice is a
            // jacket with no sleeves and no opening, and a null back leaves it without laces.
            Headwear = Accessories.Tiara,
        };

    /// <summary>A pop star who wants a sandwich in peace: a candyfloss tail from the crown, hot pink and silver.</summary>
    public static Person Celebrity { get; } =
        new(
            "celebrity",
            Physique.Woman with
            {
                Height = 1.69f,
                Weight = 0.1f,
            },
            Looks.Woman with
            {
                Skin = SkinTones.Brown,
                Iris = 0x8A5A2A,
                Brows = 0x2A1A1E,
                Lipstick = 0xE0307A,
                EyeShadow = 0xB070E0,
                EyeTilt = 1.8f,
                Lids = 0.06f,
                Lashes = 1.5f,
                BrowWeight = 1.1f,
                Jaw = 0.3f,
                Chin = 0.55f,
                Cheeks = -0.2f,
                Nose = 0.9f,
                Bridge = 0.6f,
                Lips = 1.3f,
                Blush = 0.7f,
            },
            [LongHair.HighPonytail.In(0xE7A6E8)],
            [
                new(
                    "star",
                    new Top(0xFF3FA4, Sleeves.None, Neckline.Crew)
                    {
                        Gloss = 0.5f,
                        Drape = 0,
                        Hem = 1.02f,
                    },
                    new Trousers(0xC8CCE0)
                    {
                        Gloss = 0.8f,
                        Waist = 1.03f,
                        Leg = 0.02f,
                        Belt = 0xFF3FA4,
                    },
                    new Jacket(0xC8CCE0)
                    {
                        Gloss = 0.8f,
                        Hem = 1.03f,
                        Opening = 0.06f,
                        Ribbing = 0xFF3FA4,
                    },
                    new Shoes(0xFFFFFF, ShoeCut.Boot) { Shaft = 0.36f, Sole = 0xFF3FA4 }
                )
                {
                    // The heights here meet closely. The trousers' waist and the jacket's hem are
                    // both at 1.03, so the jacket ends where the belt begins, and the top goes
                    // just 0.01 further, to 1.02. A waist below 1.02 would bare the midriff, and a
                    // lower jacket would cover the belt. The belt has a fixed gloss of 0.3, not
                    // the 0.8 of the silver cloth, because Trousers gives the band its own gloss
                    // only when there is no belt.
                    Headwear = Accessories.Hoops,
                },
                // Nobody looks twice: a cap, dark glasses and a grey hoodie.
                new(
                    "disguise",
                    new Trousers(0x3A3A4A) { Leg = 0.04f },
                    new Top(0x8A8E9E, Sleeves.Long, Neckline.Crew)
                    {
                        Trim = 0x767A8A,
                        Drape = 1,
                        Hem = 0.86f,
                        Front = Accessories.HoodieFront(0xFFFFFF),
                    },
                    new Shoes(0xFFFFFF) { Sole = 0xC8CCE0 }
                )
                {
                    // Cap and dark glasses are joined into one shape, since an outfit has one
                    // place for headwear. The hoodie hangs straight, with Drape = 1, and its hem
                    // at 0.86 is 0.125 below the trousers' default waist.
                    Headwear = Accessories.PeakedCap(0x2A2A3A) + Accessories.Sunglasses(0x1A1420),
                },
            ]
        )
        {
            // Each of her outfits brings its own headwear, so none is set here; the hoops stay
            // with the star outfit and don't give her away in the disguise.
            Age = 27,
        };

    /// <summary>A ski guide, the one who stays: sturdy, rosy, with two chestnut plaits, in cranberry and cream.</summary>
    public static Person WinterGirl { get; } =
        new(
            "winter girl",
            Physique.Woman with
            {
                Height = 1.71f,
                Weight = 0.25f,
                Muscle = 0.15f,
            },
            Looks.Woman with
            {
                Skin = 0xF4C6A8,
                Iris = 0x5C8A4A,
                Brows = 0x5A3020,
                Lipstick = 0xC84A50,
                EyeSize = 0.98f,
                EyeTilt = 0.8f,
                Lashes = 0.9f,
                BrowWeight = 1.15f,
                Jaw = 0.4f,
                Chin = 0.3f,
                Cheeks = 0.7f,
                Nose = 0.95f,
                Bridge = 0.2f,
                NoseWidth = 1.05f,
                Lips = 1.1f,
                MouthWidth = 1.08f,
                Blush = 1.3f,
                Freckles = true,
            },
            [LongHair.Plaits.In(0x7A3E26)],
            [
                new(
                    "coat",
                    new Top(0xF4EEE2, Sleeves.Long, Neckline.Roll),
                    new Trousers(0x34304A) { Leg = 0.02f },
                    new Shoes(0x6B4130, ShoeCut.Boot) { Shaft = 0.3f, Sole = 0x3A2820 },
                    new Jacket(0xC8283C)
                    {
                        Hem = 0.7f,
                        Opening = 0.03f,
                        Lapels = 0xA82030,
                        Buttons = 0xF4EEE2,
                    }
                )
                {
                    // The hat swaps the two colours of the one worn with the ski suit. The coat is
                    // a jacket with its hem lowered to 0.7, so it covers both the roll neck's edge
                    // at 0.92 and the trousers' waist at 0.985.
                    Headwear = Accessories.Beanie(0xF4EEE2, 0xC8283C),
                },
                new(
                    "ski suit",
                    new Top(0xF4EEE2, Sleeves.Long, Neckline.Roll),
                    new Trousers(0x2B3A6E) { Leg = 0.07f, Waist = 1.06f },
                    new Shoes(0xF4EEE2, ShoeCut.Boot) { Shaft = 0.3f, Sole = 0x2B3A6E },
                    new Jacket(0xC8283C)
                    {
                        Hem = 0.92f,
                        Opening = 0,
                        Ribbing = 0xF4EEE2,
                        Front = Accessories
                            .Print(Outline.Star(0.03, points: 6, waist: 0.3), 0xF4EEE2)
                            .At(x: -0.09, y: 0.04),
                    }
                )
                {
                    // The suit has the same cut as the hero's ski outfit: trousers in 0x2B3A6E
                    // with the waist at 1.06 and Leg = 0.07, boots with a shaft of 0.3, and a
                    // closed jacket down to 0.92. To keep the two alike, change both. The
                    // six-pointed star is moved off the middle, 0.09 to the side and 0.04 up.
                    Headwear = Accessories.Beanie(0xC8283C, 0xF4EEE2),
                },
                // In the hotel room: a Nordic jumper and leggings, in socks.
                new(
                    "casual",
                    new Trousers(0x34304A) { Leg = 0 },
                    new Top(0xF4EEE2, Sleeves.Long, Neckline.Crew)
                    {
                        Trim = 0xC8283C,
                        Pattern = new(0xC8283C, 0.05f, Zigzag: 0.012f),
                        Drape = 0.8f,
                        Hem = 0.84f,
                    },
                    new Shoes(0xC8283C, ShoeCut.Pump)
                ),
                new(
                    "swimsuit",
                    new Top(0x2B3A6E, Sleeves.None, Neckline.Scoop)
                    {
                        Trim = 0xC8283C,
                        Drape = 0,
                        Hem = 0.97f,
                    },
                    new Trousers(0x2B3A6E, Hems.Thigh + 0.04f) { Leg = 0, Waist = 1.0f },
                    new Shoes(0xC8283C, ShoeCut.Sandal)
                ),
                // The spare from the shop: a red swim dress with white dots, cut as in her grandmother's day.
                new(
                    "retro swimsuit",
                    new Top(0xE0303E, Sleeves.None, Neckline.Scoop)
                    {
                        Trim = 0xFFFFFF,
                        Dots = 0xFFFFFF,
                        Drape = 0,
                        Hem = 1.03f,
                    },
                    new Skirt(0xE0303E, Hems.Thigh + 0.02f) { Flare = 0.06f, Belt = 0xFFFFFF },
                    new Shoes(0xFFFFFF, ShoeCut.Sandal)
                ),
            ]
        )
        {
            // Her last three outfits set no headwear, and none is set here. The socks of the
            // casual outfit are Shoes cut as pumps, in the red of the jumper's pattern. The
            // swimsuit is two garments in one colour: the top ends at 0.97, 0.03 below a waist
            // raised to 1.0, and Leg = 0 makes the lower half cling. The retro swimsuit sets Dots,
            // which Top sews on only at Detail.Lead, so at another level of detail its bodice has
            // none.
            Age = 29,
        };
}
