/*
 * Describes four looping gaits, each as a Stride with its timing and a function that gives the
 * upper body's pose for an angle. The functions set hips, torso, head and arms but no feet, which
 * are left to the Stride. Terms in the plain angle swing once a cycle, from side to side, and
 * terms in twice the angle come once per step. Keep those multiples whole, or the end of the loop
 * will not match its start.
 */
using static System.Math;
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Ways of getting about. The hips swing with the legs, and the shoulders and arms against them.</summary>
internal static class Gaits
{
    /// <summary>
    /// One cycle covers 1.15 * 0.96 = 1.1 m. The hips' height runs from -0.044 to 0.004, twice a
    /// cycle. The arms get opposite signs, so they alternate, and slightly different reaches, so
    /// they are not exact mirror images.
    /// </summary>
    public static Clip Walk() =>
        new Stride(Speed: 1.15, Seconds: 0.96, Planted: 0.6, Lift: 0.05, Roll: 1).Carrying(
            "Walk",
            angle =>
                new Pose()
                    .Hips(
                        0.018 * Sin(angle),
                        -0.02 - 0.024 * Cos(2 * angle - 0.5),
                        bend: 2,
                        turn: -7 * Cos(angle),
                        lean: -3.5 * Sin(angle)
                    )
                    .Torso(
                        2 * Cos(2 * angle - 0.8) - 6,
                        18 * Cos(angle),
                        6.5 * Sin(angle),
                        2 - 3 * Cos(2 * angle - 1.2)
                    )
                    .Head(2.5 * Cos(2 * angle - 1.2), -9 * Cos(angle), 2 * Sin(angle - 1.5))
                    .Swinging(Right, -Cos(angle), 0.28)
                    .Swinging(Left, Cos(angle), 0.25)
        );

    /// <summary>
    /// Adding to the angle makes a part lead: the arms run 0.8 radians ahead of the hips, about
    /// 0.08 s of this cycle, and the shoulders 0.6.
    /// </summary>
    public static Clip Run() =>
        new Stride(Speed: 3.2, Seconds: 0.62, Planted: 0.33, Lift: 0.3, Roll: 1).Carrying(
            "Run",
            angle =>
                new Pose()
                    .Hips(0.01 * Sin(angle), -0.04 - 0.035 * Cos(2 * angle - 1.8), 0.03, bend: 9, turn: -9 * Cos(angle))
                    .Torso(4 + 2 * Sin(2 * angle), 22 * Cos(angle + 0.6), shrug: 4)
                    .Head(-11, -11 * Cos(angle + 0.6))
                    .Pumping(Right, -Cos(angle + 0.8))
                    .Pumping(Left, Cos(angle + 0.8))
        );

    /// <summary>
    /// Subtracting from the angle makes a part lag. The hands trail by 0.9 radians, about 0.19 s,
    /// and move only 0.05 either way, so they seem to dangle.
    /// </summary>
    public static Clip Trudge() =>
        new Stride(Speed: 0.6, Seconds: 1.35, Planted: 0.64, Lift: 0.02, Roll: 0.55).Carrying(
            "SadWalk",
            angle =>
                new Pose()
                    .Hips(0.03 * Sin(angle), -0.035 - 0.014 * Cos(2 * angle - 0.8), bend: -3, turn: -4 * Cos(angle))
                    .Torso(26 + 2.5 * Cos(2 * angle - 1.2), 6 * Cos(angle), 4 * Sin(angle), shrug: -8)
                    .Head(7 + 4 * Cos(2 * angle - 1.6), 0, 4 * Sin(angle - 0.6))
                    .Hand(Right, At.Side, -0.02, -0.01, -0.05 * Cos(angle - 0.9), palm: Back + In)
                    .Hand(Left, At.Side, -0.02, -0.01, 0.05 * Cos(angle - 0.9), palm: Back + In)
                    .Face(Expression.Sad)
        );

    /// <summary>
    /// Hips and torso share one phase, so the body is lowest, at -0.155, just when it bends
    /// furthest, at 16. The head turns 18 to each side once a cycle, and the hands rise in turn.
    /// </summary>
    public static Clip Sneak() =>
        new Stride(Speed: 0.7, Seconds: 1.3, Planted: 0.6, Lift: 0.2, Roll: 0.7).Carrying(
            "Sneak",
            angle =>
                new Pose()
                    .Hips(0.03 * Sin(angle), -0.12 - 0.035 * Cos(2 * angle), -0.03, bend: 12, turn: -6 * Cos(angle))
                    .Torso(10 + 6 * Cos(2 * angle), 10 * Cos(angle), shrug: 14)
                    .Head(-20, 18 * Sin(angle))
                    .Hand(Right, At.Shoulder, 0.02, -0.04 - 0.04 * Cos(angle), 0.27, Cup, Down, Forward + Down)
                    .Hand(Left, At.Shoulder, 0.02, -0.07 + 0.04 * Cos(angle), 0.24, Cup, Down, Forward + Down)
                    .Face(Expression.Nervous, 0.7)
        );

    /// <summary>A loose arm, from -1 behind to 1 ahead, where the elbow gives.</summary>
    private static Pose Swinging(this Pose pose, Side side, double swing, double reach) =>
        pose.Hand(
            side,
            At.Side,
            0.04 - 0.015 * swing,
            0.035 + 0.075 * swing * swing + 0.055 * swing,
            0.01 + reach * swing,
            Cup,
            elbow: 12
        );

    /// <summary>
    /// Takes swing from -1 behind to 1 ahead. The fist goes from 0.05 behind the shoulder and 0.33
    /// below it to 0.33 ahead and 0.09 below. The squared term puts the midpoint at -0.25 instead
    /// of -0.21, bending the path into an arc.
    /// </summary>
    private static Pose Pumping(this Pose pose, Side side, double swing) =>
        pose.Hand(
            side,
            At.Shoulder,
            0.04 - 0.05 * swing,
            -0.25 + 0.12 * swing + 0.04 * swing * swing,
            0.14 + 0.19 * swing,
            Fist
        );
}
