/*
 * Builds the cinema stage: the house first, then the film, audience and couple that need it, then
 * the hand that borrows Theo's arm, all wired to the runtime views. When Mia's "Look" begins it
 * calls Scare, which lunges the film and, ScareSeconds later, runs CutToAudience to move the
 * camera, startle the neighbours and give Theo his lines. During the grabs, LoveChanged from the
 * meter goes to the couple for their reaction.
 */
using Runtime.Stages.CinemaHoldHand;

namespace Smitten.Content;

/// <summary>
/// Over their shoulders, the film lunges; from the front, the audience jumps and the two exchange a look. Then his hand
/// sets out over the armrest, between his slushie and her popcorn.
/// </summary>
public sealed class CinemaHoldHandScene : SceneScript
{
    /// <summary>Seconds from the scare on the screen to the cut to those who saw it.</summary>
    private const float ScareSeconds = 0.65f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CinemaHoldHandRoot());
        var house = scene.Add(new Auditorium());
        var film = new BreadFilm(house);
        var audience = new Audience(scene, house);
        var couple = new CoupleInSeats(scene, house);
        var hand = new RovingHand(scene, couple.Theo);

        var cinemaShot = Shot(scene, house.ScreenView, fieldOfView: 58);
        scene.Camera.Mood = Auditorium.TowardsScreen;
        var girl = scene.Add(
            new CinemaHoldHandFemaleView
            {
                hairs = couple.Mia.Hairs,
                bra_0 = couple.Mia.Outfit("everyday"),
                bra_1 = couple.Mia.Outfit("summer top"),
                femaleAnimator = couple.Mia.Animator,
                face = couple.Mia.FaceShapes((3, Expression.Smile)),
            }
        );
        // The glance has an animator on a child of its own, so that this "Look" can run while
        // Theo's main animator plays his body clips.
        var boy = scene.Add(
            new BoyCharacter
            {
                face = couple.Theo.FaceShapes((0, Expression.Smile)),
                maleAnimator = couple.Theo.Object.AddChild("glance").Add(new Animator()),
            }
        );
        // What the evening is for, from the first frame, until the armrest's own header takes over.
        var goal = Widgets.Header("holdHand.goal").In(scene.Hud);
        var nerve = new Aside(Widgets.Balloon(couple.Theo).In(scene.Hud));
        // Both views must exist by now, as the clips built here use their smile methods and his
        // animator. ScareSeconds delays the fright as well as the cut, so the two fall together.
        couple.ExchangeLooks(girl, boy, after: ScareSeconds, atFirst: Scare);

        scene
            .Add(
                new CinemaHoldHandCameraHandlerView
                {
                    mainCam = scene.Brain(),
                    cinemaCam = cinemaShot,
                    holdHandCam = Shot(scene, house.ArmrestView, Set.FieldOfView),
                    blendtime = 1,
                }
            )
            .FocusedToHand.AddListener(() => goal.Widget.ShrinkAway(0.2f));
        // The success window of 0.36 to 0.64 is centred on 0.5, the point in the swing clip where
        // the hand is right above hers.
        var swing = scene.Add(
            new HoldHandArmView
            {
                boyCharacter = boy,
                arm = hand.Arm,
                hideArmAnim = hand.Handover,
                armComeInDuration = 0.7f,
                armMoveMultiplier = 0.55f,
                minSuccessTimeValue = 0.36f,
                maxSuccessTimeValue = 0.64f,
            }
        );
        hand.LetGoWhenMoving(swing);
        scene
            .Add(LoveMeter.On(scene.Hud, couple.HerHand))
            .LoveChanged.AddListener((isHit, love) => couple.React(isHit, love, atPopcorn: hand.IsOnHerSide));

        void Scare()
        {
            film.Lunge();
            Tween.After(ScareSeconds, CutToAudience, house);
        }

        void CutToAudience()
        {
            // The shot in use is itself moved, with no blend to a second one, which makes this a
            // hard cut.
            cinemaShot.Object.PlaceAt(house.CoupleView);
            cinemaShot.FieldOfView = Set.FieldOfView;
            scene.Camera.Mood = house.Mood;
            audience.Jump();
            nerve.Say("holdHand.theo.nowOrNever", after: 0.35f, seconds: 1.1f);
            // The first line ends at 0.35 + 1.1 = 1.45 seconds, so this one follows a tenth of a
            // second later.
            nerve.Say("holdHand.theo.never", after: 1.55f, seconds: 1.2f);
        }
    }

    private static VirtualCamera Shot(Scene scene, SceneObject view, float fieldOfView)
    {
        var shot = scene.Shot(view.Name);
        shot.Object.PlaceAt(view);
        shot.FieldOfView = fieldOfView;
        return shot;
    }
}
