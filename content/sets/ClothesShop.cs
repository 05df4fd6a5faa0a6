/*
 * Assembles the shop from small shape methods and marks where people, the card terminal and the
 * lights go. Scenery sets some pieces against the walls through Room and the rest straight on the
 * floor, and the constructor then adds spots in the same floor measures. Rail and Folded fill
 * themselves from the shared Stock colours, using a Variety made from the seed they are given. The
 * till's place and height are constants because both the shapes and the spots depend on them.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A bright boutique: a fitting spot before a mirror ringed with bulbs, rails of bold clothes down both sides, folded
/// stacks on the back wall, two dressed forms, and the till on the left beside the mirror, with room on its top for a
/// card terminal.
/// </summary>
public sealed class ClothesShop : Set
{
    /// <summary>
    /// Till makes its body 0.04 lower and lays a top of 0.04 on it, so this is the exact surface on
    /// which the bags, the vase and Terminal stand.
    /// </summary>
    public const double CounterHeight = 1.0;

    /// <summary>
    /// The till, the spots Terminal and BehindTill and one of the lights are all placed from this
    /// pair, so the till can be moved here alone. Positive x is to the left of someone with their
    /// back to the mirror.
    /// </summary>
    private const double TillX = 2.0;
    private const double TillZ = -1.35;

    private static readonly Room Room = new(7, 6.4, 3.5);
    private static readonly Wall Walls = new(0xFFD9E2)
    {
        Stripe = 0xFFCAD6,
        Panelling = 0xFFFFFF,
        Trim = 0xE85A82,
    };

    private static readonly Color[] Stock =
    [
        0xFF5C7A,
        0xFFC23D,
        0x22B0A8,
        0x8B62D0,
        0x72C4F2,
        0xFF8A3D,
        0xFFF3DF,
        0x35478C,
    ];

    /// <summary>
    /// The back wall takes a copy of Walls with two colours changed and keeps the same panelling
    /// and trim. The mirror, the rug and FittingSpot share x = 0.5 and should move together. Each
    /// rail has its own seed, so that their clothes differ.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFF4F0, back: Walls with { Color = 0xC9F0E4, Stripe = 0xB6E8D9 }),
                Props.Tiles(0xFFF6EE, 0xF7C9D4, Room.Width, Room.Depth, 0.5),
                Props.RoundRug(1.1, 0xE85A82, 0xFFE3EA, 0xFF9DB5).At(0.5, 0.005, -1),
                Room.OnBack(
                    FittingMirror().At(0.5, 0, 0.02),
                    Folded(2.2, 0).At(2.3, 1.85, 0),
                    Folded(2.2, 3).At(2.3, 1.25, 0),
                    Props.NeonHeart(0xFF5C9A, 0.5).At(-1.3, 2.55),
                    Props.Framed("flowers", 0.6, 0.8, Paint.Brass).At(-1.3, 1.55)
                ),
                Room.OnLeft(Rail(2.4, 1).At(0.4, 0, 0.45), Props.Shelf(Paint.Oak, 2.4).At(0.4, 2.35)),
                Room.OnRight(Rail(1.8, 5).At(-1.3, 0, 0.45)),
                DressForm(0xFFC23D, 0xE85A82).At(2.4, 0, 1.2),
                Rail(1.3, 7).Turned(y: 12).At(-1.05, 0, -2.55),
                Rail(1.2, 11).At(2.3, 0, -2.8),
                DressForm(0x22B0A8, 0xFFF3DF).Turned(y: -20).At(3.0, 0, -0.6),
                Till().At(TillX, 0, TillZ),
                ChevalMirror().Turned(y: 30).At(-1.55, 0, -1.55),
                Props.Pouffe(0xFF9DB5).At(-1.25, 0, 0.5),
                Props.FigTree(Paint.Cream).At(-3.0, 0, -2.7),
                Props.Palm(Paint.Terracotta).At(-3.0, 0, 0.7),
                Many(3, i => Props.Pendant(0xFFFFFF, 0.8).At(-2 + i * 2, Room.Height, -1.2))
            )
            .Occluded()
    );

    /// <summary>
    /// The light's direction is written out at very nearly unit length (0.04 + 0.3844 + 0.5776 =
    /// 1.002), so it is used without normalising.
    /// </summary>
    public ClothesShop()
        : base("clothes shop", Scenery, Moods.MorningIndoors with { ToKeyLight = new(0.2f, 0.62f, 0.76f) })
    {
        FittingSpot = Spot("fitting spot", 0.5, 0, -1.0);
        HerSpot = Spot("her spot", -0.55, 0, -0.55, yaw: 48);
        // Lies 0.18 behind the counter's front edge, which is 0.34 from the till's middle, and on
        // the opposite side from the bags.
        Terminal = Spot("terminal", TillX - 0.42, CounterHeight, TillZ + 0.16, yaw: 0);
        BehindTill = Spot("behind the till", TillX - 0.1, 0, TillZ - 0.6);
        Light(0.5, 1.8, -2.6, 0.7f, 3, 0xFFF0D8);
        Light(TillX, 2.2, TillZ + 0.6, 0.5f, 2.5f, 0xFFF0D8);
        Light(2.6, 2.2, 0.2, 0.4f, 3, 0xFFD0E0);
    }

    /// <summary>Before the mirror, facing the shop: where he tries things on.</summary>
    public SceneObject FittingSpot { get; }

    /// <summary>Beside him, turned to watch.</summary>
    public SceneObject HerSpot { get; }

    /// <summary>Where whoever serves stands, facing the customer across the counter.</summary>
    public SceneObject BehindTill { get; }

    /// <summary>On the counter's top near its front edge, facing the customer.</summary>
    public SceneObject Terminal { get; }

    /// <summary>A tall arch of glass with bulbs round it.</summary>
    private static Shape FittingMirror()
    {
        const double width = 1.3;
        const double height = 2.4;
        // Where the straight sides end and the half circle begins: 2.4 - 0.65 = 1.75.
        var spring = height - width / 2;
        var bulbs = Many(
            13,
            i =>
            {
                // Thirteen bulbs make twelve gaps, so both ends of the half circle get one: i = 0
                // is at x = 0.74, i = 6 at the top, 2.49 high, and i = 12 at x = -0.74.
                var angle = Math.PI * i / 12;
                var (x, y) = (Math.Cos(angle) * (width / 2 + 0.09), spring + Math.Sin(angle) * (width / 2 + 0.09));
                return Ball(0.035, 8).At(x, y, 0.07);
            }
        );
        // Depth keeps the layers apart: the glass at 0.052, its streaks of light at 0.055 and the
        // bulbs at 0.07, all in front of the frame. The frame is 0.14 wider than the glass and so
        // shows 0.07 either side.
        return Group(
            Extrusion(Outline.Arch(width + 0.14, height + 0.07), 0.05, 0.01).At(y: 0).Painted(0xFFC94A).Glossy(),
            Flat(Outline.Arch(width, height)).At(0, 0.04, 0.052).Painted(0xF6E6F6, 0xC6ECFA, 0, height).Glowing(0.45),
            (Panel(0.12, 1.2) + Panel(0.05, 0.8).At(x: 0.2)).Turned(z: 30).At(-0.25, 1.5, 0.055).Glowing(0.8),
            bulbs.Painted(0xFFF6D8).Glowing(),
            Many(4, i => Ball(0.035, 8).At(width / 2 + 0.09, 0.45 + i * 0.45, 0.07))
                .Paired()
                .Painted(0xFFF6D8)
                .Glowing()
        );
    }

    /// <summary>A long oval glass on a stand, to see oneself full length.</summary>
    private static Shape ChevalMirror() =>
        Group(
            Ellipsoid(0.34, 0.8, 0.025, 28).At(y: 1.0).Painted(0xFFC94A).Glossy(),
            Flat(Outline.Circle(0.31, 28))
                .Scaled(1, 0.76 / 0.31 * 0.97, 1)
                .At(0, 1.0, 0.027)
                .Painted(0xF6E6F6, 0xC6ECFA, 0.3, 1.7)
                .Glowing(0.45),
            Tube(0.018, [(-0.38, 0, 0), (-0.38, 1.05, 0)]).Paired().Painted(0xFFC94A).Glossy(),
            Box(0.9, 0.04, 0.3, 0.015).Painted(0xFFC94A)
        );

    /// <summary>A chrome rail on two uprights, hung with hangers, facing +z.</summary>
    private static Shape Rail(double width, int seed)
    {
        var variety = new Variety(seed);
        // Rounds down, and the garments are then spread over the whole width: a rail of 1.2 gets
        // 7, about 0.171 apart, with the first half a step in from the end.
        var count = (int)(width / 0.16);
        // Garments are wider than their spacing, so every second one is set 0.01 forward to keep
        // neighbours out of the same plane. Each draws a colour and then an angle from the one
        // Variety, so an extra draw would alter those after it. The closing paint is for the tubes
        // and feet; Hung has already painted the clothes.
        return Group(
                Tube(0.016, [(-width / 2, 1.55, 0), (width / 2, 1.55, 0)], sides: 8),
                Tube(0.02, [(-width / 2, 0, 0), (-width / 2, 1.58, 0)], sides: 8).Paired(),
                Box(0.08, 0.03, 0.5, 0.01).At(width / 2, 0, 0).Paired(),
                Many(
                    count,
                    i =>
                        Hung(variety.Of(Stock), i % 3)
                            .Turned(y: variety.Between(-8, 8))
                            .At(-width / 2 + (i + 0.5) * width / count, 1.55, 0.01 * (i % 2))
                )
            )
            .Painted(Paint.Chrome)
            .Glossy();
    }

    /// <summary>One garment on a hanger, its hook at the origin: a tee, a dress or a coat.</summary>
    private static Shape Hung(Color cloth, int kind)
    {
        // Each outline runs from the neck at y = 0 down one side and up the other, mirrored in x.
        // The dress is the longest: on a rail at 1.55 its hem hangs at 1.55 - 0.03 - 0.95 = 0.57
        // above the floor. Any kind but 0 or 1 is a coat.
        var outline = kind switch
        {
            0 => Outline.Polygon(
                (-0.09, 0),
                (-0.2, -0.06),
                (-0.23, -0.16),
                (-0.15, -0.19),
                (-0.14, -0.58),
                (0.14, -0.58),
                (0.15, -0.19),
                (0.23, -0.16),
                (0.2, -0.06),
                (0.09, 0)
            ),
            1 => Outline.Polygon(
                (-0.07, 0),
                (-0.13, -0.05),
                (-0.12, -0.3),
                (-0.24, -0.95),
                (0.24, -0.95),
                (0.12, -0.3),
                (0.13, -0.05),
                (0.07, 0)
            ),
            _ => Outline.Polygon(
                (-0.08, 0),
                (-0.2, -0.05),
                (-0.25, -0.72),
                (-0.17, -0.74),
                (-0.16, -0.85),
                (0.16, -0.85),
                (0.17, -0.74),
                (0.25, -0.72),
                (0.2, -0.05),
                (0.08, 0)
            ),
        };
        // The label's 0.017 puts it just proud of the cloth, whose half thickness is 0.015.
        return Group(
            Tube(0.005, [(0, 0, 0), (0, 0.04, 0), (0.03, 0.06, 0), (0.05, 0.03, 0)], sides: 4).Painted(Paint.Chrome),
            Extrusion(outline, 0.03, 0.012).At(0, -0.03, 0).Painted(cloth),
            Flat(Outline.Rectangle(0.05, 0.06, 0.01)).At(0.06, -0.2, 0.017).Painted(Paint.Cream)
        );
    }

    /// <summary>Stacks of folded clothes on a long shelf whose top is at the origin.</summary>
    private static Shape Folded(double width, int seed)
    {
        var variety = new Variety(seed);
        // Rounded down, so a shelf of 2.2 holds 6 stacks, about 0.367 apart; each is 0.26 wide,
        // which leaves a gap between them.
        var stacks = (int)(width / 0.32);
        // The height is drawn once for each stack, before its layers: 5 if the draw is above 4.5,
        // otherwise 4. Layers 0.045 thick rise in steps of 0.047, so they never touch, and a stack
        // of five is 0.233 high, well clear of a shelf 0.6 above.
        return Group(
            Props.Shelf(Paint.Oak, width),
            Many(
                stacks,
                i =>
                    Many(
                            variety.Between(3, 6) > 4.5 ? 5 : 4,
                            layer =>
                                Box(0.26, 0.045, 0.2, 0.015)
                                    .Painted(variety.Of(Stock))
                                    .Turned(y: variety.Between(-4, 4))
                                    .At(y: layer * 0.047)
                        )
                        .At(-width / 2 + (i + 0.5) * width / stacks, 0, 0.12)
            )
        );
    }

    /// <summary>A tailor's form on a pole, dressed in a bright top with a scarf.</summary>
    private static Shape DressForm(Color top, Color scarf) =>
        Group(
            SmoothLathe(
                    [(0.001, 0), (0.16, 0.05), (0.18, 0.3), (0.14, 0.45), (0.17, 0.62), (0.09, 0.7), (0.03, 0.74)],
                    16
                )
                .Scaled(1, 1, 0.72)
                .At(y: 0.95)
                .Painted(top),
            Torus(0.085, 0.03, 14).Scaled(1, 0.7, 1).At(y: 1.64).Painted(scarf),
            Ball(0.04, 8).At(y: 1.71).Painted(Paint.Walnut),
            Tube(0.014, [(0, 0.02, 0), (0, 0.96, 0)], sides: 8).Painted(Paint.Walnut),
            Cone(0.22, 0.18, 0.04, 0.01, 16).Painted(Paint.Walnut)
        );

    /// <summary>The shop's counter, its front to +z, with bags and a vase on it, and a sign behind.</summary>
    private static Shape Till() =>
        Group(
            Box(1.5, CounterHeight - 0.04, 0.62, 0.02).Painted(0xFFFFFF),
            Box(1.56, 0.04, 0.68, 0.01).At(y: CounterHeight - 0.04).Painted(0xFFC94A).Glossy(0.5),
            Box(1.52, 0.14, 0.01, 0).At(0, 0.2, 0.312).Painted(0xE85A82),
            Many(5, i => Box(0.18, 0.66, 0.01, 0.005).At(-0.6 + i * 0.3, 0.3, 0.315)).Painted(0xFFE3EA),
            Bag(0xE85A82).At(0.45, CounterHeight, -0.1),
            Bag(0x22B0A8).Turned(y: -20).At(0.6, CounterHeight, -0.05),
            Props.Bouquet(Paint.Cream, 0xFF5C7A, 3).At(0.1, CounterHeight, -0.18)
        );

    /// <summary>A paper carrier bag with rope handles.</summary>
    private static Shape Bag(Color paper) =>
        Group(
            Box(0.26, 0.3, 0.11, 0.004).Painted(paper),
            Tube(0.006, [(-0.06, 0.3, 0), (-0.04, 0.38, 0), (0.04, 0.38, 0), (0.06, 0.3, 0)], sides: 5)
                .Painted(Paint.Cream),
            Flat(Outline.Heart(0.1)).At(0, 0.16, 0.056).Painted(Paint.Cream)
        );
}
