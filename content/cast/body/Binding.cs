/*
 * Works out which bones move each vertex, for skin, clothes and skirts. At and OfSkirt fill a
 * table with one share per bone, which adds up to 1: a region's share goes to the first bone of a
 * chain, and HandOn passes it down from joint to joint. Strongest then cuts the table to the four
 * bones a vertex can hold. Bound runs such a function over a finished mesh, and Join merges meshes
 * that are already bound.
 */
using System.Runtime.CompilerServices;
using static Smitten.Engine.Scalar;

namespace Smitten.Content;

/// <summary>Which bones carry a point. Skin and every layer of cloth ask the same question, so they move as one.</summary>
internal static class Binding
{
    public static MeshData Bound(this SoftMesh mesh, Func<Vector3, BoneWeights> weightsAt)
    {
        // Weights are worked out from the finished vertices, so that both arrays run in the same
        // order. The mesh must still be in the modelling pose, as the joints are looked for there.
        var data = mesh.Finish();
        return data with { Weights = Array.ConvertAll(data.Vertices, vertex => weightsAt(vertex.Position)) };
    }

    /// <summary>One mesh of them all, end to end, each with its indices moved past the vertices before it.</summary>
    public static MeshData Join(MeshData[] bound)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in bound)
            (vertexCount, indexCount) = (vertexCount + part.Vertices.Length, indexCount + part.Indices.Length);
        var (vertices, indices, weights) = (new Vertex[vertexCount], new int[indexCount], new BoneWeights[vertexCount]);
        var (first, next) = (0, 0);
        foreach (var part in bound)
        {
            part.Vertices.CopyTo(vertices, first);
            // Every part must have been given its weights beforehand; one without them fails here.
            part.Weights!.CopyTo(weights, first);
            foreach (var index in part.Indices)
                indices[next++] = first + index;
            first += part.Vertices.Length;
        }
        return new MeshData(vertices, indices) { Weights = weights };
    }

    /// <summary>
    /// A share of 0.3 gives 0.3 to the second bone and 0.7 to the first. The two spare slots name
    /// bone 0 but weigh nothing.
    /// </summary>
    public static BoneWeights Between(Bone from, Bone to, float share) =>
        new((byte)from, (byte)to, 0, 0, new Vector4(1 - share, share, 0, 0));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static BoneWeights At(Anatomy body, Vector3 point)
    {
        // Strongest reads the whole table, so bones that no step writes, such as those of the
        // other arm, have to stay at zero.
        Span<float> shares = stackalloc float[Skeleton.SkinBoneCount];
        // The blend between arm and trunk is narrow at the armpit and wide over the shoulder, so a
        // raised arm pulls little of the flank along.
        var shoulderWidth = Lerp(0.018f, 0.065f, SmoothStep(1.2f, 1.32f, point.Y));
        var arm = SmoothStep(-shoulderWidth, shoulderWidth, body.TowardArm(point));
        // Legs take only what the arm leaves, and the trunk the rest, so the three add up to 1. It
        // also keeps a hand that hangs below the hips off the thighs.
        var legs = (1 - arm) * BelowHips(point);
        // Between the legs the blend is almost a hard edge, so neither thigh drags the other's
        // skin. It widens toward the hips, where the two meet.
        var width = Lerp(0.001f, 0.05f, SmoothStep(0.76f, 0.88f, point.Y));
        var right = SmoothStep(-width, width, point.X);
        Arm(shares, body.AlongArm(point), point.X > 0, arm);
        Leg(shares, point, Bone.RightThigh, legs * right);
        Leg(shares, point, Bone.LeftThigh, legs * (1 - right));
        Trunk(shares, point, 1 - arm - legs);
        return Strongest(shares);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static BoneWeights OfSkirt(Vector3 point)
    {
        Span<float> shares = stackalloc float[Skeleton.SkinBoneCount];
        var (legs, right, front) = (
            BelowHips(point),
            SmoothStep(-0.14f, 0.14f, point.X),
            SmoothStep(-0.1f, 0.08f, point.Z)
        );
        for (var panel = 0; panel < 4; panel++)
        {
            // The panels run right front, right back, left front, left back. Their shares add up
            // to that of the legs: a point midway in both directions gives each a quarter of it.
            var (isRight, isFront) = (panel < 2, panel % 2 == 0);
            var upper = Skeleton.FirstSkirtPanel + SkirtPanels.Upper(isRight, isFront);
            shares[upper] = legs * (isRight ? right : 1 - right) * (isFront ? front : 1 - front);
            HandOn(shares, upper, SmoothStep(0.055f, -0.075f, point.Y - Joints.KneeHeight));
        }
        Trunk(shares, point, 1 - legs);
        return Strongest(shares);
    }

    private static float BelowHips(Vector3 point)
    {
        // The crease slants with the hip, from 0.85 at the back to 0.89 in front. There the legs
        // have no share above 0.965 and the full share below 0.815.
        var crease = 0.875f + 0.25f * Math.Clamp(point.Z, -0.1f, 0.06f);
        return SmoothStep(crease + 0.075f, crease - 0.075f, point.Y);
    }

    private static void Arm(Span<float> shares, float along, bool right, float share)
    {
        var upperArm = (int)(right ? Bone.RightUpperArm : Bone.LeftUpperArm);
        shares[upperArm] = share * SmoothStep(0.04f, 0.22f, along);
        // The deltoid bone takes what the upper arm leaves near the shoulder. This must come
        // before the elbow's HandOn, which lowers the upper arm's share again.
        shares[Skeleton.FirstDeltoid + (right ? 1 : 0)] = share - shares[upperArm];
        HandOn(shares, upperArm, SmoothStep(-0.04f, 0.04f, along - Joints.UpperArmLength));
        HandOn(shares, upperArm + 1, WristShare(along - Anatomy.ArmLength));
    }

    /// <summary>The hand's share, so far past the wrist.</summary>
    public static float WristShare(float past) => SmoothStep(-0.03f, 0.02f, past);

    private static void Leg(Span<float> shares, Vector3 point, Bone thigh, float share)
    {
        shares[(int)thigh] = share;
        HandOn(shares, (int)thigh, SmoothStep(0.055f, -0.055f, point.Y - Joints.KneeHeight));
        HandOn(shares, (int)thigh + 1, SmoothStep(0.125f, 0.07f, point.Y));
        // The last joint goes by depth rather than height, since the foot runs forward along the
        // floor.
        HandOn(shares, (int)thigh + 2, SmoothStep(0.085f, 0.135f, point.Z));
    }

    private static void Trunk(Span<float> shares, Vector3 point, float share)
    {
        var side = MathF.Abs(point.X);
        var shoulder = share * SmoothStep(0.04f, 0.14f, side) * SmoothStep(1.22f, 1.34f, point.Y);
        // On the middle line the shoulder's share is zero, so it does not matter which side is
        // picked there.
        shares[(int)(point.X > 0 ? Bone.RightShoulder : Bone.LeftShoulder)] = shoulder;
        shares[(int)Bone.Hips] = share - shoulder;
        // These bands do not overlap, so at any height at most two bones of the spine share a
        // point. At 1.15 the hips have passed on everything, and spine and chest hold half each.
        HandOn(shares, (int)Bone.Hips, SmoothStep(0.95f, 1.08f, point.Y));
        HandOn(shares, (int)Bone.Spine, SmoothStep(1.08f, 1.22f, point.Y));
        HandOn(shares, (int)Bone.Chest, SmoothStep(1.39f, 1.45f, point.Y));
        HandOn(shares, (int)Bone.Neck, SmoothStep(1.45f, 1.52f, point.Y));
    }

    /// <summary>Passes part of a bone's share to the next bone of its chain.</summary>
    private static void HandOn(Span<float> shares, int bone, float part)
    {
        // Relies on the next bone of a chain having the next number. It overwrites that bone's
        // share, so a chain must be worked from its root outward. A share of 0.8 and a part of
        // 0.25 leave 0.6 and pass on 0.2.
        shares[bone + 1] = shares[bone] * part;
        shares[bone] *= 1 - part;
    }

    /// <summary>
    /// Picks the largest share four times, setting each to zero once taken, so the table is used
    /// up. With fewer than four bones in play, the spare slots weigh nothing. The division makes up
    /// for what was dropped: kept shares that sum to 0.9 are scaled back to 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BoneWeights Strongest(Span<float> shares)
    {
        Span<byte> bones = stackalloc byte[4];
        var kept = Vector4.Zero;
        for (var rank = 0; rank < 4; rank++)
        {
            for (byte bone = 0; bone < shares.Length; bone++)
                if (shares[bone] > shares[bones[rank]])
                    bones[rank] = bone;
            kept[rank] = MathF.Max(shares[bones[rank]], 0);
            shares[bones[rank]] = 0;
        }
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], kept / Vector4.Sum(kept));
    }
}
