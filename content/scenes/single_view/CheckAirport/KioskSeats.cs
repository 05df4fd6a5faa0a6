namespace Smitten.Content;

/// <summary>
/// The kiosk's display: a cabin seen from above, its seats in pairs either side of the aisle, of which some are taken.
/// A tap on a seat takes the pair, so that the two sit together; the check-in button waits below.
/// </summary>
internal sealed class KioskSeats
{
    public static readonly Color Selected = 0x3DCF7A;

    private const int Rows = 6;

    /// <summary>From the middle of the cabin to the middle of a pair, and from its top to the first row.</summary>
    private const float Aside = 165;
    private const float FirstRow = 150;
    private const float RowPitch = 122;

    /// <summary>The free pair that the hint points at: the fourth row's on the right.</summary>
    private const int HintRow = 3;
    private const float Seat = 112;
    private const float Pitch = 128;
    private static readonly Vector2 Pixels = new(900, 1080);

    /// <summary>The pairs already taken, by row and side (0 the left, 1 the right).</summary>
    private static readonly (int Row, int Side)[] Taken = [(0, 0), (1, 1), (2, 0), (2, 1), (4, 0), (5, 1)];

    private KioskSeats(Canvas canvas, Button[] seats, Button checkIn, SceneObject hint) =>
        (Canvas, Seats, CheckIn, Hint) = (canvas, seats, checkIn, hint);

    public Canvas Canvas { get; }

    /// <summary>Every free seat; each pair of them sits under one parent.</summary>
    public Button[] Seats { get; }
    public Button CheckIn { get; }
    public SceneObject Hint { get; }

    public static KioskSeats On(SceneObject display)
    {
        var canvas = Canvas.OnSurface("kiosk display", Pixels, Airport.ScreenWide);
        canvas.Object.Add(new Image { Color = 0xEAF2FC });
        display.AddChild(canvas.Object);
        var seats = new List<Button>();
        var cabin = Widgets.Image(Skins.Pill, 720, 880).Tinted(Color.White).At(0, 0);
        for (var row = 0; row < Rows; row++)
        for (var side = 0; side < 2; side++)
        {
            var pair = Widgets.Layer($"row {row + 1} {(side == 0 ? "left" : "right")}");
            pair.Sized(2 * Pitch, Seat).At(Anchor.Top, (side == 0 ? -1 : 1) * Aside, -FirstRow - row * RowPitch);
            var taken = Taken.Contains((row, side));
            for (var i = 0; i < 2; i++)
            {
                var letter = "ABCD"[side * 2 + i];
                var name = $"seat {row + 1}{letter}";
                var face = Widgets.Image(Skins.Plate(22), Seat, Seat).At((i - 0.5f) * Pitch, 0);
                if (taken)
                {
                    face.Tinted(0xB9C2D4).Named(name).In(pair);
                    continue;
                }
                var seat = Widgets.Pressable(face, name).In(pair);
                Widgets.Literal($"{row + 1}{letter}", 38).Tinted(0x6A7A98).Sized(Seat).In(seat);
                seats.Add(seat);
            }
            pair.In(cabin);
        }
        var checkIn = Widgets
            .Button("btnCheckIn", "airport.checkin", Hue.Green, Icons.Tick)
            .Sized(600, 140)
            .At(Anchor.Bottom, 0, 70)
            .Pulsing()
            .Hidden();
        var hint = Widgets
            .Hand(Gesture.Tap)
            .At(Anchor.Top, Aside - Pitch / 2, -FirstRow - HintRow * RowPitch + 20)
            .Named("seat hint")
            .Hidden()
            .In(cabin);
        Widgets
            .Layer("seat map")
            .Holding(
                Widgets.Label("airport.seats", 54).Tinted(0x1F3C78).Sized(800, 80).At(Anchor.Top, 0, -50),
                cabin,
                checkIn
            )
            .In(canvas);
        return new KioskSeats(canvas, [.. seats], checkIn, hint.Object);
    }
}
