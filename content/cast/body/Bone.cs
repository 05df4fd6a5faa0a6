namespace Smitten.Content;

/// <summary>
/// The joints of the one skeleton, parents first. Left is the figure's own left, at -x. The right side repeats the
/// left side's order.
/// </summary>
public enum Bone : byte
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThumb1,
    LeftThumb2,
    LeftIndex1,
    LeftIndex2,
    LeftMiddle1,
    LeftMiddle2,
    LeftRing1,
    LeftRing2,
    LeftLittle1,
    LeftLittle2,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,

    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThumb1,
    RightThumb2,
    RightIndex1,
    RightIndex2,
    RightMiddle1,
    RightMiddle2,
    RightRing1,
    RightRing2,
    RightLittle1,
    RightLittle2,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}

public static class Bones
{
    public const int Count = (int)Bone.RightToes + 1;

    private const int PerSide = Bone.RightShoulder - Bone.LeftShoulder;

    public static bool IsLeft(this Bone bone) => bone is >= Bone.LeftShoulder and < Bone.RightShoulder;

    public static bool IsRight(this Bone bone) => bone >= Bone.RightShoulder;

    /// <summary>The same bone on the other side. A bone of the spine is its own mirror image.</summary>
    public static Bone Mirrored(this Bone bone) =>
        bone.IsLeft() ? bone + PerSide
        : bone.IsRight() ? bone - PerSide
        : bone;

    /// <summary>Null for the hips.</summary>
    public static Bone? Parent(this Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            _ when bone.IsLeft() => bone.Mirrored().Parent()?.Mirrored(),
            Bone.RightShoulder => Bone.Chest,
            Bone.RightThigh => Bone.Hips,
            Bone.RightIndex1 or Bone.RightMiddle1 or Bone.RightRing1 or Bone.RightLittle1 => Bone.RightHand,
            _ => bone - 1,
        };
}
