/*
 * Moves the ticket stage's camera in two steps. The start of the stage glides it towards the
 * second cinema marker and then cuts to the machine; confirmed seats bring it down to the ticket.
 * Each step ends in a view signal, which the mediator passes on to open the film screen or start
 * the printing.
 */
namespace Runtime.Stages.BuyingTickets;

/// <summary>Moves the camera itself from marker to marker, so the scene must give it no brain.</summary>
public sealed class BuyingTicketsCameraHandlerView : MVCView
{
    private const float TicketMoveSeconds = 0.5f;

    public readonly Signal FocusedOnTicketMachine = new();
    public readonly Signal FocusedOnTicket = new();

    public required SceneObject brain;
    public required SceneObject cinemaCam;
    public required SceneObject cinemaCam2;
    public required SceneObject ticketMachineCam;
    public required SceneObject ticketCam;

    private Camera Lens => brain.Require<Camera>();

    public void Init()
    {
        (Lens.FieldOfView, Lens.Near) = (60, 3);
        brain.PlaceAt(cinemaCam);
    }

    /// <summary>
    /// Waits 1 second, glides for 1 and holds for 0.25, so the cut comes about 2.25 seconds after
    /// the call. Only the position glides here.
    /// </summary>
    public void FocusOnTicketMachine() =>
        brain.MoveTo(cinemaCam2.Position, 1).Delayed(1).OnComplete(() => Tween.After(0.25f, CutToMachine, this));

    public void FocusOnTicket()
    {
        brain.MoveTo(ticketCam.Position, TicketMoveSeconds);
        brain.RotateTo(ticketCam.Euler, TicketMoveSeconds);
        // The near plane comes in from 3, as set by Init, to 1 during the move, since anything
        // closer than that plane is not drawn.
        Tween.Value(this, 3, 1, TicketMoveSeconds, near => Lens.Near = near);
        Tween.After(TicketMoveSeconds, FocusedOnTicket.Dispatch, this);
    }

    private void CutToMachine()
    {
        Lens.FieldOfView = 48;
        brain.PlaceAt(ticketMachineCam);
        FocusedOnTicketMachine.Dispatch();
    }
}

public sealed class BuyingTicketsCameraHandlerMediator : Mediator<BuyingTicketsCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required BuyingTickets_Signals BuyingTicketsSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusOnTicketMachine);
        Listen(BuyingTicketsSignals.ConfirmedSeats, view.FocusOnTicket);
        Listen(view.FocusedOnTicketMachine, BuyingTicketsSignals.CameraFocusedOnTicketMachine.Dispatch);
        Listen(view.FocusedOnTicket, BuyingTicketsSignals.FocusedOnTicket.Dispatch);
        view.Init();
    }
}
