/*
 * Assembles the foyer stage and connects the couple, the machine's display and the HUD buttons,
 * which don't know of each other. The lobby is made first, since the others take their places and
 * camera views from it. After that events carry the stage: the camera's arrival brings a clue,
 * each poked film or seat a comment, and the booking an ending. Which ending depends on the local
 * variable booked, shared by the handlers below.
 */
using Runtime.Stages.BuyingTickets;

namespace Smitten.Content;

/// <summary>In the foyer, the two of them lean over the ticket machine, and she comments on whatever he pokes.</summary>
public sealed class BuyingTicketsScene : SceneScript
{
    /// <summary>
    /// Hidden positions for the headers and buttons. ButtonHiddenY is used twice, as the place
    /// where Sliding puts a button and as the view's out-of-view position, so the buttons begin
    /// where they later slide away to.
    /// </summary>
    private const float HeaderHiddenY = 140;
    private const float ButtonHiddenY = -140;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new BuyingTicketsRoot());
        var lobby = scene.Add(new CinemaLobby());
        var display = new MachineDisplay(lobby);
        var couple = new CoupleAtMachine(lobby, scene.Hud);
        Cast.Extra(9).In(lobby).StandingAt(lobby.Till);
        Cast.Extra(4).In(lobby).StandingAt(lobby.Queue, Clips.IdleWithPhone);

        scene.Add(
            new BuyingTicketGirlView
            {
                hairs = couple.Mia.Hairs,
                bra_0 = couple.Mia.Outfit("everyday"),
                bra_1 = couple.Mia.Outfit("summer top"),
            }
        );
        var camera = scene.Add(
            new BuyingTicketsCameraHandlerView
            {
                brain = scene.Camera.Object,
                cinemaCam = lobby.WideView,
                cinemaCam2 = lobby.NearerView,
                ticketMachineCam = lobby.MachineView,
                ticketCam = lobby.TicketView,
            }
        );
        scene.Add(
            new TicketMachineView
            {
                movieSelectionScreen = display.Films,
                seatsSelectionScreen = display.Seats.Screen,
                ticket = display.Ticket,
            }
        );
        var controls = scene.Add(Controls(scene.Hud));

        camera.FocusedOnTicketMachine.AddListener(couple.GiveClue);
        // The object's name is the film's key, given to the poster by MachineDisplay, and
        // CoupleAtMachine makes her line from it.
        foreach (var film in display.Films.movies)
            film.SelectMovie.AddListener(picked => couple.ConsiderFilm(picked.Object.Name, picked.IsCorrectMovie));
        controls.ClickedSelectMovie.AddListener(couple.SettleOnFilm);
        display.Seats.Picked += couple.ConsiderSeats;
        var sofa = new SnuggleSofa(lobby);
        // Keeps the last row picked, or "" before any pick. The handlers capture the variable and
        // not its value, so they see the row as it stands when they run.
        var booked = "";
        display.Seats.Picked += row => booked = row;
        controls.ClickedBookSeats.AddListener(display.ShowPrinting);
        // Printing is shown for any row by the listener above; this one chooses what the couple
        // do. An ordinary row leaves them waiting for the ticket, while the sofa is brought in at
        // once.
        controls.ClickedBookSeats.AddListener(() =>
        {
            if (booked != "sofa")
            {
                couple.AwaitTicket();
                return;
            }
            sofa.Deliver();
            // The sofa takes 0.4 seconds to fall. The couple set off at 0.3 and need another 0.3,
            // so they arrive at 0.6, when it is already down.
            Tween.After(0.3f, () => couple.SitOn(sofa), sofa);
        });
        camera.FocusedOnTicket.AddListener(display.Sparkle);
        // On the sofa they are already seated and looking at each other, and Rejoice would turn
        // them to the camera, so that ending skips it.
        camera.FocusedOnTicket.AddListener(() =>
        {
            if (booked != "sofa")
                couple.Rejoice();
        });
    }

    private static BuyTicketCanvasHandlerView Controls(Canvas hud) =>
        new()
        {
            rectMovieHeader = Widgets.Header("tickets.header.film").In(hud).Widget,
            rectSeatHeader = Widgets.Header("tickets.header.seats").In(hud).Widget,
            inViewPosYHeader = -130,
            outOfViewPosYHeader = HeaderHiddenY,
            transitionDurationHeader = 0.35f,
            btnSelectMovie = Sliding(Widgets.Button("btnSelectMovie", "tickets.button.film"), hud),
            btnBookSeats = Sliding(Widgets.Button("btnBookSeats", "tickets.button.book"), hud),
            btnRWSeats = Sliding(
                Widgets.Button("btnRWSeats", "tickets.button.sofa", Hue.Gold, Icons.Advert).Sized(720, 156),
                hud
            ),
            inViewPosYButton = 150,
            outOfViewPosYButton = ButtonHiddenY,
            transitionDurationButton = 0.3f,
        };

    private static SelectionButton Sliding(Button button, Canvas hud) =>
        button.At(Anchor.Bottom, 0, ButtonHiddenY).Pulsing().In(hud).Object.Add(new SelectionButton());
}
