/*
 * Builds clips of a figure that is hurt, cross or startled. Most methods pair a preparing pose
 * with the main one, so the Act shows a swell, breath or recoil before the outburst, and use Rock
 * for what trembles, wags or sobs. All but Cry end with Release and give way to whatever plays
 * beneath; Cry has a start pose and loops.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Bad news, taken in various ways.</summary>
internal static class Upsets
{
    public static Clip Angry()
    {
        var swelling = new Pose()
            .Hand(Both, At.Shoulder, 0.08, -0.02, 0.24, Fist, Back + In)
            .Torso(-10, shrug: 16)
            .Head(-10)
            .Face(Expression.Angry, 0.8);
        var fuming = swelling
            .Hand(Both, At.Side, 0.09, 0.07, -0.04, Fist, Back, elbow: 25)
            .Torso(15, 3, shrug: 14)
            .Head(-10, 4)
            .Dip(0.05)
            .Face(Expression.Angry);
        var huffed = Poses
            .ArmsFolded.Torso(-7, -10, 3, shrug: 5)
            .Head(-4, -20, 5)
            .Dip(0, 0.025)
            .Face(Expression.Angry, 0.85);
        // CarryingBox with fists is a waypoint that brings the arms round in front of the body
        // between hanging at the sides and being folded. InSine into it and OutSine out of it keep
        // the arms moving through that key. The tremble before it is six moves of 0.07, or 0.42
        // seconds.
        return new Act("Angry")
            .To(swelling, 0.35)
            .To(fuming, 0.2, Ease.OutBack)
            .Rock(fuming.Torso(15, -3, shrug: 17).Head(-10, -4), fuming, 3, 0.07)
            .To(Poses.CarryingBox.Fingers(Both, Fist).Torso(2).Face(Expression.Angry), 0.22, Ease.InSine)
            .To(huffed, 0.25, Ease.OutSine)
            .Wait(1.3)
            .Release(0.55);
    }

    public static Clip Scold()
    {
        var looming = new Pose()
            .Hand(Left, At.Hip)
            .Torso(14, -10)
            .Head(-10, 8, -5)
            .Dip(0.02, -0.02)
            .Face(Expression.Angry, 0.8)
            .Speaking();
        var cocked = looming.Hand(Right, At.Shoulder, 0.15, 0.1, 0.26, Point, Forward, Up + 0.3f * Out);
        var wagged = looming
            .Hand(Right, At.Shoulder, 0.11, 0.05, 0.36, Point, Forward + Down, Forward + Up + 0.3f * In)
            .Head(-4, 8, -5);
        // Rock ends on cocked, so one more move to wagged makes a fifth wag and leaves the finger
        // pointing during the Wait.
        return new Act("Scold").Snap(cocked, 0.45).Rock(wagged, cocked, 4, 0.14).To(wagged, 0.14).Wait(0.3).Release();
    }

    public static Clip Sad()
    {
        var sighing = new Pose().Torso(-6, shrug: 14).Head(-10, 0, 4).Face(Expression.Sad, 0.6);
        // Not derived from sighing, since the shoulders go from a shrug of 14 to one of -10 and
        // nothing of the breath should stay.
        var slumped = new Pose()
            .Hand(Both, At.Lap, 0.1, 0.01, 0.03)
            .Torso(20, 0, 4, shrug: -10)
            .Head(3, 0, 9)
            .Dip(0.035)
            .Face(Expression.Sad);
        // The head is turned aside in both poses of the Rock, so the Wait holds the second one,
        // with the head still averted.
        return new Act("Sad")
            .To(sighing, 0.45)
            .To(slumped, 0.55, Ease.InOutBack)
            .Rock(slumped.Head(5, 13, 5), slumped.Head(5, -13, 9), 2, 0.4)
            .Wait(0.4)
            .Release(0.8);
    }

    public static Clip Cry()
    {
        var sobbing = new Pose()
            .Hand(Both, At.Mouth, 0.04, 0.05, 0, Cup, Back, Up)
            .Face(Expression.Sad)
            .AlsoFace(Expression.EyesClosed);
        var (heaved, sunk) = (
            sobbing.Torso(10, 3, shrug: 16).Head(8, 4),
            sobbing.Torso(16, 3, shrug: 2).Head(13, 4).Dip(0.02)
        );
        // Starts in sunk, which is also where Rock ends. The next key is a long breath in, with
        // the shrug at 18, and Loop lets it out into sunk: 0.78 + 0.55 + 0.35 = 1.68 seconds a
        // round.
        return new Act("Cry", sunk)
            .Rock(heaved, sunk, 3, 0.13)
            .To(sobbing.Torso(-3, -4, shrug: 18).Head(-6, -6), 0.55)
            .Loop(0.35);
    }

    public static Clip Shocked()
    {
        var recoil = new Pose()
            .Hand(Right, At.Shoulder, 0.17, 0.14, 0.2, Open, Forward, Up + 0.3f * Out)
            .Hand(Left, At.Shoulder, 0.2, 0.04, 0.2, Open, Forward, Up + 0.5f * Out)
            .Torso(-15, 5, shrug: 18)
            .Head(6, -4)
            .Dip(0.02, 0, -0.05)
            .Face(Expression.Shock);
        var aghast = recoil
            .Hand(Both, At.Cheek, shape: Flat)
            .Torso(5, 0, 2, shrug: 10)
            .Head(-6, 0, 4)
            .Dip(0.045, 0, -0.03);
        // The overshoot is written as a key of its own: torso -20 and shrug 22, then back to the
        // -15 and 18 of recoil. The with applies to the finished clip; its Fade of 0.1 is shorter
        // than the opening flinch of 0.12, which a slow blend would swallow.
        return new Act("Shocked")
            .To(new Pose().Torso(6).Head(6).Dip(0.035).Face(Expression.EyesClosed), 0.12)
            .To(recoil.Torso(-20, 5, shrug: 22), 0.22)
            .To(recoil, 0.15)
            .Wait(0.35)
            .To(aghast, 0.3)
            .To(aghast.Head(-4, 6, -3), 0.7)
            .Release(0.55) with
        {
            Fade = 0.1f,
        };
    }

    public static Clip Facepalm()
    {
        var raised = new Pose()
            .Hand(Right, At.Shoulder, 0, 0.15, 0.32, Open, Back, Up)
            .Torso(-5)
            .Head(-10)
            .Face(Expression.Doubt);
        // The hand is placed from At.Mouth, which moves with the body, so it stays on the face as
        // the head shakes below.
        var buried = raised
            .Hand(Right, At.Mouth, 0, 0.09, 0, Open, Back, Up + 0.5f * In)
            .Hand(Left, At.Hip)
            .Torso(12, shrug: -4)
            .Head(16)
            .Dip(0.025)
            .Face(Expression.EyesClosed)
            .AlsoFace(Expression.Frown);
        // InQuad is fastest at its end, so the hand lands with a smack instead of slowing down
        // before the face.
        return new Act("Facepalm")
            .To(raised, 0.4)
            .To(buried, 0.2, Ease.InQuad)
            .Rock(buried.Head(17, 10), buried.Head(17, -10), 2, 0.28)
            .Release(0.55);
    }
}
