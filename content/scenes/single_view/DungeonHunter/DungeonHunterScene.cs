using Runtime.Root;
using Runtime.Views.DungeonHunter;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The palace pantomime: the rival prince has put him in the cell, his lady in red blows him a kiss to the gallery,
/// and the princess sees the prince off with one line. Nobody has the key, so he takes the lock off the door himself,
/// screw by screw, and steps out to a fist pump.
/// </summary>
public sealed class DungeonHunterScene : SceneScript
{
    /// <summary>The middle of the lock's face, with its screws at its corners.</summary>
    private static readonly Vector3 LockFace = new(
        PantomimeDungeon.Hinge + PantomimeDungeon.DoorWidth + 0.03f,
        1.05f,
        0.09f
    );

    private const float LockWidth = 0.24f;
    private const float LockHeight = 0.18f;
    private const float LockDepth = 0.06f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new DungeonHunterRoot());
        var dungeon = scene.Add(new PantomimeDungeon());

        var theo = Cast.Hero().InChosenOutfit();
        scene.Add(theo.Object);
        theo.OnSeatsOf(PantomimeDungeon.StoolHeight)
            .StandingAt(dungeon.Stool, Clips.Idle)
            .Playing(
                new Controller()
                    .Bool("Sitting", Clips.Seated)
                    .Trigger("FistPump", Clips.FistPump.Lasting(1.4f), Clips.Victory)
            );

        var her = Actor(scene, Cast.Princess(), -0.85f, 1.35f, 50, Clips.IdleHandOnHip);
        her.Playing(
            new Controller()
                .Trigger("Talking", Clips.Explain.Lasting(2.4f))
                .Trigger("Taunt", Clips.Point.Lasting(1.1f), Clips.Laugh.Lasting(1.4f))
                .Offset()
        );
        var lady = Actor(scene, Cast.LadyInRed(), -1.95f, 0.25f, 35, Clips.IdleHandOnHip.Mirrored());
        var kisses = lady.HeartsBehind();
        lady.Playing(new Controller().Trigger("BlowKiss", Clips.BlowKiss.On(Clips.Contact, kisses.Play)).Offset());
        var prince = Actor(scene, Cast.RivalPrince(), 0.1f, 0.55f, -60, Clips.IdleArmsFolded);
        prince.Playing(
            new Controller()
                .Trigger("Defeated", Clips.Shocked.Lasting(0.7f), Clips.Sad.Held())
                .Trigger("Gasp", Clips.Shocked)
                .Offset()
        );
        var footmen = new[]
        {
            Actor(scene, Cast.Footman(0), -0.25f, -0.4f, -30, Clips.IdleArmsFolded),
            Actor(scene, Cast.Footman(1), -1.45f, -0.75f, 20, Clips.IdleHandOnHip),
        };
        foreach (var footman in footmen)
            footman.Playing(new Controller().Trigger("Gasp", Clips.Shocked).Offset());
        lady.HeadRig(theo.Eyes, weight: 0.5f);
        her.HeadRig(prince.Eyes, weight: 0.8f);
        prince.HeadRig(her.Eyes, weight: 0.8f);
        foreach (var footman in footmen)
            footman.HeadRig(her.Eyes, weight: 0.6f);
        theo.HeadRig(her.Eyes, weight: 0.5f);

        var screws = Screws(scene);
        var objLock = scene.Add(LockShape.ToObject("lock"));
        objLock.Position = LockFace - new Vector3(0, LockHeight / 2, LockDepth / 2);
        var screwer = scene.Add(Screwdriver.ToObject("screwdriver"));
        // Balanced on the door's middle rail inside, in sight as he speaks of it.
        screwer.Position = new Vector3(1.1f, 1.07f, -0.04f);
        screwer.Euler = new Vector3(0, 90, 0);

        var talkPrincess2 = Widgets.Balloon(her, "dungeon_hunter.taunt").In(scene.Hud).Object;
        var view = scene.Add(
            new DungeonHunterView
            {
                camGirlRed = scene
                    .Shot("the lady in red")
                    .Framing(new Vector3(-1.9f, 1.4f, 0.25f), from: new(-1.45f, 1.55f, 2.9f), height: 1.5f, up: 0.45f),
                camGirlPrincess = scene
                    .Shot("the princess")
                    .Framing(new Vector3(-0.45f, 1.3f, 0.9f), from: new(-0.6f, 1.4f, 5.2f), height: 3f, up: 0.45f),
                camBoyPrince = scene
                    .Shot("the prince and his prisoner")
                    .Framing(new Vector3(0.6f, 1.15f, 0.1f), from: new(0.45f, 1.35f, 6.2f), height: 3.5f),
                animatorGirlRed = lady.Animator,
                animatorGirlPrincess = her.Animator,
                animatorPrince = prince.Animator,
                animatorServant_1 = footmen[0].Animator,
                animatorServant_2 = footmen[1].Animator,
                talkGirlRed = Widgets.Balloon(lady, "dungeon_hunter.kiss").In(scene.Hud).Object,
                talkGirlPrincess_1 = Widgets.Balloon(her, "dungeon_hunter.princess").In(scene.Hud).Object,
                talkGirlPrincess_2 = talkPrincess2,
                camStart = scene
                    .Shot("his cell")
                    .Framing(new Vector3(1.2f, 0.95f, -0.6f), from: new(1.05f, 1.35f, 2.3f), height: 1.9f),
                camFocusLock = scene
                    .Shot("the lock")
                    .Framing(LockFace, from: LockFace + new Vector3(0.22f, 0.2f, 0.45f), height: 0.6f),
                camFocusDoor = scene
                    .Shot("the door")
                    .Framing(new Vector3(1.2f, 1.1f, -0.1f), from: new(3f, 1.45f, 3.6f), height: 2.8f, up: 0.45f),
                animatorBoy = theo.Animator,
                tutorialClick = Widgets.Hand(Gesture.Hold).At(Anchor.Bottom, 0, 420).Hidden().In(scene.Hud).Object,
                textUnscrew = scene.Hint("dungeon_hunter.unscrew"),
                objScrewer = screwer,
                objLock = objLock,
                objDoor = dungeon.Door,
                charBoySuccessTransform = dungeon.Doorway,
                screws = screws,
                costume_Main = her.Outfit("day"),
                costume_Corset = her.Outfit("gown"),
            }
        );
        scene.Brain(blendTime: 0.8f);
        var say = new Aside(Widgets.Balloon(theo).In(scene.Hud));
        scene.Root.Add(
            new WhenSo(() => CameraBrain.Active?.Live == view.camStart, () => say.Say("dungeon_hunter.no_key", 1.9f))
        );
        // The footmen and the prince himself gasp at her line, and he crumples a moment later.
        talkPrincess2.Add(new WhenShown(() => Array.ForEach(footmen, man => man.Animator.SetTrigger("Gasp"))));
    }

    private static Figure Actor(Scene scene, Figure figure, float x, float z, float yaw, Clip idle)
    {
        scene.Add(figure.Object);
        var spot = scene.Mark($"{figure.Object.Name}'s mark", new Vector3(x, 0, z));
        spot.LocalEuler = new Vector3(0, yaw, 0);
        return figure.StandingAt(spot, idle);
    }

    /// <summary>
    /// The four screws at the corners of the lock's face, in the order they come out, on a mount that stands square to
    /// the world, so that each comes out along world z and turns about it.
    /// </summary>
    private static SceneObject[] Screws(Scene scene)
    {
        var mount = scene.Mark("screw mount", LockFace);
        (float X, float Y)[] corners = [(-1, 1), (1, 1), (1, -1), (-1, -1)];
        var screws = new SceneObject[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            screws[i] = mount.AddChild(ScrewShape.ToObject($"screw {i + 1}"));
            screws[i].LocalPosition = new Vector3(corners[i].X * 0.088f, corners[i].Y * 0.058f, 0);
        }
        return screws;
    }

    /// <summary>A brass box lock over the door's edge and the post, standing on its bottom edge.</summary>
    private static readonly Shape LockShape = Group(
        Box(LockWidth, LockHeight, LockDepth, 0.012).Painted(0xE0A83A).Glossy(0.8),
        Box(LockWidth - 0.04, LockHeight - 0.04, 0.004, 0.004).At(0, 0.02, LockDepth / 2).Painted(0xF2C45A).Glossy(),
        Flat(Outline.Circle(0.016)).At(0, 0.1, LockDepth / 2 + 0.005).Painted(0x2A1E30),
        Flat(Outline.Polygon((-0.008, 0), (0.008, 0), (0.004, -0.035), (-0.004, -0.035)))
            .At(0, 0.1, LockDepth / 2 + 0.005)
            .Painted(0x2A1E30),
        Torus(0.04, 0.012, 16).Scaled(1, 1.3, 1).Turned(x: 90).At(0, LockHeight + 0.02, 0).Painted(0xC8C8E8).Glossy()
    );

    /// <summary>A round-headed screw whose slotted head faces +z, its shank going back into -z.</summary>
    private static readonly Shape ScrewShape = Group(
        Cylinder(0.013, 0.007, 0.002, 14).Turned(x: 90).Painted(0xDDDDF5).Glossy(),
        Box(0.02, 0.0035, 0.003, 0).At(0, -0.00175, 0.0075).Painted(0x3A2F48),
        Cylinder(0.005, 0.03, 0, 8).Turned(x: -90).Painted(0xC8C8E8)
    );

    /// <summary>A screwdriver with its tip at the origin and its handle out along +z.</summary>
    private static readonly Shape Screwdriver = Group(
        Cylinder(0.004, 0.11, 0, 8).Turned(x: 90).Painted(0xDDDDF5).Glossy(),
        Box(0.009, 0.0025, 0.01, 0).At(0, -0.00125, 0).Painted(0xDDDDF5),
        SmoothLathe([(0.012, 0), (0.017, 0.02), (0.016, 0.08), (0.011, 0.1), (0, 0.105)], 12)
            .Turned(x: 90)
            .At(z: 0.11)
            .Painted(0xE03A4A)
            .Glossy(0.6),
        Torus(0.0165, 0.003, 12).Row(3, y: 0.02).Turned(x: 90).At(z: 0.135).Painted(0xFFC94A),
        // A stripe along the handle, by which its turning shows.
        Box(0.006, 0.004, 0.085, 0.001).At(0, 0.0155, 0.125).Painted(0xFFF3DF)
    );
}
