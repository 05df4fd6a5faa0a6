/*
 * Models a palm and five straight fingers in the right wrist's space, then carries them into the
 * figure's spread pose and makes a pair of them. The constructor measures the fingers from the
 * bones that Joints places, so the mesh follows a change there. Build paints, places and joins the
 * parts, while WeightsAt shares each vertex among forearm, hand and the two joints of one finger,
 * folding left onto right.
 */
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
        // Measure reads physique, size and this inverse, so all three are set before the fingers.
        Matrix4x4.Invert(toFigure, out toHand);
        // Thumb first, then index to little: Build picks the knuckles to blend by these positions.
        fingers =
        [
            Measure(Bone.RightThumb1, 0.0168f, 0.42f),
            Measure(Bone.RightIndex1, 0.013f, 0.84f),
            Measure(Bone.RightMiddle1, 0.0132f, 0.84f),
            Measure(Bone.RightRing1, 0.0128f, 0.82f),
            Measure(Bone.RightLittle1, 0.012f, 0.8f),
        ];
    }

    public MeshData Build(Color skin, Detail detail)
    {
        var wrist = physique.Between(0.0255f, 0.0205f) + 0.003f * physique.Muscle;
        var palm = Egg(new Vector3(0, -0.06f, 0) * size, new Vector3(0.0175f, 0.05f, 0.042f) * size)
            .Blend(Rod(fingers[1].Root, fingers[1].Radius, fingers[2].Root, fingers[2].Radius), 0.012f)
            .Blend(Rod(fingers[3].Root, fingers[3].Radius, fingers[4].Root, fingers[4].Radius), 0.008f)
            .Blend(Rod(new(0, 0.035f, 0), wrist - 0.002f, new(0, -0.012f, 0), wrist - 0.002f), 0.02f)
            .Blend(Rod(fingers[0].Root, 0.022f * size, fingers[0].Knuckle, fingers[0].Radius * 0.82f), 0.01f);
        var flat = FieldMesher
            .Mesh(palm, new Vector3(detail.Pick(0.006f, 0.011f)))
            .Thin(detail.Pick(520, 110, 70), longestEdge: detail.Pick(0.018f, 0.05f, 0.06f));
        // The palm is bound along with the thumb, whose share fades out across it, so the rest of
        // the palm stays with the hand.
        return Binding.Join([Both(flat, fingers[0]), .. fingers.Select(finger => Both(finger.Tube(detail), finger))]);

        // Transform comes before Bound because WeightsAt takes points in the figure's space, where
        // x = 0 parts left from right.
        MeshData Both(SoftMesh part, Finger finger) =>
            part.Paint(skin, Looks.SkinGloss)
                .Edit((ref vertex) => vertex.Occlusion *= 0.25f)
                .Transform(toFigure)
                .Pair()
                .Bound(point => WeightsAt(point, finger));
    }

    private Finger Measure(Bone bone, float radius, float tipLength)
    {
        var root = (Joints.Modelled(bone, physique) * toHand).Translation;
        // Relies on Bone listing a finger's second joint straight after its first.
        var knuckle = (Joints.Modelled(bone + 1, physique) * toHand).Translation;
        var slimness = physique.Between(1, 0.9f);
        return new Finger(bone, root, knuckle, knuckle + (knuckle - root) * tipLength, radius * size * slimness);
    }

    /// <summary>The palm gives way to the thumb; the other fingers turn in their knuckles as in sockets.</summary>
    private BoneWeights WeightsAt(Vector3 point, Finger finger)
    {
        var local = Vector3.Transform(point with { X = MathF.Abs(point.X) }, toHand);

        var along = Vector3.Dot(local - finger.Root, finger.Axis);
        var isThumb = finger.Bone == Bone.RightThumb1;
        // The thumb's pull grows over the first 35 mm along it, and is whole within 16 mm of its
        // middle line and gone at 30 mm.
        var first = isThumb
            ? Scalar.SmoothStep(0, 0.035f, along) * Scalar.SmoothStep(0.03f, 0.016f, finger.DistanceTo(local))
            : 1;
        var second = Scalar.SmoothStep(-0.012f, 0.012f, along - Vector3.Distance(finger.Root, finger.Knuckle));
        var hand = Binding.WristShare(-local.Y);
        // The shares add up to 1: with hand 1, first 0.5 and second 0.5 they are 0, 0.5, 0.25 and
        // 0.25.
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
}
