using static Smitten.Content.Side;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// One of the press pack: a passer-by with a camera on a strap, who raises it to his eye and flashes away. He runs,
/// walks and stands on the triggers "Run", "Walk" and "Idle".
/// </summary>
internal sealed class Photographer
{
    /// <summary>The camera to the right eye, the left hand under the lens.</summary>
    private static readonly Pose Aiming = new Pose()
        .Hand(Right, At.Cheek, 0.02, 0, 0.16, HandShape.Grip, palm: Way.In, fingers: Way.Forward)
        .Hand(Left, At.Cheek, -0.09, -0.06, 0.2, HandShape.Open, palm: Way.Up + Way.In, fingers: Way.Forward)
        .Head(nod: 4, turn: 0);

    /// <summary>Its lens along the prop's x, which is the way that the hand points in its grip.</summary>
    private static readonly Shape CameraModel = Group(
            Box(0.15, 0.095, 0.075, 0.012).At(0.02, 0.03, 0).Painted(Paint.Ink),
            Cylinder(0.034, 0.09, 0.006).Turned(x: 90).At(0.02, 0.03, 0.08).Painted(0x2A2A30),
            Cylinder(0.026, 0.005, 0).Turned(x: 90).At(0.02, 0.03, 0.126).Painted(0x8FB8E8).Glossy(),
            Box(0.05, 0.035, 0.045, 0.006).At(0.06, 0.095, 0.01).Painted(0xE8E8EE),
            Box(0.04, 0.02, 0.005, 0).At(0.06, 0.1, 0.034).Painted(0xFFFFFF).Glowing(0.6)
        )
        .Turned(y: 90);

    /// <summary>A press card on a lanyard, in the chest's space, that hangs clear of the shirt.</summary>
    private static readonly Shape PressPass = Group(
        Box(0.075, 0.1, 0.006, 0.004).At(0, -0.05, 0).Painted(0xFFFFFF),
        Box(0.075, 0.025, 0.007, 0).At(0, -0.03, 0).Painted(0xE0307A),
        Tube(0.005, [(-0.03, -0.005, 0), (-0.07, 0.12, -0.05), (-0.06, 0.2, -0.1)], sides: 4).Painted(0xE0307A),
        Tube(0.005, [(0.03, -0.005, 0), (0.07, 0.12, -0.05), (0.06, 0.2, -0.1)], sides: 4).Painted(0xE0307A)
    );

    private static readonly ParticleStyle Flashes = Particles.Flash with { Burst = 1, Rate = 1.7f };

    public Photographer(Scene scene, int seed)
    {
        Figure = scene.Add(Cast.Extra(seed));
        Figure.Playing(
            new Controller(Clips.IdleCarrying)
                .Trigger("Run", Clips.Run.Keeping(Poses.Carrying))
                .Trigger("Walk", Clips.Walk.Keeping(Poses.Carrying))
                .Trigger("Idle")
        );
        var camera = new SceneObject("camera").Showing(CameraModel);
        Figure.Holding(camera);
        Flash = camera.Emits(Flashes, new Vector3(0.04f, 0.1f, -0.06f));
        Aim = Figure.PoseRig(Aiming, weight: 0);
        Figure[Bone.Chest].AddChild("press pass").Placed(0, 0.06, 0.19).Showing(PressPass);
    }

    public Figure Figure { get; }
    public ParticleEmitter Flash { get; }

    /// <summary>Raises the camera to his eye.</summary>
    public Rig Aim { get; }

    /// <summary>Stands him at a place, facing a point.</summary>
    public Photographer Placed(Vector3 place, Vector3 facing)
    {
        Figure.Object.Position = place;
        Figure.Object.Rotation = Rotations.Looking((facing - place) with { Y = 0 });
        return this;
    }
}
