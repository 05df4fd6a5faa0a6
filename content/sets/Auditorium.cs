/*
 * Builds a cinema with its audience, and the spots, views and moods for scenes in it. Scenery
 * assembles the room, one tier for each row, the crowd and the couple's tray; the constructor then
 * adds the spots, views and a light on top. SeatAt turns a row and seat into a position for tiers,
 * filmgoers and Seat alike, so they stay in step. The rows are laid out about the origin, while
 * the room is shifted by RoomAt to enclose them.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Raked rows of red seats that face a screen at +z. Row 0 is the couple's, whose shared armrest is at the origin;
/// higher rows lie behind it. Seats count outward from that armrest: 1, 2, 3 towards +x, and -1, -2, -3.
/// </summary>
public sealed class Auditorium : Set
{
    public const float ScreenWidth = 4.2f;
    public const float ArmrestHeight = 0.66f;

    /// <summary>From the middle of the couple's tray to the holder at either end.</summary>
    public const float TrayReach = 0.19f;

    /// <summary>
    /// Both SeatAt and Tier space by this, which keeps people on the seats.
    /// </summary>
    private const double SeatPitch = 0.6;
    private const double RowPitch = 1.1;
    private const double Rise = 0.34;
    /// <summary>
    /// Rows in front of the couple are negative, and lower: row -3 stands at y = -1.02 and z = 3.3.
    /// </summary>
    private const int FrontRow = -3;
    private const int BackRow = 3;
    private const double ScreenY = 2;

    private static readonly Color Plush = 0xC42448;
    private static readonly Room Room = new(5.4, 10.4, 6.4);
    /// <summary>
    /// The floor lies 1.1 below the couple's, just under the front row at -3 * 0.34 = -1.02.
    /// </summary>
    private static readonly Vector3 RoomAt = new(0, -1.1f, 1);
    private static readonly Wall Walls = new(0x3C2870) { Stripe = 0x342264, Trim = 0x8A5A48 };

    /// <summary>
    /// Row 0 is left out for the couple, and seats 1 and -1 stay empty in the rows just before and
    /// behind them. An entry's place in the list also sets the number passed to Filmgoer, so
    /// reordering changes that too.
    /// </summary>
    private static readonly (int Row, int Seat)[] Crowd =
    [
        (-3, -2),
        (-3, 1),
        (-2, -1),
        (-2, 2),
        (-2, -3),
        (-1, 3),
        (-1, -2),
        (-1, 2),
        (1, 3),
        (1, -3),
        (2, -2),
        (1, 2),
        (1, -2),
        (2, 2),
        (2, 3),
        (3, 1),
        (3, 2),
        (3, -1),
        (3, -2),
        (3, -3),
    ];

    private static readonly Recipe Scenery = new(() =>
        Group(
                Group(
                        Room.Shell(Walls, 0x241850),
                        Props.Carpet(0x40245C, Room.Width, Room.Depth),
                        Room.OnFront(Proscenium()),
                        Room.OnBack(ProjectionWall()),
                        Room.OnLeft(Props.Sconce().Row(4, x: 2.2).At(y: 3.4)),
                        Room.OnRight(Props.Sconce().Row(4, x: 2.2).At(y: 3.4))
                    )
                    .At(RoomAt),
                Many(BackRow - FrontRow + 1, i => Tier().At(SeatAt(FrontRow + i, 0))),
                Many(Crowd.Length, i => Props.Filmgoer(i + 3).At(SeatAt(Crowd[i].Row, Crowd[i].Seat))),
                SnackTray()
            )
            .Occluded(0.35)
    );

    /// <summary>
    /// TowardsScreen copies this in a later static initializer, and those run in the order written,
    /// so this must stay above it. The haze ends at 9, and the screen is over 7 from where
    /// ScreenView stands.
    /// </summary>
    private static readonly Mood ScreenLit = Moods.NightIndoors with
    {
        ToKeyLight = new(0.15f, 0.5f, 0.85f),
        Key = 0xF4ECFF,
        KeyStrength = 0.62f,
        AmbientAbove = 0x5C54A8,
        AmbientBelow = 0x74508C,
        Haze = 0x241850,
        HazeRange = (2.6f, 9),
        ShadowRange = 5,
    };

    public Auditorium()
        : base("auditorium", Scenery, ScreenLit)
    {
        // The 0.12 brings the screen just in front of the brass backing, whose face is 0.1 from
        // the wall, and keeps it behind the curtains.
        Screen = Spot("screen", 0, ScreenY, RoomAt.Z + Room.Depth / 2 - 0.12);
        // Left and right are as seen from the screen, looking towards -z, so left is +x. The
        // height and the 0.4 repeat where SnackTray places itself; change them together.
        LeftOfTray = Spot("left of the tray", TrayReach, ArmrestHeight - 0.1, 0.4);
        RightOfTray = Spot("right of the tray", -TrayReach, ArmrestHeight - 0.1, 0.4);
        ScreenView = View("screen", (0, 1.85, -1.5), (0, 0.95, 6));
        CoupleView = View("couple", (0, 1.42, 2.6), (0, 1.2, 0));
        ArmrestView = View("armrest", (0, 1.5, 2.05), (0, 0.95, 0.15));
        Light(0, 1.35, 1, 1.5f, 2.3f, 0xFFF0D8);
    }

    /// <summary>The middle of the screen, turned as a canvas on it must be.</summary>
    public SceneObject Screen { get; }

    /// <summary>The holders at either end of the couple's tray, as seen from the screen.</summary>
    public SceneObject LeftOfTray { get; }
    public SceneObject RightOfTray { get; }
    public SceneObject ScreenView { get; }
    public SceneObject CoupleView { get; }
    public SceneObject ArmrestView { get; }

    /// <summary>For looking at the screen, whose curtains the gloom of the back rows would hide.</summary>
    public static Mood TowardsScreen { get; } = ScreenLit with { HazeRange = (6, 30) };

    /// <summary>A new spot to sit on.</summary>
    public SceneObject Seat(int row, int seat)
    {
        // Seat 0 is not a seat: it gives the middle armrest.
        var place = SeatAt(row, seat);
        return Spot($"seat {row}/{seat}", place.X, place.Y, place.Z);
    }

    /// <summary>
    /// Taking half a seat off towards the middle leaves the armrest at x = 0: seat 1 is at 0.3,
    /// seat 2 at 0.9 and seat -1 at -0.3. Seat 0 has sign 0 and gives the row's middle, where the
    /// tiers are placed.
    /// </summary>
    private static Vector3 SeatAt(int row, int seat) =>
        new((float)((seat - Math.Sign(seat) / 2.0) * SeatPitch), (float)(row * Rise), (float)(-row * RowPitch));

    /// <summary>
    /// Six seats centred on the row fall at x = -1.5 to 1.5, matching seats -3 to 3, and seven
    /// armrests fall between and outside them, one at 0. The step is as high as Rise and as deep as
    /// RowPitch, so each tier meets the next without a gap.
    /// </summary>
    private static Shape Tier() =>
        [
            Box(Room.Width, Rise, RowPitch, 0).At(0, -Rise, 0.2).Painted(0x40245C),
            Props.CinemaSeat(Plush).Row(6, x: SeatPitch),
            Group(
                    Box(0.07, ArmrestHeight - 0.05, 0.42, 0).At(z: 0.02).Painted(0x5A1C44),
                    Box(0.11, 0.06, 0.52, 0.025).At(0, ArmrestHeight - 0.062, 0.04).Painted(Plush.Darker(0.2f))
                )
                .Row(7, x: SeatPitch),
        ];

    /// <summary>The couple's armrest runs on into a padded rest, with a holder on either side.</summary>
    private static Shape SnackTray() =>
        Group(
                Box(0.17, 0.07, 0.66, 0.032).At(0, 0.03, -0.2).Painted(0x6A3C9C),
                Box(0.19, 0.03, 0.68).At(0, 0.012, -0.2).Painted(Paint.Brass).Glossy(),
                Box(0.4, 0.016, 0.06, 0.005).At(y: -0.012).Painted(Paint.Brass).Glossy(),
                Cylinder(0.075, 0.03, 0.008, 18).At(TrayReach, -0.018).Paired().Painted(Paint.Brass).Glossy()
            )
            .At(0, ArmrestHeight - 0.1, 0.4);

    /// <summary>
    /// Laid out about the middle of the screen, then raised by ScreenY - RoomAt.Y = 3.1 to make up
    /// for the lowered room. The curtains are coloured by depth, from dark at z = 0.25 to full
    /// Plush at 0.42, which shades their folds. Each swag is 1.05 wide, the same as the step, so
    /// the ends meet and the six stars sit on them.
    /// </summary>
    private static Shape Proscenium() =>
        Group(
                Box(ScreenWidth + 0.2, 2.8, 0.1, 0.02).At(0, -1.4, 0.05).Painted(Paint.Brass).Glowing(0.4),
                Group(
                        Drape(0.6, 4.6, 3).At(2.42, 3, 0.25).Paired(),
                        Drape(Room.Width, 1.8, 18).At(0, 3.25, 0.35),
                        Drape(Room.Width, 1.5, 18).At(0, -1.6, 0.33)
                    )
                    .Painted(point => Color.Lerp(Plush.Darker(0.5f), Plush, Scalar.InverseLerp(0.25f, 0.42f, point.Z)))
                    .Glowing(0.5),
                Group(
                        Tube(0.03, [(-0.525, 0, 0), (0, -0.28, 0), (0.525, 0, 0)], sides: 5)
                            .Row(5, x: 1.05)
                            .At(y: 2.05),
                        Extrusion(Outline.Star(0.2), 0.06).Row(6, x: 1.05).At(y: 2.05),
                        Box(Room.Width, 0.1, 0.06).At(y: 1.42)
                    )
                    .Painted(Paint.Brass)
                    .Glowing(0.6)
                    .At(z: 0.5),
                Box(Room.Width, 0.12, 0.7).At(0, -1.62, 0.35).Painted(Paint.Walnut),
                Ball(0.05, 6).Row(11, x: 0.42).At(0, -1.47, 0.62).Painted(Paint.Lamplight).Glowing()
            )
            .At(y: ScreenY - RoomAt.Y)
            .WithoutShadow();

    /// <summary>
    /// The pane, lens and halo share the middle of the brass box, 3.95 + 0.46 / 2 = 4.18, each a
    /// little further out than the last so that none is buried in the one behind.
    /// </summary>
    private static Shape ProjectionWall() =>
        [
            Box(0.7, 0.46, 0.08).At(0, 3.95, 0.04).Painted(Paint.Brass),
            Panel(0.58, 0.34).At(0, 4.18, 0.085).Painted(0x1A1040),
            Ball(0.09).At(0, 4.18, 0.1).Painted(0xE0FFF0).Glowing(),
            Halo(1.1, ((Color)0xA8F0E0).WithAlpha(0.6f)).At(0, 4.18, 0.25),
            Props.Sconce().At(1.05, 3.9).Paired(),
        ];
}
