/*
 * Gives the three figures their controllers, opening faces and effects, and carries each of Theo's
 * retorts over to the other two. Point and Shrug call Land at their contact cue, and Land sets
 * Blow on Brock and Roxy, so they react when the gesture strikes and not when Theo's trigger is
 * set. The constructor prepares all this before the walk; SquareUp belongs at its end and needs a
 * Stroll on both men.
 */
namespace Smitten.Content;

/// <summary>Who does what while the two men have it out, and how each retort lands on the other two.</summary>
internal sealed class Quarrel
{
    private const string Walking = "IsWalking";

    /// <summary>Its lines take turns, so each blow hurts more than the last.</summary>
    private const string Blow = "Blow";

    /// <summary>His other fist would come up in front of Roxy's face.</summary>
    private static readonly Clip OneArmedVictory = Clips.Victory.Keeping(new Pose().Hand(Side.Left, At.Hip));

    private readonly Figure theo;
    private readonly Figure roxy;
    private readonly Figure brock;
    /// <summary>
    /// A field because Land plays it later; the other emitters are reached only through the clips
    /// that play them.
    /// </summary>
    private readonly ParticleEmitter stars;

    public Quarrel(Figure theo, Figure roxy, Figure brock)
    {
        (this.theo, this.roxy, this.brock) = (theo, roxy, brock);
        stars = brock.Crown.Emits(Particles.Stars.Scaled(0.8f));
        var heartbreak = theo.Crown.Emits(Particles.Heartbreak);
        var hearts = roxy.Crown.Emits(Particles.Hearts);
        var confetti = theo.Object.Emits(Particles.Confetti, at: new(0, 0.6f, -0.3f));
        var gleam = brock.Crown.Emits(Particles.Sparkles);
        theo.Face.Show(Expression.Smile);
        roxy.Face.Show(Expression.Smile, 0.6f);
        brock.Face.Show(Expression.Smug);

        // The call to Land is part of the clips themselves. The second "Argument1" entry therefore
        // strikes just as the first does, and only then goes on to the victory and its confetti.
        var (point, shrug) = (QuarrelClips.Point.On(Clips.Contact, Land), QuarrelClips.Shrug.On(Clips.Contact, Land));
        theo.Playing(
            new Controller()
                .Bool(Walking, Clips.Walk)
                .Trigger("Argument1", point)
                .Trigger("Argument1", point, OneArmedVictory.At(0.2f, confetti.Play))
                .Trigger("Argument2", shrug)
                .Trigger("Fail", Clips.Shocked.Lasting(1.5f).At(0, heartbreak.Play), Clips.Cry)
        );
        // Her Blow entries pair with Brock's by their order: the nod goes with Winded, the giggle
        // with Angry, the laugh and clap with SeeOwnLegs and Cry. An entry added to one list alone
        // would shift the pairs.
        roxy.Playing(
            new Controller()
                .Bool(Walking, Clips.Walk)
                .Trigger(Blow, Clips.Nod.Keeping(new Pose().Face(Expression.Smug)))
                .Trigger(Blow, Clips.Giggle.At(0, hearts.Play))
                .Trigger(Blow, Clips.Laugh.At(0, hearts.Play), Clips.Clap)
                .Trigger("SadWalk", Clips.SadWalk.At(0, () => roxy.Gaze.Target = null))
        );
        brock
            .Idling(QuarrelClips.Looming)
            .Playing(
                new Controller()
                    .Bool(Walking, QuarrelClips.Swagger)
                    .Trigger("Speak1", QuarrelClips.Jab)
                    .Trigger("Speak1", QuarrelClips.ThumpChest)
                    .Trigger("Speak1", QuarrelClips.KissBiceps.On(Clips.Contact, gleam.Play))
                    .Trigger("Success", QuarrelClips.Flex.On(Clips.Contact, gleam.Play))
                    .Trigger(Blow, QuarrelClips.Winded)
                    .Trigger(Blow, Clips.Angry.Lasting(1.5f))
                    .Trigger(Blow, QuarrelClips.SeeOwnLegs, Clips.Cry)
            );
    }

    /// <summary>They have all arrived. The men face each other, but not so squarely that their faces are lost.</summary>
    public void SquareUp()
    {
        theo.LookingAt(brock.Eyes).Object.Require<Stroll>().TurnTo(-36);
        brock.LookingAt(theo.Eyes).Object.Require<Stroll>().TurnTo(26);
        theo.Gaze.Weight = brock.Gaze.Weight = 0.35f;
        // His resting look until a retort lands, when Land gives him back his smile.
        theo.Face.Show(Expression.Nervous, 0.7f);
        roxy.Idling(Clips.IdleArmsFolded).Face.Show(Expression.Doubt);
    }

    private void Land()
    {
        stars.Play();
        brock.Animator.SetTrigger(Blow);
        roxy.Animator.SetTrigger(Blow);
        theo.Face.Show(Expression.Smile);
    }
}
