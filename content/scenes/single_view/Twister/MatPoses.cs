namespace Smitten.Content;

/// <summary>
/// A body on the mat, in the mat's measures: where the pelvis is and how far it tips forward, and the spots of the two
/// hands and the two feet. Elbows and knees take their side from where the body faces.
/// </summary>
/// <param name="Facing">The way the head points along the mat: +1 towards +x, -1 towards -x.</param>
internal sealed record Stance(
    float Facing,
    Vector3 Hips,
    float Bend,
    Vector3 LeftHand,
    Vector3 RightHand,
    Vector3 LeftFoot,
    Vector3 RightFoot,
    float Roll = 0
)
{
    /// <summary>The bones of a rig, in their order: pelvis, hands, feet, elbows, knees.</summary>
    public static readonly string[] Bones =
    [
        "pelvis",
        "left hand",
        "right hand",
        "left foot",
        "right foot",
        "left elbow",
        "right elbow",
        "left knee",
        "right knee",
    ];

    /// <summary>From the middle of a palm to the mat, and from a sole's middle: neither sinks into it.</summary>
    private const float PalmAbove = 0.022f;
    private const float SoleAbove = 0.004f;

    private Vector3 Ahead => new(Facing, 0, 0);

    /// <summary>The figure's own right, across the mat.</summary>
    private Vector3 Right => new(0, 0, -Facing);

    private float Yaw => 90 * Facing;

    /// <summary>Lays the marks of this stance under a parent, as the bones of a <see cref="RigPose"/>.</summary>
    public SceneObject[] Marks(SceneObject parent)
    {
        var marks = Bones.Select(parent.AddChild).ToArray();
        Place(marks);
        return marks;
    }

    /// <summary>Puts a rig's bones where this stance has them.</summary>
    public void Place(SceneObject[] marks)
    {
        (marks[0].Position, marks[0].Rotation) = (Hips, Rotations.Euler(Bend, Yaw, Roll));
        (marks[1].Position, marks[1].Rotation) = (LeftHand + Vectors.Up * PalmAbove, Palm(Side.Left));
        (marks[2].Position, marks[2].Rotation) = (RightHand + Vectors.Up * PalmAbove, Palm(Side.Right));
        (marks[3].Position, marks[3].Rotation) = (LeftFoot + Vectors.Up * SoleAbove, Sole(-1));
        (marks[4].Position, marks[4].Rotation) = (RightFoot + Vectors.Up * SoleAbove, Sole(1));
        var shoulders = Hips + (Vectors.Up * 0.42f).Rotated(marks[0].Rotation);
        marks[5].Position = Elbow(shoulders, LeftHand, -1);
        marks[6].Position = Elbow(shoulders, RightHand, 1);
        marks[7].Position = Knee(LeftFoot, -1);
        marks[8].Position = Knee(RightFoot, 1);
    }

    /// <summary>Elbows bend back and out, as on all fours.</summary>
    private Vector3 Elbow(Vector3 shoulders, Vector3 hand, float side) =>
        Vector3.Lerp(shoulders, hand, 0.5f) - Ahead * 0.25f + Right * side * 0.4f + Vectors.Up * 0.1f;

    /// <summary>Knees point ahead and a little out.</summary>
    private Vector3 Knee(Vector3 foot, float side) =>
        Vector3.Lerp(Hips, foot, 0.5f) + Ahead * 0.5f + Right * side * 0.15f + Vectors.Up * 0.25f;

    /// <summary>Flat on the mat, the fingers ahead and turned a little outward.</summary>
    private Quaternion Palm(Side side)
    {
        // Unposed, the fingers point down and the palm faces the body's middle, at +x for the left hand.
        var outward = side == Side.Left ? -1 : 1;
        var palmDown = new Matrix4x4(0, outward, 0, 0, 0, 0, -1, 0, -outward, 0, 0, 0, 0, 0, 0, 1);
        return Rotations.Euler(0, Yaw + 15 * outward, 0) * Quaternion.CreateFromRotationMatrix(palmDown);
    }

    /// <summary>Flat on the mat, the toes ahead and a little out.</summary>
    private Quaternion Sole(float side) => Rotations.Euler(0, Yaw + 12 * side, 0);
}
