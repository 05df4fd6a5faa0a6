/*
 * Holds the poses and clips with which he grips the card and answers what is put on it. Gripping
 * is the base of them all, and a clip replaces just the hand, head, torso or face that it moves,
 * so the rest of him stays at the card. The scene plays Holding as his stance, Wince for a wrong
 * slot and the clip from Reaction for a placed item. Static members are initialised from the top
 * down, so Edge must come before Gripping, and Gripping before the clips.
 */
using Runtime.Entity.Stages.ProfileSelection;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>How he holds up his profile, and what he thinks of it.</summary>
internal static class PlacardActing
{
    /// <summary>The middle of the card's top edge.</summary>
    public static readonly Vector3 Edge = new(0, 1.3f, 0.3f);

    /// <summary>
    /// The hands are set from Edge, at height 1.33 and depth 0.29, and the scene places the canvas
    /// from the same point. Moving Edge therefore moves card and grip together.
    /// </summary>
    private static readonly Pose Gripping = Poses
        .Standing.Foot(Both, 0.04)
        .Hand(
            Both,
            At.Floor,
            0.3,
            Edge.Y + 0.03,
            Edge.Z - 0.01,
            new(0, 0.5f, 0.5f, 0.5f, 0.5f, 0.4f),
            Down,
            Forward,
            20
        )
        .Face(Expression.Smile);

    public static Clip Holding { get; } =
        new Act("Holding", Gripping.Head(2, 0, 6))
            .To(Gripping.Torso(lean: 2).Head(0, 4, -6).AlsoFace(Expression.BrowsUp, 0.5), 1.6)
            .Stance(1.6);

    public static Clip Wince { get; } =
        new Act("Wince").To(Gripping.Dip(0.07).Torso(shrug: 18).Face(Expression.Nervous), 0.15).Wait(0.6).Release();

    private static Clip Pleased { get; } =
        Gesturing(
            Gripping
                .Hand(Right, At.Shoulder, 0.12, 0.14, 0.18, HandShape.ThumbsUp, In + Back, Forward + In)
                .Head(tilt: -8)
                .Face(Expression.Grin)
        );

    /// <summary>
    /// The left hand leaves the card, pinches at the mouth for 0.3 s, rests for 0.15 and then
    /// springs open at the shoulder.
    /// </summary>
    private static Clip ChefsKiss { get; } =
        new Act("ChefsKiss")
            .To(Gripping.Hand(Left, At.Mouth, 0.04, -0.06, 0.08, HandShape.Pinch, Back, Up).Face(Expression.Kiss), 0.3)
            .Wait(0.15)
            .Snap(
                Gripping
                    .Hand(Left, At.Shoulder, 0.15, 0.22, 0.16, HandShape.Open, Forward, Up)
                    .Head(-8)
                    .Face(Expression.Grin),
                0.3
            )
            .Wait(0.5)
            .Release();

    private static Clip Proud { get; } =
        Gesturing(
            Gripping
                .Hand(Right, At.Shoulder, 0.17, 0.36, 0.1, HandShape.Fist, Forward, Up)
                .Head(-6, 0, 8)
                .Face(Expression.Laugh)
        );

    /// <summary>
    /// The last arm takes Hobby2 and also any item type added later.
    /// </summary>
    public static Clip Reaction(EItemType placed) =>
        placed switch
        {
            EItemType.ProfilePic => Pleased,
            EItemType.Hobby1 => ChefsKiss,
            _ => Proud,
        };

    private static Clip Gesturing(Pose pose) => new Act("Gesture").Snap(pose, 0.35).Wait(1).Release();
}
