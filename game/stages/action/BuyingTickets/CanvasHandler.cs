/*
 * Slides the ticket stage's headers and action buttons in and out and turns their clicks into
 * stage signals. Picks on the machine decide which button is offered. Ordinary seats are booked by
 * a click, advert seats only once the reward comes back, and both paths end in ClickedBookSeats.
 * The mediator then hides the header and raises ConfirmedSeats, so what follows is the same for
 * both.
 */
namespace Runtime.Stages.BuyingTickets;

/// <summary>The two headers and the three action buttons, of which one at most is offered at a time.</summary>
public sealed class BuyTicketCanvasHandlerView : MVCView
{
    public readonly Signal ClickedSelectMovie = new();
    public readonly Signal ClickedBookSeats = new();
    public readonly Signal ClickedRWSeats = new();

    public required Widget rectMovieHeader;
    public required Widget rectSeatHeader;
    public required float inViewPosYHeader;
    public required float outOfViewPosYHeader;
    public required float transitionDurationHeader;
    public required SelectionButton btnSelectMovie;
    public required SelectionButton btnBookSeats;
    public required SelectionButton btnRWSeats;
    public required float inViewPosYButton;
    public required float outOfViewPosYButton;
    public required float transitionDurationButton;

    public void Init()
    {
        foreach (var header in new[] { rectMovieHeader, rectSeatHeader })
            HeaderSlide.PutAway(header);
        // Placed out of view at once, without a slide, so nothing is seen leaving when the scene
        // opens.
        foreach (var button in new[] { btnSelectMovie, btnBookSeats, btnRWSeats })
            button.DirectDisable(outOfViewPosYButton);
        btnSelectMovie.ClickedButton.AddListener(ConfirmMovie);
        btnBookSeats.ClickedButton.AddListener(ConfirmSeats);
        // Unlike the other two, this button stays offered after a click, because ConfirmedRewarded
        // later reads IsOffered to tell whether the grant still counts.
        btnRWSeats.ClickedButton.AddListener(ClickedRWSeats.Dispatch);
    }

    public void SetMovieHeader(bool isShown) => SlideHeader(rectMovieHeader, isShown);

    public void SetSeatsHeader(bool isShown) => SlideHeader(rectSeatHeader, isShown);

    public void EnableSelectMovieButton() => Offer(btnSelectMovie);

    /// <summary>
    /// The player may change between ordinary and advert seats before confirming, so the other
    /// button is withdrawn first. On a first pick there is nothing to withdraw and that call does
    /// nothing.
    /// </summary>
    public void EnableBookSeatsButton()
    {
        Withdraw(btnRWSeats);
        Offer(btnBookSeats);
    }

    public void EnableRwSeatsButton()
    {
        Withdraw(btnBookSeats);
        Offer(btnRWSeats);
    }

    /// <summary>
    /// Books the advert seats when the reward arrives. If the player has meanwhile picked an
    /// ordinary seat, EnableBookSeatsButton has withdrawn this button and the grant books nothing.
    /// </summary>
    public void ConfirmedRewarded()
    {
        // A second grant must not book the seats, and win the stage, again.
        if (!btnRWSeats.IsOffered)
            return;
        Withdraw(btnRWSeats);
        ClickedBookSeats.Dispatch();
    }

    private void ConfirmMovie()
    {
        Withdraw(btnSelectMovie);
        ClickedSelectMovie.Dispatch();
    }

    private void ConfirmSeats()
    {
        Withdraw(btnBookSeats);
        ClickedBookSeats.Dispatch();
    }

    private Slide HeaderSlide => new(inViewPosYHeader, outOfViewPosYHeader, transitionDurationHeader);

    private void SlideHeader(Widget header, bool isShown)
    {
        if (isShown)
            HeaderSlide.In(header);
        else
            HeaderSlide.Out(header);
    }

    private void Offer(SelectionButton button) => button.EnableButton(inViewPosYButton, transitionDurationButton);

    /// <summary>
    /// Does nothing for a button that is already out or leaving, so callers need not check and no
    /// second leaving slide is started.
    /// </summary>
    private void Withdraw(SelectionButton button)
    {
        if (button.IsOffered)
            button.DisableButton(outOfViewPosYButton, transitionDurationButton);
    }
}

public sealed class BuyTicketCanvasHandlerMediator : Mediator<BuyTicketCanvasHandlerView>
{
    [Inject]
    public required BuyingTickets_Signals BuyingTicketsSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(BuyingTicketsSignals.CameraFocusedOnTicketMachine, () => view.SetMovieHeader(true));
        Listen(BuyingTicketsSignals.SelectedCorrectMovie, () => view.SetSeatsHeader(true));
        // The answer carried by the signal is ignored: the button is offered for a wrong film too,
        // and its coming gives nothing away.
        Listen(BuyingTicketsSignals.SelectedAnyMovie, _ => view.EnableSelectMovieButton());
        Listen(BuyingTicketsSignals.SelectedSeats, view.EnableBookSeatsButton);
        Listen(BuyingTicketsSignals.SelectRwSeat, view.EnableRwSeatsButton);
        Listen(BuyingTicketsSignals.WatchedAdForRewardedSeats, view.ConfirmedRewarded);
        Listen(view.ClickedSelectMovie, OnClickedSelectMovie);
        Listen(view.ClickedBookSeats, OnClickedBookSeats);
        Listen(view.ClickedRWSeats, BuyingTicketsSignals.RewardedSeats.Dispatch);
        view.Init();
    }

    /// <summary>
    /// Hides the film header before the check runs. The seat header comes in only through
    /// SelectedCorrectMovie, so a wrong film leaves both headers out.
    /// </summary>
    private void OnClickedSelectMovie()
    {
        view.SetMovieHeader(false);
        BuyingTicketsSignals.ConfirmedMovie.Dispatch();
    }

    /// <summary>
    /// Reached from a booking click and from a granted advert alike.
    /// </summary>
    private void OnClickedBookSeats()
    {
        view.SetSeatsHeader(false);
        BuyingTicketsSignals.ConfirmedSeats.Dispatch();
    }
}
