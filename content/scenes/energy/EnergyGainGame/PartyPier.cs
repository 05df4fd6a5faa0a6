/*
 * Lays out the pier by distance along one spline, Road, from which the planks, carpet, railings,
 * balloons and gateways all take their places through Beside. Strip turns that into ribbons which
 * follow the bends. The deck and the sea are placed by plain coordinates instead, so they do not
 * follow if the road is moved. RoadDolly reads the same spline to steer the camera, and
 * RunnerActing compares EndZ with a figure's position to slow it down.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A long pier that winds out to sea along +z, with a pink carpet down its middle and a party at its end.</summary>
public sealed class PartyPier : Set
{
    /// <summary>Where the road ends and the <see cref="PartyDeck"/> begins.</summary>
    public const float EndZ = 84;

    private const double HalfWidth = 2.2;
    private const double SeaLevel = -1.1;
    /// <summary>
    /// Metres of boardwalk before the road's start. It is used as a negative distance, which Beside
    /// carries straight back from the first point.
    /// </summary>
    private const double Lead = 9;
    /// <summary>
    /// Shared by the sky's lowest band and the haze, so that the far sea fades into the sky without
    /// a seam.
    /// </summary>
    private static readonly Color Horizon = 0xFFE3D0;

    /// <summary>
    /// The last two points both have x 0, which brings the road back in line with the deck, as that
    /// is only shifted along z and never turned. Height stays 0 throughout, and the railings count
    /// on it.
    /// </summary>
    public static readonly Spline Road = new(
        new(0, 0, 0),
        new(0, 0, 6),
        new(1.6f, 0, 26),
        new(-1.6f, 0, 52),
        new(0, 0, 76),
        new(0, 0, EndZ)
    );

    private static readonly Mood Afternoon = new()
    {
        ToKeyLight = new(-0.5f, 0.75f, -0.5f),
        Key = 0xFFF2DC,
        AmbientAbove = 0xB8BCF0,
        AmbientBelow = 0xE4B0B0,
        SkyTop = 0x4FA8F0,
        SkyMiddle = 0xA8D4F8,
        SkyHorizon = Horizon,
        Haze = Horizon,
        HazeRange = (24, 150),
        ShadowRange = 18,
    };

    private static readonly Recipe Scenery = new(() =>
        [Boardwalk(), Railings(), Decorations(), PartyDeck.Scenery.Shape.At(z: EndZ), Seascape()]
    );

    public PartyPier()
        : base("party pier", Scenery, Afternoon)
    {
        // From 4.5 m before the deck, 3.1 m up, looking slightly down at the throne.
        ThroneView = View("throne", (0, 3.1, EndZ - 4.5), (0, 1.15, EndZ + PartyDeck.ThroneZ));
    }

    public SceneObject ThroneView { get; }

    /// <summary>The point so many metres along the road and to its right. Beyond its ends the road runs straight on.</summary>
    public static Vector3 Beside(double along, double right = 0, double up = 0)
    {
        // Not clamped here: a distance of -9 gives a negative fraction.
        var fraction = (float)along / Road.Length;
        // What the spline itself can't cover. It relies on DistanceAt stopping at the ends: for -9
        // that leaves -9, and for a point on the road about 0.
        var beyond = (float)along - Road.DistanceAt(fraction);
        // The offset is turned with the road, so "right" stays square to it in a bend and the
        // remainder runs on along its last direction.
        return Road.PointAt(fraction) + new Vector3((float)right, (float)up, beyond).Rotated(Road.RotationAt(fraction));
    }

    /// <summary>
    /// Here u goes across and v along. The pattern always matches and only gives the point a name
    /// inside the expression, so that Beside runs once per vertex. More steps follow the bends more
    /// closely; a single plank needs just one.
    /// </summary>
    private static Shape Strip(double from, double to, double left, double right, double up, int steps) =>
        Surface(
            1,
            steps,
            (u, v) =>
                Beside(double.Lerp(from, to, v), double.Lerp(left, right, u), up) is var p ? (p.X, p.Y, p.Z) : default
        );

    /// <summary>
    /// The layers rise from -0.03 to 0.008, so that no two share a plane and flicker. Planks are
    /// 0.465 long at a pitch of 0.5, and the walnut shows in the gaps. Their count is fixed: 190
    /// reach from -9 to about 86, so a longer road needs more. The shade runs 0, 3, 2, 1 times 0.07
    /// and repeats.
    /// </summary>
    private static Shape Boardwalk() =>
        Group(
                Strip(-Lead, Road.Length + 1, -HalfWidth, HalfWidth, -0.03, 70).Painted(Paint.Walnut),
                Many(
                    190,
                    i =>
                        Strip(i * 0.5 - Lead, i * 0.5 - Lead + 0.465, -HalfWidth, HalfWidth, -0.015, 1)
                            .Painted(Paint.Oak.Lighter(i * 7 % 4 * 0.07f))
                ),
                Strip(-Lead, Road.Length + 1, -1.42, 1.42, 0, 70).Painted(0xF76C9C),
                Strip(-Lead, Road.Length + 1, -1.34, -1.26, 0.008, 70).Painted(Paint.Cream),
                Strip(-Lead, Road.Length + 1, 1.26, 1.34, 0.008, 70).Painted(Paint.Cream),
                Many(
                    43,
                    i =>
                        Flat(Outline.Heart(0.34))
                            .FaceUp()
                            .Turned(y: 180)
                            .At(Beside(i * 2 - 3, up: 0.008))
                            .Painted(0xFFA9C6)
                )
            )
            .WithoutShadow();

    private static Shape Railings() =>
        Many(
            2,
            side =>
            {
                // Side 0 gives -2.12 and side 1 gives 2.12, just inside the edge of the planks.
                var edge = (side * 2 - 1) * (HalfWidth - 0.08);
                // One post every 2 m from -9 to 85. The rails run through these same points, so
                // they meet the posts in the bends too.
                var posts = Enumerable.Range(0, 48).Select(i => Beside(i * 2 - Lead, edge)).ToArray();
                Shape Rail(double radius, double height) =>
                    Tube(
                        radius,
                        [.. posts.Select(post => ((double)post.X, height, (double)post.Z))],
                        steps: 1,
                        sides: 6
                    );
                // The posts start at sea level and are 2.1 tall, so they end at 1.0, a little
                // above the upper rail.
                return
                [
                    Rail(0.05, 0.85).Painted(Paint.Teal),
                    Rail(0.03, 0.45).Painted(Paint.Cream),
                    Many(posts.Length, i => Box(0.12, 2.1, 0.12, 0).At(posts[i]).At(y: SeaLevel).Painted(Paint.Cream)),
                ];
            }
        );

    /// <summary>
    /// Balloons are tied just above the upper rail, on the right at 1, 11, 21 and on the left at 5,
    /// 15, 25, so the sides never match. The left seeds start two further on, for other colours.
    /// </summary>
    private static Shape Decorations() =>
        [
            Many(9, i => PartyProps.Balloons(i).At(Beside(i * 10 + 1, HalfWidth - 0.08, 0.9))),
            Many(8, i => PartyProps.Balloons(i + 2).At(Beside(i * 10 + 5, 0.08 - HalfWidth, 0.9))),
            Many(4, i => Gateway().At(Beside(i * 23 + 9))),
        ];

    /// <summary>Tall enough for the camera to pass beneath.</summary>
    private static Shape Gateway() =>
        [
            Cylinder(0.07, 4.9, 0, 8).At(HalfWidth).Paired().Painted(Paint.Cream),
            Extrusion(Outline.Heart(0.5), 0.12, 0.03).At(HalfWidth, 5.05).Paired().Painted(Paint.Coral).Glossy(),
            Props.Bunting(2 * HalfWidth, 0.35).Scaled(1, 1.5, 1).Turned(y: 180).At(y: 4.8),
        ];

    /// <summary>
    /// The remainders scatter things without randomness, so the sea is the same on each build.
    /// Glint 1 lands at 3.4 + 14 * 0.6 = 11.8 to the right, and none comes nearer than 3.4, clear
    /// of the pier. Boats and islets use opposite signs: an even boat is on the left, an even islet
    /// on the right.
    /// </summary>
    private static Shape Seascape() =>
        Group(
                Panel(260, 300, 20).FaceUp().At(0, SeaLevel, 120).Painted(0x2CC4DC).Glowing(0.45),
                Many(
                    150,
                    i =>
                        Flat(Outline.Rectangle(0.8 + i % 3 * 0.5, 0.14, 0.07))
                            .FaceUp()
                            .At((i % 2 * 2 - 1) * (3.4 + i * 37 % 23 * 0.6), SeaLevel + 0.03, i * 0.85 - 4)
                            .Painted(0xC8F6FA)
                            .Glowing(0.6)
                ),
                Many(
                    9,
                    i =>
                        PartyProps
                            .SailingBoat(Paint.Assorted[i % 3])
                            .Turned(y: 70 + i * 25)
                            .At((i % 2 * 2 - 1) * (6.5 + i % 3 * 1.6), SeaLevel, 22 + i * 12)
                ),
                Many(
                    6,
                    i =>
                        PartyProps
                            .Islet()
                            .Turned(y: i * 70)
                            .At((1 - i % 2 * 2) * (10 + i % 3 * 2), SeaLevel, 36 + i * 20)
                ),
                Many(
                    9,
                    i => Props.Cloud(0xFFD6DC, Color.White).Scaled(7, 5, 4).At(i * 17 - 68, 11 + i * 5 % 4 * 5, 165)
                )
            )
            .WithoutShadow();
}
