/*
 * Gives the host and his guests their animation controllers, whose trigger names are the contract
 * with the game that fires them. Host also prepares the crown, confetti and speech balloon, which
 * wait until a clip reaches its moment and calls Celebrate. Guest returns the Girl component that
 * it puts on the figure. Both share RunToParty, which passes from running to strolling by itself.
 */
using Runtime.Entity.EnergyGainGame;

namespace Smitten.Content;

/// <summary>How the runner and his guests answer the triggers of the game.</summary>
internal static class RunnerActing
{
    /// <summary>
    /// No trigger leads here. RunToParty plays the state by name, so both controllers must define
    /// it.
    /// </summary>
    private const string Stroll = "Stroll";

    private static readonly Pose Regal = Poses
        .Seated.Hips(bend: -8)
        .Torso(bend: -4)
        .Head(nod: -6, tilt: 6)
        .Foot(Side.Both, 0.1, 0, 0.08, toeOut: 22, knee: 12)
        .Hand(Side.Both, At.Floor, 0.4, 0.74, 0.12, palm: Way.Down)
        .Face(Expression.Smug);

    /// <summary>
    /// Only the right hand departs from Regal, so the wave leaves the rest of him still. Static
    /// fields are set from top to bottom, so Regal must stay above this and both above Enthroned.
    /// </summary>
    private static readonly Pose RoyalWave = Regal.Hand(
        Side.Right,
        At.Shoulder,
        0.2,
        0.16,
        0.18,
        HandShape.Flat,
        Way.Forward,
        Way.Up
    );

    private static readonly Clip Enthroned = new Act("Enthroned")
        .Wait(0.15)
        .Snap(Regal, 0.5)
        .To(RoyalWave, 0.35)
        .Rock(
            Regal.Hand(Side.Right, At.Shoulder, 0.27, 0.14, 0.18, HandShape.Flat, Way.Forward + Way.In, Way.Up),
            RoyalWave,
            4,
            0.28
        )
        .Hold();

    private static readonly Clip Plop = new Act("Plop")
        .Snap(Poses.Seated.Face(Expression.Shock), 0.5)
        .To(Poses.Seated, 0.2)
        .Into(Clips.Seated);

    public static void Host(Figure hero, Scene scene)
    {
        var crown = hero.Crown.AddChild(
            PartyDeck.Crown.Scaled(1.35).Turned(z: 10).ToObject("crown").Placed(0, -0.03, 0)
        );
        // Hidden until Celebrate, which crowns him for a full house only.
        crown.ActiveSelf = false;
        var confetti = hero.Object.Emits(
            Particles.Confetti with
            {
                Spread = 45,
                Size = (0.08f, 0.14f),
                Burst = 140,
            },
            new(0, 1, 0)
        );
        var balloon = Widgets.Balloon(above: hero.Crown.AddChild("above the crown").Placed(0, 0.2, 0)).In(scene.Hud);

        void Celebrate(string line, bool isCrowned)
        {
            balloon.Label.Text = Terms.Text(line);
            (balloon.Object.ActiveSelf, crown.ActiveSelf) = (true, isCrowned);
            confetti.Play();
        }

        // The turn starts with the clip, and the words and confetti wait for its end, when he
        // faces the camera.
        var turnToCamera = Clips.Victory.Lasting(0.6f).At(0, () => hero.Object.RotateTo(new Vector3(0, 175, 0), 0.5f));
        hero.Playing(
            new Controller(Clips.VictoryDance)
                .Trigger("Run", RunToParty(hero))
                .State(Stroll, Clips.Walk)
                .Trigger(
                    "Victory",
                    turnToCamera.AtEnd(() => Celebrate("runner.fewGuests", isCrowned: false)),
                    Clips.VictoryDance
                )
                .Trigger("Sit", Enthroned.At(0.6f, () => Celebrate("runner.fullHouse", isCrowned: true)))
        );
    }

    public static Girl Guest(Figure guest)
    {
        // Turns to zero relative to the parent, so the guest ends up facing as the parent does,
        // whichever way the run came in.
        var plop = Plop.At(0, () => guest.Object.LocalRotateTo(Vector3.Zero, 0.45f));
        // Left and right are separate triggers with the same answer.
        guest.Playing(
            new Controller(Clips.Wave.Looped())
                .Trigger("Run", RunToParty(guest))
                .State(Stroll, Clips.Walk)
                .Trigger("Sad", Clips.Facepalm, Clips.IdleArmsFolded)
                .Trigger("SitLeft", plop, Clips.Clap)
                .Trigger("SitRight", plop, Clips.Clap)
        );
        return guest.Object.Add(
            new Girl
            {
                heartParticle = guest.Crown.Emits(Particles.Hearts with { Size = (0.22f, 0.4f) }),
                failParticle = guest.Crown.Emits(Particles.Heartbreak with { Size = (0.3f, 0.45f) }),
            }
        );
    }

    /// <summary>Among the chairs the pace drops, and a run kept in step with it would be in slow motion.</summary>
    private static Clip RunToParty(Figure figure) =>
        Clips
            .Run.Keeping(new Pose().Face(Expression.Grin))
            .AtEnd(() =>
            {
                // Checked as the run clip ends, so the change comes between strides: at z 84.5 the
                // run goes on, beyond 85 it becomes a stroll. The state is checked as well, lest a
                // figure that has already sat down be sent walking.
                if (figure.Object.Position.Z > PartyPier.EndZ + 1 && figure.Animator.StateOf() == "Run")
                    figure.Animator.Play(Stroll);
            });
}
