/*
 * Ties the ticket stage's girl to the shared dressed-girl view and mediator.
 */
namespace Runtime.Stages.BuyingTickets;

public sealed class BuyingTicketGirlView : DressedGirlView;

public sealed class BuyingTicketGirlMediator : DressedGirlMediator<BuyingTicketGirlView>;
