namespace Smitten.Content;

/// <summary>What the tutorial's hand shows, over and over: so many presses, each of which may travel so many pixels.</summary>
public sealed record Gesture(int Presses, float PressSeconds, Vector2 Travel = default, bool Sways = false)
{
    public static Gesture Tap { get; } = new(1, 0.16f);
    public static Gesture DoubleTap { get; } = new(2, 0.08f);
    public static Gesture Hold { get; } = new(1, 1.1f);

    public static Gesture Drag(float x, float y) => new(1, 1, new Vector2(x, y));

    public static Gesture Swipe(float x, float y) => new(1, 0.45f, new Vector2(x, y));

    /// <summary>To and fro, so far to either side, without lifting: steering, rubbing.</summary>
    public static Gesture Sway(float x, float y = 0) => new(1, 2, new Vector2(x, y), Sways: true);

    /// <summary>The fingertip's offset, a share of the way through a press.</summary>
    internal Vector2 OffsetAt(float share) =>
        Travel * (Sways ? MathF.Sin(share * MathF.Tau) : Scalar.SmoothStep(0, 1, share));
}
