using Runtime.Stages.SunScreening;

namespace Smitten.Content;

/// <summary>
/// She reads on her towel under the parasol and asks him to do her back. He crouches at her side, and what his hand
/// rubs in stays on her skin, thick and white, until it is covered; after the advert her calves as well.
/// </summary>
public sealed class SunScreeningScene : SceneScript
{
    private const float BrushRadius = 0.05f;

    /// <summary>The middle of her towel, on the open sand. She lies along z, her head towards the sea (-z).</summary>
    private static readonly Vector3 Towel = new(2.4f, (float)Beach.SandHeight(2.4, -3.2), -3.2f);

    /// <summary>From the middle of the towel: where her feet are, and how high her body's middle lies.</summary>
    private static readonly Vector3 Feet = new(0, 0.115f, 0.86f);

    private static readonly Shape HerTowel = BeachTowel(0x2CC8C8, 0xFFF4E0, 0xFFC94A);
    private static readonly Shape NeighboursTowel = BeachTowel(0xFF7FA8, 0xFFFFFF, 0x7A5CD6);
    private static readonly Shape ParasolShape = Props.Parasol(0xF2434F, 0xFFF4E0, tilt: 8);
    private static readonly Shape Lotion = Props.Bottle(0xFF9A3C).Scaled(0.75);

    /// <summary>A pair, the left one a little askew, toes towards -z.</summary>
    private static readonly Shape FlipFlops = Shapes.Group(
        FlipFlop().At(-0.07, 0, 0),
        FlipFlop().Turned(y: 14).At(0.08, 0, 0.04)
    );

    /// <summary>Open, face up, its spine along x.</summary>
    private static readonly Shape Book = Shapes.Group(
        Shapes.Box(0.3, 0.01, 0.21, bevel: 0.003).Painted(0x2A6FD6),
        Shapes.Box(0.13, 0.014, 0.195, bevel: 0.003).Turned(z: -4).At(-0.068, 0.01, 0).Painted(0xFFF8EA),
        Shapes.Box(0.13, 0.014, 0.195, bevel: 0.003).Turned(z: 4).At(0.068, 0.01, 0).Painted(0xFFF8EA)
    );

    private static readonly Shape Dollop = Shapes.Ellipsoid(0.035, 0.014, 0.045).Painted(0xFFF9EE);

    /// <summary>Her head turned to the book at her side, so that her face shows in profile.</summary>
    private static readonly Pose Reading = Poses
        .Standing.Head(nod: -35, turn: 85, tilt: 5)
        .Hand(Side.Both, At.Shoulder, -0.1, 0.32, 0.07, HandShape.Relaxed, palm: Way.Forward, fingers: Way.Up)
        .Face(Expression.Smile, 0.5);

    /// <summary>Over her shoulder, at him.</summary>
    private static readonly Pose Asking = Reading
        .Head(nod: -25, turn: -55, tilt: -10)
        .Face(Expression.Smile)
        .Speaking();

    private static readonly Clip TurningDown = new Act("TurnDown").To(Reading, 0.5).Hold();

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new SunScreeningRoot());
        scene.Add(new Beach());
        var corner = scene.Add(new SceneObject("her corner") { Position = Towel });
        corner.AddChild(HerTowel.ToObject("towel")).Placed(0, 0.004, 0);
        // Its pole behind him, and its shade on the sand towards the sea.
        corner.AddChild(ParasolShape.ToObject("parasol")).Placed(0.95, 0, -0.6, yaw: 200);
        corner.AddChild(Lotion.ToObject("sun cream")).Placed(0.5, 0, 0.62, yaw: 20);
        corner.AddChild(FlipFlops.ToObject("her flip-flops")).Placed(-0.2, 0.01, 1.1, yaw: 190);
        // Open at her side, where she reads it with her head turned.
        corner.AddChild(Book.ToObject("her book")).Placed(-0.3, 0.006, -0.7, yaw: 150);
        // A neighbour's, in the front of the high shots.
        corner.AddChild(NeighboursTowel.ToObject("a neighbour's towel")).Placed(-1.0, 0.004, 0.6, yaw: 8);
        var beachShot = Shot(scene, corner, "beach", (-1.25, 2.3, 2.5), (0.1, 0.25, -0.2));
        var backShot = Shot(scene, corner, "her back", (-0.3, 2.3, 1.45), (0.02, 0.1, -0.3));
        var legShot = Shot(scene, corner, "her legs", (-0.25, 1.65, 1.65), (0.02, 0.05, 0.42));

        var her = LyingDown(corner);
        var reach = new Reach(0.8f * BrushRadius);
        // Sand under the towel takes the hand when the finger is off her.
        reach.Box(corner, "sand under the towel", new(1.6f, 0.1f, 2.6f), new(0, -0.05f, 0));
        // Round as her back is, so that the hand lands on her skin; they lie within her, and the camera sees only skin.
        reach.Capsule(her[Bone.Chest], "her back", new(0, -0.08f, 0.078f), new(0, 0.2f, 0.078f), 0.14f);
        foreach (var shin in new[] { Bone.LeftShin, Bone.RightShin })
            reach.Capsule(her[shin], "her calf", new(0, -0.05f, -0.004f), new(0, -0.36f, -0.004f), 0.05f);
        var back = CreamPatch.Lay(
            her,
            "back cream",
            Cream.Dollops,
            62,
            reach.From(backShot),
            (Bone.Chest, (-0.12f, 0.12f), (1.14f, 1.4f))
        );
        var legs = CreamPatch.Lay(
            her,
            "calf cream",
            Cream.Smears,
            55,
            reach.From(legShot),
            (Bone.LeftShin, (-0.2f, -0.09f), (0.15f, 0.42f)),
            (Bone.RightShin, (0.09f, 0.2f), (0.15f, 0.42f))
        );

        var theo = Crouching(corner);
        var hand = Hand(scene, corner, theo, [back, legs]);
        var hud = scene.Hud;
        var herView = scene.Add(
            new SunScreeningBackView
            {
                txtBalloon = Widgets.Balloon(her, "sunscreening.ask").In(hud).Widget,
                txtFullScale = Vector3.One,
                channelCounter = back,
                creamRateForSuccess = 0.8f,
                legsChannelCounter = legs,
                legsCreamRateForSuccess = 0.8f,
                animator = her.Animator,
                hair = her
                    .Object.AddChild("hair shapes")
                    .Add(new BlendShapes())
                    .Map(SunScreeningBackView.blendHairDown, _ => { }),
            }
        );
        Purr(her, herView);
        scene.Add(Choices(hud));
        scene.Add(
            new SunScreeningCameraHandlerView
            {
                brain = scene.Brain(),
                beachCamera = beachShot,
                backCamera = backShot,
                legCamera = legShot,
            }
        );
    }

    /// <summary>Once she is covered, she shuts her eyes and hearts rise.</summary>
    private static void Purr(Figure her, SunScreeningBackView view)
    {
        var hearts = her.Crown.Emits(Particles.Hearts.Scaled(0.6f));
        void Content()
        {
            hearts.Play();
            Tween.Value(her, 0, 1, 0.4f, weight => her.Face[Expression.Love] = weight);
        }
        view.SunScreenedBack.AddListener(legsFollow =>
        {
            if (!legsFollow)
                Content();
        });
        view.SunScreenedLegs.AddListener(Content);
    }

    private static Figure LyingDown(SceneObject corner)
    {
        var her = Cast.SummerGirl().Wear("swimsuit");
        corner.AddChild(her.Object);
        her.Object.LocalPosition = Feet;
        her.Object.LocalEuler = new Vector3(90, 180, 0);
        her.Idling(Act.Still(Asking) with { IsStance = true });
        her.Playing(new Controller().Trigger("TurnDown", TurningDown));
        return her;
    }

    private static Figure Crouching(SceneObject corner)
    {
        var theo = Cast.Hero().Wear("beach");
        corner.AddChild(theo.Object).Placed(0.56, 0, 0.05, yaw: -90);
        theo.Striking(Poses.Standing.Dip(0.68).Torso(34).Head(15).Hand(Side.Left, At.Lap));
        return theo;
    }

    private static SunScreeningArmView Hand(Scene scene, SceneObject corner, Figure theo, PaintedSurface[] surfaces)
    {
        var holder = corner.AddChild("his hand");
        var arm = holder.AddChild("hand");
        arm.AddChild(Dollop.ToObject("cream on his palm")).Placed(0, -0.012, 0);
        var palmDown = PalmOn(Vectors.Up, -Vectors.Forward);
        var rotPoints = new[] { ("over her back", -0.35), ("over her legs", 0.5) }
            .Select(point => corner.AddChild(point.Item1).Placed(0, 0.2, point.Item2))
            .ToArray();
        foreach (var point in rotPoints)
            point.Rotation = palmDown;
        arm.Rotation = palmDown;
        var reach = theo.ArmRig(Side.Right, arm, weight: 0);
        reach.RotationWeight = 1;
        arm.Add(new WhenShown(() => reach.BlendTo(1, 0.3f)));
        theo.Object.Add(new Shuffling(arm));
        return holder.Add(
            new SunScreeningArmView
            {
                mainCamera = scene.Camera,
                arm = arm,
                inViewPos = new(0, 0.2f, -0.4f),
                inViewPosLegs = new(0, 0.15f, 0.52f),
                outOfViewPos = new(0.45f, 0.75f, 0.1f),
                transDuration = 0.6f,
                moveSmoothness = 0.2f,
                rotPoints = rotPoints,
                hitBetweenPainter = arm.Add(new Brush { Surfaces = surfaces, Radius = BrushRadius }),
            }
        );
    }

    /// <summary>
    /// A towel laid out flat, 0.8 by 1.7 m along z: bands of colour across its ends, a border down its sides, and a
    /// fringe at each end.
    /// </summary>
    private static Shape BeachTowel(Color ground, Color band, Color border)
    {
        Shape Band(double z, double width, Color color) =>
            Shapes.Box(0.8, 0.003, width, 0.001).At(0, 0.022, z).Painted(color);
        Shape Fringe(double z) =>
            Shapes.Many(27, i => Shapes.Box(0.009, 0.003, 0.06, 0.001).At(-0.39 + i * 0.03, 0.012, z));
        return Shapes.Group(
            Shapes.Box(0.8, 0.012, 1.7, 0.004).At(y: 0.01).Painted(ground),
            Band(-0.72, 0.1, band),
            Band(-0.6, 0.05, border),
            Band(0.6, 0.05, border),
            Band(0.72, 0.1, band),
            Shapes.Box(0.05, 0.003, 1.1, 0.001).At(-0.33, 0.022, 0).Painted(border),
            Shapes.Box(0.05, 0.003, 1.1, 0.001).At(0.33, 0.022, 0).Painted(border),
            (Fringe(-0.88) + Fringe(0.88)).Painted(band)
        );
    }

    private static Shape FlipFlop() =>
        Shapes.Group(
            Shapes.Ellipsoid(0.045, 0.008, 0.115, sides: 12).At(y: 0.008).Painted(0xFF6B57),
            Shapes.Box(0.008, 0.012, 0.08, 0.003).Turned(y: 32).At(-0.022, 0.02, -0.035).Painted(0xFFF4E0),
            Shapes.Box(0.008, 0.012, 0.08, 0.003).Turned(y: -32).At(0.022, 0.02, -0.035).Painted(0xFFF4E0)
        );

    /// <summary>A right hand laid on a surface of that normal, its fingers pointing that way.</summary>
    private static Quaternion PalmOn(Vector3 normal, Vector3 fingers) =>
        Rotations.Looking(Vector3.Cross(normal, -fingers), -fingers);

    private static SunScreeningUIHandlerView Choices(Canvas hud)
    {
        var back = Widgets.Button("btnBack", "sunscreening.back", Hue.Green, Icons.Tick).Sized(680, 170);
        var all = ScreenParts.AdvertButton("btnRwAllBody", "sunscreening.all");
        return new SunScreeningUIHandlerView
        {
            header = Widgets.Header("sunscreening.header").At(Anchor.Top, 0, -100).In(hud).SlidingFrom(260),
            buttonsParent = Widget
                .Create("choices")
                .Holding(Widgets.Column(30, all, back))
                .At(Anchor.Bottom, 0, 270)
                .In(hud)
                .SlidingFrom(-480),
            btnRwAllBody = all,
            btnBack = back,
        };
    }

    private static VirtualCamera Shot(
        Scene scene,
        SceneObject corner,
        string name,
        (double X, double Y, double Z) from,
        (double X, double Y, double Z) at
    )
    {
        var shot = scene.Shot(name);
        shot.Object.Position = corner.PointToWorld(new((float)from.X, (float)from.Y, (float)from.Z));
        shot.Object.LookAt(corner.PointToWorld(new((float)at.X, (float)at.Y, (float)at.Z)));
        shot.FieldOfView = Set.FieldOfView;
        return shot;
    }
}
