using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A group's gaze: a bright translucent wedge on the paving, pointing along the field's +z, and the trigger volumes
/// that see whoever is in it. The boxes sit inside the wedge's outline, so that nobody is seen outside what shows.
/// </summary>
internal static class ViewCone
{
    public const float Reach = 4.1f;

    /// <summary>Degrees either side of the middle.</summary>
    public const float HalfAngle = 20;

    private const int Boxes = 5;
    private const float Height = 2;
    private static readonly Color Glow = 0xFFE030;
    private static readonly Color Rim = 0xFF7A10;

    private static readonly Shape Wedge = Build();

    public static void Build(SceneObject field)
    {
        field.AddChild(Wedge.ToObject("view cone"));
        var spread = MathF.Tan(HalfAngle * MathF.PI / 180);
        for (var i = 0; i < Boxes; i++)
        {
            var (near, far) = (Reach * i / Boxes, Reach * (i + 1) / Boxes);
            var middle = (near + far) / 2;
            field
                .AddChild("view")
                .Add(
                    Collider.Box(new(2 * middle * spread, Height, far - near), new(0, Height / 2, middle)).AsTrigger()
                );
        }
    }

    private static Shape Build()
    {
        const int steps = 14;
        var half = HalfAngle * Math.PI / 180;
        var arc = Enumerable
            .Range(0, steps + 1)
            .Select(i => -half + 2 * half * i / steps)
            .Select(angle => (Reach * Math.Sin(angle), Reach * Math.Cos(angle)))
            .ToArray();
        // Drawn towards -z and turned round, since laying an outline down puts its top there.
        var fill = Flat(Outline.Polygon([(0, 0), .. arc]))
            .FaceUp()
            .Turned(y: 180)
            .Glass(Glow, 0.5)
            .Glowing(0.8)
            .At(y: 0.03);
        var rim = Tube(
                0.045,
                [(0, 0.04, 0), .. arc.Select(point => (point.Item1, 0.04, point.Item2)), (0, 0.04, 0)],
                steps: 1,
                sides: 6
            )
            .Painted(Rim)
            .Glowing(0.6);
        return (fill + rim).WithoutShadow();
    }
}
