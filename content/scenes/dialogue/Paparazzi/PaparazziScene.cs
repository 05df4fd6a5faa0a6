/*
 * Sets up the restaurant front, the couple, five photographers, the answers and the cameras, and
 * hands them to the views that run the stage. Build makes the figures first, because the views,
 * balloon and rigs are made from them, and ends with the listeners that add reactions to the
 * views' events. Each row of Pack becomes one photographer through the Photographer method, which
 * also settles whether he can be paid. He and she walk separate paths but share their durations
 * and the point they turn to.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Entity.Stages.Paparazzi;
using Runtime.Stages.Paparazzi;
using static Smitten.Content.Side;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Dinner with the star at a smart little restaurant, until the press pack finds her on the red carpet. He can shout
/// them off, or pay the ones who can be paid.
/// </summary>
public sealed class PaparazziScene : DialogueScene<DateOfferDialogSO>
{
    private const float WalkSeconds = 4.5f;
    private const float TurnSeconds = 0.6f;
    private const float RunInSeconds = 1.6f;

    /// <summary>
    /// The last point of his walk; hers ends 0.8 to the side and 0.1 further back, so that they
    /// stand side by side.
    /// </summary>
    private static readonly Vector3 HisDoor = new(0.45f, 0, -1.75f);
    private static readonly Vector3 HerDoor = new(-0.35f, 0, -1.85f);
    /// <summary>
    /// Both of them turn to this one point, which lies just in front of the middle photographer's
    /// place at (0.2, 0, 1.35).
    /// </summary>
    private static readonly Vector3 Crowd = new(0.2f, 0, 1.1f);

    /// <summary>Each one's extra, where he waits out of sight, where he shoots from, and whether he can be paid.</summary>
    private static readonly (int Seed, Vector3 Start, Vector3 Photo, Vector3? Paid)[] Pack =
    [
        (1, new(-9, 0, -0.6f), new(-1.75f, 0, -0.4f), new(1.05f, 0, -1.2f)),
        (3, new(-10, 0, 0.6f), new(-1.2f, 0, 0.6f), null),
        (5, new(-8.5f, -0.12f, 3.2f), new(0.2f, 0, 1.35f), new(0.75f, 0, -0.75f)),
        (7, new(-11, -0.12f, 2.6f), new(1.5f, 0, 0.65f), null),
        (11, new(-9.5f, -0.12f, 4.2f), new(2.05f, 0, -0.35f), new(1.5f, 0, -0.8f)),
    ];

    /// <summary>
    /// Shapes only the left hand, and each photographer's rig starts it at weight 0, so it does not
    /// show until that weight is raised.
    /// </summary>
    private static readonly Pose HandOut = new Pose().Hand(
        Left,
        At.Chest,
        0.06,
        -0.06,
        0.36,
        HandShape.Open,
        palm: Way.Up,
        fingers: Way.Forward
    );

    /// <summary>A fanned wad, large enough to read from across the pavement.</summary>
    private static readonly Shape Notes = Many(
        6,
        i =>
            Box(0.2, 0.003, 0.095, 0)
                .Turned(y: -30 + 12 * i)
                .At(0, 0.005 * i, 0)
                .Painted(i % 2 == 0 ? 0x6FBF73 : 0x8ED08F)
    );

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new PaparazziRoot());
        scene.Add(new RestaurantFront());
        var header = Widgets.Header("paparazzi.header").In(scene.Hud);

        var theo = scene.Add(Cast.Hero().InChosenOutfit());
        var star = scene.Add(Cast.Celebrity().Wear("star"));
        // They start well to the right and walk towards smaller x, with him 0.7 ahead of her.
        theo.Object.Position = new Vector3(6.2f, 0, -1.6f);
        star.Object.Position = new Vector3(6.9f, 0, -1.95f);
        // Triggers are matched by name and Build sets none of these itself, so a name changed here
        // must also change wherever it is set. BecomeAngry takes two clips, the scolding and then
        // a held stance.
        theo.Playing(
            new Controller(Clips.Idle)
                .Trigger("Walk", Clips.Walk)
                .Trigger("Idle")
                .Trigger("BecomeAngry", Clips.Scold, Clips.IdleHandOnHip.Held())
                .Trigger("GiveBribe", Clips.Give)
        );
        star.Playing(new Controller(Clips.Idle).Trigger("Walk", Clips.Walk).Trigger("Idle", Clips.IdleShy));
        star.LookingAt(theo.Eyes);
        var money = new SceneObject("banknotes").Showing(Notes);
        // The same object goes to his view as moneyObject below, so what the view does to it
        // happens to the notes in his hand.
        theo.Holding(money);

        var lookAt = scene.Mark("the press pack", Crowd);
        var male = theo.Object.Add(
            new PaparazziMaleView
            {
                walkPoints = [scene.Mark("his way", new(3, 0, -1.5f)), scene.Mark("his place", HisDoor)],
                walkDuration = WalkSeconds,
                turnAroundDuration = TurnSeconds,
                paparazziLookAtPoint = lookAt,
                bribeRig = theo.PoseRig(Poses.Carrying, weight: 0),
                moneyObject = money,
            }
        );
        star.Object.Add(
            new PaparazziFemaleView
            {
                walkPoints = [scene.Mark("her way", new(3.5f, 0, -1.95f)), scene.Mark("her place", HerDoor)],
                walkDuration = WalkSeconds,
                turnAroundDuration = TurnSeconds,
                paparazziLookAtPoint = lookAt,
            }
        );

        // ToList makes the men once. Photographer adds to the scene as it runs, so a lazy query
        // would build another set each time it was read.
        var men = Pack.Select((one, i) => Photographer(scene, one, i)).ToList();
        scene.Add(new PaparazziPeopleView { paparazziMen = men, paparazziRunInDuration = RunInSeconds });

        var shout = Widgets.Balloon(theo, "paparazzi.scream").In(scene.Hud);
        var answers = scene.Add(
            new PaparazziUIHandlerView { panel = scene.Answers<AnswerButton>(), answerBalloon = shout.Widget }
        );
        // These shots use fixed points and do not follow HisDoor, HerDoor or Pack. Moving any of
        // those means framing again: the money shot, for one, aims at x 0.55, between his place at
        // 0.45 and the paid men's at 0.75 to 1.5.
        scene.Add(
            new PaparazziCameraHandlerView
            {
                brain = scene.Brain(),
                restaurantCameraClose1 = scene
                    .Shot("the couple on their way")
                    .Framing(new Vector3(6.4f, 1.25f, -1.7f), from: new(3.6f, 1.55f, 0.9f), height: 2.9f, up: 0.5f),
                restaurantCameraClose = scene
                    .Shot("at the door")
                    .Framing(new Vector3(0.4f, 1.75f, -2), from: new(3.4f, 1.6f, 2.2f), height: 4.8f, up: 0.5f),
                restaurantCameraFar = scene
                    .Shot("the press pack")
                    .Framing(new Vector3(0.15f, 0.95f, -1.1f), from: new(0.9f, 3.6f, 5.6f), height: 6f, up: 0.5f),
                bribeCam = scene
                    .Shot("the money")
                    .Framing(new Vector3(0.55f, 1.15f, -1.3f), from: new(-1.6f, 1.75f, 1.4f), height: 3.2f, up: 0.5f),
            }
        );

        // The restaurant's sign takes over from the header at the door. A wrong answer: he poses, and she despairs.
        male.WalkedToRestaurant.AddListener(header.Widget.Hide);
        var heartbreak = star.Crown.Emits(Particles.Heartbreak);
        male.FinishAnimPlayed.AddListener(() =>
        {
            star.Face.Show(Expression.Grin);
            star.Animator.Play(Clips.Giggle);
        });
        // Only a wrong answer is acted out here; a right one returns at once and adds nothing to
        // what the views do.
        answers.SelectedAnswer.AddListener(values =>
        {
            if (values.IsCorrectAnswer)
                return;
            theo.Animator.Play(Clips.ThumbsUp);
            star.Animator.Play(Clips.Facepalm);
            heartbreak.Play();
        });
    }

    /// <summary>
    /// Turns one row of Pack into a man with his marks and rigs. A null Paid means he cannot be
    /// bribed, and his walkPoint then falls back to his photo place, so the mark exists either way:
    /// the second man's is (-1.2, 0, 0.6) for both.
    /// </summary>
    private static PaparazziMan Photographer(
        Scene scene,
        (int Seed, Vector3 Start, Vector3 Photo, Vector3? Paid) one,
        int index
    )
    {
        // After new, the name means the Photographer class and not this method.
        var man = new Photographer(scene, one.Seed).Placed(one.Start, one.Photo);
        return man.Figure.Object.Add(
            new PaparazziMan
            {
                photoPoint = scene.Mark($"photographer {index + 1}", one.Photo),
                rig = man.Aim,
                camFlash = man.Flash,
                canTakeBribe = one.Paid != null,
                walkPoint = scene.Mark($"paid {index + 1}", one.Paid ?? one.Photo),
                bribeRig = man.Figure.PoseRig(HandOut, weight: 0),
            }
        );
    }
}
