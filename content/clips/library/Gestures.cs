/*
 * Builds short clips for a figure that talks or signals. A method makes a few poses, mostly
 * deriving one from another so that just the differences are written out, then strings them on an
 * Act, whose calls append timed keys in the order written. No start pose is given, so the first
 * key is an empty Pose, and Release closes the clip by easing to an empty Pose with the ending
 * Return. The methods take no input and share no state.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>What hands and heads add to a conversation.</summary>
internal static class Gestures
{
    public static Clip Talk()
    {
        var gather = new Pose()
            .Hand(Right, At.Chest, 0.1, -0.06, 0.1, palm: Back + Up)
            .Torso(-2, -4)
            .Head(-3, 0, -4)
            .Speaking();
        var offer = gather
            .Hand(Right, At.Shoulder, 0.15, -0.15, 0.32, Open, Up + 0.4f * Forward, Forward + 0.6f * Out)
            .Torso(4, 5, 2)
            .Head(3, -3, 7)
            .Dip(0.012);
        var lifted = offer
            .Hand(Right, At.Shoulder, 0.12, -0.07, 0.3, Open, Up + 0.5f * In, Forward + 0.5f * Up)
            .Head(-4, -2, 3)
            .Dip(0);
        // Branches from gather, so what offer and lifted set is not carried along; this needs the
        // builder calls to leave gather itself unchanged. HandShape.Point must be qualified, since
        // this class's own Point method hides the name that using static brings in.
        var idea = gather
            .Hand(Right, At.Shoulder, 0.12, 0.03, 0.25, HandShape.Point, Forward, Up + 0.25f * Out)
            .Torso(-3, -3, -3)
            .Head(-5, 3, -6);
        // Rock visits its first pose and then its second, so the hand comes back to offer, where
        // Snap left it. With Release's default 0.45 the clip lasts 0.3 + 0.35 + 2 × 0.24 + 0.1 +
        // 0.4 + 0.3 + 0.45 = 2.38 seconds.
        return new Act("Talk")
            .To(gather, 0.3)
            .Snap(offer, 0.35)
            .Rock(lifted, offer, 1, 0.24)
            .Wait(0.1)
            .Snap(idea, 0.4)
            .To(idea.Head(4, 0, -3), 0.3)
            .Release();
    }

    public static Clip Explain()
    {
        var myself = new Pose()
            .Hand(Right, At.Chest, 0.04, -0.02, 0.01, Open, Back, In + Up, elbow: 20)
            .Hand(Left, At.Belly, 0.14, 0.04, 0.12, palm: In + Up)
            .Torso(-5, 0, 2, shrug: 5)
            .Head(3, 0, 6)
            .Speaking();
        var wide = myself
            .Hand(Right, At.Shoulder, 0.25, -0.15, 0.28, Open, Up + 0.4f * Forward, Forward + Out)
            .Hand(Left, At.Shoulder, 0.2, -0.23, 0.28, Open, Up + 0.4f * Forward, Forward + Out)
            .Torso(3, 0, -3, shrug: 9)
            .Head(-6, 0, -6)
            .Dip(0.015);
        var raised = myself.Hand(Both, At.Chest, 0.14, -0.04, 0.19, Flat, In, Forward + Up).Torso(2, -5).Head(-4, 3);
        var chopped = myself
            .Hand(Both, At.Chest, 0.13, -0.18, 0.22, Flat, In, Forward)
            .Torso(7, -5)
            .Head(3, 3)
            .Dip(0.02);
        // Here raised is the wind-up and chopped the blow. Rock goes from wide into raised first
        // and ends on a blow, 4 × 0.21 = 0.84 seconds later; swapping the two would end on the
        // wind-up.
        return new Act("Explain")
            .To(myself, 0.35)
            .Wait(0.15)
            .Snap(wide, 0.45)
            .Wait(0.2)
            .Rock(raised, chopped, 2, 0.21)
            .Release();
    }

    public static Clip Nod()
    {
        var up = new Pose().Head(-8, 0, 3).Torso(-2).Face(Expression.Smile);
        // The second pose of Rock is the one that To has just reached, so a nod starts and ends
        // with the head up. The nod runs from -8 to 17 and back in 0.36 seconds.
        return new Act("Nod").To(up, 0.2).Rock(up.Head(17, 0, 3).Torso(5).Dip(0.012), up, 2, 0.18).Release(0.3);
    }

    public static Clip ShakeHead()
    {
        var right = new Pose().Head(5, 24, -3).Torso(-4, 3).Face(Expression.Frown);
        // The far side is the mirror of right, so an edit to right alters both extremes and keeps
        // them even.
        return new Act("ShakeHead").To(right, 0.22).Rock(right.Mirrored(), right, 2, 0.19).Release(0.35);
    }

    public static Clip Shrug()
    {
        var low = new Pose().Hand(Both, At.Belly, 0.15, -0.02, 0.12).Torso(4, shrug: -4).Dip(0.025);
        // Starts from a new Pose, so the dip of low is not carried into the shrug.
        var up = new Pose()
            .Hand(Right, At.Shoulder, 0.26, -0.12, 0.2, Open, Up, Out + 0.5f * Forward, elbow: -15)
            .Hand(Left, At.Shoulder, 0.24, -0.18, 0.2, Open, Up, Out + 0.5f * Forward, elbow: -15)
            .Torso(-4, 0, -4, shrug: 22)
            .Head(2, -5, 13)
            .Face(Expression.Doubt);
        // The last move changes only the head, which tilts on from 13 to 16 while the shoulders
        // stay up.
        return new Act("Shrug").To(low, 0.25).To(up, 0.3, Ease.OutBack).To(up.Head(0, -2, 16), 0.6).Release();
    }

    public static Clip Wave()
    {
        var body = new Pose().Torso(-3, 0, -6).Head(-3, 0, 9).Dip(0, 0.015).Face(Expression.Grin);
        var outward = body.Hand(Right, At.Shoulder, 0.31, 0.25, 0.13, Open, Forward, Up + 0.7f * Out);
        var inward = body.Hand(Right, At.Shoulder, 0.15, 0.31, 0.15, Open, Forward, Up + 0.4f * In, elbow: 20)
            .Torso(-3, 0, -8);
        return new Act("Wave").Snap(outward, 0.5).Rock(inward, outward, 3, 0.18).Release(0.55);
    }

    public static Clip Point()
    {
        var cocked = new Pose()
            .Hand(Right, At.Shoulder, 0.03, 0.04, 0.22, HandShape.Point, Forward, Up)
            .Torso(-5, 10)
            .Head(-3, -8);
        // Torso and head turn against each other: 10 with -8 when cocked, -16 with 14 here. Change
        // them together.
        var thrust = cocked
            .Hand(Right, At.Shoulder, 0.12, 0.07, 0.55, HandShape.Point, Down + In)
            .Torso(7, -16)
            .Head(-5, 14)
            .Dip(0.02, 0, 0.03);
        return new Act("Point").To(cocked, 0.35).To(thrust, 0.25, Ease.OutBack).Wait(0.8).Release();
    }

    public static Clip ThumbsUp()
    {
        var drawn = new Pose()
            .Hand(Right, At.Chest, 0.12, -0.1, 0.08, Fist, In)
            .Torso(3, 6)
            .Dip(0.025)
            .Face(Expression.Smile);
        // Dip(0) and the second Face are needed because drawn's dip of 0.025 and its smile would
        // otherwise carry over.
        var shown = drawn
            .Hand(Right, At.Shoulder, 0.19, -0.06, 0.33, HandShape.ThumbsUp, In + 0.5f * Back, Forward + 0.5f * In)
            .Torso(-5, -9, -3)
            .Head(-2, 8, 9)
            .Dip(0)
            .Face(Expression.Wink);
        return new Act("ThumbsUp").To(drawn, 0.3).To(shown, 0.25, Ease.OutBack).Wait(0.8).Release();
    }

    public static Clip Think()
    {
        // The with expression makes a copy that differs in Index, so the shared HandShape.Point
        // stays as it is for other poses.
        var pondering = new Pose()
            .Hand(Right, At.Mouth, 0.02, -0.1, -0.015, HandShape.Point with { Index = 0.4f }, Back + In, Up)
            .Hand(Left, At.Belly, -0.05, 0.07, 0.03, Cup, Back, In, elbow: 25)
            .Torso(2, 4, 3)
            .Head(-8, 12, 8)
            .Face(Expression.Doubt);
        return new Act("Think").To(pondering, 0.5).Wait(0.5).To(pondering.Head(-10, -8, -5), 0.6).Wait(0.4).Release();
    }
}
