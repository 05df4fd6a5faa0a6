/*
 * Builds the whole photo booth scene in Build and wires it to PhotoboothView and the camera
 * handler. The booth comes first, because figures, paths, handles and shots are all given in its
 * measures and turned into world places through it. The tracks have to exist before BoothScreen,
 * which ties them to its hint, and the films before the view, which takes the strip that shows
 * them. After that the code here acts through callbacks: the flash stops the film lenses, a
 * handle's colour change tints its heart, and the live camera starts the balloons.
 */
using Runtime.Stages.Photobooth;
using Runtime.Views.Photobooth;
using static Smitten.Content.Side;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The roomy photo booth by the path. They squeeze in behind the curtain; four hearts on tracks pull his hand and hers
/// into a hand heart and their heads together for a silly face, and a slider turns the silly faces sweet for a
/// kiss on his cheek.
/// Both photos come out of the slot on one strip.
/// </summary>
public sealed class PhotoboothScene : SceneScript
{
    /// <summary>Photo cameras leave out what only the player needs to see.</summary>
    private const int HintLayer = 7;

    private static readonly Vector3 BoothPlace = new(3.7f, 0, 2.6f);

    /// <summary>Where the two stand for the photos, in the booth's measures, and where they wait outside.</summary>
    private static readonly Vector3 HisSpot = new(-0.22f, 0, -1.55f);
    /// <summary>
    /// The two spots mirror each other about x = 0. BoothShot aims at the same z of -1.55, and the
    /// hand goals lie just in front, so moving the spots means moving those too.
    /// </summary>
    private static readonly Vector3 HerSpot = new(0.22f, 0, -1.55f);

    private static readonly Color Heart = 0xFF6F9E;

    /// <summary>He leans his cheek down to her; on tiptoe, she kisses it.</summary>
    private static readonly Clip Leaning = new Act("Final").To(new Pose().Torso(0, 0, 5).Head(-4, 0, 10), 0.6).Hold();

    /// <summary>
    /// Both clips answer to "Final" and take the same 0.6, so that her kiss and his lean arrive
    /// together and are then held.
    /// </summary>
    private static readonly Clip Kissing = new Act("Final")
        .To(
            new Pose()
                .Hips(-0.03, 0.05, 0.05)
                .Foot(Left, -0.02, 0, -0.02, heel: 30)
                .Foot(Right, 0.01, heel: 30)
                .Torso(9)
                .Head(-4),
            0.6
        )
        .Hold();
    /// <summary>
    /// Colours a handle that has succeeded and also the goal heart at its track's end, so that the
    /// two match.
    /// </summary>
    private static readonly Color Done = 0x7BE8A8;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new PhotoboothRoot());
        scene.Add(new Funfair());
        var place = scene.Mark("booth", BoothPlace);
        // Turns the booth's front to the world's -x. A point (x, y, z) of the booth lands at (3.7
        // - z, y, 2.6 + x): she waits at z 1.3, which is x 2.4 in the world.
        place.Euler = new Vector3(0, -90, 0);
        var booth = new RoomyBooth(place);

        var theo = Stand(scene.Add(Cast.Hero().InChosenOutfit()), booth, HisSpot, new Vector3(-0.05f, 0, 1.5f));
        var her = Stand(scene.Add(Cast.FunfairGirl().InEarnedJacket()), booth, HerSpot, new Vector3(0.6f, 0, 1.3f));
        theo.Playing(new Controller().Bool("IsMoving", Clips.Walk).Trigger("Final", Leaning));
        her.Playing(new Controller().Bool("IsMoving", Clips.Walk).Trigger("Final", Kissing));

        // The knobs and their tracks have separate parents, because the view is given the knobs'
        // parent while the tracks follow the pose hint.
        var stageRoot = booth.Root.AddChild("handles");
        var tracks = booth.Root.AddChild("tracks");
        // He stands at negative x, so his handles start on that side and hers mirror them. Both
        // pairs move inwards, and the view receives them in this order.
        var handles = new[]
        {
            Handle(booth, stageRoot, tracks, "his hand", new(-0.34f, 1.0f, -1.25f), new(-0.05f, 1.3f, -1.25f)),
            Handle(booth, stageRoot, tracks, "her hand", new(0.34f, 1.0f, -1.25f), new(0.05f, 1.3f, -1.25f)),
            Handle(booth, stageRoot, tracks, "his head", new(-0.36f, 1.93f, -1.4f), new(-0.13f, 1.8f, -1.4f)),
            Handle(booth, stageRoot, tracks, "her head", new(0.36f, 1.7f, -1.4f), new(0.13f, 1.58f, -1.4f)),
        };

        var ui = new BoothScreen(scene.Hud, tracks);
        var (strip, photos) = PhotoStrip(booth, scene.Camera.Mood);
        scene.Add(
            new PhotoboothView
            {
                animBoy = theo.Animator,
                animGirl = her.Animator,
                _pathFollowers = [Walk(theo, booth, HisSpot, 3), Walk(her, booth, HerSpot, 3.3f)],
                _curtainMeshRenderer = booth.Curtain,
                _manHeadMeshRenderer = theo.FaceShapes((0, Expression.Love), (1, Expression.Silly)),
                _girlHeadMeshRenderer = her.FaceShapes((0, Expression.Love), (4, Expression.Silly)),
                _manBiped = Hands(theo, Right, booth, new(-0.04f, 1.3f, -1.33f), new(-0.6f, 1.1f, -1.5f)),
                _girlBiped = Hands(her, Left, booth, new(0.04f, 1.3f, -1.33f), new(0.6f, 1.1f, -1.5f)),
                headBoy = HeadGoal(theo, lean: 1),
                headGirl = HeadGoal(her, lean: -1),
                dragObjects = handles,
                parentStage_0 = stageRoot,
                canvas = ui.Canvas,
                _ref01 = ui.PoseHint,
                _ref02 = ui.FaceHint,
                _stageUIParent = ui.Markers,
                _stage01 = ui.First,
                _stage02 = ui.Second,
                textCounter = ui.Counter,
                imageFlash = ui.Flash,
                pointRootBoy_2 = FinalPlace(scene, booth, "his last place", -0.1f, yaw: 0, z: -1.55f),
                pointRootGirl_2 = FinalPlace(scene, booth, "her last place", 0.24f, yaw: -75, z: -1.42f),
                sliderStage_2 = ui.Slider,
                imageSlider_2 = ui.SliderFace,
                spriteSliderNormal_2 = Emoji.Tongue,
                spriteSliderSuccess_2 = Emoji.Love,
                objectLol = ui.Faces,
                imagePhotoFinal = strip,
            }
        );
        // The first showing switches the first lens off and the second on; a later one switches
        // the second off. A lens that is off leaves its last picture in its film.
        photos.FreezeAtFlashes(ui.Flash.Object);

        var brain = scene.Brain();
        // First and Second on BoothFilm only have setters. Each chained assignment aims a film
        // lens at the new shot and hands that same shot to the view, so photo and screen share one
        // angle.
        var cameras = scene.Add(
            new PhotoboothCameraHandlerView
            {
                brain = brain,
                coupleCam = scene
                    .Shot("the two at the booth")
                    .Framing(booth.At(0.1f, 1.2f, 0.6f), from: booth.At(-0.9f, 1.7f, 4.4f), height: 3.1f),
                girlCam = photos.First = BoothShot(scene, booth, "the booth camera", 1.7f, -0.2f),
                girlCamZoom = photos.Second = BoothShot(scene, booth, "the booth camera, closer", 1.1f, -0.55f),
                machineCam = scene
                    .Shot("the printer")
                    .Framing(
                        booth.At(RoomyBooth.SlotAt.X, 0.9f, RoomyBooth.SlotAt.Z),
                        from: booth.At(-0.45f, 1.2f, -0.85f),
                        height: 0.62f
                    ),
            }
        );
        // On the way in she makes it a contest, and he takes it on.
        var (hers, his) = (
            new Aside(Widgets.Balloon(her).In(scene.Hud)),
            new Aside(Widgets.Balloon(theo).In(scene.Hud))
        );
        brain.Object.Add(
            new WhenSo(
                () => brain.Live == cameras.girlCam,
                () =>
                {
                    // Her line ends at 0.2 + 1.8 = 2.0 and his starts at 2.2, so the balloons do
                    // not overlap.
                    hers.Say("booth.her.contest", after: 0.2f, seconds: 1.8f);
                    his.Say("booth.him.on", after: 2.2f, seconds: 1.4f);
                }
            )
        );
    }

    private static Figure Stand(Figure figure, RoomyBooth booth, Vector3 spot, Vector3 outside)
    {
        figure.Idling(Clips.Idle);
        // The position has to be set before LookAt, which works out the facing from where the
        // figure stands.
        figure.Object.Position = booth.At(outside.X, 0, outside.Z);
        figure.Object.LookAt(booth.At(spot.X, 0, spot.Z));
        return figure;
    }

    /// <summary>In through the curtain, to the back, and round to face the camera.</summary>
    private static PathFollower Walk(Figure figure, RoomyBooth booth, Vector3 spot, float seconds)
    {
        // The points are walked in the order they are added. The first is halfway between the spot
        // and the door's middle, just outside the curtain: for him x = -0.11 + 0.125 = 0.015, well
        // within the door's -0.3 to 0.8. The second lies 0.12 behind the spot, so that the last
        // leg heads back towards the camera.
        var path = booth.Root.AddChild("path");
        foreach (
            var point in new[]
            {
                new Vector3(spot.X * 0.5f + RoomyBooth.DoorX * 0.5f, 0, 0.2f),
                spot - new Vector3(0, 0, 0.12f),
                spot,
            }
        )
            path.AddChild("path point").Position = booth.At(point.X, 0, point.Z);
        return figure.Object.Add(
            new PathFollower
            {
                _movementTime = seconds,
                _targetMover = figure.Object,
                _pathRoot = path,
                _animator = figure.Animator,
            }
        );
    }

    /// <summary>One hand's reach to half of a heart in front of the two, with the elbow out to the side.</summary>
    private static BipedIK Hands(Figure figure, Side side, RoomyBooth booth, Vector3 goal, Vector3 elbow)
    {
        // Target and elbow hint belong to the booth and not to the figure, so they stay put while
        // the two walk in.
        var target = booth.Root.AddChild("half a heart");
        target.Position = booth.At(goal.X, goal.Y, goal.Z);
        // Read from the right: the hand is tipped by -90, then turned round and tilted 70 to its
        // own side, then carried into the booth's facing. The opposite signs make the two hands
        // mirror images.
        target.Rotation =
            booth.Root.Rotation * Rotations.Euler(0, 180, side == Right ? -70 : 70) * Rotations.Euler(-90, 0, 0);
        var hint = booth.Root.AddChild("elbow");
        hint.Position = booth.At(elbow.X, elbow.Y, elbow.Z);
        // At weight 0 the rig leaves the arm to the clips until the weight is raised.
        var arm = figure.ArmRig(side, target, weight: 0);
        arm.Hint = hint;
        var solver = figure.Object.Add(new BipedIK());
        // Each figure lends one hand, so the solver's other arm stays unset.
        if (side == Right)
            solver.rightHand = arm;
        else
            solver.leftHand = arm;
        return solver;
    }

    /// <summary>Heads together, and turned to the camera.</summary>
    private static HeadEffector HeadGoal(Figure figure, float lean)
    {
        var goal = figure.Object.AddChild("head goal");
        // The sign of lean mirrors the pose: 1 tilts him by 7 and 16 towards her, -1 tilts her by
        // as much towards him.
        var together = new Pose().Torso(0, 0, 7 * lean).Head(-4, 0, 16 * lean);
        var effector = goal.Add(
            new HeadEffector { reach = figure.PoseRig(together, weight: 0), turn = figure.HeadRig(weight: 0) }
        );
        // Both rigs have weight 0 and the goal starts switched off, so the heads follow the clips
        // at first.
        goal.ActiveSelf = false;
        return effector;
    }

    /// <summary>For the last photo he faces the camera, and she stands at his side, turned to him.</summary>
    private static SceneObject FinalPlace(Scene scene, RoomyBooth booth, string name, float x, float yaw, float z)
    {
        var point = scene.Mark(name, booth.At(x, 0, z));
        // Yaw counts from the booth's outward z. His 0 faces the camera; her -75 turns her towards
        // -x, where he stands.
        point.Rotation = booth.Root.Rotation * Rotations.Euler(0, yaw, 0);
        return point;
    }

    /// <summary>
    /// Both shots aim at one point between the two, from inside the front wall. The closer one
    /// moves from z -0.2 to -0.55 and frames a height of 1.1 instead of 1.7.
    /// </summary>
    private static VirtualCamera BoothShot(Scene scene, RoomyBooth booth, string name, float height, float z) =>
        scene.Shot(name).Framing(booth.At(0, 1.38f, -1.55f), from: booth.At(0, 1.45f, z), height: height);

    private static DragObject Handle(
        RoomyBooth booth,
        SceneObject parent,
        SceneObject tracks,
        string name,
        Vector3 from,
        Vector3 to
    )
    {
        // The ends hang under the booth's root and not under the knob, so that they do not move
        // along when it is dragged.
        var ends = (booth.Root.AddChild($"{name}, from"), booth.Root.AddChild($"{name}, to"));
        (ends.Item1.LocalPosition, ends.Item2.LocalPosition) = (from, to);
        var knob = Group(
                Extrusion(Outline.Heart(0.07), 0.025, 0.008).Painted(Color.White).Glowing(0.6),
                Halo(0.07, Color.White.WithAlpha(0.5f))
            )
            .ToObject(name);
        parent.AddChild(knob);
        knob.Layer = HintLayer;
        knob.Rotation = booth.Root.Rotation * Rotations.Euler(0, 180, 0);
        knob.Add(Collider.Sphere(0.11f));
        var handle = knob.Add(
            new DragObject
            {
                target_0 = ends.Item1,
                target_1 = ends.Item2,
                colorNormal = Heart,
                colorSuccess = Done,
            }
        );
        // A visual turns up again for each part above it in the tree, hence Distinct. The array is
        // fixed here, so anything added to the knob later is not tinted.
        var visuals = knob.Tree().SelectMany(part => part.AllInTree<MeshVisual>()).Distinct().ToArray();
        handle.onColorChanged.AddListener(color => Array.ForEach(visuals, visual => visual.Tint = color));
        // The listener only runs on a change, so the starting colour is set by hand.
        Array.ForEach(visuals, visual => visual.Tint = Heart);
        // Spaces the dots about 0.035 apart. His hand's track is 0.417 long, which gives 12 gaps
        // and 13 dots, one on each end. The ends must lie more than half a gap apart, because the
        // gap count divides below.
        var dots = (int)MathF.Round(Vector3.Distance(from, to) / 0.035f);
        var dot = Ball(0.006, 5).Painted(Color.White.WithAlpha(0.7f)).Glowing(0.8).WithoutShadow();
        var track = Many(dots + 1, i => dot.At(Vector3.Lerp(from, to, (float)i / dots)))
            .Of(Material.Glass)
            .ToObject($"{name} track");
        track.Layer = HintLayer;
        tracks.AddChild(track);
        var goal = Flat(Outline.Heart(0.05)).Painted(Done).Glowing(0.8).ToObject($"{name} goal");
        // Goal and track share a parent, so they show and hide together, while the knob does not
        // depend on them.
        tracks.AddChild(goal);
        goal.Layer = HintLayer;
        (goal.LocalPosition, goal.Rotation) = (to + new Vector3(0, 0, 0.01f), knob.Rotation);
        return handle;
    }

    private static (SceneObject Strip, BoothFilm Photos) PhotoStrip(RoomyBooth booth, Mood? mood)
    {
        var photos = new BoothFilm(booth, mood, HintLayer);
        var mount = booth.Root.AddChild("slot");
        (mount.LocalPosition, mount.LocalEuler) = (RoomyBooth.SlotAt + new Vector3(0, -0.01f, -0.02f), new(0, 180, 0));
        // The card hangs down 0.36 from its origin, with the first photo on top. Pictures of 0.11
        // by 0.147 keep the films' 3:4, and sit at 0.003 to clear the card's front.
        var strip = Group(
                Box(0.13, 0.36, 0.004, 0).At(0, -0.36).Painted(Paint.Cream),
                Picture(photos.FirstFilm, 0.11, 0.147).At(0, -0.085, 0.003),
                Picture(photos.SecondFilm, 0.11, 0.147).At(0, -0.25, 0.003)
            )
            .ToObject("photo strip");
        mount.AddChild(strip);
        // Raised by 0.37, the strip has its foot level with the slot. The mount is turned round,
        // so -0.06 puts it at the booth's z of -0.12, inside the machine and out of sight until it
        // is moved down.
        strip.LocalPosition = new Vector3(0, 0.37f, -0.06f);
        return (strip, photos);
    }
}
