/*
 * Draws the seating plan and gives each seat that can be chosen a SeatButton. Row makes the free
 * pair of a row and Sofa the single rewarded seat; both go through Seat, which reports a press as
 * the row's name on Picked. That name drives her comment and tells the scene which ending to play.
 * Screen hands the buttons to the runtime, with the sofa kept apart from the pairs.
 */
using Runtime.Stages.BuyingTickets;

namespace Smitten.Content;

/// <summary>The machine's plan of the auditorium: a free pair in each row, and the sofa behind them.</summary>
internal sealed class SeatMap
{
    private const int SeatsInRow = 7;
    private const float Pitch = 132;

    /// <summary>
    /// FirstFree counts from zero and the pair is that seat and the next, so it may be 5 at most in
    /// a row of seven. The back row uses that limit: seats 5 and 6.
    /// </summary>
    private static readonly (string Name, int FirstFree)[] Rows = [("front", 4), ("middle", 1), ("back", 5)];

    private readonly Image page;

    public SeatMap(Image page)
    {
        // Must be set before Screen is built, since Row, Sofa and Seat draw into this field.
        this.page = page;
        Widgets
            .Box(Palette.Mist, 760, 52, cornerRadius: 26)
            .Holding(Widgets.Label("tickets.machine.screen", 36).Filling())
            .At(Anchor.Top, 0, -52)
            .In(page);
        Screen = page.Object.Add(
            new SeatsSelectionScreen
            {
                seatButtons = [.. Rows.SelectMany((row, i) => Row(row.Name, row.FirstFree, y: 196 - i * Pitch))],
                rwSeatButton = Sofa(),
            }
        );
    }

    /// <summary>Carries the name of the row, or "sofa".</summary>
    public event Action<string>? Picked;

    public SeatsSelectionScreen Screen { get; }

    /// <summary>
    /// Centres the row on x 0: seat 3 lies at 0, seat 0 at -396 and seat 6 at 396.
    /// </summary>
    private static float Across(int seat) => (seat - (SeatsInRow - 1) / 2f) * Pitch;

    private SeatButton[] Row(string name, int firstFree, float y)
    {
        foreach (var seat in Enumerable.Range(0, SeatsInRow).Except([firstFree, firstFree + 1]))
            Widgets.Image(Art.Picture("cinema/seat-taken"), 112, 108).At(Across(seat), y).In(page);
        // Both seats have to exist before either can name the other as its partner.
        var (left, right) = (Free(firstFree), Free(firstFree + 1));
        (left.partnerButton, right.partnerButton) = (right, left);
        return [left, right];

        // The widget's name counts from one, so seat 4 of the front row is "front 5".
        SeatButton Free(int seat) =>
            Seat(name, $"{name} {seat + 1}", "seat-free", "seat-chosen", new Vector2(128, 124), Across(seat), y);
    }

    private SeatButton Sofa()
    {
        const float Y = -240;
        var sofa = Seat("sofa", "sofa", "love-seat", "love-seat-chosen", new Vector2(380, 170), 0, Y);
        Widgets.Icon(Stickers.Advert, 130).At(280, Y).Tilted(-10).In(page);
        Widgets.Label("tickets.machine.sofa", 46).Tinted(Palette.Gold).Sized(240, 170).At(-335, Y).In(page);
        return sofa;
    }

    private SeatButton Seat(string row, string name, string free, string chosen, Vector2 size, float x, float y)
    {
        var plain = Widgets.Image(Art.Picture($"cinema/{free}"), size.X, size.Y).At(x, y).Pulsing(0.03f).In(page);
        var highlight = Widgets.Image(Art.Picture($"cinema/{chosen}")).Filling(-3).In(plain);
        var seat = Widgets.Pressable(highlight, name).Object.Add(new SeatButton());
        // Picked is read at the moment of the press, so handlers added after construction are
        // heard, and a press with none does nothing.
        seat.SelectSeatButton.AddListener((_, _) => Picked?.Invoke(row));
        return seat;
    }
}
