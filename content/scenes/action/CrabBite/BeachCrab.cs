/*
 * Builds the crab as a tree of scene objects from static shapes: the constructor places the shell,
 * eyes and legs, then the claws. Both claws come from Limb, which hangs two ArmRig joints in a
 * chain and returns the palm at its end; BigClaw puts two draggable pincers on that palm,
 * LittleClaw two fixed fingers. The constructor gathers the four joints and the two pincers into
 * one CrabArm, and Scuttle makes the walk from the legs already placed. Object, Animator and Arm
 * are what a scene needs to wire the crab up.
 */
using Runtime.Stages.CrabBite;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A cartoon crab with a scowl, facing +z, its shell's middle 0.05 above its origin. Its big right claw closes on the
/// bite at two joints and holds on with two pincers, which he prises open: the upper one upwards, the lower downwards.
/// </summary>
internal sealed class BeachCrab
{
    private static readonly Color Shell = 0xEE5A2E;
    private static readonly Color Belly = 0xF7A066;
    private static readonly Color Dark = 0x3A2230;

    /// <summary>
    /// The belly reaches down to 0.018 and the shell to 0.02, so the paler colour shows just
    /// underneath.
    /// </summary>
    private static readonly Shape Body = Group(
        Ellipsoid(0.078, 0.03, 0.058).At(y: 0.05).Painted(Shell),
        Ellipsoid(0.07, 0.018, 0.05).At(y: 0.036).Painted(Belly),
        // Spots on the shell.
        Ball(0.009).At(-0.03, 0.076, -0.01).Painted(Belly),
        Ball(0.007).At(0.034, 0.074, 0.005).Painted(Belly)
    );

    private static readonly Shape Eye = Group(
        Cylinder(0.0045, 0.035).Painted(Shell),
        Ball(0.014, sides: 18).At(y: 0.04).Painted(0xFFFFFF),
        Ball(0.0065, sides: 12).At(0, 0.042, 0.011).Painted(Dark),
        // A cross brow.
        Box(0.024, 0.005, 0.006, bevel: 0.002).Turned(z: 20).At(0, 0.056, 0.008).Painted(Dark)
    );

    /// <summary>
    /// Runs out along +x from the hip and ends 0.045 below it; with the hip placed at 0.04, the
    /// foot comes to -0.005, just under the crab's origin.
    /// </summary>
    private static readonly Shape Leg = Tube(0.006, [(0, 0, 0), (0.045, 0.025, 0), (0.08, -0.045, 0)]).Painted(Shell);
    private static readonly Shape Upper = Ellipsoid(0.012, 0.012, 0.027).At(z: 0.022).Painted(Shell);
    private static readonly Shape Palm = Ellipsoid(0.03, 0.024, 0.036).At(z: 0.03).Painted(Shell);
    private static readonly Shape Finger = Cone(0.014, 0.003, 0.055, sides: 12).Turned(x: 90).Painted(Shell);
    private static readonly Shape Glow = Halo(0.03, 0xFFF2A0);

    public BeachCrab(Camera camera)
    {
        Object = new SceneObject("crab");
        Object.AddChild(Body.ToObject("shell"));
        foreach (var side in new[] { -1, 1 })
        {
            var eye = Object.AddChild(Eye.ToObject("eye")).Placed(0.02 * side, 0.07, 0.035);
            eye.LocalEuler = new Vector3(-15, 0, -12 * side);
        }
        var legs = new List<SceneObject>();
        foreach (var side in new[] { -1, 1 })
            for (var i = 0; i < 3; i++)
            {
                // The shape points to +x, so the left legs are turned right round. The yaws fan
                // out as mirror images: -10, 0, 10 on the right and 190, 180, 170 on the left.
                var leg = Object
                    .AddChild(Leg.ToObject("leg"))
                    .Placed(0.055 * side, 0.04, -0.025 + 0.022 * i, yaw: side < 0 ? 180 - 10 * (i - 1) : 10 * (i - 1));
                legs.Add(leg);
            }
        Animator = Object.Add(new Animator(new Controller().Bool("Walk", Scuttle(legs))));
        var (joints, pincers) = BigClaw(camera);
        Arm = Object.Add(new CrabArm { armRigs = [.. joints, .. LittleClaw()], draggableRigs = pincers });
    }

    public SceneObject Object { get; }
    public Animator Animator { get; }
    public CrabArm Arm { get; }

    /// <summary>The legs tap in turn, the sides out of step.</summary>
    private static Clip Scuttle(List<SceneObject> legs)
    {
        var clip = new Clip("Scuttle", 0.3f).Looped();
        for (var i = 0; i < legs.Count; i++)
        {
            // Read from the placed leg, so Scuttle must run after the constructor has turned it.
            // Each swing starts and ends at this rest, which keeps the loop from jumping.
            var rest = legs[i].LocalEuler;
            // The index runs on across both sides, three legs each, so the signs go +, -, + on the
            // left and -, +, - on the right.
            var lift = (i % 2 == 0 ? 1 : -1) * 18;
            clip = clip.Turning(legs[i], (0, rest), (0.15f, rest + new Vector3(0, 0, lift)), (0.3f, rest));
        }
        return clip;
    }

    /// <summary>The big claw on its right, which holds on with two pincers, one over the other.</summary>
    private (ArmRig[] Joints, DraggableRig[] Pincers) BigClaw(Camera camera)
    {
        var (joints, palm) = Limb("big claw", 1, 1.5f);
        palm.Showing(Palm.Scaled(1.5));
        var pincers = new[] { DraggableRig.EDirection.Up, DraggableRig.EDirection.Down }
            .Select(way => Pincer(camera, palm, way))
            .ToArray();
        return (joints, pincers);
    }

    /// <summary>The little claw on its left, for show.</summary>
    private ArmRig[] LittleClaw()
    {
        var (joints, palm) = Limb("little claw", -1, 1);
        palm.Showing(Palm);
        palm.AddChild(Finger.ToObject("finger")).Placed(0, 0.01, 0.055);
        palm.AddChild(Finger.ToObject("finger")).Placed(0, -0.01, 0.055);
        return joints;
    }

    /// <summary>
    /// The size scales the segment shapes and the distances between joints, not the objects, so
    /// whatever is hung on the palm is measured unscaled and its caller must size it.
    /// </summary>
    private (ArmRig[] Joints, SceneObject Palm) Limb(string name, int side, float size)
    {
        var shoulder = Object.AddChild(name).Placed(0.06 * side, 0.055, 0.035);
        shoulder.Showing(Upper.Scaled(size));
        var elbow = shoulder.AddChild("elbow").Placed(0, 0, 0.045 * size);
        elbow.Showing(Upper.Scaled(0.9 * size));
        var palm = elbow.AddChild("palm").Placed(0, 0, 0.042 * size);
        // Turns about y change sign with the side, so the claws mirror each other, while the pitch
        // about x is shared: the open shoulder is at (-35, 30, 0) on the right and (-35, -30, 0)
        // on the left.
        ArmRig[] joints =
        [
            shoulder.Add(new ArmRig { openedRot = new(-35, 30 * side, 0), closedRot = new(12, 8 * side, 0) }),
            elbow.Add(new ArmRig { openedRot = new(-40, -20 * side, 0), closedRot = new(8, -28 * side, 0) }),
        ];
        return (joints, palm);
    }

    private static DraggableRig Pincer(Camera camera, SceneObject palm, DraggableRig.EDirection way)
    {
        // One sign sets the hinge's height and both rotations. For Up it is -1: the hinge sits
        // 0.016 above the palm's middle and pitches from 8 when closed to -75 when open. Down
        // mirrors this.
        var opens = way == DraggableRig.EDirection.Up ? -1 : 1;
        var hinge = palm.AddChild(way == DraggableRig.EDirection.Up ? "upper pincer" : "lower pincer")
            .Placed(0, -0.016 * opens, 0.078);
        hinge.AddChild(Finger.Scaled(1.5).ToObject("finger")).Placed(0, 0, 0.004);
        hinge.Add(Collider.Sphere(0.04f, new(0, 0, 0.045f)));
        return hinge.Add(
            new DraggableRig
            {
                holdPoint = hinge.AddChild(Glow.ToObject("hold here")).Placed(0, 0, 0.06),
                mainCamera = camera,
                closedRot = new Vector3(-8 * opens, 0, 0),
                openedRot = new Vector3(75 * opens, 0, 0),
                dragMultiplier = 2.6f,
                direction = way,
            }
        );
    }
}
