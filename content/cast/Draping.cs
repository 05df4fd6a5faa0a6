namespace Smitten.Content;

/// <summary>Has flesh and cloth follow the pose. Skirts fall on to the lap as both thighs come up.</summary>
internal sealed class Draping(Skeleton skeleton) : Component
{
    public float[] MorphWeights { get; } = new float[1];

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>Takes up the present pose.</summary>
    public void Settle()
    {
        skeleton.FollowPose();
        var lowerThigh = MathF.Max(Uprightness(Bone.LeftThigh), Uprightness(Bone.RightThigh));
        MorphWeights[0] = Scalar.SmoothStep(0.8f, 0.35f, lowerThigh);
    }

    protected override void OnFrame() => Settle();

    private float Uprightness(Bone bone) => Vector3.Dot(skeleton[bone].Up, Object.Up);
}
