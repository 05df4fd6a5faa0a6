/*
 * Models small props from simple solids by chained calls, in metres. The calls apply from left to
 * right, so a turn before At spins a piece about its own origin, while one after it swings the
 * piece round the head. Paired mirrors a half modelled at positive x. Head pieces take heights
 * from the head's bone, chest pieces heights of about 1 to 1.4 with a small z off the cloth. Parts
 * with their own colour are painted before their group, which relies on the outer paint leaving
 * them alone.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Small things to wear: on the head, about its bone, or pinned to the front of a top or a jacket.</summary>
public static class Accessories
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the shapes painted with
    /// it, or they would get a default colour.
    /// </summary>
    private static readonly Color Gold = 0xFFC94A;

    /// <summary>
    /// A torus lies flat until the x turn stands it up. Its centre is one radius below the lobe:
    /// 0.036 + 0.017 = 0.053, close to the height of the studs, so the hoop seems to hang from
    /// there.
    /// </summary>
    public static Shape Hoops { get; } =
        Torus(0.017, 0.0026, 14).Turned(x: 90, y: 50).At(0.117, 0.036, -0.002).Paired().Painted(Gold).Glossy();

    public static Shape Studs { get; } = Ball(0.0055, 8).At(0.118, 0.05, 0.002).Paired().Painted(Gold).Glossy();

    /// <summary>
    /// Larger than a stud and set 4 mm higher, so that the lower edges nearly agree: 0.054 - 0.008
    /// = 0.046 against 0.0445.
    /// </summary>
    public static Shape Pearls { get; } = Ball(0.008, 8).At(0.118, 0.054, 0).Paired().Painted(0xFFF6EE).Glossy();

    /// <summary>
    /// The seven spikes stand 360 / 7 = 51 degrees apart, two of the band's 14 sides to each. They
    /// start at 0.024, below the rim at 0.03, so that no gap shows under them. The tilt and the
    /// shift come last and move the whole crown, which sits askew.
    /// </summary>
    public static Shape Crown { get; } =
        Group(
                Lathe([(0.062, 0), (0.07, 0.03), (0.064, 0.03), (0.056, 0)], sides: 14),
                (Cone(0.017, 0, 0.04, sides: 5) + Ball(0.007, 6).At(y: 0.042)).At(y: 0.024, z: 0.063).Ring(7)
            )
            .Painted(Gold)
            .Glossy()
            .Turned(x: -8, z: -12)
            .At(0.035, 0.262, -0.02);

    /// <summary>
    /// A box rises from its own y while an ellipsoid is centred on it, so the disc hangs at the
    /// ribbon's lower end. Discs 24 mm wide at steps of 28 mm leave 4 mm between them.
    /// </summary>
    public static Shape Medals { get; } =
        (Box(0.018, 0.03, 0.004, 0).Painted(0xE23B56) + Ellipsoid(0.012, 0.012, 0.004, 8).Painted(Gold).Glossy())
            .Row(2, x: 0.028)
            .At(-0.105, 1.21, 0.006);

    /// <summary>A band over the crown with a peak of pearls in front.</summary>
    public static Shape Tiara { get; } =
        Group(
                Tube(
                    0.0032,
                    [.. Enumerable.Range(0, 9).Select(i => Bearing(-72 + 18 * i, 0.101, 0.213 + 0.012 * Peak(i)))],
                    sides: 5
                ),
                Many(
                    7,
                    i =>
                    {
                        // Seven pearls against the band's nine points, so the index is shifted by
                        // one to put the highest in the middle: i = 3 gives a bearing of 0 and
                        // Peak(4) = 1, a height of 0.248. The outermost have a peak of 0 and stay
                        // at 0.226.
                        var (x, y, z) = Bearing(-45 + 15 * i, 0.1, 0.226 + 0.022 * Peak(i + 1));
                        return Ball(0.0072, 8).At(x, y, z);
                    }
                )
            )
            .Painted(Gold)
            .Glossy();

    /// <summary>Criss-crossed laces between two rows of eyelets, up the back of a bodice, tied in a bow at the top.</summary>
    public static Shape Lacing(Color color) =>
        Group(
                Many(
                    5,
                    i =>
                        Group(
                            Tube(0.0022, [(-0.02, 1.05 + 0.05 * i, 0.002), (0.02, 1.1 + 0.05 * i, 0.002)], sides: 4),
                            Tube(0.0022, [(0.02, 1.05 + 0.05 * i, 0.002), (-0.02, 1.1 + 0.05 * i, 0.002)], sides: 4)
                        )
                ),
                Many(6, i => Torus(0.0045, 0.0016, 8).Turned(x: 90).At(0.021, 1.05 + 0.05 * i, 0.001)).Paired(),
                Group(
                    Torus(0.014, 0.003, 10).Scaled(1, 0.6, 1).Turned(x: 90).At(0.014, 1.305, 0.006).Paired(),
                    Ball(0.005, 6).At(0, 1.305, 0.006)
                )
            )
            .Painted(color);

    /// <summary>
    /// Boxes rise from their y, so the plates are lowered to share the bar's middle: the bar spans
    /// 0 to 0.014 and the large plate -0.028 to 0.042, both centred on 0.007. The bar's boxes are
    /// as wide as their step of 0.022, so they meet end to end.
    /// </summary>
    public static Shape Dumbbell { get; } =
        Group(
                Many(3, i => Box(0.022, 0.014, 0.004, 0).At(x: 0.022 * i)),
                Box(0.02, 0.07, 0.006, 0).At(0.045, -0.028),
                Box(0.014, 0.046, 0.006, 0).At(0.066, -0.016)
            )
            .Paired()
            .At(0, 1.235, 0.004)
            .Painted(0x2A2A36);

    /// <summary>
    /// The corners run anticlockwise with y up, as in BowTie. Keep them in order round the edge, or
    /// the sides will cross.
    /// </summary>
    public static Shape Lightning { get; } =
        Flat(
                Outline.Polygon(
                    (-0.016, -0.05),
                    (0.026, 0.01),
                    (0.004, 0.01),
                    (0.016, 0.05),
                    (-0.026, -0.008),
                    (-0.004, -0.008)
                )
            )
            .At(0, 1.225, 0.008)
            .Painted(Gold);

    /// <summary>A heart on a fine chain, for an open neck.</summary>
    public static Shape Locket { get; } =
        Group(
                Tube(
                        0.0014,
                        [(0, 1.362, 0), (0.02, 1.372, -0.001), (0.036, 1.392, -0.002), (0.045, 1.415, -0.004)],
                        sides: 4
                    )
                    .Paired(),
                Extrusion(Outline.Heart(0.02), 0.004, 0).At(0, 1.353, 0)
            )
            .Painted(Gold)
            .Glossy();

    /// <summary>
    /// Lowered by half its height, which centres it on the y where it is placed.
    /// </summary>
    internal static Shape Buckle { get; } =
        Box(0.036, 0.03, 0.006, 0.003).At(y: -0.015, z: 0.005).Painted(Gold).Glossy();

    /// <summary>
    /// One half of the frame: the bridge starts at x = 0 so that it meets its mirror image, and
    /// ends near the ring's inner edge at 0.049 - 0.036 = 0.013. The arm leaves the outer edge and
    /// runs back past the ear. Sunglasses sets its lenses by the same ring, so move both together.
    /// </summary>
    public static Shape Glasses(Color frame) =>
        Group(
                Torus(0.036, 0.0028, 18).Turned(x: 90, y: 10).At(0.049, 0.09, 0.121),
                Tube(0.0026, [(0, 0.1, 0.129), (0.014, 0.098, 0.127)], sides: 5),
                Tube(0.0026, [(0.084, 0.097, 0.114), (0.11, 0.1, 0.07), (0.115, 0.1, -0.01)], sides: 5)
            )
            .Paired()
            .Painted(frame)
            .Glossy();

    /// <summary>
    /// The half thins from 6.5 mm to 1 mm at a tip that curls up, from a height of 0.027 to 0.039.
    /// The falling z takes it back round the curve of the face.
    /// </summary>
    public static Shape Moustache(Color color) =>
        Tube(
                0.0065,
                [(0.005, 0.03, 0.125), (0.022, 0.027, 0.121), (0.038, 0.029, 0.114), (0.046, 0.039, 0.11)],
                tip: 0.001,
                sides: 7
            )
            .Paired()
            .Painted(color);

    /// <summary>
    /// The profile is (radius, height), with the edges drawn in towards the head. It is stretched
    /// to an oval before it is tilted, so the long axis tips with it; the negative turn lifts the
    /// front.
    /// </summary>
    public static Shape Sweatband(Color color) =>
        Lathe([(0.108, 0), (0.118, 0.004), (0.11, 0.028), (0.098, 0.03)], sides: 24)
            .Scaled(1.05, 1, 1.1)
            .Turned(x: -9)
            .At(0, 0.146, -0.006)
            .Painted(color);

    /// <summary>
    /// The badge goes opposite the brim: 115 - 180 = -65.
    /// </summary>
    public static Shape BackwardCap(Color color) => Cap(color, brim: 115, badge: -65);

    /// <summary>A cap with its peak to the front, pulled low.</summary>
    public static Shape PeakedCap(Color color) => Cap(color, brim: 0, badge: 0).Turned(x: 8);

    /// <summary>A knitted hat with a turned-up band and a bobble.</summary>
    public static Shape Beanie(Color color, Color band) =>
        Group(
                SmoothLathe([(0.122, 0), (0.12, 0.05), (0.1, 0.1), (0.06, 0.13), (0, 0.138)], sides: 28)
                    .Scaled(1.02, 1, 1.08),
                SmoothLathe([(0.128, -0.004), (0.13, 0.02), (0.126, 0.042), (0.12, 0.046)], sides: 28)
                    .Scaled(1.02, 1, 1.08)
                    .Painted(band),
                Ball(0.034, 12).At(y: 0.15).Painted(band)
            )
            .Painted(color)
            .Turned(x: -14)
            .At(0, 0.14, -0.008);

    /// <summary>Dark lenses in a thick frame.</summary>
    public static Shape Sunglasses(Color frame) =>
        Group(
            Glasses(frame),
            Ellipsoid(0.036, 0.03, 0.004, 16).Turned(y: 10).At(0.049, 0.09, 0.122).Paired().Painted(0x241C2E).Glossy()
        );

    /// <summary>The brim and the badge are turned so many degrees from the nose.</summary>
    private static Shape Cap(Color color, float brim, float badge) =>
        Group(
                SmoothLathe([(0.116, 0), (0.113, 0.04), (0.092, 0.08), (0.054, 0.106), (0, 0.114)], sides: 28)
                    .Scaled(1.02, 1, 1.07),
                Torus(0.116, 0.005, 28).Scaled(1.02, 1, 1.07).Painted(color.Darker(0.25f)),
                Ellipsoid(0.085, 0.008, 0.11, 16)
                    .Turned(x: -24)
                    .At(y: 0.02, z: 0.13)
                    .Turned(y: brim)
                    .Painted(color.Darker(0.25f)),
                Ellipsoid(0.012, 0.006, 0.012, 8).At(y: 0.114).Painted(Color.White),
                Box(0.05, 0.016, 0.008, 0.003).At(0, 0.008, 0.118).Turned(y: badge).Painted(Color.White)
            )
            .Painted(color)
            .Turned(x: -12)
            .At(0, 0.146, -0.006);

    /// <summary>The pouch and drawstrings of a hoodie.</summary>
    public static Shape HoodieFront(Color strings) =>
        Group(
            Box(0.2, 0.1, 0.006, 0.01).At(0, 0.99, 0.003).Painted(strings.Darker(0.5f)),
            Tube(0.003, [(0.03, 1.4, 0.004), (0.032, 1.33, 0.008), (0.034, 1.27, 0.008)], sides: 5)
                .Paired()
                .Painted(strings)
        );

    /// <summary>
    /// Half a bow, widening from 8 mm at the middle to 40 mm at its end, is mirrored; the ball is
    /// added afterwards, so there is one knot, over the join.
    /// </summary>
    public static Shape BowTie(Color color) =>
        (
            Extrusion(Outline.Polygon((0, 0.004), (0, -0.004), (0.04, -0.02), (0.04, 0.02)), 0.012, 0.004).Paired()
            + Ball(0.01, 8).At(z: 0.003)
        )
            .At(0, 1.378, 0.02)
            .Painted(color);

    /// <summary>A flat print on the chest.</summary>
    public static Shape Print(Outline outline, Color color) => Flat(outline).At(0, 1.21, 0.007).Painted(color);

    /// <summary>Slanting pockets either side of a jacket's opening.</summary>
    internal static Shape Pockets(double height) =>
        Many(2, i => Box(0.011, 0.036, 0.006, 0).At(y: 0.036 * i)).Turned(z: 16).At(0.108, height, 0.001).Paired();

    /// <summary>A point round the head at so many degrees from the nose, at a radius and a height.</summary>
    private static (double, double, double) Bearing(double degrees, double radius, double height) =>
        (radius * Math.Sin(degrees * Math.PI / 180), height, -0.006 + radius * Math.Cos(degrees * Math.PI / 180));

    /// <summary>1 at the middle of nine, falling away to either side.</summary>
    private static double Peak(int i) => Math.Pow(Math.Max(0, 1 - Math.Abs(i - 4) / 3.0), 1.5);

    /// <summary>
    /// Counts upwards from the lowest button, 68 mm apart: four from 1.0 end at 1.204. They are not
    /// mirrored, so x picks the side.
    /// </summary>
    internal static Shape Buttons(Color color, double x, double from, int count) =>
        Many(count, i => Ellipsoid(0.007, 0.007, 0.004, 6).At(x, from + 0.068 * i, 0.002)).Painted(color).Glossy();
}
