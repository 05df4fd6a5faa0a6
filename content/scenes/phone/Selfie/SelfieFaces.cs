using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>The faces that he has, in their order along the slider.</summary>
internal static class SelfieFaces
{
    private const string Parameter = "Face";

    private static readonly Pose ArmOut = new Pose().Hand(
        Right,
        At.Floor,
        0.33,
        1.42,
        0.42,
        palm: Back + 0.5f * In + 0.1f * Up,
        fingers: Up + 0.1f * Forward,
        elbow: 12
    );

    private static readonly Pose Ready = Poses.Standing.Hips(0.02, lean: -2).With(ArmOut);

    public static IReadOnlyList<(string Term, Texture Emoji, Pose Pose)> All { get; } =
    [
        ("selfie.silly", Emoji.Tongue, Beside(HandShape.Open, 0.06).Head(0, 0, -14).Face(Expression.Silly)),
        ("selfie.duck", Emoji.Kiss, Beside(HandShape.Peace, 0).Head(-8, 0, 9).Face(Expression.Kiss)),
        ("selfie.nervous", Emoji.Sweat, Ready.Hand(Left, At.Chest).Torso(shrug: 14).Face(Expression.Nervous)),
        (
            "selfie.smoulder",
            Emoji.Cool,
            Ready
                .Hand(Left, At.Mouth, 0.03, -0.15, 0.02, HandShape.Point with { Thumb = -0.8f }, Back, Up + 0.4f * In)
                .Head(10, 14, -6)
                .Face(Expression.Smug)
        ),
        (
            "selfie.grin",
            Emoji.Grin,
            Ready
                .Hand(Left, At.Shoulder, 0, 0.08, 0.17, HandShape.ThumbsUp, In + Back, Forward + In)
                .Head(-2, 0, 8)
                .Face(Expression.Grin)
        ),
    ];

    /// <summary>He looks for his good side, and does not find it.</summary>
    public static Clip Posing { get; } =
        new Act("Posing", Ready.Hand(Left, At.Hip).Head(-4, 10, 8).Face(Expression.Grin))
            .Wait(0.6)
            .Snap(
                Ready
                    .Hand(Left, At.Crown, 0.1, -0.03, 0, palm: In, fingers: Up + Back)
                    .Head(4, 22, -8)
                    .Face(Expression.Smug),
                0.55
            )
            .Wait(0.7)
            .Snap(Ready.Hand(Left, At.Hip).Torso(shrug: 8).Head(6, 14).Face(Expression.Doubt), 0.55)
            .Wait(0.5)
            .Stance(0.5);

    /// <summary>Its second layer has the slider's face, and no weight until he looks into the phone.</summary>
    public static Controller Controller => new Controller().Layer().Scrub(Parameter, Range);

    private static Clip Range { get; } =
        All.Skip(1)
            .Aggregate(new Act("Faces", All[0].Pose), (act, face) => act.To(face.Pose, 5, Ease.InOutCubic))
            .Hold();

    /// <summary>Shape 0 takes him from the last face to the middle one, and shape 1 from there to the first.</summary>
    /// <param name="shown">Is told which face he is nearest to.</param>
    public static BlendShapes Shapes(Figure him, Action<int> shown)
    {
        var shapes = him.Object.AddChild("face shapes").Add(new BlendShapes());
        return shapes.Map(0, Pull).Map(1, Pull);

        void Pull(float _)
        {
            var share = 1 - (shapes[0] + shapes[1]) / (2 * BlendShapes.Full);
            him.Animator.SetLayerWeight(1, 1);
            him.Animator.SetFloat(Parameter, share);
            shown((int)MathF.Round(share * (All.Count - 1)));
        }
    }

    private static Pose Beside(HandShape shape, double raised) =>
        Ready.Hand(Left, At.Shoulder, 0.01, 0.12 + raised, 0.12, shape, Forward, Up);
}
