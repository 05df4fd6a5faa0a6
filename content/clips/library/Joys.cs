/*
 * Builds clips of a figure being pleased, from a giggle to a raised fist. A method derives its
 * poses from a shared one that holds the face or the hands, then an Act plays them in order, with
 * Rock for the repeated beats. Most of the clips begin without a start pose and end with Release,
 * so they grow out of what the figure is doing and melt back into it. Clap is the exception: it
 * has a start pose and loops until something else ends it.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Good news, taken in various ways.</summary>
internal static class Joys
{
    public static Clip Laugh()
    {
        var holding = new Pose().Hand(Left, At.Belly).Face(Expression.Laugh);
        var back = holding
            .Hand(Right, At.Chest, 0.02, -0.04, 0, Open, Back, In + 0.4f * Up, elbow: 25)
            .Torso(-13, 4, -5, shrug: 10)
            .Head(-7, 0, -10)
            .Dip(0.01, 0, 0.03);
        var folded = holding
            .Hand(Right, At.Shoulder, 0.16, -0.02, 0.3, Open, Down, Forward)
            .Torso(27, -6, 4, shrug: 12)
            .Head(-16, 0, 8)
            .Dip(0.05, 0, -0.04);
        // The first key swaps the laugh for a grin, so the face builds up to it. Two bouts follow,
        // leaning back and then folded forward; each Rock returns to the pose that was just
        // reached, so neither starts with a jump. The whole lasts 2.28 seconds.
        return new Act("Laugh")
            .To(holding.Torso(5).Face(Expression.Grin), 0.18)
            .To(back, 0.25, Ease.OutBack)
            .Rock(back.Torso(-8, 4, -5).Head(-2, 0, -10).Dip(0.025, 0, 0.03), back, 3, 0.1)
            .To(folded, 0.3)
            .Rock(
                folded
                    .Hand(Right, At.Shoulder, 0.16, 0.05, 0.27, Open, Forward, Up)
                    .Torso(22, -6, 4, shrug: 2)
                    .Dip(0.035, 0, -0.04),
                folded,
                2,
                0.1
            )
            .Release(0.55);
    }

    public static Clip Giggle()
    {
        var hidden = new Pose()
            .Hand(Right, At.Mouth, 0.025, -0.06, 0, palm: Back, fingers: Up + 0.6f * In)
            .Torso(7, -6, 3, shrug: 11)
            .Head(1, -4, 10)
            .Dip(0.02)
            .Face(Expression.Laugh, 0.85);
        // Four shakes of 2 × 0.1 seconds take 0.8. The hand is placed from At.Mouth, a landmark
        // that moves with the body, so it stays at the mouth while torso and head shake.
        return new Act("Giggle")
            .Snap(hidden, 0.4)
            .Rock(hidden.Torso(4, -6, 3, shrug: 4).Head(-3, -4, 10).Dip(0.008), hidden, 4, 0.1)
            .Release(0.5);
    }

    public static Clip Delighted()
    {
        // Both hands share one placement, so mirroring a pose derived from this one swings torso
        // and head to the other side and leaves the clasp in the middle. AlsoFace comes after Face
        // to add half a grin to the first expression.
        var clasped = new Pose()
            .Hand(Both, At.Chest, 0.03, 0.06, 0.09, Grip, In, Up + 0.4f * Forward)
            .Face(Expression.Love)
            .AlsoFace(Expression.Grin, 0.5);
        var right = clasped.Torso(-4, 9, 6, shrug: 12).Head(-3, -5, 13).Dip(0, -0.02);
        return new Act("Delighted")
            .To(clasped.Torso(8).Head(6).Dip(0.05), 0.28)
            .To(right, 0.3, Ease.OutBack)
            .Rock(right.Mirrored(), right, 1, 0.42)
            .Release(0.5);
    }

    public static Clip Victory()
    {
        var coiled = new Pose()
            .Hand(Both, At.Chest, 0.13, -0.1, 0.1, Fist, Back)
            .Torso(22)
            .Head(8)
            .Dip(0.14, 0, -0.05)
            .Face(Expression.Grin);
        // Starts from a new Pose because hardly anything of the crouch should survive. The right
        // hand goes higher than the left, 0.54 against 0.46; pumped then brings both to 0.28.
        var burst = new Pose()
            .Hand(Right, At.Shoulder, 0.2, 0.54, 0.1, Fist, Forward + In)
            .Hand(Left, At.Shoulder, 0.28, 0.46, 0.1, Fist, Forward + In)
            .Torso(-13, 0, -4)
            .Head(-12, 0, 5)
            .Dip(0, 0, 0.03)
            .Face(Expression.Laugh);
        var pumped = burst
            .Hand(Both, At.Shoulder, 0.25, 0.28, 0.13, Fist, Forward + In)
            .Torso(-5, 0, 3)
            .Head(-5, 0, -4)
            .Dip(0.06);
        // Rock ends on burst with the arms up, so the Wait after it holds the triumph and not the
        // pull.
        return new Act("Victory")
            .To(coiled, 0.32)
            .To(burst, 0.28, Ease.OutBack)
            .Wait(0.2)
            .Rock(pumped, burst, 2, 0.2)
            .Wait(0.15)
            .Release(0.6);
    }

    public static Clip FistPump()
    {
        var raised = new Pose()
            .Hand(Right, At.Shoulder, 0.06, 0.2, 0.32, Fist, Back + In)
            .Torso(-7, -8, -4)
            .Head(-8)
            .Face(Expression.Grin);
        var pulled = raised
            .Hand(Right, At.Shoulder, 0.03, -0.13, 0.22, Fist, Back + Up)
            .Torso(16, 12, 7)
            .Head(-6, -6)
            .Dip(0.09)
            .Face(Expression.Laugh);
        // The second wind-up dips by 0.03, a third of the 0.09 in pulled, so the figure does not
        // straighten fully between the two pumps.
        return new Act("FistPump")
            .To(raised, 0.35)
            .To(pulled, 0.22, Ease.OutBack)
            .Wait(0.12)
            .To(raised.Dip(0.03), 0.22)
            .To(pulled, 0.2, Ease.OutBack)
            .Wait(0.3)
            .Release();
    }

    public static Clip Clap()
    {
        var body = new Pose().Face(Expression.Grin);
        var apart = body.Hand(Both, At.Chest, 0.13, -0.01, 0.17, Open, In, Up + Forward + 0.4f * Out, elbow: 15);
        // The hands close from 0.13 to 0.016 off the middle. The small remainder leaves room for
        // the palms, so zero would push the hands into each other.
        var together = body.Hand(Both, At.Chest, 0.016, -0.02, 0.19, Flat, In, Up + Forward, elbow: 20).Dip(0.012);
        var (left, right) = (
            new Pose().Torso(-2, -3, -3, shrug: 5).Head(-3, 2, -7),
            new Pose().Torso(0, 3, 3, shrug: 5).Head(-2, -2, 7)
        );
        // Hands meet at 0.15, 0.45, 0.75, 1.05, 1.35 and 1.65 seconds, and the loop closes at 1.8,
        // so the beat of 0.3 runs on across the seam. Altering one duration breaks it. The plain
        // together falls where the body changes sides, and it sets neither torso nor head.
        return new Act("Clap", apart.With(left))
            .Rock(together.With(left), apart.With(left), 2, 0.15)
            .To(together, 0.15)
            .To(apart.With(right), 0.15)
            .Rock(together.With(right), apart.With(right), 2, 0.15)
            .To(together, 0.15)
            .Loop(0.15);
    }
}
