/*
 * Defines the two outfits of one party guest and the bar that covers what the second one shows.
 * The host is a copy of a supporting role with new outfits, named by the two constants, and both
 * share slacks and shoes, so a change between them alters only the upper half and the coat's
 * skirt. The gnome is a relief of thin patches passed as the jumper's front. Static fields
 * initialise from top to bottom, so the colours, garments and gnome must stay above the host that
 * reads them.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The coat that Vivian will not take off, and the reason: her mother has knitted her a garden gnome.</summary>
internal static class HostsSecret
{
    public const string Coat = "coat";
    public const string Jumper = "jumper";

    private static readonly Color Camel = 0xF2B04C;
    private static readonly Color Wool = 0xFFB9A0;
    private static readonly Trousers Slacks = new(0x3A3466);
    private static readonly Shoes Pumps = new(0x168A7A, ShoeCut.Pump);

    /// <summary>
    /// Heights are metres up the body. The six hat patches shrink from a half-width of 0.038 at
    /// 1.181 to 0.008 at 1.241, each overlapping the next, so a longer hat needs a smaller step
    /// before the width runs out.
    /// </summary>
    private static readonly Shape Gnome =
    [
        Patch(0.105, 0.15, y: 1.115, layer: 0).Painted(Paint.Navy),
        Patch(0.036, 0.045, y: 1.06, layer: 1).Painted(Wool),
        Patch(0.03, 0.009, y: 1.11, layer: 1).At(x: 0.055).Paired().Painted(Wool),
        Patch(0.022, 0.013, y: 1.005, layer: 2).At(x: 0.026).Paired().Painted(Paint.Mustard),
        Patch(0.036, 0.038, y: 1.125, layer: 2).Painted(Color.White),
        Patch(0.03, 0.022, y: 1.157, layer: 3).Painted(Wool),
        Patch(0.005, 0.005, y: 1.162, layer: 4).At(x: 0.014).Paired().Painted(Paint.Ink),
        Patch(0.011, 0.009, y: 1.147, layer: 4).Painted(Paint.Coral),
        Many(6, i => Patch(0.038 - i * 0.006, 0.011, y: 1.181 + i * 0.012, layer: 4)).Painted(Paint.Cherry),
        Many(5, i => Ball(0.018, 8).At((i - 2) * 0.06, 0.915, 0.012).Painted(Paint.Assorted[i])),
    ];

    public static Person Host { get; } =
        SupportingRoles.PartyHost with
        {
            Outfits =
            [
                new(
                    Coat,
                    new Top(0x168A7A, Sleeves.Long, Neckline.Roll),
                    Slacks,
                    new Jacket(Camel)
                    {
                        Opening = 0,
                        Lapels = Camel.Darker(0.15f),
                        Buttons = Paint.Walnut,
                        Hem = 1.03f,
                    },
                    new Skirt(Camel) { Flare = 0.05f, Belt = Paint.Walnut },
                    Pumps
                ),
                new(
                    Jumper,
                    Slacks,
                    new Top(0x7CD42F, Sleeves.Long, Neckline.Roll)
                    {
                        Pattern = new(0xF2439F, Zigzag: 0.012f),
                        Trim = 0xFF8A2E,
                        Drape = 1,
                        Hem = 0.88f,
                        Front = Gnome,
                    },
                    Pumps
                ),
            ],
        };

    /// <summary>Lies across the gnome, between his beard and his boots.</summary>
    public static Image CensorBar(Figure host)
    {
        // A child of the spine bone, so the bar follows her as she moves; each call adds another
        // one.
        var gnome = host[Bone.Spine].AddChild("gnome");
        gnome.LocalPosition = new Vector3(0, 0.03f, 0.12f);
        return Widgets
            .Box(Palette.Night, 250, 60, 8)
            .Named("censor bar")
            .Holding(Widgets.Label("coat.censored", 38).Tinted(Color.White).Filling(10, 2, 10, 2))
            .Tilted(5)
            .Over(gnome)
            .PoppingIn()
            .Hidden();
    }

    /// <summary>
    /// Higher layers sit further forward: layer 0 is centred at 0.005 and layer 4 at 0.019. The
    /// step of 0.0035 keeps an upper patch from being buried in the one beneath it.
    /// </summary>
    private static Shape Patch(double halfWidth, double halfHeight, double y, int layer) =>
        Ellipsoid(halfWidth, halfHeight, 0.002, sides: layer == 0 ? 24 : 12).At(0, y, 0.005 + 0.0035 * layer);
}
