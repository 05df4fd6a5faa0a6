/*
 * Runs the ticket machine: film screen, seat screen, then the printed ticket. The mediator opens
 * the film screen when the camera arrives, swaps it for the seats when a film is confirmed, and
 * closes those on ConfirmedSeats. Printing waits for FocusedOnTicket, and its end raises
 * GeneratedTicket, which ends the stage. Picks travel from screen to view to stage signal, and the
 * screens know nothing of the stage.
 */
namespace Runtime.Stages.BuyingTickets;

/// <summary>The machine's two screens, and the ticket that it prints.</summary>
public sealed class TicketMachineView : MVCView
{
    private const float PrintSeconds = 1;

    public readonly Signal<bool> SelectedAnyMovie = new();
    public readonly Signal SelectedSeats = new();
    public readonly Signal SelectRwSeat = new();
    public readonly Signal GeneratedTicket = new();

    public required MovieSelectionScreen movieSelectionScreen;
    public required SeatsSelectionScreen seatsSelectionScreen;
    public required Ticket ticket;

    /// <summary>
    /// Hides both screens until the camera has reached the machine.
    /// </summary>
    public void Init() => movieSelectionScreen.Object.ActiveSelf = seatsSelectionScreen.Object.ActiveSelf = false;

    /// <summary>
    /// Must be matched by StopMovieSelectionScreen; starting twice without it would add the
    /// listeners again.
    /// </summary>
    public void StartMovieSelectionScreen()
    {
        movieSelectionScreen.SelectMovie.AddListener(SelectedAnyMovie.Dispatch);
        movieSelectionScreen.EnableScreen();
    }

    public void StopMovieSelectionScreen()
    {
        // Dispatch is named afresh here, yet this matches the listener added at the start, because
        // C# delegates with the same target and method are equal.
        movieSelectionScreen.SelectMovie.RemoveListener(SelectedAnyMovie.Dispatch);
        movieSelectionScreen.DisableScreen();
    }

    public void StartSeatsSelectionScreen()
    {
        seatsSelectionScreen.SelectSeats.AddListener(SelectedSeats.Dispatch);
        seatsSelectionScreen.SelectRwSeats.AddListener(SelectRwSeat.Dispatch);
        seatsSelectionScreen.EnableSeatsSelectionScreen();
    }

    public void StopSeatsSelectionScreen()
    {
        seatsSelectionScreen.SelectSeats.RemoveListener(SelectedSeats.Dispatch);
        seatsSelectionScreen.SelectRwSeats.RemoveListener(SelectRwSeat.Dispatch);
        seatsSelectionScreen.DisableSeatsSelectionScreen();
    }

    /// <summary>
    /// The ticket's slide and the wait share PrintSeconds, so the signal comes as the ticket
    /// reaches its place, 1 second after the call.
    /// </summary>
    public void GenerateTicket()
    {
        ticket.GenerateTicket(PrintSeconds);
        Tween.After(PrintSeconds, GeneratedTicket.Dispatch, this);
    }
}

public sealed class TicketMachineMediator : Mediator<TicketMachineView>
{
    [Inject]
    public required BuyingTickets_Signals BuyingTicketsSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(BuyingTicketsSignals.CameraFocusedOnTicketMachine, view.StartMovieSelectionScreen);
        Listen(BuyingTicketsSignals.ConfirmedMovie, view.StopMovieSelectionScreen);
        // Opens the seats on any confirmed film; whether it was the right one is judged by
        // CheckForMovieCommand.
        Listen(BuyingTicketsSignals.ConfirmedMovie, view.StartSeatsSelectionScreen);
        Listen(BuyingTicketsSignals.ConfirmedSeats, view.StopSeatsSelectionScreen);
        Listen(BuyingTicketsSignals.FocusedOnTicket, view.GenerateTicket);
        Listen(view.SelectedAnyMovie, BuyingTicketsSignals.SelectedAnyMovie.Dispatch);
        Listen(view.SelectedSeats, BuyingTicketsSignals.SelectedSeats.Dispatch);
        Listen(view.SelectRwSeat, BuyingTicketsSignals.SelectRwSeat.Dispatch);
        Listen(view.GeneratedTicket, BuyingTicketsSignals.GeneratedTicket.Dispatch);
        view.Init();
    }
}

/// <summary>Its positions and Euler angles are local.</summary>
public sealed class Ticket : Component
{
    public required Vector3 hiddenPosition;
    public required Vector3 generatedPosition;
    public required Vector3 hiddenRotation;
    public required Vector3 generatedRotation;

    /// <summary>
    /// Starts from wherever the ticket is, which is the hidden pose set in OnCreate.
    /// </summary>
    public void GenerateTicket(float duration)
    {
        Object.LocalMoveTo(generatedPosition, duration);
        Object.LocalRotateTo(generatedRotation, duration);
    }

    protected override void OnCreate() => (Object.LocalPosition, Object.LocalEuler) = (hiddenPosition, hiddenRotation);
}
