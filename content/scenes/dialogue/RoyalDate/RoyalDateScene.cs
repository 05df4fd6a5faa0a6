using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Entity.Stages.RoyalState;
using Runtime.Stages.RoyalDate;

namespace Smitten.Content;

/// <summary>
/// His street, one bright morning after the funfair girl left on her tour. A royal car pulls up on his doorstep, he
/// comes out to complain, and out steps a princess who is sick of being bowed to.
/// </summary>
public sealed class RoyalDateScene : DialogueScene<DateOfferDialogSO>
{
    private const float KerbSide = 2.15f;
    private const float DriveSeconds = 3.5f;
    private const float StopX = 1.2f;
    private const float CarDoorSeconds = 0.8f;

    /// <summary>
    /// The bus comes down the far side of the street, the other way, and stops with its front and route board behind
    /// her.
    /// </summary>
    private static readonly Vector3 BusStop = new(3.4f, Road, 5.9f);
    private const float Road = (float)HisStreet.RoadLevel;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new RoyalDateRoot());
        var street = scene.Add(new HisStreet());
        scene.Add(TourPoster().ToObject("tour poster")).Position = HisStreet.PosterPlace;

        var car = new Limousine("limousine");
        scene.Add(car.Object).Position = new Vector3(-6.5f, Road, KerbSide);
        var stop = scene.Mark("at his door", new(StopX, Road, KerbSide));

        // She rides in the back, facing forward; the car carries her until she stands up.
        var princess = scene.Add(Cast.Princess().Wear("day")).OnSeatsOf(Limousine.SeatHeight);
        princess.Object.SetParent(car.BackSeat, keepWorldPose: false);
        princess.Idling(Clips.Seated);
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);
        theo.Object.PlaceAt(street.InsideDoor);
        theo.Playing(new Controller().Bool("Walk", Clips.Walk).Trigger("BecomeAngry", RoyalActing.Cross));

        var standUp = scene.Mark("beside the car", new(StopX - 1.05f, 0, 0.55f));
        var cameras = new RoyalDateCameraHandlerView
        {
            brain = scene.Brain(),
            carCam = scene
                .Shot("up the street")
                .Framing(new Vector3(-1.2f, 1.2f, 1.8f), from: new(12.5f, 2.3f, 7.6f), height: 6.4f, up: 0.5f),
            maleDoorCam = scene
                .Shot("his door")
                .Framing(new Vector3(0.65f, 1.45f, -3), from: new(0.75f, 1.6f, 1.1f), height: 4.5f, up: 0.5f),
            carDoorCam = scene
                .Shot("her door")
                .Framing(new Vector3(StopX - 1.1f, 1.05f, 1.2f), from: new(1.3f, 1.75f, -2.9f), height: 3f, up: 0.5f),
            girlCam = scene
                .Shot("her, as he sees her")
                .Framing(
                    new Vector3(StopX - 1.05f, 1.42f, 0.55f),
                    from: new(0.25f, 1.62f, -0.55f),
                    height: 1.75f,
                    up: 0.58f
                ),
        };

        car.Object.Add(
            new RoyalDateCarView
            {
                carDoor = car.DoorHinge.OneWay(Limousine.DoorOpenYaw, seconds: CarDoorSeconds),
                drivePoint = stop,
                driveDuration = DriveSeconds,
                carOpenDoorDuration = CarDoorSeconds,
                wheels =
                [
                    .. car.Wheels.Select(wheel =>
                        wheel.Add(new Wheel { rotateAxis = new(0, 0, -1), rotateSpeed = 520 })
                    ),
                ],
            }
        );
        theo.Object.Add(
            new RoyalDateMaleView
            {
                face = theo.FaceShapes((0, Expression.Angry)),
                walkPoint = scene.Mark("his step", new(0.3f, 0, -1.6f)),
                walkDuration = 1.6f,
                door = street.Door.OneWay(-Door.OpenYaw, seconds: 0.6f),
                doorOpenDuration = 0.6f,
            }
        );
        var her = princess.Object.Add(
            new RoyalDatePrincessView
            {
                speakAnim = princess.FacePlayer(RoyalActing.Speaking(princess), RoyalActing.Smiling),
                standUpPoint = standUp,
                rig = princess.HeadRig(theo.Eyes),
            }
        );
        princess.Playing(new Controller().Trigger("StandUp", Clips.StandUp).Trigger("Sigh", RoyalActing.Unimpressed));
        // Once out of the car she stands in the street, not on the seat.
        her.CameOutOfCar.AddListener(() => princess.Object.SetParent(scene.Root));

        var balloon = Widgets.Balloon(princess).In(scene.Hud);
        var header = Widgets.Header("royal_date.header").In(scene.Hud);
        var answers = scene.Add(
            new RoyalDateUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                girlSpeakBalloon = balloon.Widget,
                txtGirlBalloon = balloon.Label,
            }
        );
        scene.Add(cameras).FocusedOnPrincessFace.AddListener(header.Widget.Hide);

        // A wrong answer shows on her face at once; a granted "take the bus" sends the car away without her.
        var heartbreak = princess.Crown.Emits(Particles.Heartbreak);
        var ditched = false;
        answers.SelectedAnswer.AddListener(values =>
        {
            ditched = values.IsRewardedAnswer;
            if (values.IsCorrectAnswer)
                return;
            princess.Animator.SetTrigger("Sigh");
            heartbreak.Play();
        });
        // The bus she asked for waits out of sight up the street until then, and pulls up behind her.
        var bus = scene.Add(CityBus.Model.ToObject("bus"));
        (bus.Position, bus.Rotation) = (BusStop + new Vector3(28, 0, 0), Rotations.Euler(0, 180, 0));
        bus.ActiveSelf = false;
        her.PlayedCorrectAnim.AddListener(() =>
        {
            if (!ditched)
                return;
            car.DoorHinge.LocalRotateTo(Vector3.Zero, 0.3f);
            foreach (var wheel in car.Wheels)
                wheel.Require<Wheel>().SetRotate(true);
            car.Object.MoveTo(car.Object.Position + new Vector3(16, 0, 0), 2).Eased(Ease.InQuad).Delayed(0.3f);
            bus.ActiveSelf = true;
            bus.MoveTo(BusStop, 1.8f).Eased(Ease.OutCubic).Delayed(0.6f);
        });
    }

    /// <summary>The one who left him, on a poster for her tour, stuck on his own wall.</summary>
    private static Shape TourPoster() =>
        Shapes.Group(
            Shapes.Box(0.8, 1.16, 0.02, 0.005).At(0, -0.58, 0).Painted(Paint.Cream),
            Shapes.Picture(RoyalActing.TourPicture, 0.72, 1.08).At(0, 0, 0.012)
        );
}
