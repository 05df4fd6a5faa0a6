namespace Smitten.Content;

/// <summary>Lets skirts fall on to the lap as both thighs come up.</summary>
internal sealed class SkirtFall(Skeleton skeleton) : Component
{
    public float[] MorphWeights { get; } = new float[1];

    protected override FramePhase Phase => FramePhase.Effects;

    protected override void OnFrame() =>
        MorphWeights[0] = Scalar.SmoothStep(
            0.95f,
            0.4f,
            MathF.Max(Uprightness(Bone.LeftThigh), Uprightness(Bone.RightThigh))
        );

    private float Uprightness(Bone thigh) => Vector3.Dot(skeleton[thigh].Up, Object.Up);
}
