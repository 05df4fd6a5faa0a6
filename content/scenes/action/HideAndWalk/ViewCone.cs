using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A group's gaze: a bright translucent wedge on the paving, pointing along the field's +z, and the trigger volumes
/// that see whoever is in it. The boxes sit inside the wedge's outline, so that nobody is seen outside what shows.
/// </summary>
internal static class ViewCone
{
    public const float Reach = 5.6f;

    /// <summary>Degrees either side of the middle.</summary>
    public const float HalfAngle = 20;

    private const int Boxes = 5;
    private const float Height = 2;
    private static readonly Color Glow = 0xFFD23A;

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
            .Select(angle => (Reach * Math.Sin(angle), Reach * Math.Cos(angle)));
        var outline = Outline.Polygon([(0, 0), .. arc]);
        var fill = Flat(outline).FaceUp().Turned(y: 180).Glass(Glow, 0.42).Glowing(0.7).At(y: 0.03);
        var edge = Flat(outline).FaceUp().Turned(y: 180).Scaled(1.04).Glass(0xFF8A1E, 0.55).Glowing(0.5).At(y: 0.02);
        return (fill + edge).WithoutShadow();
    }
}
