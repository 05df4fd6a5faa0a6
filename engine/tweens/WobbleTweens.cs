/*
 * Offsets an object's position, rotation or scale by a sine that fades out. Each public method
 * gives Wobble a getter, a setter and a swing function from phase to offset; Wobble turns progress
 * into phase and does the fading. The setter writes rest plus offset, so two wobbles on one
 * property overwrite each other instead of adding up.
 */
namespace Smitten.Engine;

/// <summary>Tweens that swing about the present value, die away, and end where they began.</summary>
public static class WobbleTweens
{
    /// <summary>Rattles the local position in ever-changing directions, <paramref name="rate"/> swings a second.</summary>
    public static Tween Shake(this SceneObject target, float strength, float seconds, float rate = 10) =>
        Wobble(
            target,
            () => target.LocalPosition,
            value => target.LocalPosition = value,
            seconds,
            rate,
            phase => strength * new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f), MathF.Sin(phase * 0.61f) / 2)
        );

    /// <summary>Swings the local rotation about every axis at once, up to <paramref name="degrees"/> either way.</summary>
    public static Tween ShakeRotation(this SceneObject target, float degrees, float seconds, float rate = 10) =>
        Wobble(
            target,
            () => target.LocalEuler,
            value => target.LocalEuler = value,
            seconds,
            rate,
            phase => degrees * new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f), MathF.Sin(phase * 0.61f))
        );

    /// <summary>
    /// The punch is added to the scale, not multiplied: from 1, a punch of 0.2 with five swings
    /// first peaks at 1 + 0.2 * 0.9 = 1.18.
    /// </summary>
    public static Tween PunchScale(this SceneObject target, Vector3 punch, float seconds, float rate = 10) =>
        Wobble(
            target,
            () => target.LocalScale,
            value => target.LocalScale = value,
            seconds,
            rate,
            phase => punch * MathF.Sin(phase)
        );

    /// <summary>
    /// One phase drives all three angles, so it rocks to and fro along a single direction, first
    /// towards the given degrees.
    /// </summary>
    public static Tween PunchRotation(this SceneObject target, Vector3 degrees, float seconds, float rate = 10) =>
        Wobble(
            target,
            () => target.LocalEuler,
            value => target.LocalEuler = value,
            seconds,
            rate,
            phase => degrees * MathF.Sin(phase)
        );

    private static Tween Wobble(
        SceneObject target,
        Func<Vector3> get,
        Action<Vector3> set,
        float seconds,
        float rate,
        Func<float, Vector3> swing
    ) =>
        Tween
            .Of(
                target,
                seconds,
                () =>
                {
                    // Read once and kept by the returned function, so offsets don't pile up from
                    // step to step.
                    var rest = get();
                    // A swing is half a sine wave: 0.5 seconds at rate 10 gives 5, while 0.1
                    // seconds would give 1 and is raised to 2, one swing each way.
                    var swings = MathF.Max(2, seconds * rate);
                    return progress => set(rest + swing(progress * swings * MathF.PI) * (1 - progress));
                }
            )
            .Eased(Ease.Linear);
}
