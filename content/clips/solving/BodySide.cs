namespace Smitten.Content;

/// <summary>One side of a skeleton, addressed and measured as if it were the right one.</summary>
internal sealed class BodySide(Skeleton skeleton, bool isLeft)
{
    private readonly Vector3[] offsets =
    [
        .. Enum.GetValues<Bone>().Select(bone => Joints.Offset(bone, skeleton.Physique)),
    ];

    public Physique Physique => skeleton.Physique;

    public Vector3 Offset(Bone bone) => offsets[(int)bone];

    public void Turn(Bone bone, Quaternion localRotation) =>
        skeleton[isLeft ? bone.Mirrored() : bone].LocalRotation = isLeft ? Mirror.Turn(localRotation) : localRotation;

    /// <summary>Bends a hanging limb so that it reaches for a goal with its middle joint towards a pole.</summary>
    /// <param name="pole">A unit direction square to the line from the root to the goal.</param>
    /// <param name="jointSide">1 for a joint that points forward, as a knee does, and -1 for an elbow.</param>
    public (JointFrame Upper, JointFrame Lower) Reach(
        Bone middle,
        Vector3 root,
        Vector3 goal,
        Vector3 pole,
        float jointSide
    )
    {
        var (first, second) = (Offset(middle).Length(), Offset(middle + 1).Length());
        var bend = Limb.Bend(first, second, Vector3.Distance(root, goal));
        var (bendSine, bendCosine) = MathF.SinCos(bend * Scalar.DegreesToRadians);
        var (sine, cosine) = MathF.SinCos(MathF.Atan2(second * bendSine, first + second * bendCosine));
        var axis = (goal - root).Normalized();
        var upper = new JointFrame(
            root,
            Rotations.Looking(jointSide * (pole * cosine - axis * sine), -(axis * cosine + pole * sine))
        );
        return (upper, upper.Child(Offset(middle), Rotations.Euler(jointSide * bend, 0, 0)));
    }
}
