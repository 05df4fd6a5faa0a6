/*
 * Builds three people once, when the class is initialised, and hands out the same instances from
 * then on. Each starts from the stock man or woman, changes the values it names in a copy, and
 * adds one head of hair, one outfit, an age and headwear. The king's crown and the magician's hat
 * are modelled here from the primitives of the static import, while the queen's pieces come from
 * Accessories.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The princess's court: her parents on their thrones, and the court magician with his boxes.</summary>
public static class Court
{
    /// <summary>
    /// Gold and Teal must stay above the people. Static initialisers run in the order they are
    /// written, and the people read these colours while being built, partly through StateCrown and
    /// Hat; placed below, they would still hold their default value. The king's roll neck spells
    /// out the same 0xFFC94A, so a new gold has to be entered there too.
    /// </summary>
    private static readonly Color Gold = 0xFFC94A;
    /// <summary>
    /// Shared by the couple: it colours the king's jacket and the cap inside his crown, and the
    /// queen's belt and skirt border. His trousers have a darker value of their own and don't
    /// follow a change here.
    /// </summary>
    private static readonly Color Teal = 0x168A7A;

    /// <summary>Broad, round and bald under a crown of state, with bushy grey brows, in teal and gold.</summary>
    public static Person King { get; } =
        new(
            "king",
            Physique.Man with
            {
                Height = 1.8f,
                Weight = 1,
                Muscle = 0.3f,
            },
            Looks.Man with
            {
                Skin = 0xF2B890,
                Iris = 0x5A6E9A,
                Brows = 0xB8B4C0,
                Jaw = 1.2f,
                Chin = 0.8f,
                Cheeks = 1.4f,
                Nose = 1.35f,
                NoseWidth = 1.3f,
                Bridge = 0.6f,
                EyeSize = 0.86f,
                Lids = 0.3f,
                BrowWeight = 2.2f,
                Blush = 0.7f,
            },
            [ShortHair.Shaved.In(0xE8E2EA)],
            [
                new(
                    "default",
                    new Top(0xFFC94A, Sleeves.Long, Neckline.Roll),
                    new Trousers(0x1E5E66),
                    new Jacket(Teal)
                    {
                        Opening = 0,
                        Hem = 0.86f,
                        Lapels = Gold,
                        Ribbing = Gold,
                        Buttons = Gold,
                        Front = Accessories.Medals,
                        Gloss = 0.2f,
                    },
                    new Shoes(0x2A2236, ShoeCut.Smart)
                ),
            ]
        )
        {
            // The crown's parts overlap so that no gaps show: the band's rim is at 0.045 and the
            // points start at 0.04, set 0.097 out, midway between the rim's radii of 0.094 and
            // 0.1. The group is then raised by 0.225 and moved back by 0.012 as one piece, so
            // adjust the fit on the head there.
            Age = 62,
            Headwear = StateCrown,
        };

    /// <summary>Tall and straight as a sceptre, silver hair up in a bun, in a gold gown with a teal sash.</summary>
    public static Person Queen { get; } =
        new(
            "queen",
            Physique.Woman with
            {
                Height = 1.78f,
                Weight = 0.15f,
            },
            Looks.Woman with
            {
                Skin = 0xF4C8AC,
                Iris = 0x6A78C8,
                Brows = 0x8A8494,
                Lipstick = 0xA82848,
                EyeShadow = 0x8A7AB8,
                EyeTilt = 1.2f,
                Lids = 0.35f,
                Lashes = 1,
                BrowWeight = 0.9f,
                Jaw = 0.3f,
                Chin = 0.7f,
                Cheeks = -0.8f,
                Nose = 1.1f,
                Bridge = 1.3f,
                NoseWidth = 0.85f,
                MouthWidth = 0.85f,
                Blush = 0.25f,
            },
            [LongHair.Bun.In(0xD8D4E2)],
            [
                new(
                    "default",
                    new Top(0xF4D27A, Sleeves.Long, Neckline.Roll) { Trim = Gold, Drape = 0 },
                    new Skirt(0xF4D27A, Hems.Ankle)
                    {
                        Gloss = 0.3f,
                        Flare = 0.06f,
                        Belt = Teal,
                        Border = Teal,
                    },
                    new Shoes(Gold, ShoeCut.Pump)
                ),
            ]
        )
        {
            // Headwear takes a single shape, so the plus sign joins tiara and pearls into one. The
            // top and skirt share 0xF4D27A and have to change together to go on reading as a gown.
            Age = 58,
            Headwear = Accessories.Tiara + Accessories.Pearls,
        };

    /// <summary>Long and thin, with a pointed beard of a moustache, in a starry plum robe and a tall hat.</summary>
    public static Person Magician { get; } =
        new(
            "court magician",
            Physique.Man with
            {
                Height = 1.9f,
                Weight = 0,
                LegGirth = 0.8f,
            },
            Looks.Man with
            {
                Skin = SkinTones.Tan,
                Iris = 0x3A8A5A,
                Brows = 0x2A2028,
                Jaw = -0.6f,
                Chin = 2.2f,
                Cheeks = -1.2f,
                Nose = 1.6f,
                Bridge = 2,
                NoseWidth = 0.8f,
                MouthWidth = 0.9f,
                EyeSize = 0.95f,
                EyeTilt = -1,
                Lids = 0.25f,
                BrowWeight = 2.4f,
                Stubble = 0.4f,
            },
            [ShortHair.SideParting.In(HairColors.Black)],
            [
                new(
                    "default",
                    new Top(0x4A2A6A, Sleeves.Long, Neckline.Roll) { Trim = Gold },
                    new Skirt(0x4A2A6A, Hems.Ankle) { Flare = 0.12f, Belt = Gold },
                    new Jacket(0x6A3A8A)
                    {
                        Opening = 0.08f,
                        Hem = 0.22f,
                        Lapels = Gold,
                        Buttons = Gold,
                    },
                    new Shoes(0x2A2236, ShoeCut.Smart)
                ),
            ]
        )
        {
            // The moustache travels with the hat in the headwear, and repeats the brows' 0x2A2028,
            // not the hair's colour. The hat's cone and its gold band both have a radius of 0.1,
            // so the brim of 0.17 shows by 0.07 all round.
            Age = 55,
            Headwear = Hat + Accessories.Moustache(0x2A2028),
        };

    /// <summary>A gold band with eight points over a teal velvet cap, level on the crown of his head.</summary>
    private static Shape StateCrown =>
        Group(
                Ellipsoid(0.085, 0.05, 0.085, 14).At(y: 0.012).Painted(Teal),
                Lathe([(0.1, 0), (0.104, 0.012), (0.1, 0.045), (0.094, 0.045), (0.092, 0)], sides: 20)
                    .Painted(Gold)
                    .Glossy(),
                (Cone(0.018, 0, 0.045, sides: 5) + Ball(0.009, 6).At(y: 0.05))
                    .At(y: 0.04, z: 0.097)
                    .Ring(8)
                    .Painted(Gold)
                    .Glossy(),
                Ball(0.014, 8).At(0, 0.024, 0.104).Painted(0xE8334A).Glowing(0.3),
                Ball(0.016, 8).At(y: 0.075).Painted(Gold).Glossy()
            )
            .At(0, 0.225, -0.012);

    /// <summary>Tall, pointed and a little bent, with gold stars.</summary>
    private static Shape Hat =>
        Group(
                Cylinder(0.17, 0.012, sides: 20).Painted(0x3A1E56),
                Cone(0.1, 0.012, 0.34, sides: 16).At(y: 0.006).Turned(x: -6).Painted(0x4A2A6A),
                Cone(0.1, 0.1, 0.03, sides: 16).At(y: 0.012).Painted(Gold).Glossy(),
                Ball(0.016, 6).At(0.04, 0.12, 0.072).Painted(Gold).Glowing(0.4),
                Ball(0.012, 6).At(-0.03, 0.2, 0.05).Painted(Gold).Glowing(0.4)
            )
            .At(0.0, 0.24, -0.01);
}
