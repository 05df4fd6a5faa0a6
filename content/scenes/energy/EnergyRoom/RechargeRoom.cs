/*
 * Models the room as one fixed recipe and adds the parts that a scene must reach: the belt to
 * stand on, the front view and the battery's cells. The cells are objects of their own because
 * ChargeActing tints them one by one, which it could not do inside the recipe. Treadmill and
 * battery are modelled at the origin, and the constants for their places serve both the scenery
 * and the spots, so the two stay together.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The hero's box room, where a treadmill charges a battery taller than he is. The cat supervises.</summary>
public sealed class RechargeRoom : Set
{
    public const int CellCount = 10;

    /// <summary>
    /// Top of the belt, where the hero's soles go.
    /// </summary>
    private const double BeltHeight = 0.17;
    private const double TreadmillYaw = -32;
    /// <summary>
    /// Ten cells from 0.27 up end at 0.27 + 9 * 0.142 + 0.112 = 1.66, just under the brass cap at
    /// 1.69. A change of count or pitch must still fit between the caps.
    /// </summary>
    private const double CellPitch = 0.142;

    private static readonly Vector3 TreadmillPlace = new(0.42f, 0, -3.3f);
    private static readonly Vector3 BatteryPlace = new(-0.72f, 0, -4.05f);
    private static readonly Room Room = new(5.4, 9.6, 4.2);
    /// <summary>
    /// About one unit tall, so a scale is also its height. Walls uses it at once, so it must be
    /// declared first.
    /// </summary>
    private static readonly Outline Bolt = Outline.Polygon(
        (0.1, 0.5),
        (-0.3, -0.08),
        (-0.04, -0.08),
        (-0.12, -0.5),
        (0.3, 0.12),
        (0.04, 0.12)
    );
    /// <summary>
    /// Shorter than the pitch by 0.03, which lets the dark core show as a line between cells. It is
    /// wider than the core and narrower than the caps.
    /// </summary>
    private static readonly Shape Cell = Cylinder(0.335, CellPitch - 0.03, 0.03, 20).Painted(Color.White).Glowing(0.75);

    private static readonly Wall Walls = new(0x6FD3D0)
    {
        Panelling = 0xFFE9D6,
        Motif = Flat(Bolt).Scaled(-0.16, 0.16, 1).Painted(0xB4F0E4),
    };

    /// <summary>
    /// The red cable runs from the treadmill's front to the battery's foot. Its points are written
    /// in room coordinates, so they must be changed by hand if either is moved.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFE9D6),
                Props.Planks(0xEDB07A, Room.Width, Room.Depth),
                Props.RoundRug(1.5, Paint.Violet, Paint.Cream, Paint.Coral, Paint.Mustard, Paint.Cream).At(z: -2.9),
                Room.OnBack(BackWall()),
                Treadmill().Turned(y: TreadmillYaw).At(TreadmillPlace),
                Battery().At(BatteryPlace),
                Tube(
                        0.028,
                        [
                            (0, 0.1, -2.75),
                            (-0.35, 0.04, -2.5),
                            (-0.75, 0.04, -2.7),
                            (-0.55, 0.04, -3.1),
                            (-0.8, 0.04, -3.4),
                            (-0.72, 0.14, -3.68),
                        ]
                    )
                    .Painted(Paint.Cherry)
                    .Glossy(),
                Props.Dumbbell(Paint.Teal).Turned(y: 30).At(0.75, 0.01, -2.1),
                Props.PizzaBox(2).Turned(y: 25).At(-0.85, 0.01, -2.2)
            )
            .Occluded()
    );

    public RechargeRoom()
        : base("recharge room", Scenery, Moods.MorningIndoors)
    {
        // Shares the treadmill's place and yaw, so whoever stands here is in line with the belt.
        Belt = Spot("belt", TreadmillPlace.X, BeltHeight, TreadmillPlace.Z, TreadmillYaw);
        var battery = Spot("battery", BatteryPlace.X, 0, BatteryPlace.Z);
        // Built in order of height, which ChargeActing needs to fill them from the bottom. Their
        // heights are relative to the battery's spot on the floor.
        Cells =
        [
            .. Enumerable
                .Range(0, CellCount)
                .Select(i =>
                    battery.AddChild(Cell.ToObject("cell").Placed(0, 0.27 + i * CellPitch, 0)).Require<MeshVisual>()
                ),
        ];
        FrontView = View("front", (0, 1.6, 2.3), (0, 1.05, -3.4));
    }

    public SceneObject Belt { get; }

    /// <summary>White, to be tinted, from the bottom up.</summary>
    public MeshVisual[] Cells { get; }
    public SceneObject FrontView { get; }

    /// <summary>
    /// Modelled against a wall at z 0, with +z into the room; OnBack puts it in place.
    /// </summary>
    private static Shape BackWall() =>
        [
            Props.Window("city-morning", 1.1, 1.3, Paint.Cream).At(0.75, 2.1),
            Props.Curtains(Paint.Mustard, 1.3, 1.7).At(0.75, 2.95),
            Props.Framed("rocket", 0.5, 0.68, Paint.Coral).At(-0.85, 2.82),
            Props.Bunting(3.4).At(0, 3.55, 0.1),
            Props.Palm(Paint.Coral).At(1.45, 0, 0.5),
            Props.FigTree(Paint.Violet).At(-1.55, 0, 0.45),
        ];

    /// <summary>
    /// The navy belt is narrower than the coral frame but 0.02 higher, so it shows on top and its
    /// surface is exactly BeltHeight.
    /// </summary>
    private static Shape Treadmill() =>
        [
            Box(0.74, BeltHeight - 0.02, 1.55, 0.05).Painted(Paint.Coral).Glossy(0.5),
            Box(0.56, BeltHeight, 1.42, 0.02).Painted(Paint.Navy),
            Tube(0.028, [(0.33, 0.1, 0.68), (0.33, 0.7, 0.72), (0.33, 0.98, 0.62), (0.33, 1, 0.25)])
                .Paired()
                .Painted(Paint.Cream)
                .Glossy(),
            Group(
                    Box(0.66, 0.2, 0.07, 0.03).Painted(Paint.Coral).Glossy(0.5),
                    Extrusion(Outline.Heart(0.14), 0.02).At(0, 0.1, 0.04).Painted(Paint.Cream)
                )
                .Turned(x: -15)
                .At(0, 0.72, 0.73),
        ];

    /// <summary>
    /// The bolt sits at z 0.39, level with the caps and so in front of the cells. The parts are
    /// stacked by hand: the brass cap ends at 1.95, where the chrome knob starts, and the cat sits
    /// on that.
    /// </summary>
    private static Shape Battery() =>
        [
            Cylinder(0.39, 0.24, 0.04, 24).Painted(Paint.Navy).Glossy(),
            Cylinder(0.31, 1.5, 0, 20).At(y: 0.2).Painted(Paint.Ink),
            Cylinder(0.39, 0.26, 0.04, 24).At(y: 1.69).Painted(Paint.Brass).Glossy(),
            Extrusion(Bolt, 0.05, 0.01).Scaled(-0.62, 0.62, 1).At(0, 1, 0.39).Painted(Paint.Cream).Glowing(0.5),
            Cylinder(0.2, 0.1, 0.025, 16).At(y: 1.95).Painted(Paint.Chrome).Glossy(),
            Props.Cat(0xFF9A45).Scaled(1.15).Turned(y: 15).At(y: 2.04),
        ];
}
