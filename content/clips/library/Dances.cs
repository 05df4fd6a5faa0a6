/*
 * Composes two looping dances from a few key poses, joined by a shared up-and-down step that lasts
 * one beat. Poses are derived from a common stance and mirrored for the other side, which relies
 * on a Pose call leaving its source unchanged. Acts work the other way: the loops here drop the
 * returned value and count on the Act gathering its steps in place.
 */
using static System.Math;
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Two beats a second, with the knees always going.</summary>
internal static class Dances
{
    private const double Beat = 0.5;

    /// <summary>Side to side with snapping fingers, then with the hands in the air.</summary>
    public static Clip Cheerful()
    {
        var sunk = Poses
            .Standing.Foot(Both, 0.07, toeOut: 14)
            .Hips(up: -0.085, bend: 5)
            .Torso(4)
            .Head(4)
            .Face(Expression.Grin);
        var right = sunk.Hips(0.085, -0.015, lean: -9, turn: 12)
            .Foot(Left, 0.07, heel: 28, toeOut: 14, knee: -25)
            .Torso(-3, -4, 14)
            .Head(-4, -5, 6);
        // The raised hand is on the side the hips swing to. Mirrored() swaps the sides, so only
        // the right-hand version is written.
        var lowRight = right
            .Hand(Right, At.Shoulder, 0.26, 0.14, 0.18, Pinch, Forward + In, Up + Out)
            .Hand(Left, At.Chest, 0.03, -0.12, 0.13, Fist, Down + Back, elbow: 35);
        var highRight = right
            .Hand(Right, At.Shoulder, 0.29, 0.43, 0.1, Open, Forward, Up + Out)
            .Hand(Left, At.Shoulder, 0.03, 0.52, 0.16, Open, Forward, Up + In, elbow: 25)
            .Face(Expression.Laugh);
        var low = sunk.Hand(Both, At.Shoulder, 0.04, -0.22, 0.27, Fist);
        var high = sunk.Hand(Both, At.Shoulder, 0.15, 0.3, 0.2, Open, Forward, Up);
        var act = new Act("Dance", low);
        // Each row is two beats, one to each side. The second row ends on high instead of low,
        // which carries the arms up for the third.
        foreach (
            var (side, between, next) in new[] { (lowRight, low, low), (lowRight, low, high), (highRight, high, high) }
        )
            act.Bounce(side, between).Bounce(side.Mirrored(), next);
        // The last beat is split: its rise is written out and Loop's 0.25 s brings the figure back
        // down to low. Seven bounces and this one make eight beats, or 4 s, four with the hands
        // low and four with them high.
        return act.Bounce(highRight, high).To(highRight.Mirrored(), Beat / 2, Ease.OutSine).Loop(Beat / 2);
    }

    /// <summary>The moves of a man who has only read about dancing: the disco finger, the chicken and the stirred pot.</summary>
    public static Clip Goofy()
    {
        var wide = Poses.Standing.Foot(Both, 0.11, toeOut: 22, knee: -12).Face(Expression.Grin);
        var low = wide.Hips(-0.05, -0.11, -0.03, bend: 8, turn: -12, lean: 5)
            .Torso(12, -14, -6)
            .Head(8, -8)
            .Hand(Left, At.Hip)
            .Hand(Right, At.Belly, -0.13, 0.06, 0.14, Point, Down, In + 0.5f * Down, elbow: 30);
        // Derived from low, so the left hand stays on the hip while the right one shoots up.
        var high = low.Hips(0.08, -0.02, lean: -10, turn: 8)
            .Foot(Left, 0.11, heel: 30, toeOut: 22, knee: -30)
            .Torso(-8, 8, 5)
            .Head(-14, 16, -6)
            .Hand(Right, At.Shoulder, 0.33, 0.47, 0.1, Point, Forward)
            .Face(Expression.Smug);
        var roost = wide.Hips(0, -0.12, -0.07, bend: 18)
            .Torso(-6)
            .Head(-4)
            .Hand(Both, At.Chest, 0.14, -0.04, 0.03, Fist, Back + Down, elbow: 5)
            .Foot(Both, 0.11, toeOut: 22, knee: -35);
        var flap = roost
            .Hips(-0.12, -0.02, lean: -5)
            .Foot(Right, 0.26, 0.2, -0.26, heel: 60, toeOut: 0, knee: -35)
            .Torso(-6, 8, 12, shrug: 14)
            .Head(-2, 10, 12)
            .Hand(Both, At.Chest, 0.15, -0.01, 0.03, Fist, Down, elbow: 80)
            .Face(Expression.Silly);
        var act = new Act("VictoryDance", low)
            .Bounce(high, low)
            .Bounce(high, roost)
            .Bounce(flap, roost)
            .Bounce(flap.Mirrored(), roost);
        const int keysPerStir = 10;
        // Ten keys make a round of 0.75 s. The first key gets 0.2 s because it comes from the
        // chicken pose, and i stops at 19, one key short of two full rounds, leaving the rest to
        // the loop. Linear easing keeps the hands from slowing at each key.
        for (var i = 1; i < 2 * keysPerStir; i++)
            act.To(Stirring(wide, Tau * i / keysPerStir), i == 1 ? 0.2 : 1.5 * Beat / keysPerStir, Ease.Linear);
        return act.Loop(0.25);
    }

    /// <summary>
    /// Rises in 0.275 s and drops in 0.225 s, together exactly one beat. Change one share and the
    /// other must make up the difference.
    /// </summary>
    private static Act Bounce(this Act act, Pose up, Pose down) =>
        act.To(up, 0.55 * Beat, Ease.OutSine).To(down, 0.45 * Beat, Ease.InSine);

    private static Pose Stirring(Pose stance, double angle)
    {
        // At angle 0 the hands are closest, 0.22 - 0.09 = 0.13 ahead; half a round later they are
        // at 0.31. Sideways offsets count outwards from each hand's own side, so the opposite
        // signs below move both fists the same way, while the hips go against them.
        var (across, ahead) = (Sin(angle), -Cos(angle));
        return stance
            .Hips(-0.07 * across, -0.09, -0.05 * ahead, lean: 5 * across)
            .Torso(6 + 8 * ahead, 12 * across, shrug: 6)
            .Head(-8, -8 * across, 8 * across)
            .Hand(Right, At.Chest, 0.05 + 0.14 * across, -0.07, 0.22 + 0.09 * ahead, Fist, Down, elbow: 45)
            .Hand(Left, At.Chest, 0.05 - 0.14 * across, -0.07, 0.22 + 0.09 * ahead, Fist, Down, elbow: 45)
            .Face(Expression.Laugh);
    }
}
