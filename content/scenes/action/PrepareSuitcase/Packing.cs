using Runtime.Entity.Stages.PrepareSuitcase;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The things he packs for the slopes, each about a hand and a half across, lying on its underside and drawn to be
/// told apart from straight above at phone size.
/// </summary>
internal static class Packing
{
    private static readonly Shape Perfume = Props.Perfume().Turned(x: -90).At(z: 0.05).Scaled(1.85).At(y: 0.06);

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

    /// <summary>A folded green jumper with a cream band and a cream neckline, on folded jeans.</summary>
    private static readonly Shape Clothes = Group(
        Box(0.26, 0.035, 0.22, 0.012).At(0.01, 0, 0.01).Painted(Paint.Navy),
        Box(0.25, 0.05, 0.21, 0.018).At(y: 0.035).Painted(Paint.Forest),
        Box(0.254, 0.052, 0.035, 0.006).At(0, 0.035, 0.03).Painted(Paint.Cream),
        Box(0.254, 0.052, 0.012, 0.004).At(0, 0.035, 0.065).Painted(Paint.Cherry),
        // A flat ribbed neckline, sunk into the fold, so that from above it reads as a collar and not a handle.
        Ellipsoid(0.055, 0.006, 0.032, 14).At(0, 0.086, -0.07).Painted(Paint.Cream),
        Ellipsoid(0.042, 0.008, 0.022, 14).At(0, 0.088, -0.07).Painted(Paint.Forest.Darker(0.2f)),
        Box(0.02, 0.012, 0.16, 0.004).At(0.09, 0.086, 0.01).Paired().Painted(Paint.Forest.Lighter(0.12f))
    );

    /// <summary>
    /// A red bobble hat like his own: a ribbed cream cuff turned up, a round crown with a cream stripe, and a big
    /// cream bobble.
    /// </summary>
    private static readonly Shape Beanie = Group(
            Cylinder(0.1, 0.05, 0.012, 20).Painted(Paint.Cream),
            Many(10, i => Box(0.012, 0.052, 0.01).At(0, 0.0, 0.098).Turned(y: i * 36))
                .Painted(Paint.Cream.Darker(0.12f)),
            Ellipsoid(0.094, 0.11, 0.094, 20).At(y: 0.045).Painted(Paint.Cherry),
            Torus(0.084, 0.012, 20).At(y: 0.1).Painted(Paint.Cream),
            Ball(0.052, 12).At(y: 0.17).Painted(Paint.Cream)
        )
        // Lying on its side, so that from above it shows cuff, crown and bobble end to end.
        .Turned(z: 90)
        .At(x: 0.1, y: 0.1);

    /// <summary>
    /// The ski team's goggles lying lens up: two round lenses in one dark frame with the nose notch between them,
    /// and the strap's ends in the team's stripes out to either side.
    /// </summary>
    private static readonly Shape Goggles = Group(
        Ellipsoid(0.068, 0.03, 0.052, 16).At(0.046, 0.03, 0).Paired().Painted(Paint.Ink),
        Ellipsoid(0.056, 0.026, 0.042, 16).At(0.046, 0.042, 0.002).Paired().Painted(0xFF8A24).Glossy(1),
        Box(0.04, 0.006, 0.01, 0.002).Turned(y: -30).At(-0.07, 0.07, -0.012).Painted(0xFFE6B0).Glowing(0.5),
        Group(
                Box(0.05, 0.012, 0.04, 0.004).Painted(Paint.Navy),
                Box(0.05, 0.014, 0.012, 0.002).At(y: 0.001).Painted(Paint.Cream),
                Box(0.05, 0.015, 0.005, 0.001).At(y: 0.002).Painted(Paint.Cherry)
            )
            .At(0.135, 0.012, 0.004)
            .Paired()
    );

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
