/*
 * Defines the poses and clips for the ice and the boot. Static poses and small helpers give the
 * stances that clips share, and each clip strings them together with durations and cues. The ice
 * runs through FetchBucket, Pour, Shiver and SitGingerly, the boot through BootOnTable, Peck and
 * Queasy. A clip that hands over to another ends in the pose where the next begins, or near it.
 * The director hangs effects on the cues Tipped and Contact, so moving a cue moves them as well.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>The second bonus level's dares.</summary>
internal static class TruthDare2Acting
{
    /// <summary>The cue at which the bucket is upside down.</summary>
    public const string Tipped = "tipped";

    /// <summary>
    /// The poses must stay above the clips, because static initialisers run in written order and
    /// the clips read them.
    /// </summary>
    private static readonly Pose Risen = Poses.Standing.BeforeSeat(true).Foot(Both, 0.07, toeOut: 18);

    /// <summary>
    /// FetchBucket arrives here after 1.9 seconds (0.35 + 0.45 + 0.35 + 0.3 + 0.45) and waits 0.6
    /// more. At two seconds he is therefore in the very pose from which Pour starts.
    /// </summary>
    private static readonly Pose AtBucket = Risen
        .Torso(16, -25, -14)
        .Hand(Left, At.Floor, 0.33, 0.9, 0.06, Grip, Out, Forward)
        .Face(Expression.Nervous);

    /// <summary>
    /// Pour ends in this pose and Shiver starts from it, so the change of clip does not show.
    /// </summary>
    private static readonly Pose Frozen = Risen
        .Foot(Both, 0.13, heel: 25, toeOut: 25)
        .Hand(Both, At.Shoulder, 0.26, 0.02, 0.16, Open, Forward, Up + Out)
        .Torso(-10, shrug: 20)
        .Head(-6)
        .Face(Expression.Shock);

    /// <summary>Lasts beyond the two seconds after which <see cref="Pour"/> takes over.</summary>
    public static Clip FetchBucket { get; } =
        new Act("FetchBucket")
            .To(Poses.Seated.Hips(bend: 20).Torso(16).Head(-18).Face(Expression.Nervous), 0.35)
            .To(Risen.Face(Expression.Nervous), 0.45)
            .Snap(Risen.Hand(Right, At.Shoulder, 0.08, -0.05, 0.3, ThumbsUp, In).Face(Expression.Nervous), 0.35)
            .Wait(0.3)
            .To(AtBucket, 0.45)
            .Wait(0.6)
            .Release();

    public static Clip Pour { get; } = Pouring();

    /// <summary>
    /// One round takes 0.6 seconds: a hop on each side, with Frozen between them and again at the
    /// loop.
    /// </summary>
    public static Clip Shiver { get; } =
        new Act("Shiver", Frozen).To(Hop(Right), 0.16).To(Frozen, 0.14).To(Hop(Left), 0.16).Loop(0.14);

    public static Clip SitGingerly { get; } =
        new Act("SitGingerly")
            .To(Risen.With(Poses.ArmsFolded).Torso(6, shrug: 18).Face(Expression.Nervous), 0.35)
            .To(Hugging(0), 0.55)
            .Rock(Hugging(3), Hugging(-3), 6, 0.06)
            .Release();

    /// <summary>
    /// Ends in Hold and not in Release, so the boot stays up while the other woman leans in.
    /// </summary>
    public static Clip BootOnTable { get; } =
        new Act("BootOnTable")
            .To(Reclining().Foot(Right, 0, 0.85, 0.05, heel: -30, toeOut: 0), 0.3)
            .To(Reclining().Foot(Right, 0, 0.9, 0.26, heel: -62, toeOut: 0), 0.3, Ease.OutBack)
            .Hold();

    /// <summary>She baulks once, holds her nose, and goes in.</summary>
    public static Clip Peck { get; } = Pecking();

    public static Clip Queasy { get; } = Heaving();

    private static Pose Hop(Side foot) => Frozen.Foot(foot, 0.17, 0.12, heel: 25, toeOut: 25).Torso(-6, shrug: 14);

    /// <summary>
    /// Only the twist varies, so SitGingerly can rock between 3 and -3 without disturbing the rest
    /// of the pose.
    /// </summary>
    private static Pose Hugging(double twist) =>
        Poses.Seated.With(Poses.ArmsFolded).Torso(8, twist, shrug: 18).Face(Expression.Nervous);

    private static Pose Reclining() =>
        Poses.Seated.Hips(up: 0.03, bend: -20).Torso(8, 0, -12).With(Poses.ArmsFolded).Face(Expression.Smug);

    private static Clip Pouring()
    {
        var tipped = Risen
            .Hips(turn: 35)
            .Torso(10, 10)
            .Head(0, -45)
            .Hand(Right, At.Hip)
            .Hand(Left, At.Floor, 0.4, 1.14, -0.24, Grip, elbow: 10)
            .Face(Expression.Nervous);
        var struck = tipped.Foot(Both, 0.1, heel: 30).Torso(-8, 4, shrug: 20).Face(Expression.Shock);
        // The heap that IceDare.Pour sets falling at Tipped lands 0.5 seconds later. Here 0.35
        // seconds pass before the move into struck, which takes 0.2, so he jolts as the ice
        // arrives. Retime the two together.
        return new Act("Pour", AtBucket)
            .To(tipped, 0.3)
            .Cue(Tipped)
            .To(tipped.Torso(6, 10, shrug: 10), 0.35)
            .To(struck, 0.2, Ease.OutBack)
            .Rock(struck.Torso(-8, 8, shrug: 16), struck, 5, 0.06)
            .To(Frozen, 0.25)
            .Cue(Clips.Contact)
            .Hold();
    }

    private static Clip Pecking()
    {
        var sniffing = Poses.Seated.Hips(bend: 10).Torso(10).Head(-8).Face(Expression.Doubt);
        var baulking = Poses
            .Seated.Torso(-6, -14, shrug: 16)
            .Head(0, -30)
            .Hand(Right, At.Mouth, 0.02, 0.03, 0.03, Pinch, In, Up)
            .Face(Expression.Disgust);
        var pecking = Poses
            .Seated.Hips(bend: 22)
            .Torso(18, shrug: 16)
            .Head(-26, 6)
            .Hand(Both, At.Side, 0.16, 0.14, -0.1, Open, Down)
            .Face(Expression.Disgust, 0.5);
        // Contact comes at 2.65 seconds (0.5 + 0.6 + 0.4 + 0.6 + 0.55), on the way down and before
        // the deepest lean. The clip ends 0.9 seconds after that, which is the time between
        // StartLick and EndLicking.
        return new Act("Peck")
            .To(baulking.Hand(Right, At.Chest).Face(Expression.Shock), 0.5)
            .To(sniffing, 0.6)
            .Snap(baulking, 0.4)
            .Wait(0.6)
            .To(pecking.Hips(bend: 12), 0.55)
            .Cue(Clips.Contact)
            .To(pecking, 0.3)
            .Wait(0.6)
            .Hold();
    }

    private static Clip Heaving()
    {
        var ill = Poses.Seated.Hand(Left, At.Belly).Hand(Right, At.Chest).Torso(-2, 0, 3).Head(tilt: 8);
        // Sways slowly from side to side, then heaves in 0.15 seconds; with the return of 0.5 a
        // round lasts 1.25.
        return new Act("Queasy", ill)
            .To(ill.Torso(2, 0, -3).Head(tilt: -8), 0.6)
            .To(ill.Torso(11, shrug: 20).Head(-12), 0.15, Ease.OutBack)
            .Loop(0.5);
    }
}
