/*
 * Builds a rooftop film set from a static recipe of shapes and a constructor that marks places on
 * it. The base constructor shows the recipe and creates the scene object first; only then can
 * spots, cameras and a lamp be added to it. Shapes and spots share TableZ and Props.TableHeight,
 * but the chairs' distance of 0.68 is written in both, so change the two together.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A deck high over the city at sunset, with a table for two under strings of lights.</summary>
public sealed class RooftopTerrace : Set
{
    private const double TableZ = -2.4;

    /// <summary>
    /// The deck spans x from -3.5 to 3.5 and z from -4.5 to 4.5.
    /// </summary>
    private static readonly Room Deck = new(7, 9, 3);

    /// <summary>
    /// A side's own x runs opposite ways on the two walls: the left topiary at 0.2 and the right
    /// one at -0.2 both end up at z = 0.2. Occluded covers the deck only, as the garlands and the
    /// distance are added after it.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Props.Planks(0xDD9868, Deck.Width, Deck.Depth),
                Props.RoundRug(1.35, Paint.Teal, Paint.Cream, Paint.Coral, 0xFFD9A8, Paint.Cream).At(z: -1.9),
                Deck.OnBack(Railing(Deck.Width), Props.FlowerBox(Paint.Teal, Paint.Coral, 0.9).At(1, 1, 0).Paired()),
                Deck.OnLeft(
                    Railing(Deck.Depth),
                    Props.Bench(Paint.Teal).At(-1.6, 0, 0.55),
                    Props.Topiary(Paint.Coral).At(0.2, 0, 0.45)
                ),
                Deck.OnRight(
                    Railing(Deck.Depth),
                    Props.Hedge(2.4).At(1.8, 0, 0.45),
                    Props.Topiary(Paint.Coral).At(-0.2, 0, 0.45)
                ),
                Deck.OnFront(StairHouse()),
                TableForTwo().At(z: TableZ),
                Props.Palm(Paint.Terracotta).Scaled(1.25).At(1.45, 0, -3.6),
                Props.FigTree(Paint.Mustard).At(-1.45, 0, -3.7),
                Props.Candle(0.16).Scaled(1.8).At(0.95, 0, -4).Paired(),
                Props.Pouffe(Paint.Coral).At(2.2, 0, -2.2),
                Props.Pouffe(Paint.Mustard).At(-2.2, 0, -2.4),
                Box(0.14, 3.4, 0.14, 0.02).At(3.4, 0, 0).Paired().Row(3, z: 4.3).Painted(Paint.Walnut)
            )
            .Occluded()
        + Garlands()
        + Distance()
    );

    public RooftopTerrace()
        : base("rooftop terrace", Scenery, Moods.Sunset)
    {
        // Yaw 0 faces +z and a negative yaw turns towards -x, so this spot at x = 0.42 turns in
        // towards its partner at -0.42.
        Left = Spot("left", 0.42, 0, -1.2, yaw: -35);
        Right = Spot("right", -0.42, 0, -1.2, yaw: 35);
        LeftChair = Spot("left chair", 0.68, 0, TableZ, yaw: -90);
        RightChair = Spot("right chair", -0.68, 0, TableZ, yaw: 90);
        TableTop = Spot("table top", 0, Props.TableHeight, TableZ);
        WideView = View("wide", (0, 1.45, 3.2), (0, 1.2, -1.2));
        TableView = View("table", (0, 1.5, 1.8), (0, 1.05, TableZ));
        LeftView = View("towards the left", (-0.7, 1.55, 0.9), (0.45, 1.35, -1.2));
        RightView = View("towards the right", (0.7, 1.55, 0.9), (-0.45, 1.35, -1.2));
        // Looks towards +z, unlike the other views, at the stair wall, which stands at Deck.Depth
        // / 2 = 4.5.
        StairsView = View("stairs", (0.5, 1.5, -1), (0, 1.5, 4.5));
        Light(0, 1.1, TableZ, 0.4f, 2);
    }

    /// <summary>With <see cref="Right"/>, where two stand and talk, half turned to the camera.</summary>
    public SceneObject Left { get; }
    public SceneObject Right { get; }
    public SceneObject LeftChair { get; }
    public SceneObject RightChair { get; }
    public SceneObject TableTop { get; }
    public SceneObject WideView { get; }
    public SceneObject TableView { get; }
    public SceneObject LeftView { get; }
    public SceneObject RightView { get; }
    public SceneObject StairsView { get; }

    private static Shape Railing(double length) => Props.Balustrade(Paint.Cream, length);

    private static Shape TableForTwo() =>
        [
            Props.RoundTable(Paint.Cream, Paint.Teal, 0.42),
            Props.Chair(Paint.Teal, Paint.Mustard).Turned(y: -90).At(0.68).Paired(),
            Group(
                    Props.WineGlass(Paint.Rose).At(0.22, 0, 0.08).Paired(),
                    Props.Candle().At(z: 0.05),
                    Props.Bottle(Paint.Forest).At(-0.1, 0, -0.2),
                    Props.Bouquet(Paint.Sky, Paint.Cherry, 1).At(0.1, 0, -0.2)
                )
                .At(y: Props.TableHeight),
        ];

    private static Shape StairHouse() =>
        [
            new Wall(0xF2A07E) { Bricks = 0xE5825F }.Build(Deck.Width, Deck.Height),
            Door.Shut(Paint.Teal),
            Props.Awning(Paint.Coral, 1.7).At(y: 2.85),
            Props.Sconce().At(1.05, 1.9).Paired(),
            Props.Topiary(Paint.Mustard).At(1.1, 0, 0.4).Paired(),
        ];

    /// <summary>
    /// The first string joins the back posts at x = ±3.4. The crossed pair runs from a back post at
    /// z = -4.3 to the opposite side at z = 0: the root of 6.8² + 4.3² gives the length of 8.04,
    /// and 4.3 / 6.8 the angle of 32.3 degrees.
    /// </summary>
    private static Shape Garlands() =>
        [
            Props.StringLights(6.8, 0.5, 0.045).At(0, 3.38, -4.3),
            Props.StringLights(8.04, 0.45, 0.05).Turned(y: 32.3).Paired().At(0, 3.38, -2.15),
        ];

    /// <summary>
    /// Each cloud is moved out to z = -95 before it is turned, so the turn carries it round the
    /// origin; 11 steps of 33 degrees nearly close the ring. Heights go from 15 to 27: for i = 1, 7
    /// % 5 * 3 adds 6. The disc lies at the skyline's ground, -22.
    /// </summary>
    private static Shape Distance() =>
        [
            Props.Skyline(0x7550A8, 0xD98CB4, ground: -22),
            Lathe([(140, 0), (0, 0)], sides: 16).At(y: -22).Painted(0xD98CB4).Glowing().WithoutShadow(),
            Many(
                11,
                i =>
                    Props
                        .Cloud(0xF78FA8, 0xFFD9C4)
                        .Scaled(5 + i % 3 * 1.5, 4, 4)
                        .At(0, 15 + i * 7 % 5 * 3, -95)
                        .Turned(y: i * 33 + 9)
            ),
            Props.Moon().Scaled(0.75).At(3, 7.2, -28),
            Props.Stars(lowest: 16, distance: 110),
        ];
}
