using Runtime.Stages.FerrisWheel;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The Ferris wheel close up: an A-frame on each side of the axle, two rims of bulbs, and sixteen cabins that hang level
/// between the rims. Theirs waits at the bottom by the boarding deck, its doors open on the side of the ramp.
/// </summary>
internal sealed class BigWheel
{
    public const double Radius = 10.5;
    public const double Hub = 13.6;

    /// <summary>From a cabin's pivot down to its floor, which at the bottom is level with the deck.</summary>
    public const double Drop = 2.45;
    public const double Deck = Hub - Radius - Drop;

    /// <summary>The cabin's inside, along the axle and across it.</summary>
    public const double CabinWidth = 1.8;
    public const double CabinDepth = 2;

    private const int Cabins = 16;
    private const double RimsApart = 2.7;
    private const double Lower = 0.95;
    private const double Height = 2.1;
    private const float TurnSeconds = 15;
    private const double DoorLeafWidth = 0.45;
    private const double Jamb = (CabinDepth / 2 - DoorLeafWidth);

    private static readonly Color Frame = Paint.Cream;
    private static readonly Shape Shell = CabinShell();
    private static readonly Shape Base = Stand();
    private static readonly Shape Wheel = Rims();
    private static readonly Shape Seats = Benches();

    /// <summary>The rest, seen only from afar or through glass, in a few colours.</summary>
    private static readonly Shape[] Others =
    [
        .. Enumerable.Range(0, 4).Select(i => FarCabin().Painted(Paint.Assorted[(i * 2 + 1) % 6])),
    ];

    public BigWheel(Scene scene, Vector3 foot)
    {
        Object = scene.Add(new SceneObject("ferris wheel") { LocalPosition = foot }).Showing(Base, isScenery: true);
        Turning = Object.AddChild(Wheel.ToObject("rims").Placed(0, Hub, 0));
        for (var i = 0; i < Cabins; i++)
        {
            var angle = -90 + 360.0 * i / Cabins;
            var pivot = Turning
                .AddChild("pivot")
                .Placed(Radius * Math.Cos(angle * Math.PI / 180), Radius * Math.Sin(angle * Math.PI / 180), 0);
            var cabin = pivot.AddChild(
                (i == 0 ? Shell.Painted(Paint.Coral) + Seats : Others[i % Others.Length]).ToObject("cabin")
            );
            cabin.Add(new Hanging());
            if (i == 0)
                Cabin = cabin;
        }
        Cabin!
            .AddChild("lamp")
            .Placed(0, -Drop + 1.95, 0)
            .Add(
                new Lamp
                {
                    Color = 0xFFD2A0,
                    Strength = 0.7f,
                    Range = 2.6f,
                }
            );
        Door1 = Leaf(-1);
        Door2 = Leaf(1);
        Animator = Object.Add(
            new Animator(
                new Controller().Trigger(
                    "Rotate",
                    new Clip("Rotate", TurnSeconds)
                        .Turning(Turning, (0f, Vector3.Zero), (TurnSeconds, new Vector3(0, 0, 180), Ease.InOutSine))
                        .Held()
                )
            )
        );
    }

    public SceneObject Object { get; }
    public SceneObject Turning { get; }

    /// <summary>Theirs, at the bottom: its origin is its pivot, its floor <see cref="Drop"/> below.</summary>
    public SceneObject Cabin { get; }
    public FerrisDoor Door1 { get; }
    public FerrisDoor Door2 { get; }
    public Animator Animator { get; }

    /// <summary>A place on the cabin's floor, in the cabin's own terms.</summary>
    public SceneObject Spot(string name, double x, double z, double yaw = 0) =>
        Cabin.AddChild(name).Placed(x, -Drop, z, yaw);

    /// <summary>A door leaf, hinged at the edge of the doorway on the deck's side; it opens outwards.</summary>
    private FerrisDoor Leaf(int side)
    {
        var hinge = Cabin.AddChild("door").Placed(CabinWidth / 2 + 0.02, -Drop, side * DoorLeafWidth);
        hinge.Showing(DoorLeaf().Scaled(1, 1, -side).Painted(Paint.Assorted[3]));
        return hinge.Add(new FerrisDoor { openedRot = new Vector3(0, side * 100, 0), closeRot = Vector3.Zero });
    }

    /// <summary>Reaching from its hinge towards +z. Its glass meets the other leaf's, so that no seam crosses the kiss.</summary>
    private static Shape DoorLeaf() =>
        Group(
            Box(0.05, Lower, DoorLeafWidth, 0.01).At(0, 0, DoorLeafWidth / 2),
            Box(0.02, Height - Lower - 0.15, DoorLeafWidth, 0).At(0, Lower, DoorLeafWidth / 2).Glass(0xDDEEFF, 0.25),
            Box(0.05, 0.06, DoorLeafWidth, 0.01).At(0, Height - 0.2, DoorLeafWidth / 2).Painted(Frame)
        );

    /// <summary>A painted body, a band of glass, a roof and a hanger.</summary>
    private static Shape FarCabin() =>
        Group(
            Box(CabinWidth, Lower, CabinDepth, 0).At(0, -Drop),
            Box(CabinWidth - 0.04, Height - Lower - 0.14, CabinDepth - 0.04, 0)
                .At(0, -Drop + Lower)
                .Glass(0xDDEEFF, 0.3),
            Box(CabinWidth + 0.16, 0.14, CabinDepth + 0.16, 0).At(0, -Drop + Height - 0.14).Painted(Frame),
            Cone(1.5, 0.12, 0.32, 0, 4).Turned(y: 45).At(0, -Drop + Height).Painted(Paint.Mustard),
            Cylinder(0.05, Drop - Height, 0, 6).At(0, -Drop + Height + 0.25).Painted(Frame)
        );

    /// <summary>Walls to the sills, glass above, a pyramid roof and the hanger, round a doorway on the +x side.</summary>
    private static Shape CabinShell()
    {
        var (w, d, floor) = (CabinWidth, CabinDepth, -Drop);
        var glass = Group(
                Box(w - 0.1, Height - Lower - 0.15, 0.02, 0).At(0, floor + Lower, -d / 2),
                Box(w - 0.1, Height - Lower - 0.15, 0.02, 0).At(0, floor + Lower, d / 2),
                Box(0.02, Height - Lower - 0.15, d - 0.1, 0).At(-w / 2, floor + Lower, 0),
                Box(0.02, Height - Lower - 0.15, Jamb, 0).At(w / 2, floor + Lower, (d / 2 + DoorLeafWidth) / 2),
                Box(0.02, Height - Lower - 0.15, Jamb, 0).At(w / 2, floor + Lower, -(d / 2 + DoorLeafWidth) / 2)
            )
            .Glass(0xDDEEFF, 0.22);
        var walls = Group(
            Box(w + 0.06, 0.1, d + 0.06, 0).At(0, floor - 0.1),
            Box(w, Lower, 0.05, 0).At(0, floor, -d / 2),
            Box(w, Lower, 0.05, 0).At(0, floor, d / 2),
            Box(0.05, Lower, d, 0).At(-w / 2, floor),
            Box(0.05, Lower, Jamb, 0).At(w / 2, floor, (d / 2 + DoorLeafWidth) / 2),
            Box(0.05, Lower, Jamb, 0).At(w / 2, floor, -(d / 2 + DoorLeafWidth) / 2)
        );
        var frame = Group(
                Box(0.07, Height, 0.07, 0).At(w / 2, floor, d / 2).AtFourCorners(),
                Box(w + 0.1, 0.08, 0.08, 0).At(0, floor + Lower - 0.04, d / 2),
                Box(w + 0.1, 0.08, 0.08, 0).At(0, floor + Lower - 0.04, -d / 2),
                Box(0.08, 0.08, d + 0.1, 0).At(-w / 2, floor + Lower - 0.04),
                Box(w + 0.16, 0.14, d + 0.16, 0).At(0, floor + Height - 0.14),
                Cylinder(0.05, Drop - Height, 0.005, 8).At(0, floor + Height + 0.25)
            )
            .Painted(Frame);
        var roof = Cone(1.5, 0.12, 0.32, 0, 4).Turned(y: 45).At(0, floor + Height).Painted(Paint.Mustard);
        var light = Ball(0.08, 6).At(0, floor + Height - 0.2).Painted(Paint.Lamplight).Glowing();
        return Group(walls, glass, frame, roof, light);
    }

    private static Shape Benches()
    {
        var bench = Group(
            Box(CabinWidth - 0.2, 0.42, 0.42, 0).At(0, -Drop, CabinDepth / 2 - 0.23).Painted(Paint.Walnut),
            Box(CabinWidth - 0.2, 0.09, 0.46, 0.02).At(0, -Drop + 0.42, CabinDepth / 2 - 0.25).Painted(Paint.Teal),
            Box(CabinWidth - 0.2, 0.5, 0.08, 0.02).At(0, -Drop + 0.5, CabinDepth / 2 - 0.07).Painted(Paint.Teal)
        );
        return bench + bench.Scaled(1, 1, -1);
    }

    /// <summary>The legs, the axle, and the boarding deck on the +x side with its steps down to the front.</summary>
    private static Shape Stand()
    {
        var legs = Tube(0.28, [(-5.5, 0, 0), (0, Hub, 0), (5.5, 0, 0)], steps: 1, sides: 6)
            .At(0, 0, RimsApart / 2 + 0.9)
            .Paired()
            .Painted(Frame);
        var axle = Cylinder(0.55, RimsApart + 2.2, 0, 12)
            .Turned(x: 90)
            .At(0, Hub, -(RimsApart + 2.2) / 2)
            .Painted(Paint.Rose);
        var deck = Group(
            Box(2.1, Deck, 3.2, 0.02).At(2, 0, 0).Painted(Paint.Walnut),
            Box(2.1, 0.04, 3.2, 0).At(2, Deck, 0).Painted(0xB07A52),
            Many(3, i => Box(2.1, Deck * (3 - i) / 4, 0.3, 0).At(2, 0, 1.75 + i * 0.3)).Painted(0xB07A52),
            Many(3, i => Box(0.05, 1, 0.05, 0).At(1.1 + i * 0.9, Deck, -1.55)).Painted(Frame),
            Box(2, 0.05, 0.05, 0).At(2, Deck + 1, -1.55).Painted(Frame)
        );
        return Group(legs, axle, deck).WithoutShadow();
    }

    private static Shape Rims()
    {
        var rim = Torus(Radius, 0.15, 32).Turned(x: 90);
        var spokes = Many(Cabins, i => Tube(0.06, [(0, 0, 0), (Radius, 0, 0)], sides: 4).Turned(z: 360.0 * i / Cabins));
        var side = (rim + spokes).Painted(Frame);
        var bulbs = Many(24, i => Ball(0.2, 4).At(Radius, 0, 0).Turned(z: 360.0 * i / 24))
            .Painted(Paint.Lamplight)
            .Glowing();
        var axles = Many(
            Cabins,
            i =>
                Cylinder(0.05, RimsApart, 0, 6)
                    .Turned(x: 90)
                    .At(
                        Radius * Math.Cos(Math.Tau * i / Cabins),
                        Radius * Math.Sin(Math.Tau * i / Cabins),
                        -RimsApart / 2
                    )
        );
        return Group(
                (side + bulbs.At(0, 0, 0.16)).At(0, 0, RimsApart / 2),
                (side + bulbs.At(0, 0, -0.16)).At(0, 0, -RimsApart / 2),
                axles.Painted(Frame)
            )
            .WithoutShadow();
    }
}

/// <summary>Keeps a cabin level however its pivot turns.</summary>
internal sealed class Hanging : Component
{
    protected override void OnLateFrame() => Object.Rotation = Quaternion.Identity;
}
