namespace Smitten.Content;

/// <summary>
/// The bones that carry a skirt: a thigh and a shin before and behind each leg. Those before go with whichever leg leads
/// and those behind with whichever trails, so the cloth spans a stride and never crosses itself.
/// </summary>
internal sealed class SkirtPanels
{
    public const int BoneCount = 8;

    /// <summary>Below the knee, the back of a skirt flies out by no more degrees than this.</summary>
    private const float HighestKick = 48;

    private readonly Skeleton skeleton;

    public SkirtPanels(Skeleton skeleton)
    {
        this.skeleton = skeleton;
        for (var i = 0; i < BoneCount; i++)
        {
            Bones[i] = (i % 2 == 0 ? skeleton[Bone.Hips] : Bones[i - 1]).AddChild("skirt panel");
            Bones[i].LocalPosition = skeleton.RestPosition(ModelledOn[i]);
        }
    }

    public static Bone[] ModelledOn { get; } =
    [.. Enumerable.Range(0, BoneCount).Select(i => (i < 4 ? Bone.LeftThigh : Bone.RightThigh) + (byte)(i % 2))];

    public SceneObject[] Bones { get; } = new SceneObject[BoneCount];

    /// <summary>The number of a panel's upper bone; its lower one is the next.</summary>
    public static int Upper(bool right, bool front) => (right ? 4 : 0) + (front ? 2 : 0);

    public void FollowLegs()
    {
        var (left, right) = (Swing(Bone.LeftThigh), Swing(Bone.RightThigh));
        var (leading, trailing) = (Vector2.Min(left, right), Vector2.Max(left, right));
        // Cloth hangs straight from a bent knee, and gives way only as a heel pushes it.
        leading.Y = MathF.Min(leading.Y, 0.25f * leading.Y);
        trailing.Y = MathF.Min(MathF.Min(trailing.Y, 0.8f * trailing.Y), HighestKick);
        for (var upper = 0; upper < BoneCount; upper += 2)
        {
            var thigh = ModelledOn[upper];
            var (own, wanted) = (thigh.IsLeft() ? left : right, upper % 4 == 0 ? trailing : leading);
            Bones[upper].LocalRotation = Rotations.Euler(wanted.X - own.X, 0, 0) * skeleton[thigh].LocalRotation;
            Bones[upper + 1].LocalRotation = Rotations.Euler(wanted.Y - wanted.X, 0, 0);
        }
    }

    private static float Backward(Quaternion limb)
    {
        var up = Vectors.Up.Rotated(limb);
        return MathF.Atan2(up.Z, up.Y) * Scalar.RadiansToDegrees;
    }

    /// <summary>The degrees by which a thigh and its shin point back from hanging under the hips.</summary>
    private Vector2 Swing(Bone thigh)
    {
        var upper = Backward(skeleton[thigh].LocalRotation);
        return new(upper, upper + Backward(skeleton[thigh + 1].LocalRotation));
    }
}
