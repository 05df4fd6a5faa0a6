namespace Smitten.Engine;

/// <summary>
/// The basic shapes, to import with <c>using static</c>. Measures are metres, as doubles so that recipes need no suffix.
/// Boxes, pillows, cylinders, cones and lathes stand on the origin; everything else is centred on it, and flat things
/// face +z. The number of sides follows from the size unless it is given.
/// </summary>
public static class Shapes
{
    public static Shape Group(params ReadOnlySpan<Shape> shapes)
    {
        var members = shapes.ToArray();
        return new Shape(
            [.. members.SelectMany(member => member.Materials).Distinct()],
            (draft, material) =>
            {
                foreach (var member in members)
                    member.Draw(draft, material);
            }
        );
    }

    public static Shape Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>12 triangles with no bevel, 44 with one under 3 cm, about 100 or 190 with a rounder one.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0.012) =>
        new(draft => BoxMesher.Bevelled(draft, Point(width, height, depth), (float)bevel));

    /// <summary>A stuffed box: a roundness of 0.2 is a mattress, 1 an egg.</summary>
    public static Shape Pillow(double width, double height, double depth, double roundness = 0.4) =>
        new(draft => BoxMesher.Stuffed(draft, Point(width, height, depth), (float)roundness));

    public static Shape Ball(double radius, int sides = 0) =>
        new(draft => LatheMesher.Arc(draft, 0, (float)radius, sides));

    /// <summary>Given by its three radii.</summary>
    public static Shape Ellipsoid(double x, double y, double z, int sides = 0)
    {
        var radius = Math.Max(x, Math.Max(y, z));
        return Ball(radius, sides).Scaled(x / radius, y / radius, z / radius);
    }

    /// <summary>Lies flat, round the y axis.</summary>
    public static Shape Torus(double radius, double thickness, int sides = 0) =>
        new(draft => LatheMesher.Arc(draft, (float)radius, (float)thickness, sides));

    public static Shape Cylinder(double radius, double height, double bevel = 0.008, int sides = 0) =>
        Cone(radius, radius, height, bevel, sides);

    public static Shape Cone(double bottom, double top, double height, double bevel = 0, int sides = 0) =>
        new(draft =>
            LatheMesher.Turn(
                draft,
                Curves.Rounded(Points([(0, 0), (bottom, 0), (top, height), (0, height)]), (float)bevel),
                sides
            )
        );

    /// <summary>Turns a profile of (radius, height), from the bottom up the outside, round y. Its corners stay crisp.</summary>
    public static Shape Lathe((double, double)[] profile, double bevel = 0, int sides = 0) =>
        new(draft => LatheMesher.Turn(draft, Curves.Rounded(Points(profile), (float)bevel), sides));

    /// <summary>A lathe whose profile flows through its points: a vase, a pear, a baluster.</summary>
    public static Shape SmoothLathe((double, double)[] profile, int sides = 0, int steps = 2) =>
        new(draft => LatheMesher.Turn(draft, Curves.Through(Points(profile), steps), sides, smooth: true));

    /// <summary>An outline in x and y, given thickness along z.</summary>
    public static Shape Extrusion(Outline outline, double depth, double bevel = 0.008) =>
        new(draft => OutlineMesher.Extrude(draft, outline.Points(), (float)depth, (float)bevel));

    /// <summary>An outline filled on one side: a decal, a stripe, a lit window. A texture spans its bounds.</summary>
    public static Shape Flat(Outline outline) => new(draft => OutlineMesher.Fill(draft, outline.Points(), 0, 1));

    /// <summary>A one-sided rectangle. Give a large one a <paramref name="cell"/> size, to hold gradients and occlusion.</summary>
    public static Shape Panel(double width, double height, double cell = 1000) =>
        Surface(
            (int)Math.Ceiling(width / cell),
            (int)Math.Ceiling(height / cell),
            (u, v) => ((0.5 - u) * width, (v - 0.5) * height, 0)
        );

    /// <summary>A picture that reads the right way round from +z.</summary>
    public static Shape Picture(Texture texture, double width, double height) =>
        Panel(width, height).Of(Finishes.Shadowless with { Texture = texture });

    /// <summary>A soft disc of added light.</summary>
    public static Shape Halo(double radius, Color color) =>
        Lathe([(radius, 0), (radius * 0.6, 0), (radius * 0.3, 0), (0, 0)], sides: 12)
            .Painted(point => color.WithAlpha(color.A * MathF.Pow(1 - point.Length() / (float)radius, 2)))
            .Turned(x: 90)
            .Of(Material.Light);

    /// <summary>A round-ended tube that flows through its points, and tapers if given a <paramref name="tip"/> radius.</summary>
    public static Shape Tube(
        double radius,
        (double, double, double)[] path,
        double? tip = null,
        int steps = 4,
        int sides = 0
    ) =>
        new(draft =>
            TubeMesher.Sweep(
                draft,
                Curves.Through(Array.ConvertAll(path, Point), steps),
                (float)radius,
                (float)(tip ?? radius),
                sides
            )
        );

    /// <summary>Any one-sided surface over u and v in 0..1. From the front, u runs to the right and v upward.</summary>
    public static Shape Surface(int across, int along, Func<double, double, (double, double, double)> point) =>
        new(draft => SurfaceMesher.Sample(draft, across, along, (u, v) => Point(point(u, v))));

    /// <summary>A surface that is seen from both sides.</summary>
    public static Shape Sheet(int across, int along, Func<double, double, (double, double, double)> point) =>
        Surface(across, along, point) + Surface(across, along, (u, v) => point(1 - u, v));

    /// <summary>A creased leaf that grows up from the origin and arches towards +z by <paramref name="curl"/> degrees.</summary>
    public static Shape Leaf(double length, double width, double curl = 60, int steps = 7) =>
        Sheet(2, steps, (u, v) => SurfaceMesher.OnLeaf(u, v, length, width, curl));

    /// <summary>Cloth that hangs in folds from the origin. <paramref name="gather"/> ties it back towards +x.</summary>
    public static Shape Drape(double width, double height, int folds, double gather = 0) =>
        Sheet(folds * 4, gather == 0 ? 2 : 9, (u, v) => SurfaceMesher.OnDrape(u, v, width, height, folds, gather));

    internal static Vector2[] Points((double X, double Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2((float)point.X, (float)point.Y));

    internal static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    private static Vector3 Point((double X, double Y, double Z) point) => Point(point.X, point.Y, point.Z);
}
