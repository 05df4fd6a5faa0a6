/*
 * Stages the people's side of the duel: the constructor gives three figures their triggers and
 * ties the rest to events of Theo's hand. Pumped hides Roxy's balloon, Shown scores the round at
 * the moment of contact, and Lowered starts the ending once enough rounds are won. A round is
 * judged from the Move of both hands, so Brock must have thrown as well before Theo's hand raises
 * Shown. The score and the first balloon wait for Begin.
 */
using Runtime.Stages.RockScissorsPaper;

namespace Smitten.Content;

/// <summary>How the three of them take each round, and how it ends when Theo has won.</summary>
internal sealed class Duel
{
    /// <summary>Which way Theo faces for the hug.</summary>
    public const float HugYaw = -90;

    private const string Won = "Won";
    private const string Lost = "Lost";

    /// <summary>
    /// Theo's shock and Roxy's step both last this long, so their two hug clips start together.
    /// </summary>
    private const float StepSeconds = 0.6f;

    private readonly Figure theo;
    private readonly Figure brock;
    private readonly Figure roxy;
    private readonly DuelHud hud;
    private readonly Balloon call;
    private readonly ParticleEmitter clash;
    private readonly PlayingHand theos;
    private readonly PlayingHand brocks;
    private int wins;
    private int losses;

    public Duel(Scene scene, Figure theo, Figure brock, Figure roxy, DuelHud hud)
    {
        (this.theo, this.brock, this.roxy, this.hud) = (theo, brock, roxy, hud);
        call = Widgets.Balloon(roxy, "duel.rules").In(scene.Hud);
        clash = scene.Root.Emits(Particles.Stars.Scaled(0.5f), at: new(0, 1.2f, 0.2f));
        var hearts = theo.Crown.Emits(Particles.Hearts, at: new(0, 0.1f, 0.15f));
        var fumes = brock.Crown.Emits(Particles.Anger);

        theo.Face.Show(Expression.Nervous, 0.8f);
        brock.Face.Show(Expression.Smug);
        roxy.Idling(Clips.IdleArmsFolded).Face.Show(Expression.Smug, 0.7f);
        theo.LookingAt(brock.Eyes).Gaze.Weight = brock.LookingAt(theo.Eyes).Gaze.Weight = 0.3f;

        // He plays with the right hand, so the gloat and the wince take the left, which the throws
        // leave free; Brock mirrors him.
        theos = PlayingHand.Of(
            theo,
            Side.Right,
            new Controller()
                .Trigger(Won, DuelClips.Gloat(Side.Left))
                .Trigger(Lost, DuelClips.Wince(Side.Left))
                .Trigger("Cheer", Clips.Victory)
                .Trigger("Hug", Expression.Shock.AsClip(StepSeconds), DuelClips.TheosHug.On(Clips.Contact, hearts.Play))
        );
        brocks = PlayingHand.Of(
            brock.Idling(QuarrelClips.Looming),
            Side.Left,
            new Controller()
                .Trigger(Won, DuelClips.Gloat(Side.Right))
                .Trigger(Lost, DuelClips.Wince(Side.Right).At(0.3f, fumes.Play))
                .Trigger("Sob", Clips.Cry)
                .Trigger("SadWalk", Clips.SadWalk.At(0, () => brock.Gaze.Target = null))
        );
        roxy.Playing(
            new Controller()
                .Trigger(Won, Expression.Laugh.AsClip(1.3))
                .Trigger(Lost, Clips.Facepalm.Lasting(1.5f))
                .Trigger("Hug", DuelClips.Step.Lasting(StepSeconds).At(0, StepIn), DuelClips.RoxysHug)
        );
        (TheosArm, BrocksArm) = (scene.Add(theos).Arm, scene.Add(brocks).Arm);
        // Brock's hand raises the same events, but listening to both would score a round twice.
        theos.Pumped += () => call.Widget.Hide();
        theos.Shown += Score;
        theos.Lowered += Celebrate;
    }

    public RSPArm TheosArm { get; }
    public RSPArm BrocksArm { get; }

    public void Begin()
    {
        hud.ShowScore(true);
        call.Widget.PopUp(0.3f);
    }

    private void Score()
    {
        var isWon = theos.Move.Victim() == brocks.Move;
        // Must run before the counters move: wins + losses is then the zero-based round, so after
        // one win and one loss this fills mark 2, the third. The next line increments first, so
        // its text keys start at 1.
        hud.Mark(round: wins + losses, isWon, theos.Move, brocks.Move);
        call.Label.Text = Terms.Text(isWon ? $"duel.won_{++wins}" : $"duel.lost_{++losses}");
        call.Widget.PopUp(0.2f);
        clash.Play();
        theo.Animator.SetTrigger(isWon ? Won : Lost);
        roxy.Animator.SetTrigger(isWon ? Won : Lost);
        // The triggers are swapped for Brock, whose win is Theo's loss; Roxy reacts to Theo's
        // result.
        brock.Animator.SetTrigger(isWon ? Lost : Won);
    }

    /// <summary>
    /// Runs whenever Theo's arm is put away, so it has to turn back until the wins suffice.
    /// </summary>
    private void Celebrate()
    {
        if (wins < RSPRules.WinsNeeded)
            return;
        call.Label.Text = Terms.Text("duel.result");
        hud.ShowScore(false);
        theo.Gaze.Target = null;
        theo.Face.Show(Expression.Smile);
        theo.Animator.SetTrigger("Cheer");
        brock.Animator.SetTrigger("Sob");
    }

    private void StepIn()
    {
        call.Widget.Hide();
        roxy.Face[Expression.Smug] = 0;
        // The spot at hugging distance in front of Theo as he will face at HugYaw. Roxy ends at
        // yaw 90, opposite his -90.
        var before = Vector3.Transform(Clips.HugDistance * Vectors.Forward, Rotations.Euler(0, HugYaw, 0));
        roxy.Object.MoveTo(theo.Object.Position + before, StepSeconds).Eased(Ease.Linear);
        roxy.Object.RotateTo((HugYaw + 180) * Vectors.Up, StepSeconds + 0.2f).Eased(Ease.InSine);
    }
}
