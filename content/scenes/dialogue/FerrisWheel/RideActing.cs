using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>
/// She races him up the ramp and wins, of course. In the cabin she laughs at a right answer and folds her arms at a
/// wrong one; for a rewarded one both lean in across the cabin for a quick kiss.
/// </summary>
internal static class RideActing
{
    private const string Sulk = "Sulk";

    /// <summary>Knees together and ankles crossed, once she is seated: her second layer.</summary>
    private static readonly Pose Demure = new Pose()
        .Foot(Right, -0.05, 0, 0.02, toeOut: 4)
        .Foot(Left, 0.05, 0, 0.04, toeOut: -4);

    /// <summary>Leaning in across the cabin, head tilted by <paramref name="tilt"/>.</summary>
    private static Pose Kissing(double tilt) =>
        Poses
            .Seated.Hips(bend: 12)
            .Torso(15, shrug: 6)
            .Head(-20, 0, tilt)
            .Hand(Both, At.Lap, 0.02, 0.02, 0.08, palm: Down, elbow: 20)
            .Face(Expression.Kiss);

    /// <summary>
    /// Short: a lean in across the cabin, a peck, and back. On her second layer, over whatever she says. Both heads tilt
    /// away from the kiss's shot, his as well as hers, so that his hair does not hide his face.
    /// </summary>
    private static Clip Kiss(double tilt) =>
        new Act("Kiss").To(Kissing(tilt), 0.5, Ease.OutSine).Cue(Clips.Contact).Wait(0.9).Release(0.5);

    public static Controller Hers(Figure her)
    {
        var won = new Act("Won")
            .To(Poses.Seated.Hand(Right, At.Shoulder, 0.08, 0.2, 0.12, Fist, Back + In).Face(Expression.Grin), 0.3)
            .Wait(0.7)
            .Release(0.4);
        return Ride(Clips.SitDown.AtEnd(() => her.Animator.Play(won)))
            .Trigger("Speak", Clips.Talk.Only(BodyParts.UpperBody & ~BodyParts.Face).Lasting(2))
            .Trigger(Sulk, new Act(Sulk).Snap(Poses.Seated.With(Poses.ArmsFolded).Head(6, -14, -8), 0.45).Hold())
            .Layer(Act.Still(Demure))
            .Trigger("Kiss", Kiss(tilt: 15));
    }

    public static Controller His() => Ride(Clips.SitDown).Trigger("Kiss", Kiss(tilt: -12));

    public static Controller HerFace(Figure her, ParticleEmitter hearts, ParticleEmitter heartbreak) =>
        new Controller()
            .Trigger("Speak", Expression.Smug.AsClip(2))
            .Trigger(
                "Laugh",
                Expression
                    .Laugh.AsClip(1.6)
                    .At(0, hearts.Play)
                    .At(0, () => her.Animator.Play(Clips.Giggle.Only(BodyParts.UpperBody & ~BodyParts.Face)))
            )
            .Trigger(
                "BecomeAngry",
                Act.Still(new Pose().Face(Expression.Angry))
                    .At(0, heartbreak.Play)
                    .At(0, () => her.Animator.SetTrigger(Sulk))
            );

    private static Controller Ride(Clip sit) => new Controller().Trigger("Walk", Clips.Walk).Trigger("Sit", sit);
}
