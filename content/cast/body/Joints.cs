/*
 * Gives each bone's offset from its parent for a build, and from these the spread pose in which
 * meshes are modelled. Only the spine and the right side are written out; the left is mirrored
 * from the right. Offset alone describes the straight stance, while Modelled adds the turns of
 * Spread and multiplies up through the parents to the hips. Lengths are in metres before a body's
 * own scale is applied.
 */
namespace Smitten.Content;

/// <summary>Where the joints lie on a body of <see cref="Physique.ModelHeight"/>.</summary>
public static class Joints
{
    public const float HipsHeight = 0.92f;
    public const float ThighHeight = 0.87f;
    public const float KneeHeight = 0.48f;
    public const float AnkleHeight = 0.075f;
    public const float ShoulderHeight = 1.335f;
    public const float HeadHeight = 1.49f;
    public const float UpperArmLength = 0.27f;
    public const float ForearmLength = 0.24f;

    /// <summary>Bodies are modelled with arms and legs spread by these degrees, so that nothing touches.</summary>
    private const float ArmSpread = 38;
    private const float LegSpread = 7;

    /// <summary>From the parent joint, standing straight with the arms hanging.</summary>
    public static Vector3 Offset(Bone bone, Physique physique)
    {
        if (bone.IsLeft())
            return Offset(bone.Mirrored(), physique) * new Vector3(-1, 1, 1);
        // The arm's joint lies this far from the middle. The shoulder bone already covers 0.03 of
        // it, so the upper arm's offset is the rest.
        var shoulder = physique.Between(0.178f, 0.148f) + 0.045f * physique.Muscle + 0.02f * physique.Weight;
        var hand = HandSize(physique);
        // Up the spine the offsets add up to 1.02, 1.16 for the chest and 1.4 for the neck. The
        // shoulder and the head subtract those last two sums, so they must change along with the
        // offsets. The last case is reached by the right toes alone.
        return bone switch
        {
            Bone.Hips => new(0, HipsHeight, 0),
            Bone.Spine => new(0, 0.1f, 0),
            Bone.Chest => new(0, 0.14f, 0),
            Bone.Neck => new(0, 0.24f, -0.015f),
            Bone.Head => new(0, HeadHeight - 1.4f, 0.005f),
            Bone.RightShoulder => new(0.03f, ShoulderHeight - 1.16f, -0.01f),
            Bone.RightUpperArm => new(shoulder - 0.03f, 0, 0),
            Bone.RightForearm => new(0, -UpperArmLength, 0),
            Bone.RightHand => new(0, -ForearmLength, 0),
            Bone.RightThumb1 => new Vector3(-0.008f, -0.028f, 0.022f) * hand,
            Bone.RightThumb2 => new Vector3(-0.008f, -0.036f, 0.036f) * hand,
            Bone.RightIndex1 => new Vector3(0, -0.096f, 0.033f) * hand,
            Bone.RightMiddle1 => new Vector3(0, -0.1f, 0.011f) * hand,
            Bone.RightRing1 => new Vector3(0, -0.097f, -0.011f) * hand,
            Bone.RightLittle1 => new Vector3(0, -0.09f, -0.032f) * hand,
            Bone.RightIndex2 or Bone.RightRing2 => new(0, -0.038f * hand, 0),
            Bone.RightMiddle2 => new(0, -0.041f * hand, 0),
            Bone.RightLittle2 => new(0, -0.031f * hand, 0),
            Bone.RightThigh => new(0.082f + 0.012f * physique.Weight, ThighHeight - HipsHeight, 0),
            Bone.RightShin => new(0, KneeHeight - ThighHeight, 0),
            Bone.RightFoot => new(0, AnkleHeight - KneeHeight, 0),
            _ => new(0, 0.025f - AnkleHeight, 0.115f),
        };
    }

    /// <summary>
    /// Shared with Hands, so that finger bones and finger meshes grow together: a muscular man gets
    /// 1.08 + 0.1 = 1.18.
    /// </summary>
    public static float HandSize(Physique physique) => physique.Between(1.08f, 0.99f) + 0.1f * physique.Muscle;

    /// <summary>From a bone's space to the figure's, in the spread pose in which bodies are modelled.</summary>
    public static Matrix4x4 Modelled(Bone bone, Physique physique)
    {
        // The translation is set after the rotation, so a joint's turn moves what hangs from it
        // and not the joint itself.
        var local = Matrix4x4.CreateFromQuaternion(Spread(bone));
        local.Translation = Offset(bone, physique);
        return bone.Parent() is { } parent ? local * Modelled(parent, physique) : local;
    }

    private static Quaternion Spread(Bone bone)
    {
        // The foot undoes the leg's 7 degrees and stays level. The fingers fan out from index to
        // little, 34 degrees in all.
        var degrees = (bone.IsLeft() ? bone.Mirrored() : bone) switch
        {
            Bone.RightUpperArm => new Vector3(0, 0, ArmSpread),
            Bone.RightThigh => new(0, 0, LegSpread),
            Bone.RightFoot => new(0, 0, -LegSpread),
            Bone.RightIndex1 => new(-13, 0, 0),
            Bone.RightMiddle1 => new(-3, 0, 0),
            Bone.RightRing1 => new(8, 0, 0),
            Bone.RightLittle1 => new(21, 0, 0),
            _ => Vector3.Zero,
        };
        // In a mirror image turns about x stay and those about z flip. No row turns about y; one
        // that did would need flipping too.
        return Rotations.Euler(bone.IsLeft() ? degrees with { Z = -degrees.Z } : degrees);
    }
}
