using static Smitten.Engine.Fields;

namespace Smitten.Content;

/// <summary>A pair of hands, modelled round the right hand's bones.</summary>
internal sealed class Hands
{
    private readonly Physique physique;
    private readonly float size;
    private readonly Matrix4x4 toFigure;
    private readonly Matrix4x4 toHand;
    private readonly Finger[] fingers;

    public Hands(Physique physique)
    {
        (this.physique, size) = (physique, Joints.HandSize(physique));
        toFigure = Joints.Modelled(Bone.RightHand, physique);
        Matrix4x4.Invert(toFigure, out toHand);
        fingers =
        [
            Measure(Bone.RightThumb1, 0.0135f, 0.62f),
            Measure(Bone.RightIndex1, 0.0112f, 0.9f),
            Measure(Bone.RightMiddle1, 0.0114f, 0.9f),
            Measure(Bone.RightRing1, 0.011f, 0.88f),
            Measure(Bone.RightLittle1, 0.01f, 0.85f),
        ];
    }

    public MeshData Build(Color skin, Detail detail)
    {
        var wrist = physique.Between(0.0255f, 0.0205f) + 0.003f * physique.Muscle;
        var palm = Egg(new Vector3(0, -0.06f, 0) * size, new Vector3(0.0175f, 0.05f, 0.042f) * size)
            .Blend(Rod(fingers[1].Root, 0.0125f * size, fingers[4].Root, 0.011f * size), 0.012f)
            .Blend(Rod(new(0, 0.035f, 0), wrist - 0.002f, new(0, -0.012f, 0), wrist - 0.002f), 0.02f)
            .Blend(Rod(fingers[0].Root, 0.019f * size, fingers[0].Knuckle, fingers[0].Radius), 0.01f);
        var digits = fingers
            .Select(finger => Rod(finger.Root, finger.Radius, finger.Tip, finger.Radius * 0.8f))
            .Aggregate((all, finger) => all.Blend(finger, 0.001f));
        var hand = FieldMesher.Mesh(
            palm.Blend(digits, 0.007f),
            detail.Pick(new Vector3(0.0055f, 0.0075f, 0.005f), new Vector3(0.008f, 0.011f, 0.006f))
        );
        return hand.Thinned(detail.Pick(1300, 220), longestEdge: detail.Pick(0.022f, 0.05f))
            .Paint(skin, Looks.SkinGloss)
            .Edit((ref vertex) => vertex.Occlusion *= 0.6f)
            .Transform(toFigure)
            .Pair()
            .Bound(WeightsAt);
    }

    private Finger Measure(Bone bone, float radius, float tipLength)
    {
        var root = (Joints.Modelled(bone, physique) * toHand).Translation;
        var knuckle = (Joints.Modelled(bone + 1, physique) * toHand).Translation;
        var slimness = physique.Between(1, 0.93f);
        return new Finger(bone, root, knuckle, knuckle + (knuckle - root) * tipLength, radius * size * slimness);
    }

    private BoneWeights WeightsAt(Vector3 point)
    {
        var local = Vector3.Transform(point with { X = MathF.Abs(point.X) }, toHand);
        var finger = fingers.MinBy(finger => finger.DistanceTo(local))!;
        var along = Vector3.Dot(local - finger.Root, finger.Axis);
        var isThumb = finger.Bone == Bone.RightThumb1;
        var first = isThumb
            ? Scalar.SmoothStep(0, 0.035f, along) * Scalar.SmoothStep(0.03f, 0.016f, finger.DistanceTo(local))
            : Scalar.SmoothStep(-0.012f, 0.012f, along);
        var second = Scalar.SmoothStep(-0.009f, 0.009f, along - Vector3.Distance(finger.Root, finger.Knuckle));
        var hand = Binding.WristShare(-local.Y);
        var shares = new Vector4(1 - hand, hand * (1 - first), hand * first * (1 - second), hand * first * second);
        return new BoneWeights(
            Sided(Bone.RightForearm),
            Sided(Bone.RightHand),
            Sided(finger.Bone),
            Sided(finger.Bone + 1),
            shares
        );

        byte Sided(Bone bone) => (byte)(point.X < 0 ? bone.Mirrored() : bone);
    }

    private sealed record Finger(Bone Bone, Vector3 Root, Vector3 Knuckle, Vector3 Tip, float Radius)
    {
        public Vector3 Axis { get; } = (Tip - Root).Normalized();

        public float DistanceTo(Vector3 point) =>
            Vector3.Distance(
                point,
                Root + Axis * Math.Clamp(Vector3.Dot(point - Root, Axis), 0, (Tip - Root).Length())
            );
    }
}
