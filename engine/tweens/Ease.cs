/*
 * Turns a share of a tween's time into a share of its change. At pins both ends, then picks a
 * formula; most Out and InOut curves come from their In curve through Reversed and BothWays, which
 * call At again. Linear, like any value without an arm, returns the time itself.
 */
namespace Smitten.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Sets how far InBack dips below 0 before it rises: about -0.1 at time 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is at a share of its time. Exactly 0 and 1 at the ends; it may overshoot between.</summary>
    public static float At(this Ease ease, float time) =>
        time <= 0 ? 0
        : time >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(time * MathF.PI / 2),
            Ease.OutSine => Reversed(Ease.InSine, time),
            Ease.InOutSine => BothWays(Ease.InSine, time),
            Ease.InQuad => time * time,
            Ease.OutQuad => Reversed(Ease.InQuad, time),
            Ease.InOutQuad => BothWays(Ease.InQuad, time),
            Ease.InCubic => time * time * time,
            Ease.OutCubic => Reversed(Ease.InCubic, time),
            Ease.InOutCubic => BothWays(Ease.InCubic, time),
            Ease.InQuint => MathF.Pow(time, 5),
            Ease.OutQuint => Reversed(Ease.InQuint, time),
            Ease.OutCirc => MathF.Sqrt(time * (2 - time)),
            Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
            Ease.OutBack => Reversed(Ease.InBack, time),
            Ease.InOutBack => BothWays(Ease.InBack, time),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(time),
            _ => time,
        };

    /// <summary>
    /// Plays the curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease inward, float time) => 1 - inward.At(1 - time);

    /// <summary>
    /// Squeezes the curve into the first half and its mirror image into the second: InOutQuad gives
    /// 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float BothWays(Ease inward, float time) =>
        time < 0.5f ? inward.At(2 * time) / 2 : 1 - inward.At(2 - 2 * time) / 2;

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        // The spans on this clock are 1, 1, 0.5 and 0.25, which add up to 2.75.
        var clock = time * 2.75f;
        var (apex, halfSpan) = clock switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // Each parabola reaches 1 at halfSpan from its apex, so the pieces meet there. At time 0.5
        // the clock is 1.375, giving 1 - 0.25 + 0.015625 = 0.765625.
        return 1 - halfSpan * halfSpan + (clock - apex) * (clock - apex);
    }
}
