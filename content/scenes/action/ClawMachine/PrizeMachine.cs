using Runtime.Stages.ClawMachine;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The big machine with the bears, 1.1 wide and 2.3 high. Its own measures have the origin on the floor under the
/// middle of the glass front and z towards the player, so that x runs to the player's left. The carriage runs on a
/// gantry under the roof, across the machine, its local z pointing to the player's left and its local x away from
/// the player; the claw's lowest point is the carriage's own height, and the chute is a clear box in the front right
/// corner, over the prize door. The button is left of the middle and the joystick at the left end of the panel.
/// </summary>
internal sealed class PrizeMachine
{
    /// <summary>The claw's rest height above the bottom of its drop.</summary>
    public const float Drop = 0.5f;

    /// <summary>Where the carriage parks, over the chute, and where the bear lies: both along the carriage's track.</summary>
    public const float Home = -0.32f;
    public const float BearAt = 0.12f;

    /// <summary>The button's local position when pressed home.</summary>
    public static readonly Vector3 ButtonPressed = new(0.17f, 0.9572f, 0.09898f);

    private const float PickHeight = 1.2f;
    private const float JoystickX = 0.4f;
    private const float GantryDepth = -0.45f;

    /// <summary>Below the claw's hub, the middle of what its fingers close round.</summary>
    private const float Grip = -0.09f;

    private static readonly Color Shell = 0xFF5E8E;
    private static readonly Color Trim = Paint.Mustard;

    private readonly SceneObject[] fingers = new SceneObject[3];

    public PrizeMachine(SceneObject parent)
    {
        Root = parent.AddChild("prize machine");
        Root.AddChild(Cabinet().ToObject("cabinet"));

        Button = Root.AddChild(
            Group(
                    Cylinder(0.045, 0.03, 0.004, 16).Painted(Paint.Cherry).Glossy(0.9),
                    Ball(0.04, 12).Scaled(1, 0.45, 1).At(y: 0.03).Painted(Paint.Cherry).Glossy(0.9)
                )
                .ToObject("machine button")
        );
        Button.LocalPosition = ButtonPressed + new Vector3(0, 0.016f, 0);
        Button.Tag = ClawMachineView.ButtonTag;
        Button.Add(Collider.Box(new Vector3(0.28f, 0.16f, 0.26f), new Vector3(0, 0.04f, 0)));

        var holder = Root.AddChild("joystick holder");
        (holder.LocalPosition, holder.LocalEuler) = (new Vector3(JoystickX, 0.935f, 0.1f), new Vector3(0, 90, 0));
        Joystick = holder.AddChild(
            Group(
                    Cylinder(0.011, 0.13, 0.002, 8).Painted(Paint.Chrome).Glossy(),
                    Ball(0.032, 12).At(y: 0.14).Painted(Paint.Cherry).Glossy(0.9)
                )
                .ToObject("joystick")
        );
        Knob = Joystick.AddChild("knob");
        Knob.LocalPosition = new Vector3(0, 0.14f, 0);

        var gantry = Root.AddChild(
            Box(0.02, 0.02, 0.98, 0.004).At(0, Drop + 0.16, 0).Painted(Paint.Chrome).Glossy().ToObject("gantry")
        );
        (gantry.LocalPosition, gantry.LocalEuler) = (new Vector3(0, PickHeight, GantryDepth), new Vector3(0, 90, 0));
        Carriage = gantry.AddChild(
            Box(0.12, 0.06, 0.1, 0.015).At(0, Drop + 0.1, 0).Painted(Paint.Chrome).Glossy().ToObject("carriage")
        );
        Carriage.LocalPosition = new Vector3(0, 0, Home);
        Arm = Carriage.AddChild("arm");
        Arm.LocalPosition = new Vector3(0, Drop, 0);
        var cable = Arm.AddChild(Cylinder(0.004, 0.75, 0, 5).Painted(Paint.Chrome).ToObject("cable"));
        var claw = Arm.AddChild(
            Group(
                    Cylinder(0.03, 0.05, 0.008, 10).At(y: -0.04).Painted(Trim).Glossy(0.8),
                    Cone(0.03, 0.012, 0.03, sides: 10).At(y: 0.01).Painted(Trim).Glossy(0.8)
                )
                .ToObject("claw")
        );
        for (var i = 0; i < fingers.Length; i++)
        {
            var pivot = claw.AddChild("finger");
            (pivot.LocalPosition, pivot.LocalEuler) = (new Vector3(0, -0.04f, 0), new Vector3(0, i * 120, 0));
            pivot.AddChild(Finger().ToObject("tip"));
            fingers[i] = pivot;
        }
        ArmMeshes = [cable, claw];
        // Where the bear is pulled to is fixed as the button bottoms out, a third of the way through the claw's drop;
        // it then rises with the claw from its lowest point, so this puts it between the fingers.
        Hook = Arm.AddChild("hook");
        Hook.LocalPosition = new Vector3(0, Grip - Drop / 3, 0);
        ClawShapes = Root.Add(new BlendShapes()).Map(0, Close);
        Close(0);

        Bear = gantry.AddChild(PlushBear.Shape(0xE8A866, Paint.Cherry, fine: true).ToObject("bear"));
        Bear.LocalPosition = new Vector3(0, Grip, BearAt);
        Bear.SetParent(Root);
        Bear.LocalEuler = new Vector3(-8, 14, 0);
        var halo = Bear.AddChild(Halo(0.3, 0xFFE08A).ToObject("glow"));
        halo.LocalPosition = new Vector3(0, 0.01f, 0.12f);
        Glow = Bear.Add(new HighlightObject { _meshRenderer = halo.Require<MeshVisual>() });
        Glow.EmissionPower = 0;
    }

    public SceneObject Root { get; }
    public SceneObject Button { get; }
    public SceneObject Joystick { get; }

    /// <summary>The ball on top of the stick, which his left hand holds.</summary>
    public SceneObject Knob { get; }
    public SceneObject Carriage { get; }
    public SceneObject Arm { get; }
    public SceneObject Hook { get; }
    public SceneObject[] ArmMeshes { get; }
    public BlendShapes ClawShapes { get; }
    public SceneObject Bear { get; }
    public HighlightObject Glow { get; }

    /// <summary>A point in the machine's measures, in the world.</summary>
    public Vector3 At(float x, float y, float z) => Root.PointToWorld(new Vector3(x, y, z));

    private void Close(float share)
    {
        foreach (var finger in fingers)
            finger.LocalEuler = finger.LocalEuler with { X = Scalar.Lerp(-38, 6, share) };
    }

    /// <summary>Hangs from its pivot towards z and down, curling in at the tip.</summary>
    private static Shape Finger() =>
        Tube(0.007, [(0, 0, 0.02), (0, -0.05, 0.05), (0, -0.11, 0.04), (0, -0.13, 0.015)], sides: 5)
            .Painted(Paint.Chrome)
            .Glossy();

    private static Shape Cabinet()
    {
        var post = Box(0.05, 1.0, 0.05, 0.01).Painted(Trim).Glossy(0.6);
        return Group(
            Box(1.1, 0.9, 0.9, 0.04).At(0, 0, -0.45).Painted(Shell).Glossy(0.5),
            Box(1.12, 0.05, 0.26, 0.02).At(0, 0.88, 0.08).Painted(Paint.Cream).Glossy(0.4),
            Box(1.12, 0.03, 0.02, 0.01).At(0, 0.9, 0.21).Painted(Trim),
            Cylinder(0.06, 0.012, 0.004, 16).At(ButtonPressed.X, 0.93, ButtonPressed.Z).Painted(Paint.Chrome).Glossy(),
            Cylinder(0.045, 0.01, 0.004, 12).At(JoystickX, 0.93, 0.1).Painted(Paint.Ink),
            Box(0.3, 0.16, 0.02, 0.01).At(-0.3, 0.2, 0.001).Painted(Paint.Ink),
            Box(0.32, 0.03, 0.03, 0.01).At(-0.3, 0.36, 0.01).Painted(Trim),
            Box(0.12, 0.05, 0.02, 0.005).At(0.3, 0.55, 0.001).Painted(Paint.Ink),
            Extrusion(Outline.Heart(0.12), 0.02, 0.006).At(0.08, 0.42, 0.01).Painted(Paint.Cream).Glowing(0.3),
            Box(1.04, 1.0, 0.84, 0).At(0, 0.9, -0.45).Glass(Paint.Sky, 0.14),
            Box(1.02, 0.02, 0.82, 0).At(0, 0.9, -0.45).Painted(0x7A4CB0),
            post.At(0.53, 0.9, 0.0).Paired(),
            post.At(0.53, 0.9, -0.88).Paired(),
            Chute(),
            Pile(),
            Box(1.12, 0.32, 0.92, 0.04).At(0, 1.9, -0.45).Painted(Shell).Glossy(0.5),
            Box(0.9, 0.22, 0.02, 0.01).At(0, 1.95, 0.011).Painted(Paint.Violet).Glowing(0.4),
            Extrusion(Outline.Heart(0.09), 0.02, 0.006).At(0, 1.99, 0.02).Painted(Paint.Rose).Glowing(0.9),
            PlushBear.Shape(0xE8A866, Paint.Cherry).Scaled(0.55).At(-0.26, 2.06, 0.02),
            PlushBear.Shape(0xE8A866, Paint.Cherry).Scaled(0.55).At(0.26, 2.06, 0.02),
            Props.BulbBorder(1.02, 0.26, 0.09).At(0, 2.06, 0.03)
        );
    }

    /// <summary>Clear walls round a hole in the front right corner, where the carriage parks.</summary>
    private static Shape Chute()
    {
        var wall = Box(0.24, 0.2, 0.008, 0).Glass(Paint.Cream, 0.3);
        return Group(
            wall.At(-0.3, 0.9, -0.15),
            wall.At(-0.3, 0.9, -0.39),
            wall.Turned(y: 90).At(-0.18, 0.9, -0.27),
            Box(0.22, 0.01, 0.22, 0).At(-0.3, 0.905, -0.27).Painted(Paint.Ink)
        );
    }

    /// <summary>The other toys, heaped up to the bear but kept out of the chute.</summary>
    private static Shape Pile() =>
        Many(
            14,
            i =>
            {
                var (x, z) = (0.45 - i % 5 * 0.15, -0.16 - i / 5 * 0.24 - i % 2 * 0.06);
                var fur = Paint.Assorted[(i * 3 + 1) % 8];
                var toy = i % 3 == 0 ? PlushBear.Shape(fur, Paint.Teal) : Ball(0.085, 8).Painted(fur);
                return toy.Turned(y: i * 47 - 60, z: i % 4 * 12 - 18).At(x, 0.98 + i % 2 * 0.04, z);
            }
        );
}
