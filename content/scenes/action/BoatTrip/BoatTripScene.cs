/*
 * Assembles the boat trip: the set, two figures, two craft, the shots and the widgets, all handed
 * to the views that run the stage. There is one pair of figures for all the places they appear in;
 * each place is a hidden object that, when shown, takes the figures to itself and sets their
 * stance. Views therefore direct the story by showing and hiding objects, while listeners added
 * here supply the hops, the soaking and the landing. Build's order matters, since later steps use
 * the rigs, places and world positions that earlier ones made.
 */
using Runtime.Stages.BoatTrip;

namespace Smitten.Content;

/// <summary>
/// A jetty at the end of the summer beach, with a rowing boat on one side and a yacht on the other. She wants lunch
/// on the island across the bay, and the way there runs between heaps of rocks, inside x 10 to 20.
/// </summary>
public sealed class BoatTripScene : SceneScript
{
    /// <summary>
    /// The craft are moored on either side of this line, at x 12.1 and 16.25, so moving the jetty
    /// means moving the moorings too.
    /// </summary>
    public const float JettyX = 13.8f;
    public const float JettyStart = -4;
    /// <summary>
    /// From JettyStart at -4 the jetty runs out to z 10; the moorings lie alongside it and both
    /// course starts beyond it.
    /// </summary>
    public const float JettyLength = 14;
    /// <summary>
    /// The middle of the island, not its beach: Shore, the craft's stopping points and the length
    /// of the glints are derived from it.
    /// </summary>
    public const float IslandZ = 120;

    /// <summary>Where the island's sand meets the sea, on the course's middle.</summary>
    public const float Shore = IslandZ - Waterfront.IsletRadius;

    /// <summary>The rocks of the course: x, z and the radius of the heap, which its touch reaches.</summary>
    public static readonly (float X, float Z, float Radius)[] Rocks =
    [
        (15, 36, 1.5f),
        (6.5f, 40, 2),
        (11, 52, 1.6f),
        (19.6f, 53, 1.2f),
        (24, 48, 2.2f),
        (16.6f, 66, 1.8f),
        (7, 70, 1.6f),
        (12, 80, 1.5f),
        (20.6f, 81, 1),
        (25, 88, 2.4f),
        (15, 94, 1.2f),
        (5.5f, 98, 2),
    ];

    /// <summary>
    /// Sea is a constant and so may be declared further down. As a static field it would still be
    /// zero here, because static fields are set in the order they are written.
    /// </summary>
    private static readonly Vector3 BoatMooring = new(12.1f, Sea, 5.0f);
    private static readonly Vector3 YachtMooring = new(16.25f, Sea, 8.8f);
    private const float Sea = (float)Beach.SeaLevel;
    private const float Deck = Waterfront.JettyDeck;

    // Kept in static fields, so that each is meshed once.
    private static readonly Shape Jetty = Waterfront.Jetty(JettyLength);
    /// <summary>
    /// Laid from z 0, the strip is 8 m longer than the way to the island's middle.
    /// </summary>
    private static readonly Shape Glints = Waterfront.Glints(32, IslandZ + 8);
    private static readonly Shape Islet = Waterfront.Islet();
    /// <summary>
    /// Three models serve all the rocks in turn, so rock 4 uses model 1; position and scale tell
    /// them apart.
    /// </summary>
    private static readonly Shape[] Heaps = [.. Enumerable.Range(0, 3).Select(Waterfront.Rock)];

    /// <summary>
    /// A steady stream without an opening burst, thrown up and backwards from the stern. Values
    /// that are not named here are those of Particles.Puff, as in the two styles below.
    /// </summary>
    private static readonly ParticleStyle Wake = Particles.Puff with
    {
        Colors = [Color.White, 0xDDF6F8],
        Burst = 0,
        Rate = 26,
        Area = new(0.5f, 0.02f, 0.1f),
        Direction = Vectors.Up - Vectors.Forward,
        Spread = 35,
        Life = (0.7f, 1.1f),
        Speed = (0.6f, 1.2f),
        Size = (0.25f, 0.45f),
        Gravity = 1.5f,
        Drag = 1.5f,
        EndScale = 2,
        Fade = 0.6f,
    };

    /// <summary>
    /// One burst of 40 for a crash, fast on the way out and pulled down hard, so that it reads as
    /// water and not as smoke.
    /// </summary>
    private static readonly ParticleStyle Splash = Particles.Puff with
    {
        Colors = [Color.White, 0xC8F2F6, 0x8FDDE8],
        Burst = 40,
        Area = new(0.6f, 0.1f, 0.2f),
        Spread = 40,
        Life = (0.6f, 1.0f),
        Speed = (3, 6),
        Size = (0.25f, 0.5f),
        Gravity = 7,
        Drag = 0.6f,
        EndScale = 1.4f,
        Fade = 0.5f,
    };

    /// <summary>
    /// Six drops at once and then ten a second for 3 seconds, some 36 in all, falling from a soaked
    /// head.
    /// </summary>
    private static readonly ParticleStyle Drips = Particles.Puff with
    {
        Colors = [0x9FE3F0, 0xD8F7FA],
        Burst = 6,
        Rate = 10,
        Duration = 3,
        Area = new(0.18f, 0.1f, 0.12f),
        Direction = -Vectors.Up,
        Spread = 15,
        Life = (0.4f, 0.6f),
        Speed = (0.4f, 0.8f),
        Size = (0.04f, 0.07f),
        Gravity = 4,
        Drag = 0,
        EndScale = 0.8f,
        Fade = 0.3f,
    };

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new BoatTripRoot());
        scene.Add(new Beach()).Object.Placed(30, 0, -9.2, yaw: 180);
        scene.Mark("jetty", new(JettyX, 0, JettyStart)).Showing(Jetty, isScenery: true);
        // The glints lie 15 mm above the sea so that the two flat surfaces do not flicker.
        var glints = scene.Mark("the sea's sparkle", new(15, Sea + 0.015f, 0)).AddChild(Glints.ToObject("glints"));
        // The scrolling component sits on the mark and moves the glints beneath it. The parent
        // cannot be null, as AddChild has just set it.
        glints.Parent!.Add(
            new Water
            {
                mat = glints,
                speed = new Vector2(0.12f, -0.35f),
                tile = Waterfront.GlintTile,
            }
        );
        var island = scene.Mark("island", new(15, Sea, IslandZ)).Showing(Islet, isScenery: true);
        for (var i = 0; i < Rocks.Length; i++)
        {
            var (x, z, radius) = Rocks[i];
            // A heap is modelled a metre across and scaled, so that its size is plain to see.
            var rock = scene.Mark($"rock {i}", new(x, Sea, z)).Showing(Heaps[i % Heaps.Length], isScenery: true);
            (rock.Tag, rock.LocalScale) = (DrivingBoatControllerView.RockTag, new Vector3(radius));
            // The sphere's radius of 1 is multiplied by the object's scale, so a rock is touched
            // at exactly the radius given in Rocks: 1.5 m for the first. A different radius here
            // would part the touch from the look.
            rock.Add(Collider.Sphere(1).AsTrigger());
        }

        var theo = scene.Add(Cast.Hero().Wear("beach"));
        var her = scene.Add(Cast.SummerGirl());
        // The glass is put in her hand now but stays hidden, like the captain's hat, until the
        // couple on the yacht's deck is first shown. Nothing in this class hides them again.
        var glass = her.RightGrip.AddChild(Craft.Glass.ToObject("her lemonade"));
        her.Holding(glass);
        glass.ActiveSelf = false;
        var hat = theo.OnHead("captain's hat").Showing(Craft.CaptainsHat);
        hat.ActiveSelf = false;

        var boat = scene.Mark("rowing boat", BoatMooring);
        var yacht = scene.Mark("yacht", YachtMooring);
        var (sailingBoat, boatRig) = Sailing(
            scene,
            boat,
            Craft.RowingBoat,
            EBoatType.Boat,
            Craft.BoatLength,
            Craft.BoatBeam,
            8
        );
        var (sailingYacht, yachtRig) = Sailing(
            scene,
            yacht,
            Craft.Yacht,
            EBoatType.Yacht,
            Craft.YachtLength,
            Craft.YachtBeam,
            10
        );

        var onJetty = scene.Mark("the two of them on the jetty", new(JettyX, Deck, 2.2f));
        var boatCouple = Couple(
            onJetty,
            (theo, new(0.4f, 0, 0.25f), -140, Clips.Idle, 0),
            (her, new(-0.35f, 0, -0.1f), 160, Clips.IdleHandOnHip, 0)
        );
        // Couple returns its object hidden; this one is the opening picture, so it is shown here
        // and the figures get their first places.
        boatCouple.Object.ActiveSelf = true;
        var yachtCouple = Couple(
            yachtRig.AddChild("the two of them on deck"),
            (theo, new(-0.5f, Craft.YachtDeck, -3.0f), -130, Clips.Wave, 0),
            (her, new(0.45f, Craft.YachtDeck, -3.2f), -160, Clips.IdleCarrying, 0)
        );
        yachtCouple.Object.Add(new WhenShown(() => (hat.ActiveSelf, glass.ActiveSelf) = (true, true)));
        yachtCouple.Object.Emits(Particles.Sparkles, at: new(0, Craft.YachtDeck + 1.0f, -3.1f), playing: true);
        // He sits with his back to the bow, as a rower does, and she faces him from the stern. The
        // order of the two matters: the hops below find his seat as place 0 and hers as place 1.
        var drivingBoatCouple = Couple(
            boatRig.AddChild("the two of them rowing"),
            (theo, new(0, Craft.BoatFloor, 0.25f), 180, Rowing, Craft.ThwartHeight),
            (her, new(0, Craft.BoatFloor, -1.05f), 0, Clips.Seated, Craft.ThwartHeight)
        );
        // One oar model serves both sides: the oar at +x is turned by 180 degrees so that it
        // points outwards the other way. It starts at yaw 208 and its partner at -28, mirror
        // images of each other.
        var oars = new[] { 1, -1 }
            .Select(side =>
            {
                var oar = drivingBoatCouple.Object.AddChild(Craft.Oar.ToObject("oar"));
                oar.LocalPosition = new Vector3(side * (Craft.BoatBeam / 2 - 0.06f), 0.34f, 0.05f);
                oar.LocalEuler = new Vector3(0, side > 0 ? 180 + StrokeYaw : -StrokeYaw, 0);
                return (Oar: oar, Side: side);
            })
            .ToArray();
        // Each oar swings through 56 degrees, 208 to 152 and -28 to 28, in half a stroke and then
        // back. That makes a full stroke as long as the Rowing clip, and the sine easing has the
        // same curve as the clip's pull, so hands and oars keep time.
        drivingBoatCouple.Object.Add(
            new WhenShown(() =>
            {
                foreach (var (oar, side) in oars)
                    oar.LocalRotateTo(new Vector3(0, side > 0 ? 180 - StrokeYaw : StrokeYaw, 0), StrokeSeconds / 2)
                        .Eased(Ease.InOutSine)
                        .Looped(Tween.Forever, LoopStyle.Yoyo);
            })
        );
        var drivingYachtCouple = Couple(
            yachtRig.AddChild("the two of them cruising"),
            (theo, new(0, Craft.YachtDeck, -2.55f), 0, Clips.IdleHandOnHip, 0),
            (her, new(0, Craft.YachtDeck, 1.75f), 0, Clips.SeatedOnSofa, Craft.LoungerHeight)
        );
        var endFemale = Couple(island.AddChild("her on the island"), (her, Vector3.Zero, 25, Clips.Wave, 0));
        endFemale.Object.Add(new WhenShown(() => her.Face.Show(Expression.Grin)));
        // She jumps ashore where the craft has come in.
        foreach (var craft in new[] { sailingBoat, sailingYacht })
            craft.ArrivedToIsland.AddListener(() => endFemale.Object.LocalPosition = Ashore(craft.Object.Position.X));

        // Both balloons belong to her but live on the HUD; the selection view below is given their
        // widgets to show.
        var question = Widgets.Balloon(her, "boat_trip.question").In(scene.Hud);
        var line = Widgets.Balloon(her, "boat_trip.island").In(scene.Hud);
        scene.Add(
            new BoatTripBoatSelectionHandlerView
            {
                boatCouple = boatCouple.Object,
                yachtCouple = yachtCouple.Object,
                drivingBoatCouple = drivingBoatCouple.Object,
                drivingYachtCouple = drivingYachtCouple.Object,
                femaleAnim = her.Playing(Boarding).Animator,
                maleAnim = theo.Playing(Boarding).Animator,
                questionBalloon = question.Widget,
                endFemale = endFemale.Object,
                endGirlText = line.Widget,
            }
        );

        var ui = scene.Add(Controls(scene.Hud));
        // The seat height is set before either of them hops, since sitting down in the rowing boat
        // is what the boarding clip has to fit.
        theo.OnSeatsOf(Craft.ThwartHeight);
        her.OnSeatsOf(Craft.ThwartHeight);
        ui.SelectBoat.AddListener(() => HopIn(theo, drivingBoatCouple.Places[0]));
        // She starts 0.15 s after him. With the delay inside HopIn he leaves the jetty 0.3 s after
        // the choice and she 0.45 s.
        ui.SelectBoat.AddListener(() => Tween.After(0.15f, () => HopIn(her, drivingBoatCouple.Places[1]), her));
        foreach (var craft in new[] { sailingBoat, sailingYacht })
            craft.Crashed.AddListener(() => Soak(craft, theo, her));

        // The brain makes the scene's camera follow the shots, with half-second blends. Framing
        // works out the lens from the distance: the first shot stands about 11 m off and shows
        // 11.5 m, which takes a field of view of some 55 degrees. The two close shots aim relative
        // to a mooring but stand at fixed points, so moving a mooring changes their angle and
        // lens.
        scene.Add(
            new BoatTripCameraHandlerView
            {
                brain = scene.Brain(0.5f),
                boatsCam = scene
                    .Shot("both craft at the jetty")
                    .Framing(new Vector3(14.2f, 0.6f, 6.8f), from: new(14.1f, 3.6f, -3.8f), height: 11.5f, up: 0.4f),
                selectBoatCam = scene
                    .Shot("the rowing boat")
                    .Framing(
                        BoatMooring + new Vector3(0.5f, 0.7f, 0),
                        from: new(9.6f, 2.3f, 2.0f),
                        height: 3.8f,
                        up: 0.42f
                    ),
                selectYachtCam = scene
                    .Shot("the yacht")
                    .Framing(
                        YachtMooring + new Vector3(0, 1.6f, -2.6f),
                        from: new(13.6f, 2.8f, -0.4f),
                        height: 5.2f,
                        up: 0.45f
                    ),
            }
        );
        // She has to stand at the middle of the shore before the next line reads her world
        // position, from which the shot is framed.
        endFemale.Object.LocalPosition = Ashore(15);
        var ashore = endFemale.Object.Position;
        // The camera stands inland of her and looks back towards the sea, so the arriving craft is
        // in the picture behind her.
        var islandCam = scene
            .Shot("her on the island")
            .Framing(
                ashore + new Vector3(0.5f, 0.9f, -2.4f),
                from: ashore + new Vector3(1.5f, 2.1f, 4.6f),
                height: 5.2f,
                up: 0.46f
            );
        // As her child the shot moves along when an arrival shifts her sideways, and the framing
        // made for x 15 still holds wherever she lands.
        islandCam.Object.SetParent(endFemale.Object);
        islandCam.Priority = 30;
    }

    /// <summary>
    /// Shared by the Rowing clip and the oars' swing, which would drift apart if either had a time
    /// of its own.
    /// </summary>
    private const float StrokeSeconds = 1.4f;
    private const float StrokeYaw = 28;

    /// <summary>Pulling at the oars: leaning in with the arms out, and back with the fists at the chest.</summary>
    private static Clip Rowing { get; } =
        Act.Cycle(
            "Rowing",
            StrokeSeconds,
            phase =>
            {
                // Runs smoothly from 0 at the start of the stroke to 1 halfway and back to 0, so
                // the loop has no jump. Over it the torso goes from bending 22 degrees forward to
                // 8 back and the hands come in from 0.42 to 0.12.
                var pull = 0.5 - 0.5 * Math.Cos(phase * Math.Tau);
                return Poses
                    .Seated.Torso(bend: 22 - 30 * pull)
                    .Head(nod: -8 + 10 * pull)
                    .Hand(Side.Both, At.Chest, 0.22, -0.08, 0.42 - 0.3 * pull, HandShape.Grip, Way.In, Way.Forward)
                    .Face(Expression.Grin, 0.4 + 0.4 * pull);
            }
        ) with
        {
            IsStance = true,
        };

    /// <summary>
    /// A property that makes a new controller at each reading, so he and she do not share one.
    /// </summary>
    private static Controller Boarding => new Controller().Trigger("GetOn", Clips.SitDown);

    /// <summary>On the island's sand, as near to <paramref name="x"/> as the shore comes, in the island's space.</summary>
    private static Vector3 Ashore(float x)
    {
        // She stands 0.6 m inside the water's edge.
        const float reach = Waterfront.IsletRadius - 0.6f;
        // The island's middle is at x 15, so x 12 gives -3, while x 21 is held at 4. The limit
        // keeps her on the side that faces the course, and keeps the root below real as long as
        // reach is at least 4.
        var across = Math.Clamp(x - 15, -4, 4);
        // The point on the circle of radius reach at that offset, on the near side, hence the
        // minus: z is -reach at the middle and less far out towards the sides.
        return new Vector3(across, 0.22f, -MathF.Sqrt(reach * reach - across * across));
    }

    /// <summary>
    /// Moves a figure in the world to where the seat is at the moment of the call, which works
    /// because the boat is still moored. The figure becomes the seat's child only when the rowing
    /// couple is shown.
    /// </summary>
    private static void HopIn(Figure figure, SceneObject seat)
    {
        figure.Object.JumpTo(seat.Position, 0.5f, 0.6f).Delayed(0.3f);
        figure.Object.RotateTo(seat.Rotation, 0.5f).Delayed(0.3f);
    }

    /// <summary>
    /// Runs on a crash of either craft and drenches both figures. It relies on what Sailing set up:
    /// the Wreck on the craft's object and a child named "hull", so renaming that child there
    /// breaks the lookup here.
    /// </summary>
    private static void Soak(DrivingBoatControllerView craft, Figure theo, Figure her)
    {
        craft.Object.Require<Wreck>().Strike();
        var hull = craft.Object.Find("hull")!;
        hull.Emits(Splash, at: new(0, 0.4f, 1.2f)).Play();
        hull.PunchRotation(new Vector3(-14, 0, 8), 0.9f, 4);
        foreach (var figure in new[] { theo, her })
        {
            figure.Face.Show(Expression.Shock);
            figure.Crown.Emits(Drips).Play();
        }
    }

    /// <summary>The craft's rules go on its own object, and all that is seen of it on its rig.</summary>
    private static (DrivingBoatControllerView View, SceneObject Rig) Sailing(
        Scene scene,
        SceneObject craft,
        Shape model,
        EBoatType type,
        float length,
        float beam,
        float speed
    )
    {
        var rig = craft.AddChild("rig");
        craft.Add(new Wreck(rig));
        rig.AddChild("hull").Showing(model);
        // The box is smaller than the hull, 0.85 of its beam and 0.9 of its length, so a near
        // graze does not count as a touch: a 4 m craft is 3.6 m long to the rocks.
        craft.Add(Collider.Box(new Vector3(beam * 0.85f, 1, length * 0.9f), new Vector3(0, 0.4f, 0)).AsTrigger());
        // The emitter plays whenever its object is enabled, so the view, which gets this object,
        // can start the wake by showing it.
        var wake = rig.AddChild("wake");
        wake.LocalPosition = new Vector3(0, 0.05f, -length / 2);
        wake.Add(new ParticleEmitter(Wake) { PlaysOnEnable = true });
        // The shot looks 6 m ahead of the bow, and its distance, height and view grow with the
        // craft. At a length of 4 it stands 5 m up and 7.6 m behind the middle, with 13.6 m in the
        // picture. Parented to the rig afterwards, it travels with the craft.
        var follow = scene
            .Shot($"following the {type}".ToLowerInvariant())
            .Framing(
                craft.Position + new Vector3(0, 0.5f, 6 + length / 2),
                from: craft.Position + new Vector3(0, 3.4f + 0.4f * length, -(length / 2 + 4 + 0.4f * length)),
                height: 12 + 0.4f * length
            );
        follow.Object.SetParent(rig);
        // Both courses begin on the middle line at x 15, beyond the jetty's end at z 10.
        var start = scene.Mark("course start", new(15, Sea, type == EBoatType.Boat ? 17 : 19));
        // Speed enters twice, as the pace and in the stopping point: the run-on is 2.67 m at speed
        // 8 and 3.33 m at 10. A 4 m craft at 8 thus begins to slow 4.97 m before Shore. Changing
        // only one of the two would leave it short or drive it up the beach.
        var view = craft.Add(
            new DrivingBoatControllerView
            {
                boatType = type,
                cam = follow,
                pathStartPoint = start,
                moveToPathPointDuration = 2.2f,
                particleObj = wake,
                boatMoveSpeed = speed,
                // The slow-down, a second eased out, carries a craft a third of its speed on: it stops with its bow
                // on the sand, where she steps ashore.
                boatEndPointZValue = Shore - 0.3f - length / 2 - speed / 3,
            }
        );
        return (view, rig);
    }

    /// <summary>An object that takes the figures to their places, in their stances, each time it is shown.</summary>
    /// <summary>Author it hidden, but for the first, whose figures are put in their places at once.</summary>
    private static Berths Couple(
        SceneObject where,
        params (Figure Who, Vector3 At, float Yaw, Clip Stance, float Seat)[] places
    )
    {
        // The places are made once, in the order given, and returned so that callers can find a
        // seat before anyone sits there.
        var spots = places
            .Select(place =>
                where.AddChild($"{place.Who.Object.Name}'s place").Placed(place.At.X, place.At.Y, place.At.Z, place.Yaw)
            )
            .ToArray();
        void TakePlaces()
        {
            for (var i = 0; i < places.Length; i++)
            {
                // The figures are shared between couples, so whichever couple is shown last takes
                // them over. Dropping the old world pose and clearing position and rotation puts
                // them exactly on the spot, wherever a hop or another couple had left them.
                places[i].Who.Object.SetParent(spots[i], keepWorldPose: false);
                (places[i].Who.Object.LocalPosition, places[i].Who.Object.LocalRotation) = (
                    Vector3.Zero,
                    Quaternion.Identity
                );
                // A seat of 0 means standing. A real height is set before the sitting stance
                // starts, which depends on it.
                if (places[i].Seat > 0)
                    places[i].Who.OnSeatsOf(places[i].Seat);
                places[i].Who.Idling(places[i].Stance);
            }
        }
        where.Add(new WhenShown(TakePlaces));
        where.ActiveSelf = false;
        return new Berths(where, spots);
    }

    private static BoatTripUIHandlerView Controls(Canvas hud)
    {
        var boat = Widgets.Button("answerBoat", "boat_trip.boat").Sized(760, 150);
        var yacht = Widgets.Button("answerYacht", "boat_trip.yacht", Hue.Gold, Icons.Advert).Sized(760, 160).Pulsing();
        // The answers start at -600, below the picture, which has to equal outOfViewYButtons; the
        // view slides them from there up to 260 in 0.35 s.
        var panel = Widgets.Column(36, yacht, boat).Named("answers").At(Anchor.Bottom, 0, -600).In(hud);
        // A full-screen group in sea blue, handed to the view as its screen transition to cover a
        // change of picture.
        var dip = Widgets
            .Group("dip")
            .In(hud)
            .Holding(
                Widgets.Fade(0x2A6FB0).Tinted(0x2A6FB0),
                Widgets.Rays(2400).Tinted(Color.White.WithAlpha(0.18f)),
                Widgets.Icon(Stickers.Heart, 280).Pulsing(0.1f),
                Widgets.Icon(Stickers.Sparkle, 120).At(-230, 190).Pulsing(0.12f),
                Widgets.Icon(Stickers.Sparkle, 90).At(250, -170).Pulsing(0.14f)
            );
        var flash = Widgets
            .Group("crash flash")
            .In(hud)
            .Holding(Widgets.Fade(Paint.Cherry).Tinted(Paint.Cherry.WithAlpha(0.6f)));
        return new BoatTripUIHandlerView
        {
            answerButtonsParent = panel,
            answerYacht = yacht,
            answerBoat = boat,
            outOfViewYButtons = -600,
            inViewYButtons = 260,
            buttonsTransDur = 0.35f,
            screenTransition = dip,
            errorEffect = flash,
            endOfDate = Badge().In(hud),
        };
    }

    /// <summary>
    /// Hidden at first; the view receives it as the end of the date. The rays are added before the
    /// panel so that they lie behind it, with the stickers last and on top.
    /// </summary>
    private static Widget Badge() =>
        Widget
            .Create("end of date")
            .At(Anchor.Bottom, 0, 420)
            .Hidden()
            .Holding(
                Widgets.Rays(1100),
                Widgets
                    .Panel(760, 300)
                    .Tilted(-3)
                    .Holding(Widgets.Label("boat_trip.badge", 66).Sized(640, 160).Tinted(Palette.Rose)),
                Widgets.Icon(Stickers.Heart, 150).Tilted(-16).At(330, 130).Pulsing(0.1f),
                Widgets.Icon(Stickers.Sparkle, 110).At(-340, 140).Pulsing(0.12f)
            );
}

/// <summary>An object that seats the two of them, and their places on it in the order they were given.</summary>
internal sealed record Berths(SceneObject Object, SceneObject[] Places);
