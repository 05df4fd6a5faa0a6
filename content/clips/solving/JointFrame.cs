namespace Smitten.Content;

/// <summary>A joint's place and turn in its figure, at the modelled height.</summary>
internal readonly record struct JointFrame(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Point(Vector3 local) => Position + local.Rotated(Rotation);

    public Vector3 ToLocal(Vector3 point) => (point - Position).Rotated(Quaternion.Conjugate(Rotation));

    public JointFrame Child(Vector3 offset, Quaternion turn) => new(Point(offset), Rotation * turn);

    public JointFrame Child(Vector3 offset) => this with { Position = Point(offset) };

    /// <summary>The local rotation of a child that is turned so in the figure.</summary>
    public Quaternion Relative(Quaternion rotation) => Quaternion.Conjugate(Rotation) * rotation;

    public JointFrame Mirrored() => new(Mirror.Point(Position), Mirror.Turn(Rotation));
}

/// <summary>The solved trunk, from which the limbs hang.</summary>
internal readonly record struct TrunkFrames(
    JointFrame Hips,
    JointFrame Spine,
    JointFrame Chest,
    JointFrame Head,
    Vector3 Floor
)
{
    public TrunkFrames Mirrored() => new(Hips.Mirrored(), Spine.Mirrored(), Chest.Mirrored(), Head.Mirrored(), Floor);
}

/// <summary>Left for right. Only right limbs are solved; a left one is the right one of the mirrored body.</summary>
internal static class Mirror
{
    public static Vector3 Point(Vector3 point) => point with { X = -point.X };

    public static Quaternion Turn(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
