using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A country road through green hills to the royal castle. It starts at the origin and winds gently towards -z, between
/// hedges, to the castle's gate; footpaths cross it through gaps in the hedges, where villagers go to and fro.
/// </summary>
public sealed class CastleRoad : Set
{
    private const double RoadWidth = 5.2;
    private const double HedgeOffset = 4.1;
    private const float GateZ = -137;

    /// <summary>How far to either side of the road's middle a footpath runs.</summary>
    public const float PathReach = 5.5f;

    /// <summary>Where the road runs, on the ground.</summary>
    public static Spline Road { get; } =
        new(new(0, 0, 0), new(0, 0, -22), new(1.6f, 0, -48), new(-1.4f, 0, -76), new(0.6f, 0, -100), new(0, 0, -116));

    /// <summary>The shares of the road where the footpaths cross it.</summary>
    public static float[] Crossings { get; } = [0.19f, 0.35f, 0.51f, 0.67f, 0.83f];

    private static readonly Color Stone = 0xF6E6C8;
    private static readonly Color StoneShade = 0xE2CBA4;
    private static readonly Color Slate = 0x4F6F9F;
    private static readonly Color Banner = 0x1E9E96;
    public static readonly Color Gold = 0xFFC94A;
    private static readonly Color Grass = 0x86D46C;
    private static readonly Color Track = 0xE9CF9A;
    private static readonly Color Verge = 0xD2B47C;

    private static readonly Mood Noon = Moods.SunnyMorning with
    {
        // From the side, so that the faces on the way to the castle and the castle's own are both in the sun.
        ToKeyLight = new(0.72f, 0.62f, 0.3f),
        Key = 0xFFF2D8,
        KeyStrength = 0.95f,
        AmbientAbove = 0xB4D4F4,
        AmbientBelow = 0xF4D2B0,
        Haze = 0xD8EEFA,
        HazeRange = (140, 700),
        ShadowRange = 16,
    };

    private static readonly Recipe Scenery = new(() =>
        Ground() + Hedges() + Trees() + Banners() + Castle() + Distance()
    );

    public CastleRoad()
        : base("castle road", Scenery, Noon) { }

    /// <summary>The place on the road at a share of it, and the way across it there, to the road's right.</summary>
    public static (Vector3 Middle, Vector3 Across) CrossingAt(float share)
    {
        var heading = Road.RotationAt(share);
        return (Road.PointAt(share), Vectors.Right.Rotated(heading));
    }

    private static IEnumerable<(Vector3 Point, Quaternion Heading)> Along(double step, double from = 0, double to = 1)
    {
        var count = (int)Math.Ceiling((to - from) * Road.Length / step);
        for (var i = 0; i <= count; i++)
        {
            var share = (float)(from + (to - from) * i / count);
            yield return (Road.PointAt(share), Road.RotationAt(share));
        }
    }

    /// <summary>Turns a shape that heads along +z to the road's heading, and puts it so far to the road's right.</summary>
    private static Shape Placed(Shape shape, Vector3 at, Quaternion heading, double side = 0) =>
        shape.Turned(y: heading.ToEuler().Y).At(at + Vectors.Right.Rotated(heading) * (float)side);

    private static Shape Ground()
    {
        var strips = Along(2.5).Zip(Along(2.5).Skip(1));
        Shape road =
        [
            .. strips.Select(pair =>
            {
                var (from, to) = (pair.First.Point, pair.Second.Point);
                var heading = Rotations.Looking(to - from);
                var length = Vector3.Distance(from, to) + 0.15;
                var middle = (from + to) / 2;
                return Placed(
                    Box(RoadWidth + 0.8, 0.04, length, 0).Painted(Verge)
                        + Box(RoadWidth, 0.04, length, 0).At(y: 0.012).Painted(Track)
                        + Box(0.5, 0.04, length, 0).At(x: -0.9, y: 0.02).Paired().Painted(0xDDBD84),
                    middle,
                    heading
                );
            }),
        ];
        var paths = Crossings.Select(share =>
        {
            var (middle, across) = CrossingAt(share);
            return Box(1.4, 0.03, 2 * PathReach + 14, 0)
                .Painted(0xDCC08C)
                .Turned(y: 90 + Road.RotationAt(share).ToEuler().Y)
                .At(middle + Vectors.Up * 0.01f);
        });
        // The last stretch, from the road's end on across the grass to the forecourt under the gate.
        var approach = Road.PointAt(1);
        var toGate = (double)(approach.Z - (GateZ + 9));
        Shape lastStretch =
            Box(RoadWidth + 0.8, 0.04, toGate + 1, 0).Painted(Verge)
            + Box(RoadWidth, 0.04, toGate + 1, 0).At(y: 0.012).Painted(Track)
            + Box(0.5, 0.04, toGate + 1, 0).At(x: -0.9, y: 0.02).Paired().Painted(0xDDBD84);
        return Group(
                Lathe([(260, 0), (120, 0), (40, 0), (0, 0)], sides: 32).At(0, -0.02, -70).Painted(Grass),
                road,
                lastStretch.At(approach.X, 0, approach.Z - toGate / 2),
                Group([.. paths])
            )
            .WithoutShadow();
    }

    /// <summary>Clipped box hedges along both verges, open where a footpath crosses, with a stone stile at each gap.</summary>
    private static Shape Hedges()
    {
        const float longest = 8;
        const float opening = 1.6f;
        var stile = (Box(0.55, 1.2, 0.55, 0.03).At(y: 0.6) + Ball(0.22, 6).At(y: 1.36)).Painted(Stone);
        var length = Road.Length;
        var ends = Crossings.SelectMany(share => new[] { share * length - opening, share * length + opening }).ToList();
        ends.Insert(0, 2);
        ends.Add(0.93f * length);
        var segments = new List<Shape>();
        for (var run = 0; run < ends.Count; run += 2)
        {
            var (from, to) = (ends[run], ends[run + 1]);
            var count = (int)Math.Ceiling((to - from) / longest);
            var piece = (to - from) / count;
            for (var i = 0; i < count; i++)
            {
                var share = (from + piece * (i + 0.5f)) / length;
                var hedge = Box(1.0, 1.1, piece + 0.15, 0.05).At(y: 0.55).Painted(Paint.Forest, Paint.Leaf, 0.1, 1.1);
                foreach (var side in (ReadOnlySpan<double>)[-1, 1])
                    segments.Add(Placed(hedge, Road.PointAt(share), Road.RotationAt(share), side * HedgeOffset));
            }
        }
        foreach (var share in Crossings)
        {
            var (point, heading) = (Road.PointAt(share), Road.RotationAt(share));
            foreach (var side in (ReadOnlySpan<double>)[-1, 1])
            foreach (var along in (ReadOnlySpan<double>)[-1.3, 1.3])
                segments.Add(Placed(stile.At(z: along), point, heading, side * HedgeOffset));
        }
        return Group([.. segments]).WithoutShadow();
    }

    /// <summary>Leafy trees near the verges, and cheaper clipped ones out in the fields.</summary>
    private static Shape Trees()
    {
        var variety = new Variety(8);
        var trees = new List<Shape>();
        var leaves = new Color[] { Paint.Leaf, 0x3FAE5A, 0x6CC65A, Paint.Forest };
        foreach (var (point, heading) in Along(17, 0.04, 0.9))
        {
            foreach (var side in (ReadOnlySpan<double>)[-1, 1])
            {
                var reach = variety.Between(8, 22);
                var green = variety.Of(leaves);
                var tree =
                    reach > 11 ? Clipped(green).Scaled(variety.Between(0.9, 1.3))
                    : variety.OneIn(3) ? Props.Bush(green, variety.Between(0.9, 1.4), trees.Count).At(y: 0.6)
                    : Props.Tree(green, trees.Count).Scaled(variety.Between(0.9, 1.4));
                trees.Add(Placed(tree, point + Vectors.Forward * (float)variety.Between(-3, 3), heading, side * reach));
            }
        }
        return Group([.. trees]).WithoutShadow();
    }

    /// <summary>A round crown on a bare trunk, as the palace's gardeners leave them.</summary>
    private static Shape Clipped(Color leaves) =>
        Cylinder(0.14, 2.4, 0.02, 8).Painted(Paint.Walnut)
        + Ball(1.3, 10)
            .At(y: 3.1)
            .Painted(Color.Lerp(leaves, Paint.Navy, 0.35f), Color.Lerp(leaves, Paint.Lamplight, 0.25f), 1.8, 4.4);

    /// <summary>Royal pennants on tall posts, on alternate verges.</summary>
    private static Shape Banners()
    {
        var post =
            Cylinder(0.06, 4.2).Painted(Stone)
            + Ball(0.12, 10).At(y: 4.25).Painted(Gold).Glossy()
            + Cylinder(0.15, 0.3).Painted(StoneShade);
        var flag = Pennant(0.9, 1.8).At(0, 4.0, 0);
        var posts = Along(15, 0.06, 0.92)
            .Select(
                (place, i) =>
                {
                    var side = i % 2 == 0 ? -1 : 1;
                    return Placed(
                        post + flag.Scaled(-side, 1, 1),
                        place.Point,
                        place.Heading,
                        side * (HedgeOffset + 1.1)
                    );
                }
            );
        return Group([.. posts]);
    }

    /// <summary>A teal pennant with a gold band and a gold fork, hanging from its top corner towards +x.</summary>
    private static Shape Pennant(double width, double length)
    {
        var cloth = Outline.Polygon((0, 0), (width, 0), (width, -length), (width / 2, -length * 0.8), (0, -length));
        return Group(
            Extrusion(cloth, 0.02, 0).Painted(Banner),
            Box(width, 0.14, 0.03, 0).At(width / 2, -length * 0.3).Painted(Gold),
            Cylinder(0.03, width + 0.2).Turned(z: 90).At(width / 2, 0.03).Painted(Gold)
        );
    }

    /// <summary>The castle: a curtain wall with a gate and two drum towers, and a keep with spires behind it.</summary>
    private static Shape Castle()
    {
        var merlon = Box(0.7, 0.7, 0.9, 0).Painted(Stone);
        Shape Tower(double radius, double height, double roof) =>
            Group(
                Cylinder(radius, height, 0.05, 16).Painted(StoneShade, Stone, 0, height),
                Cylinder(radius + 0.25, 0.5, 0.05, 16).At(y: height - 0.5).Painted(Stone),
                Cone(radius + 0.35, 0, roof, 0, 16).At(y: height).Painted(Slate).Glossy(0.4),
                Ball(0.22, 10).At(y: height + roof).Painted(Gold).Glossy(),
                Box(0.5, 1.0, 0.2, 0.04).At(0, height * 0.65, radius - 0.05).Painted(0x3C4468),
                Box(0.5, 1.0, 0.2, 0.04).At(0, height * 0.4, radius - 0.05).Painted(0x3C4468),
                Box(0.04, 1.2, 0.04, 0).At(0, height + roof + 0.7).Painted(Gold),
                Pennant(0.8, 0.5).At(0.02, height + roof + 1.25)
            );
        var wall = Group(
            Box(26, 9, 2.4, 0.06).Painted(StoneShade, Stone, 0, 9),
            merlon.Row(17, x: 1.5).At(-12, 9, 0.7),
            // The gate, with a golden portcullis half raised, and the royal banners on either side.
            // The gate stands open on the sunny courtyard, in the shade of the arch.
            (
                Box(4.2, 5.2, 0.2, 0.06).At(0, 0, 1.22) + Cylinder(2.1, 0.2, 0.04, 32).Turned(x: 90).At(0, 5.2, 1.22)
            ).Painted(0xC9AE86, 0x6A5878, 0, 6.5),
            Box(4.4, 0.06, 3, 0).At(0, 0.02, 2.6).Painted(0xD9C39A),
            Box(5.2, 0.5, 0.5, 0.06).At(0, 7.35, 1.35).Painted(Stone),
            Many(6, i => Box(0.09, 2.2, 0.06, 0).At(-1.75 + i * 0.7, 5.2, 1.36)).Painted(Gold).Glossy(),
            Box(4.0, 0.09, 0.06, 0).At(0, 5.2, 1.36).Painted(Gold).Glossy(),
            Box(1.6, 4.6, 0.06, 0).At(-4.3, 3.2, 1.25).Painted(Banner).Paired(),
            Box(1.6, 0.3, 0.08, 0).At(-4.3, 7.5, 1.27).Painted(Gold).Paired(),
            Ball(0.35, 12).At(-4.3, 5.0, 1.3).Painted(Gold).Paired()
        );
        var keep = Group(
            Box(12, 18, 8, 0.08).Painted(StoneShade, Stone, 0, 18),
            merlon.Row(9, x: 1.4).At(-5.6, 18, 3.6),
            Many(3, i => Box(0.8, 1.6, 0.2, 0.05).At(-3.5 + i * 3.5, 13, 4.05)).Painted(0x3C4468),
            Tower(1.6, 22, 6).At(-6, 0, 3.5),
            Tower(1.6, 22, 6).At(6, 0, 3.5),
            Tower(2.2, 26, 8).At(0, 0, -1)
        );
        return Group(
                wall.At(0, 0, GateZ),
                Tower(2.8, 13, 6).At(-13.5, 0, GateZ + 0.3),
                Tower(2.8, 13, 6).At(13.5, 0, GateZ + 0.3),
                keep.At(0, 0, GateZ - 12),
                // A green forecourt under the gate, with a gold-topped post on each side.
                Lathe([(9, 0), (8.5, 0.08), (0, 0.08)], sides: 28)
                    .Scaled(1.3, 1, 0.6)
                    .At(0, -0.04, GateZ + 6)
                    .Painted(0xDCC08C)
            )
            .Occluded();
    }

    private static Shape Distance() =>
        Group([
                .. Enumerable
                    .Range(0, 12)
                    .Select(i =>
                    {
                        var angle = i * 30 + 5;
                        var (radius, height) = (70 + i * 37 % 5 * 14, 14 + i * 13 % 4 * 6);
                        return SmoothLathe([(1.0, 0), (0.8, 0.35), (0.45, 0.8), (0, 1)], 14)
                            .Scaled(radius * 0.55, height, radius * 0.45)
                            .Painted(Color.Lerp(0x5DBA5A, 0xA8D8C0, i % 3 / 3f), 0x9ADA7A, 0, height)
                            .At(0, -1, -radius - 40)
                            .Turned(y: angle)
                            .At(0, 0, -60);
                    }),
                .. Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Props
                            .Cloud(0xDCEEFF, Color.White)
                            .Scaled(9 + i % 3 * 2, 8, 6)
                            .At(0, 34 + i * 7 % 5 * 6, -170)
                            .Turned(y: i * 32 - 64)
                            .At(0, 0, -60)
                    ),
            ])
            .WithoutShadow();
}
