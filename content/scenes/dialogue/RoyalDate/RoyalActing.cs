using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>A princess who has had enough ceremony, and the neighbour she finds on the pavement.</summary>
internal static class RoyalActing
{
    /// <summary>Hands on hips, chin out, at the car on his doorstep.</summary>
    public static Clip Cross { get; } = new Act("Cross").Snap(Poses.HandsOnHips.Head(6, 0, -6).Torso(-4), 0.45).Hold();

    /// <summary>A long-suffering roll of the head: another one who bows.</summary>
    public static Clip Unimpressed { get; } =
        new Act("Sigh").Snap(Poses.ArmsFolded.Head(10, -18, -10).Face(Expression.Doubt), 0.4).Hold();

    public static Clip Speaking(Figure her) =>
        FaceActing
            .Speech(2)
            .Named("SpeakAnim")
            .At(0, () => her.Animator.Play(Clips.Talk.Only(BodyParts.UpperBody & ~BodyParts.Face)));

    public static Clip Smiling { get; } = Expression.Grin.AsClip(1).Named("SmileAnim");

    /// <summary>The funfair girl on her tour's poster, arm in the air.</summary>
    public static StillTexture TourPicture { get; } =
        Portraits.Poster(
            () => Cast.FunfairGirl().Wear("bomber"),
            new Pose()
                .Hand(Right, At.Shoulder, 0.14, 0.46, 0.08, Open, Forward, Up + 0.3f * Out)
                .Hand(Left, At.Hip)
                .Torso(lean: -6)
                .Head(tilt: -8)
                .Face(Expression.Grin),
            0xE2557A
        );
}
