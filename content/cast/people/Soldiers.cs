using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The castle's toy-box guard, at an extra's cost: teal tunics done up to the collar with gold trim and buttons,
/// cream trousers, black boots and a tall shako with a plume. The same seed is always the same soldier; even seeds
/// are women.
/// </summary>
internal static class Soldiers
{
    private static readonly Color Gold = 0xFFC94A;

    private static readonly Color[] Complexions =
    [
        SkinTones.Fair,
        SkinTones.Tan,
        SkinTones.Olive,
        SkinTones.Brown,
        SkinTones.Pale,
        SkinTones.Deep,
    ];

    private static readonly Outfit Uniform = new(
        "uniform",
        new Trousers(0xFFF3DF) { Leg = 0.03f },
        new Shoes(0x2A2236, ShoeCut.Boot) { Shaft = 0.33f },
        new Jacket(0x1C9E98)
        {
            Opening = 0,
            Lapels = Gold,
            Ribbing = Gold,
            Hem = 0.86f,
            Front = Ball(0.012, 6).Row(4, y: 0.075).At(0, 1.2, 0.012).Painted(Gold).Glossy(),
        }
    )
    {
        Headwear = Shako,
    };

    /// <summary>Tall and flat-topped, with a peak, a gold band and badge, and a cream plume; cut plain, as a troop wears a dozen.</summary>
    private static Shape Shako =>
        Group(
                Cone(0.104, 0.118, 0.23, 0, 12).Painted(0x2A3566),
                Cylinder(0.108, 0.035, 0, 12).At(y: 0.02).Painted(Gold).Glossy(0.5),
                Ellipsoid(0.085, 0.012, 0.06, 8).At(0, 0.01, 0.085).Painted(0x1C1C2C).Glossy(),
                Extrusion(Outline.Star(0.03), 0.01, 0).At(0, 0.12, 0.112).Painted(Gold).Glossy(),
                Ellipsoid(0.03, 0.07, 0.03, 8).At(0, 0.28, 0.02).Painted(0xFFF6EE)
            )
            .At(0.035, 0.2, -0.015);

    public static Person Numbered(int seed)
    {
        var whim = new Random(unchecked(seed * 6007 + 31));
        var woman = seed % 2 == 0;
        var physique = woman ? Physique.Woman : Physique.Man;
        return new Person(
            $"soldier {seed}",
            physique with
            {
                Height = physique.Height + 0.1f * (whim.NextSingle() - 0.5f),
            },
            (woman ? Looks.Woman : Looks.Man) with
            {
                Skin = Complexions[seed % Complexions.Length],
                Brows = HairColors.Espresso,
                Cheeks = 0.6f,
            },
            [(woman ? LongHair.Bun : ShortHair.Shaved).In(seed % 3 == 0 ? HairColors.Chestnut : HairColors.Espresso)],
            [Uniform]
        )
        {
            Detail = Detail.Extra,
        };
    }
}
