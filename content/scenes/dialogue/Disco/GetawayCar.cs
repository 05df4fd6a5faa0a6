using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A little open-topped two-seater that faces +x, waiting in the yard with both doors flung open. Its floor is at
/// <see cref="Floor"/> over its origin, and its seats either side of z = 0.
/// </summary>
internal sealed class GetawayCar
{
    public const float Floor = 0.32f;
    public const float SeatHeight = 0.3f;
    public const float SeatX = -0.35f;
    public const float SeatZ = 0.38f;

    private const double Length = 3.4;
    private const double Width = 1.6;
    private const float DoorX = 0.35f;
    private const float OpenYaw = 70;

    private static readonly Color Paintwork = 0xFF4FA8;

    private static readonly Shape Body =
    [
        Box(Length, 0.5, Width, 0.12).At(0, 0.3, 0).Painted(Paintwork).Glossy(),
        Box(1, 0.18, Width - 0.04, 0.08).At(1.1, 0.8, 0).Painted(Paintwork).Glossy(),
        Box(0.7, 0.22, Width - 0.04, 0.08).At(-1.3, 0.8, 0).Painted(Paintwork).Glossy(),
        Box(0.06, 0.4, Width - 0.2, 0.02).Turned(z: -25).At(0.55, 0.95, 0).Painted(0xBFE6FF).Glossy(),
        Group(Box(0.55, 0.12, 0.5, 0.05).At(0, 0, 0), Box(0.12, 0.55, 0.5, 0.05).At(-0.26, 0.05, 0))
            .At(SeatX, Floor + SeatHeight - 0.12, SeatZ)
            .AcrossTheCar()
            .Painted(0xFFF3DF),
        Torus(0.16, 0.03).Turned(z: 70).At(0.3, 1.0, SeatZ).Painted(Paint.Ink),
        Many(4, i => Wheel().At(i < 2 ? 1.1 : -1.1, 0.3, i % 2 == 0 ? Width / 2 : -Width / 2)),
        Box(0.08, 0.12, 0.3, 0.02).At(Length / 2, 0.55, 0.55).Painted(0xFFF6C8).Glowing(),
        Box(0.08, 0.12, 0.3, 0.02).At(Length / 2, 0.55, -0.55).Painted(0xFFF6C8).Glowing(),
    ];

    private static readonly Shape DoorPanel = Box(0.9, 0.48, 0.06, 0.04).At(-0.45, 0.34, 0).Painted(Paintwork).Glossy();

    public GetawayCar(Scene scene, Vector3 at)
    {
        Object = scene.Mark("getaway car", at);
        Object.AddChild("body").Showing(Body);
        LeftDoor = Door("left door", 1);
        RightDoor = Door("right door", -1);
    }

    public SceneObject Object { get; }

    /// <summary>On the +z side; both doors open out about a hinge at their front edge.</summary>
    public SceneObject LeftDoor { get; }
    public SceneObject RightDoor { get; }

    /// <summary>The place in the world above which a sitter's hips go, on either side.</summary>
    public Vector3 Seat(int side) => Object.PointToWorld(new Vector3(SeatX, Floor, side * SeatZ));

    private SceneObject Door(string name, int side)
    {
        var hinge = Object.AddChild(name);
        hinge.LocalPosition = new Vector3(DoorX, 0.2f, side * (float)Width / 2);
        hinge.LocalEuler = new Vector3(0, -side * OpenYaw, 0);
        hinge.AddChild("panel").Showing(DoorPanel);
        return hinge;
    }

    private static Shape Wheel() =>
        Cylinder(0.3, 0.22, 0.04).Turned(x: 90).Painted(Paint.Ink)
        + Cylinder(0.14, 0.24, 0.02).Turned(x: 90).Painted(0xE8E8EE);
}
