using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A panelled door in its frame, standing in a wall's plane. Turn the <see cref="Hinge"/> about y to open it.</summary>
public sealed class Door
{
    public const double Width = 1;
    public const double Height = 2.2;

    /// <summary>The hinge's local yaw when the door stands open towards +z; the negative opens it the other way.</summary>
    public const float OpenYaw = 100;

    private static readonly Shape Surround = Group(
            Box(0.12, Height, 0.16).At(x: Width / 2 + 0.05).Paired(),
            Box(Width, 0.03, 0.18).At(y: -0.02),
            Box(Width + 0.32, 0.15, 0.2, 0.02).At(y: Height - 0.01)
        )
        .Painted(Paint.Cream);

    public Door(string name, Color paint)
    {
        Object = Surround.ToObject(name);
        Hinge = Object.AddChild("hinge").Placed(Width / 2, 0, 0).Showing(Slab(paint).At(x: -Width / 2));
        Handle = Hinge.AddChild("handle").Placed(0.1 - Width, 1.02, 0.08);
    }

    public SceneObject Object { get; }
    public SceneObject Hinge { get; }
    public SceneObject Handle { get; }

    /// <summary>A door that is only scenery, for an unbroken wall.</summary>
    public static Shape Shut(Color paint) => Surround + Slab(paint).At(z: 0.035);

    private static Shape Slab(Color paint) =>
        [
            Box(Width - 0.01, Height - 0.01, 0.06).Painted(paint).Glossy(0.3),
            (Box(0.31, 0.66, 0.09, 0.02).At(0.19, 0.18) + Box(0.31, 0.86, 0.09, 0.02).At(0.19, 1.16))
                .Paired()
                .Painted(paint.Lighter(0.12f)),
            (Ball(0.045).Row(2, z: 0.16).At(0.1 - Width / 2, 1.02) + Box(0.28, 0.08, 0.08).At(y: 0.96))
                .Painted(Paint.Brass)
                .Glossy(),
        ];
}
