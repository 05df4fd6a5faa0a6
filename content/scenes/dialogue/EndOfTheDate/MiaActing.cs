/*
 * Builds the two controllers that act out Mia's answers, one for her body and one for her face.
 * The three SuccessAnim triggers have an entry in both, so body and face play together only when
 * both get the trigger. "Fail" is in the face's controller alone, which passes it on to the body
 * as GiveUp through mia.Animator. Each call puts new emitters on the figure, while the two
 * homemade body clips are built once and reused.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Each right answer melts her a little more: a laugh, a blush, a kiss. A wrong one, and she folds her arms.</summary>
internal static class MiaActing
{
    private const string GiveUp = "GiveUp";

    private static readonly Clip Bashful = TuckHairBack();
    private static readonly Clip Swooning = Swoon();
    private static readonly ParticleStyle Hearts = Particles.Hearts.Scaled(0.6f);

    public static Controller Body(Figure mia)
    {
        var blown = mia.Object.Emits(
            Hearts with
            {
                Burst = 9,
                Rate = 0,
                Direction = Vectors.Forward,
                Gravity = 0,
            },
            at: new(0, 1.15f, 0.4f)
        );
        var smitten = mia.Crown.Emits(Particles.HeartStream.Scaled(0.7f) with { Rate = 8, Area = new(0.35f, 0, 0.1f) });
        // Limited to the body because Face has its own looks for SuccessAnim2. There the kiss of
        // 1.1 and the wink of 0.8 add up to 1.9, the length given to this clip below, so her look
        // of love begins with the swoon. Change these lengths together.
        var kiss = Clips.BlowKiss.Only(BodyParts.Body).At(1.15f, blown.Play);
        return new Controller()
            .Trigger("SuccessAnim0", Clips.Giggle.Only(BodyParts.Body).Lasting(2))
            .Trigger("SuccessAnim1", Bashful)
            .Trigger("SuccessAnim2", kiss.Lasting(1.9f), Swooning.At(0, smitten.Play))
            .Trigger(GiveUp, new Act("Unimpressed").Snap(Poses.ArmsFolded.Torso(-7, 0, 5).Head(4, 0, -10), 0.45).Hold())
            .Trigger("Walk", Clips.Walk);
    }

    public static Controller Face(Figure mia)
    {
        var hearts = mia.Crown.Emits(Hearts with { Burst = 3, Rate = 4 });
        var heartbreak = mia.Crown.Emits(Particles.Heartbreak.Scaled(0.6f));
        return new Controller()
            .Trigger("SuccessAnim0", Expression.Laugh.AsClip(1.8).At(0, hearts.Play))
            .Trigger("SuccessAnim1", Expression.Love.AsClip(2).At(0, hearts.Play))
            .Trigger("SuccessAnim2", Expression.Kiss.AsClip(1.1), Expression.Wink.AsClip(0.8), Expression.Love.AsClip())
            .Trigger(
                "Fail",
                Act.Still(new Pose().Face(Expression.Doubt).AlsoFace(Expression.Frown, 0.6))
                    .At(0, heartbreak.Play)
                    .At(0, () => mia.Animator.SetTrigger(GiveUp))
            );
    }

    private static Clip TuckHairBack()
    {
        var lifting = new Pose()
            .Hand(Right, At.Cheek, 0.05, 0.06, 0.02, Pinch, In, Up)
            .Torso(3, 6, shrug: 8)
            .Head(12, -10, 9);
        var tucked = lifting.Hand(Right, At.Cheek, 0.06, 0.03, -0.05, Relaxed, In, Up + 0.4f * Back).Head(6, -4, 13);
        // Four steps of 0.5 make 2, as long as the love look that Face shows for SuccessAnim1.
        return new Act("TuckHairBack").To(lifting, 0.5).To(tucked, 0.5).Wait(0.5).Release(0.5);
    }

    private static Clip Swoon()
    {
        var clasped = new Pose().Hand(Right, At.Chest).Hand(Left, At.Chest, 0, -0.02, 0.025);
        // Both ends grow from the same clasped pose, so her hands stay at her chest while torso
        // and head change sides.
        var (left, right) = (
            clasped.Torso(-2, 8, -4, 10).Head(4, -6, -10),
            clasped.Torso(-2, -8, 4, 10).Head(4, 6, 10)
        );
        return new Act("Swoon", left).To(right, 1).Loop(1) with { Fade = 0.45f };
    }
}
