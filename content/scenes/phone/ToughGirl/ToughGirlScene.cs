using Runtime.Stages.ToughGirl;

namespace Smitten.Content;

/// <summary>
/// The morning after the best date ever, Mia's answer waits on his phone in the park: a kind no. Single again, he
/// spins the app's reel once more, and takes a warning for an invitation.
/// </summary>
public sealed class ToughGirlScene : SceneScript
{
    /// <summary>How long Mia's answer stays up once the reel is running: long enough to read it twice.</summary>
    private const float LetDownSeconds = 2.6f;

    private static readonly DatingProfile[] Profiles =
    [
        new(
            "tough.jo",
            DatingProfile.Portrait(PartyGuests.All[1], new Pose().Head(tilt: 8).Face(Expression.Grin), Hue.Green)
        ),
        new(
            "tough.roxy",
            DatingProfile.Portrait(
                Leads.ToughGirl,
                Poses.ArmsFolded.Head(nod: -4, turn: 12, tilt: -6).Face(Expression.Doubt),
                Hue.Red
            )
        ),
        new(
            "tough.pigeon",
            DatingProfile.Photograph(
                Hue.Blue,
                height: 0.4f,
                () => (Props.Pigeon().ToObject("pigeon").Placed(0, 0, 0, yaw: 35), new Vector3(0, 0.17f, 0))
            )
        ),
        new(
            "tough.kit",
            DatingProfile.Portrait(Members.Sculptor, new Pose().Head(tilt: -8).Face(Expression.Laugh), Hue.Violet)
        ),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ToughGirlRoot());
        var sofa = new PhoneInHand(scene, scene.Add(new BlossomPark()).OnBench);
        sofa.Hero.Wear("sport");
        var machine = new ReelMachine(scene, Profiles, Hue.Violet, runsAtOnce: false);
        // Why he is looking again: her answer to last night. The reel runs from the first frame, so her message stands
        // in the header's place for a moment, and gives way to it unless he has pressed already.
        var letDown = Widgets
            .Panel(940, 200)
            .Named("her answer")
            .At(Anchor.Top, 0, -140)
            .Tilted(-2)
            .PoppingIn()
            .Holding(
                Widgets.Icon(Stickers.BrokenHeart, 140).At(Anchor.Left, 100, 0),
                Widgets.Label("tough.mia", 54).Aligned(Anchor.Left).Filling(190, 24, 30, 4)
            )
            .In(scene.Hud);
        var warning = Message("tough.warning").At(Anchor.Bottom, 0, 410).In(machine.Panel).Hidden();
        var accept = Widgets
            .Button("challengeAcceptedButton", "tough.accept", Hue.Red, Icons.Bolt)
            .Sized(940, 170)
            .Pulsing();
        var view = scene.Add(
            new ToughGirlView
            {
                matchBar = machine.Bar.Hidden(),
                matchButton = machine.Button,
                girlImagesParent = machine.Reel,
                challengeAcceptedButton = machine.SlidingButton(accept, y: 170),
                textPrompt = warning.Object,
                textPromptFindMatch = Widgets.Header("match.header").In(machine.Panel).Hidden().Object,
            }
        );
        ReelMachine.Film(scene, sofa.Hero, from: sofa.Near(1.3f, 1.1f, 1.9f), view);

        var pressed = false;
        view.NeedleStopped.AddListener(_ => (pressed, letDown.Object.ActiveSelf) = (true, false));
        view.MatchingStarted.AddListener(() =>
        {
            view.textPromptFindMatch.ActiveSelf = false;
            Tween.After(
                LetDownSeconds,
                () =>
                {
                    letDown.Object.ActiveSelf = false;
                    view.textPromptFindMatch.ActiveSelf = !pressed;
                },
                letDown.Object
            );
        });

        var reply = Message("tough.reply").At(Anchor.Bottom, 0, 200).In(machine.Panel).Hidden();
        var stars = sofa.Hero.Crown.Emits(Particles.Stars);
        view.ChallengeAccepted.AddListener(() =>
        {
            sofa.Hero.Animator.Play(PhoneInHand.WithPhone(Clips.Victory));
            stars.Play();
            reply.Object.ActiveSelf = true;
        });
    }

    private static Image Message(string term) =>
        Widgets
            .Panel(940, 180)
            .PoppingIn()
            .Holding(
                AppChrome.Avatar(Profiles[1].Photo, 130).At(Anchor.Left, 100, 10),
                Widgets.Label(term, 54).Aligned(Anchor.Left).Filling(190, 24, 30, 4)
            );
}
