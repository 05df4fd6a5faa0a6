/*
 * Builds the clips for Brock's boasts and hurts and for Theo's two retorts, each once, for Quarrel
 * to put into its controllers. Three helpers give them their timing: Repeating rocks between a
 * ready pose and a stroke, while Posing and Retort snap into one pose, cue Clips.Contact and hold
 * it. Quarrel hangs the gleam and the blow on that cue, so a clip that needs either has to come
 * from one of the latter two.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Brock's posing and Theo's retorts. A retort lands, and a muscle gleams, at <see cref="Clips.Contact"/>.</summary>
internal static class QuarrelClips
{
    /// <summary>He walks as if he had a rolled carpet under each arm.</summary>
    private static readonly Pose Inflated = new Pose().Hand(Both, At.Side, 0.1, 0.08, 0.05, Fist, Back + In, elbow: 55);

    /// <summary>
    /// The common start of Point and Shrug. It must stay above them, as Inflated must stay above
    /// Looming and Swagger: static initializers run from top to bottom, and further down it would
    /// still be unset when they use it.
    /// </summary>
    private static readonly Pose Retorting = new Pose().Face(Expression.Smug).Speaking();

    public static Clip Looming { get; } = Clips.Idle.Keeping(Inflated);
    public static Clip Swagger { get; } = Clips.Walk.Keeping(Inflated);

    /// <summary>At Theo's chest, at arm's length, so that the finger reaches him and not Roxy behind.</summary>
    public static Clip Jab { get; } =
        Repeating(
            new Pose()
                .Hand(Right, At.Shoulder, 0.2, -0.07, 0.46, HandShape.Point, Down, Forward + 0.5f * Out)
                .Torso(2, 10)
                .Head(0, 4)
                .Face(Expression.Laugh, 0.6),
            jab =>
                jab.Hand(Right, At.Shoulder, 0.24, -0.05, 0.56, HandShape.Point, Down, Forward + 0.5f * Out)
                    .Torso(6, 14)
        );

    public static Clip ThumpChest { get; } =
        Repeating(
            new Pose()
                .Hand(Both, At.Chest, 0.12, 0, 0.14, Fist, Back, In + Up, elbow: 60)
                .Torso(-9)
                .Head(-4, 6)
                .Face(Expression.Angry, 0.6),
            thump => thump.Hand(Both, At.Chest, 0.09, 0, 0.03, Fist, Back, In + Up, elbow: 60).Torso(-5, shrug: 8)
        );

    public static Clip KissBiceps { get; } = Posing(Curl(Both).Torso(-3, 12).Head(12, 25, 8).Face(Expression.Kiss), 1);
    public static Clip Flex { get; } =
        Posing(Curl(Both).Torso(-8, -20).Head(-8, -15).Dip(0.05).Face(Expression.Laugh), 0.6);

    /// <summary>
    /// OutBack carries him a little past the pose before he settles, like someone knocked back.
    /// </summary>
    public static Clip Winded { get; } =
        new Act("Winded")
            .To(
                new Pose()
                    .Hand(Right, At.Chest)
                    .Torso(-16, shrug: 16)
                    .Head(8)
                    .Dip(0.03, 0, -0.06)
                    .Face(Expression.Shock),
                0.2,
                Ease.OutBack
            )
            .Wait(0.8)
            .Release(0.4);

    /// <summary>
    /// The release is only 0.1 because Quarrel lets Clips.Cry follow directly.
    /// </summary>
    public static Clip SeeOwnLegs { get; } =
        new Act("SeeOwnLegs")
            .Snap(
                new Pose().Hand(Both, At.Side, 0.12, 0.15, 0.15, Open, Up).Torso(16).Head(24).Face(Expression.Shock),
                0.35
            )
            .Wait(0.9)
            .Release(0.1);

    /// <summary>
    /// Inside this class the name Point means this clip, which is why the poses spell out
    /// HandShape.Point.
    /// </summary>
    public static Clip Point { get; } =
        Retort(
            Retorting
                .Hand(Left, At.Shoulder, 0.16, 0.02, 0.42, HandShape.Point, Down, Forward + Out + 0.3f * Up)
                .Hand(Right, At.Hip)
                .Torso(7, -6)
                .Head(-8)
        );

    public static Clip Shrug { get; } =
        Retort(
            Retorting
                .Hand(Right, At.Chest, 0.04, 0, 0.08, ThumbsUp, In, Forward + Up)
                .Hand(Left, At.Shoulder, 0.22, -0.16, 0.24, Open, Up)
                .Torso(-8, shrug: 10)
                .Head(-8, 0, 10)
        );

    private static Pose Curl(Side side) =>
        new Pose().Hand(side, At.Shoulder, 0.1, 0.2, 0.1, Fist, In, Up + In, elbow: 75);

    /// <summary>
    /// The stroke is made from the ready pose, so whatever it leaves unset carries over: Jab keeps
    /// its head and face and changes only hand and torso.
    /// </summary>
    private static Clip Repeating(Pose ready, Func<Pose, Pose> stroke) =>
        new Act("Boast").Snap(ready, 0.4).Rock(stroke(ready), ready, 3, 0.2).Wait(0.4).Release();

    private static Clip Posing(Pose pose, double seconds) =>
        new Act("Posing").Snap(pose, 0.45).Cue(Clips.Contact).Wait(seconds).Release();

    /// <summary>
    /// The contact comes 0.5 in, when the pose is reached. He then holds it for 0.9 while the
    /// others react, and is released by 1.8.
    /// </summary>
    private static Clip Retort(Pose pose) =>
        new Act("Retort").Snap(pose, 0.5).Cue(Clips.Contact).Wait(0.9).Release(0.4);
}
