/*
 * Builds the clips of affection: a blown kiss, a hug and two standing kisses. Each method derives
 * its poses from one another, so a later pose restates only what changes, and then strings them on
 * an Act with a Contact cue. In the hug and the kisses both partners move at once, so their timing
 * and their hand positions have to fit a second figure as well.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>When it goes well.</summary>
internal static class Affections
{
    public static Clip BlowKiss()
    {
        var kissing = new Pose()
            .Hand(Right, At.Mouth, 0.01, -0.1, 0.02, Flat, Back, Up)
            .Torso(-4, 5, shrug: 8)
            .Head(4, 0, 6)
            .Face(Expression.Kiss);
        // Starts from the kissing pose, so the same right hand travels from the mouth out towards
        // the receiver.
        var blown = kissing
            .Hand(Right, At.Shoulder, 0.1, 0.07, 0.48, Open, Up, Forward + 0.3f * Out)
            .Torso(11, -8, -3)
            .Head(-14, 6, -6)
            .Dip(0.02, 0, 0.02)
            .Face(Expression.Wink);
        // The cue falls at 0.45 + 0.3 = 0.75 s, just before the hand leaves the lips.
        return new Act("BlowKiss").To(kissing, 0.45).Wait(0.3).Cue(Clips.Contact).Snap(blown, 0.45).Wait(0.5).Release();
    }

    /// <summary>The right arm goes high and the left low, and the head to the left, so two such hugs fit together.</summary>
    public static Clip Hug()
    {
        var open = new Pose()
            .Foot(Both, 0.015, 0, -0.04)
            .Hand(Right, At.Shoulder, 0.4, 0.12, 0.28, Open, Forward)
            .Hand(Left, At.Shoulder, 0.36, -0.22, 0.28, Open, Forward)
            .Torso(-7)
            .Head(-5, 0, -8)
            .Face(Expression.Grin);
        // An in-between pose that keeps the hands wide, at 0.29 and 0.27, until they are past the
        // partner. Going straight from open to held would sweep the arms through the other body.
        var around = open.Hand(Right, At.Floor, 0.29, 1.39, 0.42, Open, In, elbow: 60)
            .Hand(Left, At.Floor, 0.27, 1.06, 0.42, Open, In, elbow: 50)
            .Torso(0, 0, -8)
            .Head(0, -8, -8)
            .Dip(0.01, -0.03);
        // With the origins 0.3 apart, hands 0.44 ahead end 0.14 beyond the partner's origin, on
        // the back.
        var held = around
            .Hand(Right, At.Floor, 0.1, 1.37, 0.44, Relaxed, Back + Down, In + 0.5f * Down, elbow: 80)
            .Hand(Left, At.Floor, 0.08, 1.06, 0.44, Relaxed, Back, In, elbow: 60)
            .Torso(4, 0, -11, shrug: 6)
            .Head(2, -14, 2)
            .Face(Expression.Smile)
            .AlsoFace(Expression.EyesClosed);
        return new Act("Hug")
            .Snap(open, 0.5)
            .To(around, 0.35, Ease.InSine)
            .To(held, 0.3, Ease.OutSine)
            .Cue(Clips.Contact)
            .Rock(held.Torso(5, 5, -12, shrug: 11), held, 2, 0.5)
            .Hold();
    }

    public static Clip Kiss() => Kiss("Kiss", new Pose().Dip(0.025, 0, 0.035), new Pose());

    public static Clip KissOnTiptoe()
    {
        var risen = new Pose()
            .Hips(-0.03, 0.05, 0.05)
            .Foot(Left, -0.02, 0, -0.02, heel: 30)
            .Foot(Right, 0.01, heel: 30);
        // Only the right foot changes, so it kicks up behind after the lips have met.
        return Kiss("KissOnTiptoe", risen, new Pose().Foot(Right, 0, 0.33, -0.44, heel: 110, toeOut: 0));
    }

    /// <summary>Each tilts to their own right, so the noses pass.</summary>
    private static Clip Kiss(string name, Pose legs, Pose swooning)
    {
        var shy = new Pose().Torso(-4, shrug: 8).Head(5, 0, 5).Face(Expression.Love);
        var kissing = Poses.Embracing.Torso(11, shrug: 5).Head(-13, 0, 17).With(legs).Face(Expression.Kiss);
        // Both kisses run through these steps, so partners playing different versions still meet
        // at 0.35 + 0.65 = 1 s. Legs and swooning may differ, but the durations must stay common.
        return new Act(name)
            .To(shy, 0.35)
            .To(kissing, 0.65)
            .Cue(Clips.Contact)
            .To(kissing.With(swooning).Torso(11, shrug: 12).Head(-13, 0, 20), 0.8)
            .Hold();
    }
}
