/*
 * Wires the ticket stage: views are paired with their mediators, and four signals are bound to
 * commands. Picking a film stores the answer, confirming it checks that answer, and the printed
 * ticket ends the stage.
 */
namespace Runtime.Stages.BuyingTickets;

public sealed class BuyingTicketsRoot : StageRoot<BuyingTicketsContext>;

/// <summary>He picks a film and two seats at the cinema's machine. Only the wrong film loses.</summary>
public sealed class BuyingTicketsContext
    : StageBaseContext<BuyingTickets_Signals, IBuyingTicketsModel, BuyingTicketsModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<IDreamGirlModel, DreamGirlModel>();
        Mediate<TicketMachineView, TicketMachineMediator>();
        Mediate<BuyingTicketGirlView, BuyingTicketGirlMediator>();
        Mediate<BuyingTicketsCameraHandlerView, BuyingTicketsCameraHandlerMediator>();
        Mediate<BuyTicketCanvasHandlerView, BuyTicketCanvasHandlerMediator>();
        On(Hub.SelectedAnyMovie).To<SelectMovieCommand>();
        On(Hub.ConfirmedMovie).To<CheckForMovieCommand>();
        // Bound to the printed ticket, not to ConfirmedSeats, so the stage ends after the camera
        // move and the printing.
        On(Hub.GeneratedTicket).To<ConfirmedSeatsCommand>();
        On(Hub.RewardedSeats).To<RewardedSeatsCommand>();
    }
}
