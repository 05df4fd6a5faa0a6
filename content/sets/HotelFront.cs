using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A hotel in the mountains on a snowy evening: its lit front with a door at <see cref="DoorZ"/>, and
/// inside, a warm lobby whose reception desk stands across the room at <see cref="DeskZ"/>, its top
/// <see cref="DeskHeight"/> high. The receptionist works behind it; guests come in through the door, from +z.
/// </summary>
public sealed class HotelFront : Set
{
    public const double DeskHeight = 1.08;
    public const double DeskZ = -1.6;
    public const double DeskWidth = 2.6;
    public const double DoorZ = 3;

    private static readonly Room Lobby = new(7, 6, 3.4);
    private static readonly Color Pine = 0xC98A4E;
    private static readonly Color Timber = 0x8A4E2C;
    private static readonly Color Snow = 0xF2F6FF;
    private static readonly Color Fir = 0x2E6A4E;
    private static readonly Color Cranberry = 0xC8283C;
    private static readonly Color Glow = 0xFFC97A;

    private static readonly Wall Panelled = new(0xE8C49A)
    {
        Panelling = Pine,
        Trim = Timber,
        Motif = Flat(Outline.Star(0.05, 6, 0.3)).Painted(0xFFFFFF),
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Lobby.Shell(Panelled, 0x6A3A22, front: Panelled with { Openings = [Opening.ForDoor(0)] }),
                Props.Planks(0xA8643A, Lobby.Width, Lobby.Depth),
                Props.Rug(2.2, 3, Cranberry, 0xF4EEE2, 0x2B3A6E).At(0, 0.005, 0.9),
                Lobby.OnBack(KeyRack().At(0, 1.35, 0.02), Props.WallClock(Timber).At(2.2, 2.5, 0.03)),
                Lobby.OnLeft(Props.Window("night-snow", 1.4, 1.5, Timber).At(0.4, 1.0, 0.02)),
                Lobby.OnRight(Props.Window("night-snow", 1.4, 1.5, Timber).At(-0.4, 1.0, 0.02)),
                Desk().At(z: DeskZ),
                Props.Fern(Cranberry).Scaled(2.6).At(-3, 0, -2.5),
                Props.Fern(0x2B3A6E).Scaled(2.6).At(3, 0, 2.4),
                Props.Armchair(Cranberry).Turned(y: -110).At(2.7, 0, 0.6),
                Props.Pendant(Glow, 0.9).At(-0.7, Lobby.Height, DeskZ + 0.3),
                Props.Pendant(Glow, 0.9).At(0.7, Lobby.Height, DeskZ + 0.3),
                Front().At(z: DoorZ)
            )
            .Occluded()
    );

    public HotelFront()
        : base(
            "hotel front",
            Scenery,
            Moods.Twilight with
            {
                SkyTop = 0x141A48,
                SkyMiddle = 0x3A3C8A,
                SkyHorizon = 0x9A8ACC,
                Haze = 0x5A5C9A,
                AmbientBelow = 0xC4C8F0,
            }
        )
    {
        Light(0, 2.6, DeskZ + 0.6, strength: 0.7f, range: 4.5f);
        Light(0, 2.4, DoorZ + 1.2, strength: 0.5f, range: 3.5f);
        Door = Hang(Cranberry, 0, 0, DoorZ);
        Bell = Spot("bell", 0.55, DeskHeight, DeskZ + 0.12);
        CardSpot = Spot("card", 0.3, DeskHeight + 0.004, DeskZ + 0.05);
        BehindDesk = Spot("behind the desk", 0.05, 0, DeskZ - 0.62);
    }

    /// <summary>The hotel's front door, which opens inwards.</summary>
    public Door Door { get; }

    /// <summary>The middle of the bell's foot, on the desk near the guests' side.</summary>
    public SceneObject Bell { get; }

    /// <summary>Where the key card lies on the desk until it is handed over.</summary>
    public SceneObject CardSpot { get; }

    /// <summary>The receptionist's place, facing the guests.</summary>
    public SceneObject BehindDesk { get; }

    /// <summary>The pine counter with a cranberry front and a brass rail.</summary>
    private static Shape Desk() =>
        [
            Box(DeskWidth, DeskHeight - 0.06, 0.7, 0.02).At(z: 0.02).Painted(Pine),
            Box(DeskWidth - 0.2, 0.7, 0.02).At(0, 0.18, 0.38).Painted(Cranberry),
            Flat(Outline.Star(0.16, 6, 0.3)).At(0, 0.53, 0.395).Painted(0xF4EEE2).Glowing(0.3),
            Box(DeskWidth + 0.1, 0.06, 0.82, 0.02).At(0, DeskHeight - 0.06, 0.04).Painted(Timber).Glossy(0.3),
            Cylinder(0.015, DeskWidth, sides: 10).Turned(z: 90).At(0, 0.12, 0.44).Painted(Paint.Brass).Glossy(),
            Box(0.5, 0.32, 0.04).Turned(x: -15).At(-0.85, DeskHeight, -0.15).Painted(0x2A2A36),
            Props.TableLamp(Timber, Glow).At(0.95, DeskHeight, -0.1),
        ];

    /// <summary>Rows of brass hooks with a key and a red tag on most.</summary>
    private static Shape KeyRack() =>
        [
            Box(1.8, 0.9, 0.05, 0.02).At(y: -0.45).Painted(Timber),
            Many(
                18,
                i =>
                    i % 5 == 3
                        ? Ball(0.018, 6).At((i % 6 - 2.5) * 0.27, 0.3 - i / 6 * 0.28, 0.06).Painted(Paint.Brass)
                        : Group(
                                Ball(0.018, 6).At(0, 0, 0.06).Painted(Paint.Brass),
                                Box(0.025, 0.09, 0.01).At(0, -0.1, 0.06).Painted(Paint.Brass),
                                Box(0.05, 0.07, 0.012).At(0, -0.18, 0.065).Painted(Cranberry)
                            )
                            .At((i % 6 - 2.5) * 0.27, 0.3 - i / 6 * 0.28)
            ),
        ];

    /// <summary>The front, seen from the snowy path: lit windows, an awning, a snowy eave and firs under snow.</summary>
    private static Shape Front() =>
        [
            new Wall(0xB8764A)
            {
                Bricks = 0x9A5A34,
                Trim = Timber,
                Openings = [Opening.ForDoor(0)],
            }
                .Build(11, 4.2)
                .At(z: 0.01),
            Group(
                    Box(12, 0.3, 1.4, 0.05).At(y: 4.2, z: 0.4).Painted(Timber),
                    Box(12.2, 0.16, 1.5, 0.05).At(y: 4.5, z: 0.4).Painted(Snow)
                )
                .WithoutShadow(),
            Many(4, i => LitWindow().At((i < 2 ? -1 : 1) * (1.9 + i % 2 * 2.1), 1.1, 0.03)),
            Box(1.5, 0.45, 0.08, 0.03).At(0, 2.55, 0.06).Painted(Cranberry),
            Flat(Outline.Star(0.16, 6, 0.3)).At(0, 2.78, 0.11).Painted(Snow).Glowing(0.6),
            Props.Awning(Cranberry, 1.7).At(0, 2.35, 0.05),
            Props.StreetLamp().Scaled(0.55).At(-1.05, 0, 0.5),
            Props.StreetLamp().Scaled(0.55).At(1.05, 0, 0.5),
            Panel(30, 26).Turned(x: -90).At(0, 0.003, 13).Painted(Snow),
            Panel(1.3, 9).Turned(x: -90).At(0, 0.008, 4.5).Painted(0xC8CCE0),
            Many(
                10,
                i => Props.SnowyFir(1.6 + i % 3 * 0.5, Fir).At((i % 2 == 0 ? -1 : 1) * (3.2 + i * 0.55), 0, 2 + i * 1.1)
            ),
            Props.Stars(),
        ];

    private static Shape LitWindow() =>
        [
            Panel(1.1, 1.3).At(0, 0.65, 0).Painted(Glow).Glowing(0.9),
            Props.Frame(1.1, 1.3, 0.07, 0.08).At(0, 0.65, 0.01).Painted(Timber),
            Box(1.25, 0.1, 0.25, 0.03).At(0, -0.05, 0.1).Painted(Snow),
            Box(0.03, 1.3, 0.03).At(0, 0, 0.04).Painted(Timber),
        ];
}
