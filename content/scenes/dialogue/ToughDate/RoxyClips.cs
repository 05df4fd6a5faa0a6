/*
 * Builds the clips for Roxy's body, which RoxyAtHome puts into her controller and hangs actions
 * on. The three gift clips share the steps of Receive and differ in two poses that she rocks
 * between. Finish is one long act, from tossing the gift to seizing Theo, and marks its key
 * moments with the cues Toss, Grab and Haul; Hauling follows it.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>What Roxy does with a gift, and with the man who brought it.</summary>
internal static class RoxyClips
{
    /// <summary>
    /// The cue names join the act below to the handlers in RoxyAtHome, so both sides should use
    /// these constants.
    /// </summary>
    public const string Toss = "toss";
    public const string Grab = "grab";
    public const string Haul = "haul";

    /// <summary>
    /// Must stay above the clips: static initialisers run in textual order, and the clips read this
    /// pose while they are being built.
    /// </summary>
    private static readonly Pose Holding = HeldGifts.Presenting.Hand(Left, At.Hip).Torso().Head();

    /// <summary>
    /// A single slow sniff. As in the other gift clips, contact comes at 0.42 + 0.12 + 0.45 = 0.99
    /// seconds, when the gift reaches the first pose.
    /// </summary>
    public static Clip SniffRose { get; } =
        Receive(
            Holding.With(HeldGifts.Palm(-0.02, -0.21, 0.22)).Head(12, 8, 6),
            Holding.With(HeldGifts.Palm(-0.04, -0.19, 0.21)).Torso(-6, shrug: 10),
            1,
            0.4
        );

    public static Clip Appraise { get; } =
        Receive(
            Holding.With(HeldGifts.Palm(0.04, -0.09, 0.24)).Head(4, 30, 10),
            Holding.With(HeldGifts.Palm(0.05, -0.07, 0.22)).Head(4, 30, -8),
            1,
            0.4
        );

    /// <summary>
    /// Only the height of the palm changes, from -0.05 to 0, four times at a quick 0.1, which reads
    /// as a shake.
    /// </summary>
    public static Clip ShakeBox { get; } =
        Receive(
            Holding.With(HeldGifts.Palm(0.08, -0.05, 0.17)).Head(0, -10, 16),
            Holding.With(HeldGifts.Palm(0.08, 0, 0.17)).Head(0, -10, 16),
            4,
            0.1
        );

    public static Clip ShowTheStairs { get; } =
        new Act("ShowTheStairs")
            .Snap(
                new Pose()
                    .Hand(Left, At.Shoulder, -0.03, 0.03, 0.4, Point, Down, Forward + 0.5f * Up)
                    .Torso(6, 8)
                    .Head(-6),
                0.45
            )
            .Hold();

    public static Clip Finish { get; } = TossSniffAndGrab();

    /// <summary>
    /// Grabbing puts the left fist 0.5 in front of the shoulder; here it trails 0.48 behind,
    /// because she has turned her back on him and is pulling.
    /// </summary>
    public static Clip Hauling { get; } =
        Clips.Run.Keeping(new Pose().Hand(Left, At.Shoulder, 0.08, -0.12, -0.48, Fist));

    /// <summary>Her hand is below the picture half a second in, which is when the gift turns up in it.</summary>
    private static Clip Receive(Pose there, Pose back, int times, double seconds) =>
        new Act("Receive")
            .To(Holding.With(HeldGifts.Palm(-0.06, -0.4, 0.38)).Torso(20, -12).Dip(0.04), 0.42)
            .Wait(0.12)
            .To(there, 0.45)
            .Cue(Clips.Contact)
            .Rock(back, there, times, seconds)
            .To(Holding, 0.4)
            .Into(Clips.IdleHandOnHip.Keeping(HeldGifts.Presenting));

    private static Clip TossSniffAndGrab()
    {
        var standing = Poses.Standing.With(Holding);
        var leaning = standing.Hand(Right, At.Side).Hips(bend: 8).Torso(12, shrug: 6).Head(-16);
        var reeling = standing
            .Hand(Left, At.Mouth, 0, 0.03, 0.02, Pinch, Back, Up + In)
            .Torso(-16, shrug: 14)
            .Head(-4, 12)
            .Dip(0.02, 0, -0.04);
        // Both poses keep the left hand of reeling, which pinches her nose. Only the right hand
        // differs, sweeping from 0.14 outward to -0.04 to fan the air.
        var (wafted, fanned) = (
            reeling.Hand(Right, At.Shoulder, 0.14, 0.1, 0.3, Flat, In, Up),
            reeling.Hand(Right, At.Shoulder, -0.04, 0.1, 0.32, Flat, In, Up + In)
        );
        var resigned = standing.Hand(Both, At.Shoulder, 0.2, -0.14, 0.2, Open, Up).Torso(-3, shrug: 18).Head(0, 0, 12);
        var grabbing = standing
            .Hand(Right, At.Hip)
            .Hand(Left, At.Shoulder, -0.04, -0.02, 0.5, Fist, In)
            .Torso(10, 14)
            .Head(-8, -10);
        // The toss cue falls at 0.3 + 0.5 + 0.3 + 0.18 = 1.28 seconds, between an ease that speeds
        // up and one that slows down, so the gift leaves while the hand is moving fastest.
        return new Act("Finish")
            .To(standing.Foot(Right, 0.03, 0, 0.15).Head(14, 20), 0.3)
            .To(standing.Head(16, 24, 8), 0.5)
            .To(standing.With(HeldGifts.Palm(0.04, -0.36, 0.28)).Dip(0.03), 0.3)
            .To(standing.Hand(Right, At.Shoulder, 0.14, 0.3, 0.06, Open, Back + Up).Torso(-7), 0.18, Ease.InQuad)
            .Cue(Toss)
            .To(standing.Hand(Right, At.Shoulder, 0.16, 0.32, -0.06, Open, Back).Torso(-7), 0.15, Ease.OutQuad)
            .To(leaning, 0.4)
            .Rock(leaning.Torso(10, shrug: 13), leaning, 2, 0.09)
            .To(wafted, 0.22)
            .Rock(fanned, wafted, 4, 0.14)
            .Snap(resigned, 0.4)
            .Wait(0.25)
            .Cue(Grab)
            .Snap(grabbing, 0.4)
            .Wait(0.3)
            .Cue(Haul)
            .Release(0.05);
    }
}
