using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>How the two of them act in her flat: she is proud of everything she does, and of this most of all.</summary>
internal static class SecretActing
{
    public const float SquashSeconds = 0.32f;

    /// <summary>The accordion held wide before her, a hand on each end, seated or standing.</summary>
    public static Pose Holding(double apart, double lift = 0, Pose? body = null) =>
        (body ?? Poses.Seated)
            .Torso(bend: -4, lean: lift * 20)
            .Hand(Right, At.Chest, apart, -0.2 + lift, 0.26, Grip, In, Up + 0.3f * Forward, elbow: 35)
            .Hand(Left, At.Chest, apart, -0.2 - lift, 0.26, Grip, In, Up + 0.3f * Forward, elbow: 35);

    /// <summary>She swings it out, squeezes it in time, and rocks with the tune.</summary>
    public static Clip Playing { get; } =
        new Act("Play")
            .To(Holding(0.26).Head(8, 0, 6).Face(Expression.Grin), 0.35, Ease.OutBack)
            .Rock(
                Holding(0.14, 0.03).Head(-6, -6, -10).Face(Expression.Laugh),
                Holding(0.27, -0.03).Head(-4, 6, 10).Face(Expression.Grin),
                8,
                SquashSeconds
            )
            .To(Holding(0.22).Head(-10, 0, 0).Face(Expression.Smug), 0.4)
            .Hold();

    /// <summary>Seated on the end of her bed, hands on the mystery beside her, and bursting to tell.</summary>
    public static Pose Waiting { get; } =
        Poses
            .Seated.Torso(bend: 6, lean: 4)
            .Hand(Left, At.Lap, 0.12, 0.02, 0.02)
            .Hand(Right, At.Hip, 0.16, -0.02, -0.02, palm: Down)
            .Head(4, 8, 8)
            .Face(Expression.Smug, 0.7);

    /// <summary>Her question in the bedroom, with her mouth and one hand going.</summary>
    public static Clip Asking { get; } = Clips.Talk.Only(BodyParts.UpperBody).Lasting(2.5f);

    /// <summary>His hands meeting before his chest.</summary>
    public static Pose Clap { get; } =
        new Pose().Hand(Both, At.Chest, 0.02, 0, 0.24, Flat, In, Up).Face(Expression.Laugh);

    /// <summary>He stands by and claps along, or for a duet belts out the tune with his arms thrown wide.</summary>
    public static Clip Clapping { get; } =
        new Act("Clap")
            .Rock(Clap.Face(Expression.Grin), Clap.Hand(Both, At.Chest, 0.14, 0.02, 0.26, Flat, In, Up), 6, 0.25)
            .Release();

    public static Clip Singing { get; } =
        new Act("Sing")
            .To(
                new Pose()
                    .Hand(Both, At.Shoulder, 0.4, 0.1, 0.2, Open, Forward + Up, Out + 0.3f * Up, elbow: 30)
                    .Head(-14, 0, 8)
                    .Torso(-6)
                    .Face(Expression.Laugh),
                0.4,
                Ease.OutBack
            )
            .Rock(
                new Pose()
                    .Hand(Both, At.Shoulder, 0.42, 0.14, 0.22, Open, Forward + Up, Out + 0.3f * Up, elbow: 30)
                    .Head(-16, 0, -8)
                    .Torso(-7)
                    .Face(Expression.Laugh),
                new Pose()
                    .Hand(Both, At.Shoulder, 0.4, 0.1, 0.2, Open, Forward + Up, Out + 0.3f * Up, elbow: 30)
                    .Head(-14, 0, 8)
                    .Torso(-6)
                    .Face(Expression.Laugh),
                5,
                SquashSeconds
            )
            .Release();

    /// <summary>Her face for a wrong answer, and his own when he sees it.</summary>
    public static Clip Huffing { get; } =
        new Act("Huff").Snap(Poses.ArmsFolded.Head(6, -16, -8).Face(Expression.Angry), 0.4).Hold();
}
