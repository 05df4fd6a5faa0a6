/*
 * Builds the loops for a seated figure and the two moves that link sitting with standing. The
 * loops vary Poses.Seated and close with Stance. SitDown and StandUp pass through the same two
 * shared poses, Risen and Crouched, in opposite order, and end with Into, which names the stance
 * to leave the figure in.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>On a seat, and the ways onto and off it.</summary>
internal static class Sitting
{
    /// <summary>
    /// Standing hips and upper body over the feet of the seated pose, so the feet need not move
    /// while the body rises or sinks. It must stay above Crouched, since static fields are
    /// initialized in the order written and Crouched reads it.
    /// </summary>
    private static readonly Pose Risen = Poses.Seated.With(Poses.Standing.Only(BodyParts.Hips | BodyParts.UpperBody));

    /// <summary>The nose over the toes, which takes the weight off the seat.</summary>
    private static readonly Pose Crouched = Risen
        .Hips(0, -0.21, -0.19, bend: 30)
        .Torso(bend: 16)
        .Head(nod: -22)
        .Hand(Both, At.Lap, 0.01, 0.02, 0.03, palm: Down, elbow: 30);

    public static Clip Upright() =>
        new Act("Seated", Poses.Seated.Torso(4, 2, 2).Head(tilt: -4))
            .To(Poses.Seated.Torso(1, 5, 1).Head(-2, 3, -1), 2.3)
            .To(Poses.Seated.Hips(bend: 2).Torso(6, -3, -3).Head(-3, -3, 5), 1.7)
            .Wait(1.2)
            .Stance(1.9);

    public static Clip AtTable()
    {
        var leaning = Poses.Seated.With(Poses.HandsOnTable).Hips(bend: 4);
        // Torso and head are the same in both poses of the Rock, so only the right hand's fingers
        // open and close.
        return new Act("SeatedAtTable", leaning.Torso(6, 2, 2).Head(-7, 0, -5))
            .To(leaning.Torso(9, -3, -2, shrug: 4).Head(-10, 2, 6), 2.4)
            .Rock(
                leaning.Torso(9, -3, -2, shrug: 4).Head(-10, 2, 6).Fingers(Right, Open),
                leaning.Torso(9, -3, -2, shrug: 4).Head(-10, 2, 6),
                2,
                0.25
            )
            .To(leaning.Torso(3, 3, 0).Head(-5, -3, 0), 1.8)
            .Stance(1.6);
    }

    public static Clip OnSofa()
    {
        var sprawled = Poses
            .Seated.Hips(0, -0.015, 0.04, bend: -20)
            .Foot(Right, 0.09, 0, 0.27, heel: -22, toeOut: 22)
            .Foot(Left, 0.05, 0, 0.05, toeOut: 14)
            .Hand(Right, At.Belly)
            .Torso(10, 0, -3)
            .Head(9, 0, 5);
        return new Act("SeatedOnSofa", sprawled)
            .To(sprawled.Torso(8, 4, -5).Head(8, 4, 9).Foot(Right, 0.09, 0, 0.27, heel: -30, toeOut: 24), 2.1)
            .To(sprawled.Torso(12, -2, 0).Head(8, -4, -2), 2.4)
            .Stance(1.8);
    }

    /// <summary>
    /// The easings form one fall: InSine leaves Crouched at speed, Linear carries it on, and
    /// OutSine brakes. The default InOutSine would stop the body at each key. The hips sink 0.012
    /// below the seated height before they settle.
    /// </summary>
    public static Clip SitDown() =>
        new Act("SitDown", Risen)
            .To(Risen.Dip(0.02).Torso(6, 10).Head(14, 22), 0.25)
            .To(Crouched, 0.35, Ease.InSine)
            .To(Poses.Seated.Hips(up: -0.012, bend: 12).Torso(bend: 14).Head(nod: -4), 0.22, Ease.Linear)
            .To(Poses.Seated.Hips(bend: -4).Torso(bend: -1, shrug: 4).Head(nod: -3), 0.3, Ease.OutSine)
            .To(Poses.Seated, 0.3)
            .Into(Clips.Seated);

    /// <summary>
    /// Into adds no key, so the figure must already be in Risen. The idle it leaves keeps
    /// BeforeSeat(true), which Stride.Carrying sets to false in its poses.
    /// </summary>
    public static Clip StandUp() =>
        new Act("StandUp", Poses.Seated)
            .To(Poses.Seated.Hips(bend: -4).Torso(shrug: 5), 0.18)
            .To(Poses.Seated.Hips(bend: 20).Torso(bend: 16).Head(nod: -18), 0.24, Ease.InSine)
            .To(Crouched, 0.2, Ease.Linear)
            .To(Risen.Hips(forward: 0.02).Torso(bend: -5).Hand(Both, At.Side, 0.02, 0.02, 0.06), 0.38, Ease.OutSine)
            .To(Risen, 0.25)
            .Into(Clips.Idle.Keeping(new Pose().BeforeSeat(true)));
}
