/*
 * Builds the ride on the big wheel: the fair and sky, the wheel, the two riders with their routes
 * and acting, the balloon, the header and the cameras. The wheel comes before the riders because
 * their places, routes and shots are worked out from its cabin while that waits at the bottom.
 * Routes are points in the scene, since the pair board before the wheel turns. Kiss spots, the
 * particles between them and the two close shots hang on the cabin instead and go up with it.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.FerrisWheel;

namespace Smitten.Content;

/// <summary>
/// The big wheel at the back of the fair, at dusk. She races him up the ramp into a cabin, and on the way up to the top
/// everything she says is a contest.
/// </summary>
public sealed class FerrisWheelScene : DialogueScene<DateOfferDialogSO>
{
    /// <summary>Where the two seats face each other across the cabin, from its middle.</summary>
    private const float Bench = 0.75f;
    /// <summary>
    /// Agrees with the benches in BigWheel, where 0.42 of wood and a cushion of 0.09 put the seat
    /// 0.51 above the floor.
    /// </summary>
    private const float SeatHeight = 0.5f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new FerrisWheelRoot());
        scene.Add(Funfair.WithoutItsWheel());
        var clouds = scene.Add(Funfair.Clouds().ToObject("clouds"));
        scene.Root.Add(new SkyBoxRotater { cloudSkyBox = clouds, rotationSpeed = 0.003f });

        var wheel = new BigWheel(scene, Funfair.WheelFoot);
        var cabin = wheel.Cabin;
        // The cabin's origin is its pivot, well above the floor, so the height is replaced by the
        // deck's: 13.6 - 10.5 - 2.45 = 0.65. Deck is counted from the wheel's foot, which is thus
        // taken to be at height 0.
        var inside = cabin.Position with { Y = (float)BigWheel.Deck };
        var her = scene.Add(Cast.FunfairGirl().InEarnedJacket()).OnSeatsOf(SeatHeight).Idling(Clips.IdleHandOnHip);
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).OnSeatsOf(SeatHeight).Idling(Clips.Idle);
        // Both start on the deck, facing the cabin, with her 0.75 ahead. Their z of 0.3 and -0.3
        // are the lanes that Boarding gets below, so the first steps go straight on.
        her.Object.Position = inside + new Vector3(2.1f, 0, 0.3f);
        theo.Object.Position = inside + new Vector3(2.85f, 0, -0.3f);
        her.Object.Euler = theo.Object.Euler = new Vector3(0, -90, 0);

        var between = wheel.Spot("between them", 0, 0);
        var hearts = between.Emits(Particles.Hearts.Scaled(0.6f), at: new(0, 1.25f, 0));
        var heartbreak = her.Crown.Emits(Particles.Heartbreak.Scaled(0.6f));
        var kisses = between.Emits(Particles.HeartStream with { Burst = 8, Rate = 6 }, at: new(0, 1.3f, 0));

        her.Playing(RideActing.Hers(her));
        // Her route keeps to z 0.3 as far as the doorway, which reaches 0.45 to either side, then
        // slants to her seat at 0.75. There sitRot turns her round to face him.
        her.Object.Add(
            new FWFemaleView
            {
                room = cabin,
                pathPoints = scene.Path(her, Boarding(inside, 0.3f, Bench)),
                sitRot = new Vector3(0, 180, 0),
                walkSpeed = 1.2f,
                kissPoint = wheel.Spot("her kiss", -0.12, 0.42),
                faceAnim = her.FaceAnimator(RideActing.HerFace(her, hearts, heartbreak)),
                kissingParticle = kisses,
            }
        );
        theo.Playing(RideActing.His());
        // Lane, seat and kiss spot are hers with the signs changed, so their ways never cross and
        // they lean in from opposite sides. His lower speed keeps him behind her.
        theo.Object.Add(
            new FWMaleView
            {
                room = cabin,
                pathPoints = scene.Path(theo, Boarding(inside, -0.3f, -Bench)),
                sitRot = Vector3.Zero,
                walkSpeed = 1.1f,
                kissPoint = wheel.Spot("his kiss", 0.12, -0.42),
            }
        );
        scene.Add(
            new FWWheelView
            {
                animator = wheel.Animator,
                door1 = wheel.Door1,
                door2 = wheel.Door2,
            }
        );

        var balloon = Widgets.Balloon(her).In(scene.Hud);
        scene.Add(
            new FWUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                rectGirlBalloon = balloon.Widget,
                txtGirlBalloon = balloon.Label,
            }
        );
        // Stays hidden during the boarding; the listener at the end of Build shows it once the
        // camera has focused on the dialogue.
        var header = Widgets.Header("ferris_wheel.header").Hidden().PoppingIn().In(scene.Hud);

        var floor = cabin.Position.Y - (float)BigWheel.Drop;
        // The riders are still out on the deck, so their eyes are worked out from the seats they
        // will take: his 0.12 in front of his seat, hers 0.1 in front of hers.
        var hisEyes = new Vector3(cabin.Position.X, floor + 1.2f, cabin.Position.Z - Bench + 0.12f);
        var herEyes = new Vector3(cabin.Position.X, floor + 1.16f, cabin.Position.Z + Bench - 0.1f);
        // The wheel shot stays on the ground. The kiss is seen from 2.3 out on the door side, 1.4
        // beyond the cabin's wall, and so through the glass of the closed doors.
        var cameras = new FWCameraHandlerView
        {
            brain = scene.Brain(),
            wheelCam = scene
                .Shot("the foot of the wheel")
                .Framing(
                    inside + new Vector3(1.3f, 2.4f, 0),
                    from: inside + new Vector3(4.6f, 0.7f, 7.8f),
                    height: 8.5f,
                    up: 0.36f
                ),
            dialogCam = Riding(
                scene
                    .Shot("her, as he sees her")
                    .Framing(herEyes, from: hisEyes + new Vector3(0.12f, 0.06f, 0.08f), height: 1.6f, up: 0.6f),
                cabin
            ),
            kissingCam = Riding(
                scene
                    .Shot("the kiss")
                    .Framing(
                        new Vector3(cabin.Position.X, floor + 1.2f, cabin.Position.Z),
                        from: new Vector3(cabin.Position.X + 2.3f, floor + 1.4f, cabin.Position.Z),
                        height: 1.6f,
                        up: 0.5f
                    ),
                cabin
            ),
        };
        scene.Add(cameras).FocusedToDialog.AddListener(() => header.Object.ActiveSelf = true);
    }

    /// <summary>
    /// Up the ramp and across the deck to the door, then on in a slant to a seat. A walker does not turn to the way,
    /// so the way in is mostly forward: a last leg straight along the cabin would be a sidestep.
    /// </summary>
    private static Vector3[] Boarding(Vector3 inside, float lane, float seat) =>
        [
            inside + new Vector3(1.2f, 0, lane),
            inside + new Vector3((float)BigWheel.CabinWidth / 2, 0, lane),
            inside + new Vector3(0, 0, seat),
        ];

    /// <summary>
    /// Takes a shot already framed on the waiting cabin and makes it the cabin's child, so that it
    /// rises with the pair. Hanging keeps the cabin level, which keeps the picture from tilting as
    /// the wheel turns.
    /// </summary>
    private static VirtualCamera Riding(VirtualCamera shot, SceneObject cabin)
    {
        shot.Object.SetParent(cabin);
        return shot;
    }
}
