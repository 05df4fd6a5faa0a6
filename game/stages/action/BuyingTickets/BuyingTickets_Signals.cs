/*
 * Events through which the ticket stage's mediators and commands reach each other without holding
 * references. SelectedSeats and SelectRwSeat tell the two kinds of seat apart, and ConfirmedSeats
 * ends both paths.
 */
namespace Runtime.Signals;

public sealed class BuyingTickets_Signals
{
    public readonly Signal CameraFocusedOnTicketMachine = new();

    /// <summary>Carries whether the film is the right one.</summary>
    public readonly Signal<bool> SelectedAnyMovie = new();
    public readonly Signal ConfirmedMovie = new();
    public readonly Signal SelectedCorrectMovie = new();
    public readonly Signal SelectedSeats = new();
    public readonly Signal SelectRwSeat = new();
    public readonly Signal ConfirmedSeats = new();
    /// <summary>
    /// Asks for the advert; WatchedAdForRewardedSeats follows once the reward is granted.
    /// </summary>
    public readonly Signal RewardedSeats = new();
    public readonly Signal WatchedAdForRewardedSeats = new();
    public readonly Signal FocusedOnTicket = new();
    public readonly Signal GeneratedTicket = new();
}
