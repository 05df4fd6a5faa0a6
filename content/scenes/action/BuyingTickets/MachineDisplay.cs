/*
 * Draws the machine's screen and the ticket in its slot. The welcome, film and seat pages each
 * fill the same glass, and the last two go to the runtime's view through Films and Seats. On
 * booking, ShowPrinting rewrites the welcome page's status line and lifts the print a little; the
 * rest of the rise belongs to the Ticket component, and Sparkle follows when the camera arrives.
 */
using Runtime.Stages.BuyingTickets;

namespace Smitten.Content;

/// <summary>What the ticket machine shows: a welcome beneath its two screens, and the ticket.</summary>
internal sealed class MachineDisplay
{
    /// <summary>
    /// This one key marks the right film, names its poster art and button, and picks her line, so a
    /// change here must reach the picture and the texts too.
    /// </summary>
    private const string HerFilm = "living-bread";
    /// <summary>
    /// How far ShowPrinting raises the print inside the ticket. Print takes the same amount off
    /// generatedPosition, so the two moves add up: the ticket ends at 0.14 - 0.16 = -0.02, and the
    /// print 0.16 above that, at 0.14.
    /// </summary>
    private const float HeadStart = 0.16f;
    private const float PosterWidth = 292;
    private const float PosterHeight = 438;

    private static readonly Vector2 Size = new(1000, 714);
    private static readonly string[] Programme = ["loaf-actually", "paint-drying", HerFilm];

    private readonly Label status;
    private readonly ParticleEmitter sparkles;

    public MachineDisplay(CinemaLobby lobby)
    {
        var glass = Canvas.OnSurface("display", Size, CinemaLobby.DisplayWidth).In(lobby.Display);
        status = Widgets.Label("tickets.machine.welcome", 60).Tinted(Palette.Blush).Sized(640, 90).At(0, 230);
        Page("welcome")
            .Holding(
                Widgets.Label("tickets.machine.name", 170).Outlined(Palette.Rose).Sized(900, 220).At(0, -10).Pulsing(),
                Widgets.Row(30, Enumerable.Range(0, 3).Select(_ => Widgets.Icon(Stickers.Star, 130))).At(0, -210),
                status
            )
            .In(glass);
        // Added after the welcome page, these pages lie over it, so the welcome and its status
        // line show only while both are out of the way.
        Films = FilmList(Page("films").In(glass));
        Seats = new SeatMap(Page("seats").In(glass));
        Ticket = Print(lobby.Slot);
        sparkles = lobby.Slot.Emits(
            Particles.Sparkles.Scaled(0.45f) with
            {
                Rate = 16,
                Duration = 1,
                Area = new(0.25f, 0, 0),
            }
        );
    }

    public MovieSelectionScreen Films { get; }
    public SeatMap Seats { get; }
    public Ticket Ticket { get; }

    /// <summary>The ticket's top shows while the camera is still on its way, since the stage ends as soon as it is out.</summary>
    public void ShowPrinting()
    {
        status.Text = Terms.Text("tickets.machine.printing");
        // Children[0] is the canvas that Print puts in the ticket, so nothing may be added to the
        // ticket ahead of it. Moving the child leaves the ticket's own position free for the
        // Ticket component. The print then stands 0.16 - 0.105 = 0.055 above the slot while the
        // ticket is still in its hidden position.
        Ticket.Object.Children[0].LocalMoveTo(Axis.Y, HeadStart, 0.4f).Eased(Ease.OutBack);
    }

    public void Sparkle() => sparkles.Play();

    private static Image Page(string name) =>
        Widgets.Image(Skins.Gradient(0x5634A4, 0x34206C, radius: 36)).Named(name).Filling();

    private static MovieSelectionScreen FilmList(Image page)
    {
        Widgets.Label("tickets.machine.films", 76).Tinted(Palette.Gold).At(Anchor.Top, 0, -96).In(page);
        Widgets.Icon(Stickers.Star, 72).At(Anchor.Top, -250, -96).In(page);
        Widgets.Icon(Stickers.Star, 72).At(Anchor.Top, 250, -96).In(page);
        // Subtracting 1 centres exactly three posters, at x -324, 0 and 324. A programme of
        // another length needs another offset.
        return page.Object.Add(
            new MovieSelectionScreen
            {
                movies = [.. Programme.Select((film, i) => Poster(film, page, x: (i - 1) * (PosterWidth + 32)))],
            }
        );
    }

    private static Movie Poster(string film, Image page, float x)
    {
        var picture = Widgets.Photo(Art.Picture($"cinema/{film}"), PosterWidth, PosterHeight, cornerRadius: 22);
        var poster = Widgets.Pressable(picture, film).At(x, -50).PoppingIn().Pulsing(0.012f).In(page);
        // The heart is held by the border, so showing or hiding the border takes the heart with
        // it.
        var border = Widgets
            .Image(Skins.Hoop(16, radius: 34))
            .Tinted(Palette.Gold)
            .Named("border")
            .Filling(-14)
            .Holding(Widgets.Icon(Stickers.Heart, 100).At(Anchor.Bottom, 0, -22).PoppingIn())
            .In(poster);
        return poster.Object.Add(new Movie { border = border.Object, IsCorrectMovie = film == HerFilm });
    }

    /// <summary>
    /// The ticket object carries the movement and its child canvas the printed face, a split that
    /// ShowPrinting relies on.
    /// </summary>
    private static Ticket Print(SceneObject slot)
    {
        var ticket = slot.AddChild("ticket");
        Canvas
            .OnSurface("print", new Vector2(600, 330), metresWide: 0.36f)
            .Holding(
                Widgets.Image(Art.Picture("cinema/ticket")).Filling(),
                Widgets.Label("tickets.ticket.admit", 56).Tinted(Color.White).Sized(480, 70).At(0, 110),
                Widgets.Label("tickets.ticket.film", 46).Sized(310, 124).At(96, -6),
                Widgets.Label("tickets.ticket.seats", 32).Tinted(Palette.Cherry).Sized(310, 44).At(96, -104)
            )
            .In(ticket);
        return ticket.Add(
            new Ticket
            {
                hiddenPosition = new Vector3(0, -0.105f, 0),
                hiddenRotation = Vector3.Zero,
                generatedPosition = new Vector3(0.012f, 0.14f - HeadStart, -0.06f),
                generatedRotation = new Vector3(6, 0, 5),
            }
        );
    }
}
