/*
 * Builds a candlelit dining room as fixed scenery and gives a scene the places and views it needs
 * to stage a dinner there. The static recipe composes the room from the private shape methods; the
 * constructor passes it to Set, then adds spots, views and lights. Both halves position things
 * from the same table constants, which is what keeps a spot on its piece of furniture. Shapes
 * passed to OnBack, OnLeft and OnRight use wall coordinates: along the wall, up it, then out from
 * it.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The dining corner of his flat, tidied for a guest: a table for two under a cloth, candles, the good plant brought in
/// from the window, and the kitchen door on the left, from which he serves. She sits facing the room.
/// </summary>
public sealed class DiningCorner : Set
{
    public const double TableZ = -1.0;
    public const double TableWidth = 1.2;
    public const double TableDepth = 0.8;

    /// <summary>
    /// Her chair's centre in room coordinates: -1.0 - 0.4 - 0.16 = -1.56. The chair in Dining and
    /// the HerChair spot both derive from it, so a sitter placed on the spot stays on the chair
    /// when the table moves or changes depth.
    /// </summary>
    private const double HerChairZ = TableZ - TableDepth / 2 - 0.16;
    private const double KitchenZ = -1.7;

    private static readonly Room Room = new(5.2, 5.4, 3);
    /// <summary>
    /// The left wall is a copy with its own Color and Stripe, so a change to Panelling or Trim here
    /// shows there too.
    /// </summary>
    private static readonly Wall Walls = new(0xF6C48E)
    {
        Stripe = 0xF0B67C,
        Panelling = 0x7A3B48,
        Trim = 0x5A2A34,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFE6C4, left: Walls with { Color = 0xE98A6A, Stripe = 0xDE7C5E }),
                Props.Planks(0xB9774A, Room.Width, Room.Depth),
                Props.Rug(2.4, 2, 0x8E3346, Paint.Mustard, Paint.Cream).At(z: TableZ),
                Room.OnBack(WindowWall()),
                Room.OnRight(SideboardWall()),
                Room.OnLeft(
                    Door.Shut(Paint.Cream).At(KitchenZ),
                    Props.Framed("sunset", 0.7, 0.5, Paint.Walnut).At(0.4, 1.7)
                ),
                Dining().At(z: TableZ),
                Props.FigTree(Paint.Terracotta).Scaled(1.1).At(1.6, 0, 1.45),
                Props.FloorLamp(Paint.Mustard).At(1.9, 0, -2.1),
                Props.Pendant(Paint.Coral, 0.9).At(0, Room.Height, TableZ)
            )
            .Occluded()
    );

    public DiningCorner()
        : base("dining corner", Scenery, Moods.NightIndoors)
    {
        HerChair = Spot("her chair", 0, 0, HerChairZ);
        // The extra 0.012 is the thickness of the cloth, which lies on the table top. Dining lifts
        // its candles and bouquet by the same sum, so change all three together or things sink
        // into the cloth or float.
        TableTop = Spot("table top", 0, Props.TableHeight + 0.012, TableZ);
        KitchenDoor = Spot("kitchen door", 1.5, 0, KitchenZ + 0.2, yaw: -90);
        // The cloth reaches x = 0.65, so 0.82 leaves him just clear of it. That number is fixed
        // and does not follow TableWidth.
        BesideTable = Spot("beside the table", 0.82, 0, TableZ + 0.5, yaw: -35);
        WideView = View("wide", (0.9, 1.55, 2.4), (0.85, 1.0, TableZ - 0.4));
        // Aims almost at the BesideTable spot, (0.75, -0.6) against (0.82, -0.5) in x and z, so
        // moving that spot means moving this view.
        ServingView = View("serving", (-1.7, 1.5, 0.9), (0.75, 1.05, TableZ + 0.4));
        TableView = View("table", (0, 2.05, TableZ + 1.4), (0, 0.88, TableZ - 0.3));
        HerView = View("her", (0.6, 1.5, TableZ + 2.55), (0.5, 1.22, TableZ));
        Light(0, 1.05, TableZ, 0.55f, 2);
        // Stands at the x and z of the floor lamp in Scenery, and has to be moved with it by hand.
        Light(1.9, 1.5, -2.1, 0.5f, 2.5f);
        Light(-2, 1.4, 1, 0.35f, 2.5f, 0xFF9A5A);
    }

    public SceneObject HerChair { get; }

    /// <summary>The middle of the cloth, on which the stage lays its dinner.</summary>
    public SceneObject TableTop { get; }

    /// <summary>Just inside the kitchen door, at the back of the room.</summary>
    public SceneObject KitchenDoor { get; }

    /// <summary>His place to serve from: at the near corner on the door's side.</summary>
    public SceneObject BesideTable { get; }

    public SceneObject WideView { get; }
    public SceneObject ServingView { get; }
    public SceneObject TableView { get; }
    public SceneObject HerView { get; }

    /// <summary>
    /// Laid out around the table's own middle, as Scenery shifts the whole group by TableZ. Hence
    /// her chair subtracts TableZ: -0.56 here becomes -1.56 in the room. The candles and flowers
    /// keep to the -x end, away from BesideTable, which leaves the rest of the cloth free for
    /// dinner.
    /// </summary>
    private static Shape Dining() =>
        [
            Props.Table(Paint.Walnut, TableWidth, TableDepth),
            Cloth(),
            Props.Chair(Paint.Walnut, 0x8E3346).At(z: HerChairZ - TableZ),
            Props.Chair(Paint.Walnut, 0x8E3346).Turned(y: 180).At(0, 0, TableDepth / 2 + 0.32),
            Group(
                    Props.Candle(0.16).At(-0.42, 0, 0.14),
                    Props.Candle(0.11).At(-0.5, 0, 0.04),
                    Props.Bouquet(Paint.Cream, Paint.Cherry, 3).Scaled(0.7).At(-0.46, 0, -0.3)
                )
                .At(y: Props.TableHeight + 0.012),
        ];

    /// <summary>A plain cloth that hangs a hand's breadth over every edge.</summary>
    private static Shape Cloth() =>
        Group(
                Box(TableWidth + 0.1, 0.012, TableDepth + 0.1, 0.004).At(y: Props.TableHeight),
                Box(TableWidth + 0.1, 0.2, 0.01).At(0, Props.TableHeight - 0.19, TableDepth / 2 + 0.05).Paired(),
                Box(0.01, 0.2, TableDepth + 0.1).At(TableWidth / 2 + 0.05, Props.TableHeight - 0.19, 0).Paired()
            )
            .Painted(0xFFF4E2);

    private static Shape WindowWall() =>
        [
            Props.Window("city-night", 1.3, 1.4, Paint.Cream).At(0, 1.75),
            Props.Curtains(0x8E3346, 1.3, 1.9).At(0, 2.7),
            Props.StringLights(2.2, 0.25, 0.03).At(0, 2.75, 0.2),
            Props.Framed("mountains", 0.45, 0.55, Paint.Brass).At(1.6, 1.6),
        ];

    /// <summary>
    /// The height 0.62 is the sideboard's top, shared by the candle, bottles and lamp; the books
    /// likewise repeat their shelf's 2.2.
    /// </summary>
    private static Shape SideboardWall() =>
        [
            Props.Sideboard(Paint.Walnut, Paint.Cream, 0x8E3346, Paint.Cream),
            Props.Candle(0.2).At(-0.5, 0.62, 0.22),
            Props.Bottle(Paint.Forest).Row(2, x: 0.13).At(0.25, 0.62, 0.2),
            Props.TableLamp(Paint.Brass, Paint.Cream).At(0.55, 0.62, 0.2),
            Props.Framed("flowers", 0.6, 0.8, Paint.Navy).At(0, 1.6),
            Props.Shelf(Paint.Walnut, 1.2).At(0, 2.2),
            Props.Books(0.5, 5).At(-0.25, 2.2, 0.12),
        ];
}
