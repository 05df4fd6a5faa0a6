namespace Smitten.Content;

/// <summary>Draws skirts in to the legs: on to the lap as both thighs come up, and while a runner's heels kick.</summary>
internal sealed class SkirtFall(Skeleton skeleton) : Component
{
    private const float ReleasePerSecond = 1.5f;

    public float[] MorphWeights { get; } = new float[1];

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>Takes up the present pose at once.</summary>
    public void Settle() => MorphWeights[0] = Wanted();

    protected override void OnFrame() =>
        MorphWeights[0] = MathF.Max(Wanted(), MorphWeights[0] - ReleasePerSecond * Clock.Delta);

    private float Wanted()
    {
        var lowerThigh = MathF.Max(Uprightness(Bone.LeftThigh), Uprightness(Bone.RightThigh));
        var higherShin = MathF.Min(Uprightness(Bone.LeftShin), Uprightness(Bone.RightShin));
        return MathF.Max(Scalar.SmoothStep(0.9f, 0.4f, lowerThigh), 0.8f * Scalar.SmoothStep(0.5f, 0.1f, higherShin));
    }

    private float Uprightness(Bone bone) => Vector3.Dot(skeleton[bone].Up, Object.Up);
}
