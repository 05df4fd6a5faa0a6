/*
 * Builds looping clips for a figure that stands or lingers. A method sets up a base pose, derives
 * small variations of it, and gives the Act a real start pose, because Stance eases back to that
 * first key before it loops. Stance also marks the clip as one that stays on beneath later clips
 * and sets its Fade to 0.4. WithPhone alone takes a pose from its caller; the others begin with
 * Poses.Standing.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Standing about: the weight goes from leg to leg over feet that stay where they are.</summary>
internal static class Idles
{
    public static Clip Easy()
    {
        // Shared by the poses below, so the shift of weight happens above feet that do not slide.
        var feet = Poses.Standing.Foot(Right, 0.025, 0, -0.02, toeOut: 10).Foot(Left, 0.035, 0, 0.04, toeOut: 16);
        var onRight = feet.Hips(0.055, 0, -0.005, bend: 2, lean: -4.5, turn: -6)
            .Torso(-6, 6, 9)
            .Head(1, 0, -8)
            .Hand(Right, At.Side, 0.005, 0.012, -0.01, elbow: 6)
            .Hand(Left, At.Side, 0, 0.035, 0.07, elbow: 10);
        var onLeft = feet.Hips(-0.06, 0, 0.01, bend: 2, lean: 4.5, turn: 6)
            .Torso(-6, -7, -9)
            .Head(1, 0, 9)
            .Hand(Left, At.Side, 0.005, 0.012, -0.01, elbow: 6)
            .Hand(Right, At.Side, 0, 0.04, 0.08, elbow: 10);
        // Between one leg and the other comes a hopeful bob on the toes.
        var eager = feet.Foot(Right, 0.025, 0, -0.02, heel: 16, toeOut: 10)
            .Foot(Left, 0.035, 0, 0.04, heel: 16, toeOut: 16)
            .Hips(0, 0.022, 0.02)
            .Torso(-9, shrug: 8)
            .Hand(Both, At.Side, 0.03, 0.02, -0.05, elbow: 8);
        var settled = feet.Hips(0, -0.012, 0.015).Torso(-2).Hand(Both, At.Side, 0, 0.03, 0.08, elbow: 8);
        // Starts on the right leg and gets to the left through settled, on which the Rock also
        // ends. The round takes 2 + 0.7 + 4 × 0.35 + 0.8 + 1.6 + 1.2 = 7.7 seconds.
        return new Act("Idle", onRight)
            .To(onRight.Torso(-8, 10, 8, shrug: 3).Head(1, 6, 2), 2)
            .To(settled, 0.7)
            .Rock(eager, settled, 2, 0.35)
            .To(onLeft, 0.8)
            .To(onLeft.Torso(-2, -8, -8).Head(0, -5, 0), 1.6)
            .Stance(1.2);
    }

    public static Clip HandOnHip()
    {
        var poised = Poses
            .Standing.Foot(Left, -0.02, 0, -0.02)
            .Foot(Right, 0.055, 0, 0.06, toeOut: 20, knee: -25)
            .Hips(-0.05, lean: 5.5, turn: -5)
            .Torso(-2, 6, -10)
            .Head(tilt: 7)
            .Hand(Left, At.Hip);
        return new Act("IdleHandOnHip", poised)
            .To(poised.Hips(-0.065, lean: 6.5, turn: -1).Torso(-3, 0, -11).Head(-2, 4, 2), 2.2)
            .To(
                poised
                    .Hips(-0.025, 0, 0.015, lean: 4, turn: -7)
                    .Torso(0, 8, -5)
                    .Head(2, -4, -3)
                    .Hand(Right, At.Side, 0.01, 0.02, 0.04),
                2.4
            )
            .Stance(1.9);
    }

    public static Clip ArmsFolded()
    {
        // The folded arms are laid over the standing pose first, so that the hips, torso and head
        // set afterwards have the last word.
        var waiting = Poses
            .Standing.With(Poses.ArmsFolded)
            .Foot(Right, 0.02, 0, -0.03)
            .Foot(Left, 0.07, 0, 0.11, toeOut: 24)
            .Hips(0.05, lean: -5)
            .Torso(-4, 0, 7, shrug: 3)
            .Head(4, 0, -7);
        // Same place and toeOut as in waiting; only the heel value differs, so the foot taps on
        // the spot.
        var tapping = waiting.Foot(Left, 0.07, 0, 0.11, heel: -18, toeOut: 24);
        return new Act("IdleArmsFolded", waiting)
            .Rock(tapping, waiting, 3, 0.2)
            .To(waiting.Hips(0.03, lean: -3).Torso(-6, -5, 4, shrug: 6).Head(-3, 8, 2), 1.6)
            .Wait(0.8)
            .Stance(1.7);
    }

    public static Clip Shy()
    {
        var clasped = Poses
            .Standing.Foot(Both, -0.005, toeOut: -2)
            .Hand(Right, At.Belly, 0.025, 0.01, 0.08, Cup, Back + In, In + Forward, elbow: 10)
            .Hand(Left, At.Belly, 0.03, 0, 0.04, Grip, Back, In + 0.5f * Forward, elbow: 10);
        // Neither key is clasped itself: the hips sway between 0.015 and -0.015 and pass the
        // middle on the way. Both halves take 1.7 seconds, which keeps the sway even.
        return new Act("IdleShy", clasped.Hips(0.015, turn: 7).Torso(2, 7, 2, shrug: 7).Head(7, -10, 7))
            .To(clasped.Hips(-0.015, turn: -7).Torso(2, -7, -2, shrug: 4).Head(5, 10, -3), 1.7)
            .Stance(1.7);
    }

    public static Clip WithPhone(Pose body)
    {
        // Lays the phone pose over the caller's body, and the keys below all derive from the
        // result, so the body holds through the loop.
        var reading = body.With(Poses.ReadingPhone);
        var above = reading.Hand(Left, At.Chest, 0.05, -0.04, 0.11, Point, Down, Forward + In, elbow: 20);
        var swiped = reading.Hand(Left, At.Chest, 0.04, -0.01, 0.135, Point, Down, Forward + In + 0.5f * Up, elbow: 20);
        // Rock makes two swipes and ends on above; the later move to swiped is a third, after the
        // head has shifted. The last key before Stance is close to reading, so the return is
        // small.
        return new Act("WithPhone", reading)
            .To(reading.Head(22, 1, 5), 1.3)
            .To(above, 0.5)
            .Rock(swiped, above, 2, 0.28)
            .To(above.Head(24, 6, -4), 0.9)
            .To(swiped, 0.25)
            .To(reading.Head(17, 4, -3), 0.7)
            .Stance(1.4);
    }
}
