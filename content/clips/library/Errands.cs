/*
 * Builds clips of hand work: typing on a phone, knocking on a door, and the two halves of a
 * hand-over. Poses from Poses supply the base, and each method adds the reaching hand, the lean
 * and the face. Give and Take are a pair, sharing one reaching pose and reaching their Contact cue
 * at the same moment.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Things done with the hands.</summary>
internal static class Errands
{
    /// <summary>Jabs at the phone that lies on the right palm.</summary>
    public static Clip Type()
    {
        // Height 0 is the touch. Raising the finger to 0.03 also draws it back from 0.12 to 0.105
        // and lifts the nod from 21 to 19.8, so the head bobs with the taps and turns after the
        // finger.
        Pose Finger(double across, double height) =>
            Poses
                .ReadingPhone.Hand(
                    Left,
                    At.Chest,
                    0.05 + across,
                    height - 0.05,
                    0.12 - height / 2,
                    Point,
                    Down,
                    Forward + In,
                    elbow: 20
                )
                .Torso(6, shrug: 4)
                .Head(21 - 40 * height, 4 - 90 * across);

        var act = new Act("Type", Finger(0, 0.035));
        // Uneven offsets keep the taps from hitting one spot. Each takes 0.19 s, faster down than
        // up.
        foreach (var across in new[] { 0.015, -0.01, 0.005, -0.02, 0.01 })
            act.To(Finger(across, 0), 0.08, Ease.InQuad).To(Finger(across, 0.03), 0.11, Ease.OutQuad);
        return act.Loop(0.2);
    }

    /// <summary>On a door 0.5 ahead.</summary>
    public static Clip Knock()
    {
        var leaning = new Pose().Torso(5, -8).Head(-2, -8, 8).Dip(0, 0, 0.02).Face(Expression.BrowsUp, 0.6);
        var drawn = leaning.Hand(Right, At.Floor, 0.21, 1.42, 0.33, Fist, Forward, Up + 0.3f * Back);
        var struck = leaning.Hand(Right, At.Floor, 0.19, 1.4, 0.45, Fist, Forward + Down, Up + Forward);
        // The cue marks the first blow, at 0.55 s; the raps that follow have none.
        return new Act("Knock")
            .To(drawn, 0.45)
            .To(struck, 0.1, Ease.InQuad)
            .Cue(Clips.Contact)
            .Rock(drawn, struck, 2, 0.12)
            .To(drawn, 0.2)
            .Release();
    }

    public static Clip Give()
    {
        var shy = Poses.Carrying.Torso(-4, 8, shrug: 6).Head(5, -5).Face(Expression.Smile);
        var offered = HandOver().Hand(Left, At.Chest).Head(-9, 8, 9).Face(Expression.Grin);
        // Contact comes at 0.35 + 0.5 + 0.15 = 1 s, and only then do the fingers open.
        return new Act("Give")
            .To(shy, 0.35)
            .Snap(offered, 0.5)
            .Wait(0.15)
            .Cue(Clips.Contact)
            .To(offered.Fingers(Right, Open), 0.3)
            .Release(0.55);
    }

    /// <summary>Started together with <see cref="Give"/>, the two hands meet.</summary>
    public static Clip Take()
    {
        var surprised = new Pose().Hand(Left, At.Chest).Torso(-6, shrug: 8).Head(6).Face(Expression.BrowsUp);
        var reaching = surprised.With(HandOver()).Head(6, 8).Face(Expression.Smile);
        var admiring = Poses.Carrying.Torso(-3, 0, 3, shrug: 6).Head(14, 6, 10).Face(Expression.Love);
        // Also 1 s to the cue, so retime this together with Give. The open hand closes in the last
        // 0.15 s, before the giver lets go.
        return new Act("Take")
            .To(surprised, 0.35)
            .To(reaching.Fingers(Right, Open), 0.5)
            .To(reaching, 0.15)
            .Cue(Clips.Contact)
            .To(admiring, 0.5)
            .Wait(0.6)
            .Release();
    }

    /// <summary>
    /// Each hand reaches 0.48 ahead, so at a distance of 1 the two stop 0.04 apart. The height is
    /// taken from the floor, which makes it the same for partners of different size.
    /// </summary>
    private static Pose HandOver() =>
        new Pose()
            .Hand(Right, At.Floor, 0.03, 1.12, Clips.HandOverDistance / 2 - 0.02, Grip, In, Forward)
            .Torso(10, -10)
            .Dip(0.02, 0, 0.02);
}
