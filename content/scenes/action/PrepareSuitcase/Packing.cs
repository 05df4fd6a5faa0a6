using Runtime.Entity.Stages.PrepareSuitcase;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The things he packs for the slopes, each about a hand and a half across, lying on its underside and drawn to be
/// told apart from straight above at phone size.
/// </summary>
internal static class Packing
{
    private static readonly Shape Perfume = Props.Perfume().Turned(x: -90).At(z: 0.05).Scaled(2.1).At(y: 0.065);

    /// <summary>A red ski glove: palm, four fingers, the thumb out to the side and a cream cuff.</summary>
    private static readonly Shape Glove = Group(
        Pillow(0.11, 0.04, 0.12, 0.6).At(0, 0, -0.01).Painted(Paint.Cherry),
        Many(4, i => Ellipsoid(0.016, 0.016, 0.045).At(-0.039 + i * 0.026, 0.018, -0.09 - (i is 1 or 2 ? 0.012 : 0)))
            .Painted(Paint.Cherry),
        Ellipsoid(0.018, 0.016, 0.042).Turned(y: 50).At(0.07, 0.016, -0.02).Painted(Paint.Cherry),
        Pillow(0.12, 0.045, 0.055, 0.5).At(0, 0, 0.075).Painted(Paint.Cream),
        Box(0.122, 0.047, 0.012, 0.004).At(0, 0, 0.07).Painted(Paint.Navy),
        Flat(Outline.Star(0.025, 6, 0.35)).FaceUp().At(0, 0.042, -0.015).Painted(Paint.Cream)
    );

    /// <summary>The pair, side by side, thumbs apart.</summary>
    private static readonly Shape Gloves =
        Glove.Turned(y: -10).At(x: 0.072) + Glove.Scaled(-1, 1, 1).Turned(y: 10).At(x: -0.072);

    /// <summary>A folded green jumper with a cream band and its collar, on folded jeans.</summary>
    private static readonly Shape Clothes = Group(
        Box(0.26, 0.035, 0.22, 0.012).At(0.01, 0, 0.01).Painted(Paint.Navy),
        Box(0.25, 0.05, 0.21, 0.018).At(y: 0.035).Painted(Paint.Forest),
        Box(0.254, 0.052, 0.035, 0.006).At(0, 0.035, 0.03).Painted(Paint.Cream),
        Box(0.254, 0.052, 0.012, 0.004).At(0, 0.035, 0.065).Painted(Paint.Cherry),
        Torus(0.05, 0.012, 14).Scaled(1, 0.6, 0.7).At(0, 0.087, -0.085).Painted(Paint.Forest.Darker(0.15f)),
        Box(0.02, 0.012, 0.16, 0.004).At(0.09, 0.086, 0.01).Paired().Painted(Paint.Forest.Lighter(0.12f))
    );

    /// <summary>A mustard bobble hat with a red turned-up cuff.</summary>
    private static readonly Shape Beanie = Group(
            Cylinder(0.1, 0.055, 0.015, 18).Painted(Paint.Cherry),
            Many(8, i => Box(0.012, 0.056, 0.012).At(0, 0.0, 0.1).Turned(y: i * 45))
                .Painted(Paint.Cherry.Darker(0.15f)),
            Ellipsoid(0.095, 0.13, 0.095, 18).At(y: 0.05).Painted(Paint.Mustard),
            // Knitted stripes round the crown.
            Many(2, i => Torus(0.088 - i * 0.018, 0.011, 18).At(y: 0.095 + i * 0.045)).Painted(Paint.Cream),
            Ball(0.05, 12).At(y: 0.185).Painted(Paint.Cream)
        )
        .At(y: -0.0275)
        // Lying on its side, so that from above it shows cuff, crown and bobble.
        .Turned(z: 90)
        .At(x: -0.07, y: 0.09);

    /// <summary>The ski team's goggles: a wide mirrored lens and a strap in the team's stripes.</summary>
    private static readonly Shape Goggles = Group(
            Pillow(0.22, 0.04, 0.1, 0.6).At(y: 0.035).Painted(Paint.Ink),
            Pillow(0.2, 0.02, 0.085, 0.6).At(0, 0.055, 0.002).Painted(0xFF8A24).Glossy(1),
            Box(0.05, 0.006, 0.012, 0.002).Turned(y: -30).At(-0.05, 0.068, -0.01).Painted(0xFFE6B0).Glowing(0.5),
            Box(0.12, 0.012, 0.02, 0.004).At(0, 0.01, -0.07).Painted(Paint.Ink),
            Box(0.05, 0.014, 0.05, 0.006).At(0.12, 0.012, -0.04).Paired().Painted(Paint.Navy),
            Tube(
                    0.012,
                    [
                        (-0.115, 0.012, 0.0),
                        (-0.12, 0.012, -0.11),
                        (0, 0.012, -0.14),
                        (0.12, 0.012, -0.11),
                        (0.115, 0.012, 0.0),
                    ]
                )
                .Painted(Paint.Navy),
            Tube(0.013, [(-0.06, 0.013, -0.132), (0.06, 0.013, -0.132)]).Painted(Paint.Cream),
            Tube(0.013, [(-0.03, 0.014, -0.138), (0.03, 0.014, -0.138)]).Painted(Paint.Cherry)
        )
        .At(z: 0.04);

    /// <summary>A rolled teal bath towel with cream stripes, its spiral end showing.</summary>
    private static readonly Shape Towel = Group(
        Cylinder(0.055, 0.27, sides: 16).Turned(z: 90).At(0.135, 0.055, 0).Painted(Paint.Teal),
        Cylinder(0.057, 0.025, sides: 16).Turned(z: 90).At(0.09, 0.055, 0).Paired().Painted(Paint.Cream),
        Torus(0.03, 0.008, 14).Turned(z: 90).At(0.136, 0.055, 0).Paired().Painted(Paint.Teal.Darker(0.18f)),
        Box(0.2, 0.012, 0.06, 0.004).Turned(x: 8).At(0, 0.1, 0.04).Painted(Paint.Teal.Lighter(0.1f))
    );

    public static string Name(EItemType kind) =>
        kind switch
        {
            EItemType.Perfume => "perfume",
            EItemType.Gloves => "gloves",
            EItemType.Clothes => "clothes",
            EItemType.Beanie => "beanie",
            EItemType.SkiTeam => "ski team goggles",
            _ => "towel",
        };

    public static Shape Shape(EItemType kind) =>
        (
            kind switch
            {
                EItemType.Perfume => Perfume,
                EItemType.Gloves => Gloves,
                EItemType.Clothes => Clothes,
                EItemType.Beanie => Beanie,
                EItemType.SkiTeam => Goggles,
                _ => Towel,
            }
        ).Scaled(1.2);
}
