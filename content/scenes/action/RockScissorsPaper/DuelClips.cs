using Runtime.Stages.RockScissorsPaper;
using static Smitten.Content.HandShape;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>For a man who stands half turned to his rival, and plays with the hand that is nearer the camera.</summary>
internal static class DuelClips
{
    /// <summary>From him towards his rival, and from the camera into the street.</summary>
    private static readonly Vector3 Across = 0.67f * Forward + 0.74f * In;
    private static readonly Vector3 Upstage = 0.74f * Back + 0.67f * In;

    public static Clip Step { get; } = Clips.Walk.Keeping(Poses.ArmsFolded).Once();

    // Cheek to cheek, so that the camera has both faces.
    public static Clip TheosHug { get; } =
        Clips.Hug.Keeping(new Pose().Torso(-2, 12).Head(0, 48, -8).Face(Expression.Laugh));
    public static Clip RoxysHug { get; } =
        Clips.Hug.Keeping(new Pose().Torso(-2, -12).Head(0, -48, 8).Face(Expression.Smile, 0.5));

    public static Clip Ready(Side side) =>
        new Act("Ready", Arm(side, 0.04f, Fist)).To(Arm(side, 0.09f, Fist), 0.45).Loop(0.45);

    /// <summary>Down on one, down on two, and the move on three, at <see cref="Clips.Contact"/>.</summary>
    public static Clip Throw(Side side, E_RSP_Type move)
    {
        var shape = move switch
        {
            E_RSP_Type.Rock => Fist,
            E_RSP_Type.Scissors => Peace,
            _ => Open,
        };
        var (high, low) = (Arm(side, 0.2f, Fist), Arm(side, 0, Fist));
        var act = new Act("Throw", low).Rock(high, low, 2, 0.11).To(high, 0.14);
        return act.To(Arm(side, 0, shape), 0.12, Ease.OutBack).Cue(Clips.Contact).Wait(0.2).Hold() with
        {
            Fade = 0.08f,
        };
    }

    public static Clip Gloat(Side free) =>
        React(
            new Pose()
                .Hand(free, At.Shoulder, -0.02, 0.52, 0, Fist, Forward, Up, elbow: 20)
                .Torso(-5)
                .Head(-10)
                .Face(Expression.Laugh)
        );

    public static Clip Wince(Side free) =>
        React(new Pose().Hand(free, At.Crown).Torso(4, shrug: 14).Head(12).Dip(0.04).Face(Expression.Shock));

    private static Clip React(Pose pose) => new Act("React").To(pose, 0.25, Ease.OutBack).Wait(1.1).Release(0.35);

    private static Pose Arm(Side side, float lift, HandShape shape) =>
        new Pose().Hand(
            side,
            At.Floor,
            0.13,
            1.14 + lift,
            0.45 - 0.2 * lift,
            shape,
            Upstage,
            Across + (0.15f + 4 * lift) * Up,
            elbow: 20
        );
}
