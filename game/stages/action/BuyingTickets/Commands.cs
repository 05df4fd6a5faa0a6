/*
 * Holds the ticket stage's rules. SelectMovieCommand stores each pick in the model, and
 * CheckForMovieCommand reads it on confirmation, so the last pick counts: right, then wrong, then
 * confirm fails the stage.
 */
namespace Runtime.Stages.BuyingTickets;

public sealed class SelectMovieCommand : StageCommand<IBuyingTicketsModel>
{
    /// <summary>
    /// Filled from the value that SelectedAnyMovie carries.
    /// </summary>
    [Inject]
    public required bool isCorrectMovie { get; set; }

    public override void Execute() => Model.IsCorrectMovie = isCorrectMovie;
}

public sealed class CheckForMovieCommand : StageCommand<IBuyingTicketsModel>
{
    [Inject]
    public required BuyingTickets_Signals BuyingTicketsSignals { get; set; }

    public override void Execute()
    {
        if (Model.IsCorrectMovie)
            BuyingTicketsSignals.SelectedCorrectMovie.Dispatch();
        else
            Model.StageFail();
    }
}

public sealed class RewardedSeatsCommand() : RewardedCommand("in_game_rewarded_buyingtickets")
{
    [Inject]
    public required BuyingTickets_Signals BuyingTicketsSignals { get; set; }

    /// <summary>
    /// Books nothing itself; the canvas decides whether the grant still applies.
    /// </summary>
    protected override void OnGranted() => BuyingTicketsSignals.WatchedAdForRewardedSeats.Dispatch();
}

public sealed class ConfirmedSeatsCommand : WinCommand<IBuyingTicketsModel>;
