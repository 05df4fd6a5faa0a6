using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// What the shop has in his size, beside his own "prince" and "sport": a palace guard's tunic under a tall fur hat
/// that swallows his hair, a butler's tails, and the whole coronation, ermine and all.
/// </summary>
internal static class ShopOutfits
{
    private static readonly Color Gold = 0xFFC94A;
    private static readonly Color Ermine = 0xFFFBF4;

    // The shapes come first: the outfits that wear them are made in the order of the fields.

    /// <summary>Tall black fur from the brow up, with a gold strap under the chin.</summary>
    private static Shape Bearskin { get; } =
        Group(
            SmoothLathe(
                    [(0.128, 0), (0.138, 0.08), (0.15, 0.2), (0.146, 0.3), (0.12, 0.38), (0.06, 0.42), (0, 0.425)],
                    sides: 28
                )
                .Scaled(1, 1, 1.08)
                .Painted(0x1E1A24)
                .Turned(x: -6)
                .At(0, 0.1, -0.01),
            Tube(0.006, [(0.118, 0.1, 0.01), (0.1, 0.0, 0.06), (0.05, -0.06, 0.1), (0, -0.075, 0.11)], sides: 5)
                .Paired()
                .Painted(Gold)
                .Glossy()
        );

    /// <summary>A heavy gold chain from shoulder to shoulder with a medallion, over ermine lapels flecked with black.</summary>
    private static Shape ChainOfOffice { get; } =
        Group(
            Tube(
                    0.0065,
                    [(-0.115, 1.42, 0), (-0.085, 1.3, 0), (0, 1.235, 0), (0.085, 1.3, 0), (0.115, 1.42, 0)],
                    sides: 6
                )
                .Painted(Gold)
                .Glossy(),
            Extrusion(Outline.Star(0.028, 8, 0.7), 0.006, 0.002).At(0, 1.215, 0.004).Painted(Gold).Glossy(),
            Many(3, i => Ellipsoid(0.006, 0.011, 0.002, 6).At(0.088, 1.17 + i * 0.075, 0.003))
                .Paired()
                .Painted(0x1E1A24)
        );

    /// <summary>His own crown, half as large again, and worn straighter.</summary>
    private static Shape BigCrown { get; } =
        Accessories.Crown.At(-0.035, -0.262, 0.02).Scaled(1.5).At(0.02, 0.27, -0.02);

    public static Outfit Guard { get; } =
        new(
            "guard",
            new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar),
            new Trousers(0x24202E) { Belt = 0xFFFFFF },
            new Shoes(0x1A1822, ShoeCut.Boot) { Shaft = 0.3f },
            new Jacket(0xD42638)
            {
                Opening = 0,
                Lapels = 0x24202E,
                Ribbing = 0x24202E,
                Buttons = Gold,
                Hem = 0.8f,
            }
        )
        {
            Headwear = Bearskin,
        };

    public static Outfit Butler { get; } =
        new(
            "butler",
            new Top(0xFFFFFF, Sleeves.Long, Neckline.Collar) { Front = Accessories.BowTie(0x1A1822) },
            new Trousers(0x3A3A4A) { Belt = 0x1A1822 },
            new Shoes(0x1A1822, ShoeCut.Smart),
            new Jacket(0x1E1C28)
            {
                Lapels = 0x32303E,
                Buttons = 0xE6E6F0,
                Hem = 0.6f,
            }
        );

    public static Outfit Coronation { get; } =
        new(
            "coronation",
            new Top(Gold, Sleeves.Long, Neckline.Roll) { Trim = Ermine },
            new Trousers(0xFFF6E8) { Leg = 0 },
            new Shoes(Gold, ShoeCut.Boot) { Shaft = 0.39f },
            new Skirt(0xB0173A, Hems.Ankle + 0.03f)
            {
                Flare = 0.13f,
                Border = Ermine,
                Belt = Gold,
            },
            new Jacket(0xB0173A)
            {
                Opening = 0.07f,
                Lapels = Ermine,
                Ribbing = Ermine,
                Hem = 0.86f,
                Front = ChainOfOffice,
            }
        )
        {
            Headwear = BigCrown,
        };

    public static Outfit[] All { get; } = [Guard, Butler, Coronation];
}
