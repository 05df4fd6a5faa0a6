namespace Smitten.Content;

/// <summary>The footwork of a gait. A planted foot goes back at exactly the ground speed, so it stands still on the floor.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Seconds">For a step with each foot.</param>
/// <param name="Planted">The share of that time for which a foot is down.</param>
/// <param name="Lift">How high a foot is swung.</param>
/// <param name="Roll">How much the foot rolls from heel to toe; 1 is a brisk walk.</param>
public sealed record Stride(double Speed, double Seconds, double Planted, double Lift, double Roll)
{
    /// <summary>The share of its time on the floor for which a foot is ahead of the hips.</summary>
    private const double Ahead = 0.42;

    /// <summary>A gait from all above the ankles, as a formula of the angle 0..2π. At 0 the right heel lands.</summary>
    public Clip Carrying(string name, Func<double, Pose> body) =>
        Act.Cycle(
            name,
            Seconds,
            phase =>
                Step(Step(body(phase * Math.Tau).BeforeSeat(false), Side.Right, phase), Side.Left, (phase + 0.5) % 1)
                    .Gliding()
        ) with
        {
            GroundSpeed = (float)Speed,
            Leaves = Clips.Idle,
        };

    private static double Smooth(double from, double to, double value) =>
        Scalar.SmoothStep((float)from, (float)to, (float)value);

    private Pose Step(Pose pose, Side side, double phase)
    {
        var length = Speed * Seconds * Planted;
        if (phase < Planted)
        {
            var gone = phase / Planted;
            var heel = -18 * Smooth(0.22, 0, gone) + 42 * Math.Pow(Math.Max(0, gone - 0.55) / 0.45, 2);
            return pose.Foot(side, -0.01, 0, length * (Ahead - gone), heel * Roll, toeOut: 5);
        }
        var swung = (phase - Planted) / (1 - Planted);
        // The swing leaves and meets the floor at half the floor's own speed, which rounds off both its ends.
        var drift = 0.5 * Speed * Seconds * (1 - Planted) * swung * (1 - swung) * (1 - 2 * swung);
        var forward = length * (Ahead - 1 + Smooth(0, 1, swung)) - drift;
        var lift = Lift * Math.Sin(Math.PI * Math.Pow(swung, 0.75));
        return pose.Foot(side, -0.01, lift, forward, Roll * (42 - 60 * Smooth(0.15, 0.95, swung)), toeOut: 5);
    }
}
