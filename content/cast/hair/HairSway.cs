namespace Smitten.Content;

/// <summary>Lets loose hair trail the head and swing back, as if a weight hung on a spring at the nape.</summary>
internal sealed class HairSway : Component
{
    /// <summary>How far the loosest ends go, in metres.</summary>
    private const float Reach = 0.04f;
    private const float Stiffness = 90;
    private const float Damping = 6;
    private const float LongestStep = 1 / 30f;

    private static readonly Vector3 Nape = new(0, 0.05f, -0.14f);
    private static readonly Vector3 SkullCentre = Vector3.Transform(new(0, Skull.Equator, 0), Person.HeadToFigure);

    private Vector3? lastNape;
    private Vector3 napeVelocity;
    private Vector3 swing;
    private Vector3 swingVelocity;

    public float[] MorphWeights { get; } = new float[3];

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>One for each axis. Hair is looser the further it is from the skull.</summary>
    public static Morph[] Morphs(Vertex[] hair) =>
        Array.ConvertAll(
            [Vectors.Right, 0.4f * Vectors.Up, 0.7f * Vectors.Forward],
            axis => new Morph(
                Array.ConvertAll(
                    hair,
                    vertex =>
                        axis * Reach * Scalar.SmoothStep(0.15f, 0.3f, Vector3.Distance(vertex.Position, SkullCentre))
                ),
                new Vector3[hair.Length]
            )
        );

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;
        var nape = Object.Position + Nape.Rotated(Object.Rotation);
        var velocity = (nape - (lastNape ?? nape)) / Clock.Delta;
        lastNape = nape;
        // Nobody moves so fast: the figure was put somewhere else.
        if (velocity.Length() > 6)
            return;
        var step = MathF.Min(Clock.Delta, LongestStep);
        swingVelocity += napeVelocity - velocity - (Stiffness * swing + Damping * swingVelocity) * step;
        swing += swingVelocity * step;
        napeVelocity = velocity;
        // It also hangs towards the ground from a tilted head.
        var local = (swing / Reach - Vectors.Up).Rotated(Quaternion.Conjugate(Object.Rotation)) + Vectors.Up;
        local *= 1.5f;
        (local / MathF.Sqrt(1 + local.LengthSquared())).CopyTo(MorphWeights);
    }
}
