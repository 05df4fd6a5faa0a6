using Runtime.Stages.RoyalDance;
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>
/// One trick on the maypole: her two extremes, where she hangs at each, and the blend that the court is waiting for.
/// She has her back to the pole, which stands <see cref="MaypoleActing.PoleBehind"/> behind her origin.
/// </summary>
public sealed record Trick(string Name, Pose Low, Pose High, Vector3 LowPlace, Vector3 HighPlace, float Target);

/// <summary>
/// Her three tricks, each a clip from its low pose to its high one that the drag scrubs. Her hands are placed from
/// the floor under her, and her place rises and slides as the blend does, so that her grip stays where it is on the
/// pole through the whole blend.
/// </summary>
public static class MaypoleActing
{
    /// <summary>From her origin to the middle of the pole, backwards.</summary>
    public const float PoleBehind = 0.2f;

    /// <summary>How high on the pole her hands hold, whatever she does below them.</summary>
    private const double Grip = 2.3;

    private static readonly Pose Hanging = Poses
        .Standing.Foot(Both, 0.04, heel: 45, toeOut: 4)
        .Hand(Both, At.Floor, 0.045, Grip, -PoleBehind, HandShape.Grip, Back + 0.3f * In, Up, elbow: 40);

    public static readonly IReadOnlyList<Trick> Tricks =
    [
        // The tuck: from a dangle with her feet together to her knees drawn up, pulled up on her arms.
        Tuck(),
        // The banner: one hand on the pole and her whole body leaning out like a flag in the wind.
        Banner(),
        // The finale: a high kick out to the side, head thrown back.
        HighKick(),
    ];

    /// <summary>Trigger "Pose" and its number into a clip that "Blend" and its number scrub; "Idle" and "Victory".</summary>
    public static Controller Dancer(Figure her)
    {
        var controller = new Controller();
        for (var i = 0; i < Tricks.Count; i++)
            controller.Trigger(PoleDancerView.PoseTrigger(i + 1), Clip(Tricks[i]), PoleDancerView.BlendFloat(i + 1));
        return controller.Trigger("Idle").Trigger("Victory", Clips.Victory);
    }

    public static Clip Clip(Trick trick) =>
        new Act(trick.Name, trick.Low).To(trick.High, 1, Ease.Linear).Hold() with
        {
            Fade = 0.25f,
        };

    private static Trick Tuck()
    {
        var low = Hanging.Hips(bend: -4).Torso(-4).Head(-6).Face(Expression.Smile);
        var high = Hanging
            .Hand(Both, At.Floor, 0.05, Grip - 0.45, -PoleBehind, HandShape.Grip, Back + 0.3f * In, Up, elbow: 70)
            .Foot(Both, 0.09, 0.5, 0.34, heel: 45, toeOut: 4)
            .Hips(up: 0.06, bend: -10)
            .Torso(-8)
            .Head(-12)
            .Face(Expression.Grin);
        return new("Tuck", low, high, new(0, 0.25f, 0), new(0, 0.7f, 0), Target: 0.85f);
    }

    private static Trick Banner()
    {
        var oneHand = Hanging.Hand(
            Right,
            At.Floor,
            0.04,
            Grip - 0.1,
            -PoleBehind,
            HandShape.Grip,
            Back + 0.3f * In,
            Up,
            elbow: 25
        );
        var low = oneHand
            .Hand(Left, At.Shoulder, 0.3, -0.2, 0.1, Open, Forward, Out + 0.4f * Down)
            .Hips(lean: -5)
            .Torso(lean: -6)
            .Head(tilt: -6)
            .Face(Expression.Smile);
        var high = oneHand
            .Hand(Right, At.Floor, 0.36, Grip - 0.25, -PoleBehind, HandShape.Grip, Back + 0.3f * In, Up + In, elbow: 10)
            .Hand(Left, At.Shoulder, 0.52, 0.12, 0.06, Open, Forward, Out + 0.3f * Up)
            .Foot(Left, 0.42, 0.3, 0.05, heel: 50, toeOut: 20)
            .Foot(Right, 0.02, 0, 0, heel: 50, toeOut: 4)
            .Hips(right: -0.1, lean: -22)
            .Torso(lean: -18)
            .Head(turn: 6, tilt: -14)
            .Face(Expression.Laugh);
        return new("Banner", low, high, new(0, 0.2f, 0), new(-0.32f, 0.35f, 0), Target: 0.2f);
    }

    private static Trick HighKick()
    {
        var oneHand = Hanging.Hand(
            Right,
            At.Floor,
            0.04,
            Grip,
            -PoleBehind,
            HandShape.Grip,
            Back + 0.3f * In,
            Up,
            elbow: 30
        );
        var low = oneHand
            .Hand(Left, At.Hip)
            .Foot(Left, 0.06, 0.15, 0.2, heel: 45, toeOut: 6, knee: 5)
            .Head(nod: 4)
            .Face(Expression.Smug);
        var high = oneHand
            .Hand(Right, At.Floor, 0.04, Grip - 0.55, -PoleBehind, HandShape.Grip, Back + 0.3f * In, Up, elbow: 60)
            .Hand(Left, At.Shoulder, 0.3, 0.42, 0.14, Open, Forward, Up + Out)
            .Foot(Left, 0.72, 0.9, 0.12, heel: 60, toeOut: 40, knee: -10)
            .Hips(bend: -14)
            .Torso(-12)
            .Head(nod: -18)
            .Face(Expression.Laugh);
        return new("HighKick", low, high, new(0, 0.15f, 0), new(0, 0.7f, 0), Target: 0.75f);
    }
}
