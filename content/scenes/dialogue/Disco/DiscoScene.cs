/*
 * Sets up three places in one scene, the club's street, the dance floor and the back yard, far
 * enough apart that a camera cut is all it takes to change place. Street, Inside and BackYard each
 * add their own copy of the pair with its marks and triggers, and return a handler view that holds
 * them. Build adds those views, then ties the balloons, answers and heartbreak to the people on
 * the dance floor, and finally pairs the camera shots with the mood of each set. The photographers
 * are the one part that reacts to physics, through ragdolls and the colliders laid by Knockable.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Entity.Stages.Disco;
using Runtime.Stages.Disco;

namespace Smitten.Content;

/// <summary>
/// A night out dancing with the star, in her disguise, until a fan on the phone tips off the press. He can sneak her
/// out through the back, or bowl the photographers over on the way; either way a car waits in the yard.
/// </summary>
public sealed class DiscoScene : DialogueScene<DateOfferDialogSO>
{
    private const float WalkInSeconds = 3.5f;
    private const float RunSeconds = 1.8f;
    /// <summary>
    /// He gets 0.2 seconds more than she does for a longer way: four marks round the bonnet against
    /// her three.
    /// </summary>
    private const float HisRunToCarSeconds = 1.6f;
    private const float HerRunToCarSeconds = 1.4f;

    /// <summary>Newtons, for one step of the physics: enough to topple a man like a skittle.</summary>
    private const float KnockPower = 4000;

    /// <summary>
    /// The street stays at the world's origin, with the floor 40 to one side of it and the yard 40
    /// to the other. People, marks, colliders and shots of these two sets are given as offsets from
    /// here, so changing one of these moves the whole set together.
    /// </summary>
    private static readonly Vector3 Floor = new(40, 0, 0);
    private static readonly Vector3 Yard = new(-40, 0, 0);

    /// <summary>Each one's extra, where he waits by the way in, and where he shoots from on the floor.</summary>
    private static readonly (int Seed, Vector3 Start, Vector3 Photo)[] Pack =
    [
        (13, new(-4.4f, 0, 5.2f), new(0.3f, 0, 1.9f)),
        (15, new(-4.9f, 0, 4.6f), new(-0.65f, 0, 2.05f)),
        (17, new(-4.2f, 0, 5.8f), new(0.15f, 0, 3.05f)),
        (19, new(-5.2f, 0, 5.4f), new(-0.9f, 0, 3.1f)),
        (21, new(-4.7f, 0, 6.1f), new(1.45f, 0, 2.6f)),
    ];

    /// <summary>
    /// Places are offsets from Floor, of which Inside reads only X and Z. The yaws turn the dancers
    /// at the sides towards the middle: 100 for the one at x = -2.2, and 250 for the one at x =
    /// 2.1.
    /// </summary>
    private static readonly (int Seed, Vector3 Place, float Yaw)[] Dancers =
    [
        (2, new(1.6f, 0, -1.2f), 200),
        (4, new(-1.7f, 0, -1.5f), 150),
        (6, new(-2.2f, 0, 0.6f), 100),
        (8, new(2.1f, 0, 0.4f), 250),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new DiscoRoot());
        var street = scene.Add(new ClubStreet());
        var floor = scene.Add(new DanceFloor());
        floor.Object.Position = Floor;
        var yard = scene.Add(new ClubYard());
        yard.Object.Position = Yard;
        Knockable(scene);

        // Each helper puts its people into the scene at once but only returns its view; the three
        // views join together below, once all the sets are standing.
        var streetView = Street(scene);
        var inside = Inside(scene);
        var back = BackYard(scene);
        scene.Add(streetView);
        scene.Add(inside.View);
        scene.Add(back);

        // Three copies of the star exist, one for each set. The balloon and the heartbreak belong
        // to the one on the dance floor, where the questions are asked, and would hang over the
        // wrong place if tied to another.
        var balloon = Widgets.Balloon(inside.Her).In(scene.Hud);
        var heartbreak = inside.Her.Crown.Emits(Particles.Heartbreak);
        var tipOff = Widgets.Balloon(inside.Caller, "disco.tip_off").In(scene.Hud);
        var black = Widgets.Group("black").In(scene.Hud).Holding(Widgets.Fade(Color.Black).Tinted(Color.Black));
        var ui = scene.Add(
            new DiscoUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                answerBalloon = balloon.Widget,
                txtAnswer = balloon.Label,
                phoneCallerBalloon = tipOff.Widget,
                screenTransition = black,
            }
        );

        // She wanted out, not a photo call: a wrong answer breaks her heart as they run.
        ui.SelectedAnswer.AddListener(values =>
        {
            if (!values.IsCorrectAnswer)
                heartbreak.Play();
        });
        var cameras = scene.Add(Cameras(scene, Floor, Yard));
        // The yard's shot stands down the lane ahead of the car and turns to watch it come, faces first.
        (cameras.backDoorCam.LookAt, cameras.backDoorCam.LookOffset) = (back.car, new Vector3(-0.3f, 1.0f, -0.3f));
        // Each shot away from the street is paired with the mood of the set it films, while the
        // street's mood is passed alone and first. A shot added to Cameras for the floor or the
        // yard needs its own pair here.
        scene.Camera.Object.Add(
            new MoodOfShot(
                cameras.brainCam,
                street.Mood,
                (cameras.discoCam, floor.Mood),
                (cameras.callerCam, floor.Mood),
                (cameras.paparazziCam, floor.Mood),
                (cameras.paparazziFarCam, floor.Mood),
                (cameras.backDoorCam, yard.Mood)
            )
        );
        Widgets.Header("disco.header").In(scene.Hud);
    }

    /// <summary>Solid boards and walls for the photographers to fall against, so that none drops out of the room.</summary>
    private static void Knockable(Scene scene)
    {
        // The box is 1 high and centred at -0.5, so its top lies at y = 0, level with the feet of
        // the people placed on the floor.
        var boards = scene.Mark("dance floor's boards", Floor);
        boards.Add(Collider.Box(new Vector3(DanceFloor.Width, 1, DanceFloor.Depth), new Vector3(0, -0.5f, 0)));
        // Each pass puts up one wall of either kind, on opposite edges as side goes from -1 to 1.
        // They are 3 high and centred at 1.5, so they stand on the boards, and being 0.4 thick
        // they reach 0.2 in from the edge.
        foreach (var side in new[] { -1, 1 })
        {
            boards
                .AddChild("wall across")
                .Add(
                    Collider.Box(
                        new Vector3(DanceFloor.Width, 3, 0.4f),
                        new Vector3(0, 1.5f, side * DanceFloor.Depth / 2)
                    )
                );
            boards
                .AddChild("wall along")
                .Add(
                    Collider.Box(
                        new Vector3(0.4f, 3, DanceFloor.Depth),
                        new Vector3(side * DanceFloor.Width / 2, 1.5f, 0)
                    )
                );
        }
    }

    /// <summary>
    /// Stands the pair outside the club, with a path of two marks each that ends at the door. From
    /// where they start, his way is about 5.1 long and hers about 5.8, yet the view has a single
    /// duration for the two.
    /// </summary>
    private static DiscoStreetHandlerView Street(Scene scene)
    {
        var theo = scene.Add(Cast.Hero().InChosenOutfit());
        var star = scene.Add(Cast.Celebrity().Wear("disguise"));
        theo.Object.Position = new Vector3(4.6f, 0, -0.9f);
        star.Object.Position = new Vector3(5.3f, 0, -1.4f);
        // The controller is made inside the loop, so each figure has one of its own and neither
        // shares the other's state.
        foreach (var figure in new[] { theo, star })
            figure.Playing(new Controller(Clips.Idle).Trigger("Walk", Clips.Walk).Trigger("Idle"));
        return new DiscoStreetHandlerView
        {
            male = theo.Object.Add(
                new StreetCharacter
                {
                    pathPoints =
                    [
                        scene.Mark("his way in", new(1.2f, 0, -1.6f)),
                        scene.Mark("his door", new(0.2f, 0, -2.9f)),
                    ],
                }
            ),
            female = star.Object.Add(
                new StreetCharacter
                {
                    pathPoints =
                    [
                        scene.Mark("her way in", new(1.6f, 0, -2)),
                        scene.Mark("her door", new(-0.2f, 0, -2.95f)),
                    ],
                }
            ),
            walkInDuration = WalkInSeconds,
        };
    }

    /// <summary>
    /// Carries the two figures out beside the view, because Build hangs the star's balloon and the
    /// caller's tip-off over their heads.
    /// </summary>
    private sealed record Floorshow(InsideDiscoHandlerView View, Figure Her, Figure Caller);

    /// <summary>
    /// Fills the dance floor: the pair, the caller, the dancers, the lamps and the photographers.
    /// The pair carries marks for both endings, the back door and the charge, and the handler view
    /// gets all it needs to play either.
    /// </summary>
    private static Floorshow Inside(Scene scene)
    {
        Vector3 On(float x, float z) => Floor + new Vector3(x, 0, z);
        var theo = scene.Add(Cast.Hero().InChosenOutfit());
        var star = scene.Add(Cast.Celebrity().Wear("disguise"));
        theo.Object.Position = On(0.35f, 0.2f);
        star.Object.Position = On(-0.45f, 0.25f);
        // She stands 0.8 to his left along x, so opposite yaws of -70 and 70 turn the two towards
        // each other.
        theo.Object.Rotation = Rotations.Euler(0, -70, 0);
        star.Object.Rotation = Rotations.Euler(0, 70, 0);
        // On top of the shared dances each has one unhappy reaction, which runs into a held idle
        // so that the figure doesn't drop back into dancing.
        theo.Playing(Dancing().Trigger("Angry", Clips.Angry, Clips.IdleHandOnHip.Held()));
        star.Playing(Dancing().Trigger("Crying", Clips.Cry, Clips.IdleShy.Held()));
        foreach (var figure in new[] { theo, star })
        {
            // The tag is PaparazziMan's own constant, the mark by which the pair can be told from
            // the other guests. The capsule's axis runs from 0.4 to 1.4 with a radius of 0.3, so
            // it spans 0.1 to 1.7 and clears the boards.
            figure.Object.Tag = PaparazziMan.PlayerTag;
            figure.Object.Add(Collider.Capsule(new(0, 0.4f, 0), new(0, 1.4f, 0), 0.3f));
        }
        // Both make for the same door, but her last mark is shifted by 0.5 and 0.4 so that they
        // don't end up standing inside each other.
        var backDoor = On((float)DanceFloor.BackDoorX, -5.4f);
        // The charge ends at z = 3.4, past the photographers, who stand between 1.9 and 3.1.
        // Straight lines from the pair's places to their charge marks pass through the first four
        // men. The fifth, at x = 1.45, is about 1.2 from his line, more than the 0.6 of two
        // capsule radii. Moving a mark or a Photo place changes who gets bowled over.
        var male = theo.Object.Add(
            new InsideDiscoMale
            {
                pathPoints = [scene.Mark("his way out", On(-1.2f, -2.5f)), scene.Mark("his back door", backDoor)],
                paparazziRunPoint = scene.Mark("his charge", On(0.2f, 3.4f)),
            }
        );
        var female = star.Object.Add(
            new InsideDiscoFemale
            {
                pathPoints =
                [
                    scene.Mark("her way out", On(-1.9f, -2.2f)),
                    scene.Mark("her back door", backDoor + new Vector3(0.5f, 0, 0.4f)),
                ],
                paparazziRunPoint = scene.Mark("her charge", On(-1, 3.4f)),
            }
        );

        var caller = scene.Add(Cast.Extra(10));
        // The shot callerCam frames this same spot by its own numbers, 3.4 and 2.3, so he and the
        // shot have to be moved together.
        caller.Object.Position = On(3.4f, 2.3f);
        caller.Object.Rotation = Rotations.Euler(0, -120, 0);
        caller.Holding(new Smartphone(Paint.Teal).Object);
        // The phone is in his hand in all three clips. The run keeps the phone pose over it, so he
        // goes on talking as he leaves.
        caller.Playing(
            new Controller(Clips.Idle)
                .Trigger("BreathIdle", Act.Still(Poses.PhoneAtEar))
                .Trigger("Run", Clips.Run.Keeping(Poses.PhoneAtEar))
        );
        var phoneCaller = caller.Object.Add(new PhoneCaller { runPoint = scene.Mark("out", On(4.2f, 6.5f)) });

        foreach (var (seed, place, yaw) in Dancers)
        {
            var dancer = scene.Add(Cast.Extra(seed));
            dancer.Object.Position = On(place.X, place.Z);
            dancer.Object.Rotation = Rotations.Euler(0, yaw, 0);
            dancer.Playing(Dancing());
            dancer.Object.Add(new DiscoDancer());
        }
        // The 4.1 added here cancels the 4.1 by which Spot lowers its cone, so the cone's origin
        // comes down on the boards at y = 0. Change both together.
        foreach (
            var (light, color) in new[]
            {
                (On(-2.6f, -3.4f), 0xFF4FA8),
                (On(2.6f, -3.4f), 0x7CF3FF),
                (On(0, -4.2f), 0xFFD84F),
            }
        )
            scene.Mark("spot light", light + new Vector3(0, 4.1f, 0)).Showing(Spot(color)).Add(new SpotLight());

        // The list is made once, on the spot. Select is lazy, and each pass over it would
        // otherwise call Photographer again and add another five men to the scene.
        var men = Pack.Select((one, i) => Photographer(scene, one, i)).ToList();
        return new Floorshow(
            new InsideDiscoHandlerView
            {
                male = male,
                female = female,
                phoneCaller = phoneCaller,
                paparazziMen = men,
                runDuration = RunSeconds,
            },
            star,
            caller
        );
    }

    /// <summary>
    /// Makes one photographer out of a Pack entry and wires up his fall. The numbers in the mark's
    /// name start at 1, as index starts at 0.
    /// </summary>
    private static PaparazziMan Photographer(Scene scene, (int Seed, Vector3 Start, Vector3 Photo) one, int index)
    {
        var man = new Photographer(scene, one.Seed).Placed(Floor + one.Start, Floor + one.Photo);
        var figure = man.Figure;
        // Ragdoll hands back the pelvis, which the Dropped handler below keeps hold of in order to
        // throw the whole body.
        var pelvis = figure.Ragdoll();
        var shape = figure.Object.Add(Collider.Capsule(new(0, 0.4f, 0), new(0, 1.5f, 0), 0.3f));
        var photographer = figure.Object.Add(
            new PaparazziMan
            {
                photoPoint = scene.Mark($"photographer {index + 1}", Floor + one.Photo),
                rig = man.Aim,
                camFlash = man.Flash,
                collider = shape,
            }
        );
        var stars = figure.Eyes.Emits(Particles.Stars with { Burst = 16, Size = (0.14f, 0.26f) });
        // Runs when he is knocked down. Aim and gaze are let go first, so that they don't go on
        // steering a body that physics should move. The push points away from the hit with 3 added
        // upwards, then is cut to length 1: for a hit 1 away at the same height that gives about
        // 0.32 outwards and 0.95 up, or some 1265 and 3795 of KnockPower. He is thrown more up
        // than back.
        photographer.Dropped += hit =>
        {
            man.Aim.Weight = 0;
            man.Flash.Stop();
            figure.Gaze.Weight = 0;
            figure.Face.Show(Expression.Shock);
            stars.Play();
            pelvis.AddForce((figure.Object.Position - hit + 3 * Vectors.Up).Normalized() * KnockPower);
        };
        return photographer;
    }

    /// <summary>
    /// Sets the pair by the back door and the car in front of them. The car is made first, since
    /// the last marks of both paths are worked out from its seats.
    /// </summary>
    private static DiscoBackDoorHandlerView BackYard(Scene scene)
    {
        Vector3 In(float x, float z) => Yard + new Vector3(x, 0, z);
        var car = new GetawayCar(scene, In(1.6f, 0.4f));
        var theo = scene.Add(Cast.Hero().InChosenOutfit());
        var star = scene.Add(Cast.Celebrity().Wear("disguise"));
        theo.Object.Position = In(0.25f, -2.6f);
        star.Object.Position = In(-0.35f, -2.7f);
        foreach (var figure in new[] { theo, star })
        {
            // Tells the figure how high the seat is above the car's floor, so that "Sit" fits this
            // car; Seat itself gives a point at floor height.
            figure.OnSeatsOf(GetawayCar.SeatHeight);
            figure.Playing(new Controller(Clips.Idle).Trigger("Run", Clips.Run).Trigger("Sit", Clips.Seated));
        }
        // Raises a seat's place by 0.1. With 0.5 taken off x as well, each gets a mark above and
        // behind the seat, and so comes down into it from over the side. His seat, for one, is at
        // (1.25, 0.32, 0.78) from Yard, and the mark before it at (0.75, 0.42, 0.78).
        Vector3 Lifted(Vector3 place) => place with { Y = place.Y + 0.1f };
        // He takes the seat at side 1, towards +z, and she the one at side -1. The drive point
        // shares the car's z of 0.4, so the car rolls 3.4 straight ahead along +x.
        return new DiscoBackDoorHandlerView
        {
            male = theo.Object.Add(
                new BackDoorCharacter
                {
                    pathPoints =
                    [
                        scene.Mark("round the bonnet", In(3.8f, -0.8f)),
                        scene.Mark("his side", In(3.6f, 1.6f)),
                        scene.Mark("over his door", Lifted(car.Seat(1)) - new Vector3(0.5f, 0, 0)),
                        scene.Mark("his seat", car.Seat(1)),
                    ],
                }
            ),
            female = star.Object.Add(
                new BackDoorCharacter
                {
                    pathPoints =
                    [
                        scene.Mark("her side", In(0.9f, -0.9f)),
                        scene.Mark("over her door", Lifted(car.Seat(-1)) - new Vector3(0.5f, 0, 0)),
                        scene.Mark("her seat", car.Seat(-1)),
                    ],
                }
            ),
            maleRunDuration = HisRunToCarSeconds,
            femaleRunDuration = HerRunToCarSeconds,
            car = car.Object,
            carDrivePoint = scene.Mark("down the lane", In(5, 0.4f)),
            leftDoor = car.LeftDoor,
            rightDoor = car.RightDoor,
        };
    }

    /// <summary>
    /// Sets up one shot for each beat of the story. Floor and yard shots are offsets from the given
    /// origins, while the street's shot uses world places because that set is at the origin. Build
    /// later makes backDoorCam follow the car, so its framing here is only where it starts.
    /// </summary>
    private static DiscoCameraHandlerView Cameras(Scene scene, Vector3 floor, Vector3 yard) =>
        new()
        {
            brainCam = scene.Brain(),
            streetCamera = scene
                .Shot("the club's door")
                .Framing(new Vector3(0.5f, 1.9f, -2.2f), from: new(3.4f, 1.8f, 5.6f), height: 6f, up: 0.5f),
            discoCam = scene
                .Shot("the dance floor")
                .Framing(floor + new Vector3(0, 1.2f, 0), from: floor + new Vector3(0.6f, 2.2f, 5.2f), height: 4.4f),
            callerCam = scene
                .Shot("the fan on the phone")
                .Framing(
                    floor + new Vector3(3.4f, 1.55f, 2.3f),
                    from: floor + new Vector3(1.2f, 1.7f, 4.4f),
                    height: 1.9f,
                    up: 0.55f
                ),
            paparazziCam = scene
                .Shot("the press at the way in")
                .Framing(
                    floor + new Vector3(-0.2f, 1.25f, 0.6f),
                    from: floor + new Vector3(0.3f, 2.7f, 5.2f),
                    height: 3.6f,
                    up: 0.5f
                ),
            paparazziFarCam = scene
                .Shot("the charge")
                .Framing(
                    floor + new Vector3(-0.3f, 0.7f, 2.3f),
                    from: floor + new Vector3(0.8f, 4, 8.6f),
                    height: 5.6f,
                    up: 0.5f
                ),
            backDoorCam = scene
                .Shot("the back yard")
                .Framing(yard + new Vector3(1.2f, 1, -0.4f), from: yard + new Vector3(9.5f, 2.6f, 5.2f), height: 8f),
        };

    /// <summary>Four dances, of which each dancer picks one.</summary>
    private static Controller Dancing() =>
        new Controller(Clips.Idle)
            .Trigger("Dance1", Clips.Dance)
            .Trigger("Dance2", Clips.VictoryDance)
            .Trigger("Dance3", Clips.Dance.Mirrored())
            .Trigger("Dance4", Clips.VictoryDance.Mirrored())
            .Trigger("Run", Clips.Run)
            .Trigger("Idle");

    /// <summary>A lamp on the ceiling and its cone of coloured light, seen in the haze.</summary>
    private static Shape Spot(Color color) =>
        Shapes.Cylinder(0.12, 0.22).At(y: -0.22).Painted(Paint.Ink)
        + Shapes.Cone(0.9, 0.08, 3.9).At(y: -4.1).Painted(color.WithAlpha(0.22f)).Of(Material.Light).WithoutShadow();
}
