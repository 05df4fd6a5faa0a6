/*
 * Lets the player pick seats, which light up together with their partner. A SeatButton reports
 * itself and its partner, and the screen redraws the highlights and raises SelectSeats or
 * SelectRwSeats. Enabling and disabling come in pairs, since one adds the listeners that the other
 * removes.
 */
namespace Runtime.Stages.BuyingTickets;

public sealed class SeatsSelectionScreen : Component
{
    public readonly Signal SelectSeats = new();
    public readonly Signal SelectRwSeats = new();

    public required SeatButton[] seatButtons;

    /// <summary>The pair that takes an advert.</summary>
    public required SeatButton rwSeatButton;

    private IEnumerable<SeatButton> AllSeats => seatButtons.Append(rwSeatButton);

    public void EnableSeatsSelectionScreen()
    {
        Object.ActiveSelf = true;
        foreach (var seat in AllSeats)
        {
            seat.Enable();
            seat.DeselectSeatsButton();
            seat.SelectSeatButton.AddListener(OnPicked);
        }
    }

    public void DisableSeatsSelectionScreen()
    {
        Object.ActiveSelf = false;
        foreach (var seat in AllSeats)
        {
            seat.Disable();
            seat.SelectSeatButton.RemoveListener(OnPicked);
        }
    }

    /// <summary>
    /// Clears all highlights, then lights the clicked seat and its partner, if it has one. With A
    /// partnered to B, clicking A lights both; clicking C, which has none, then leaves only C lit.
    /// A partner must itself be among AllSeats, or its highlight would stay on. Only the clicked
    /// seat, not its partner, decides which signal is raised.
    /// </summary>
    private void OnPicked(SeatButton picked, SeatButton? partner)
    {
        foreach (var seat in AllSeats)
            seat.DeselectSeatsButton();
        picked.SelectSeatsButton();
        partner?.SelectSeatsButton();
        (picked == rwSeatButton ? SelectRwSeats : SelectSeats).Dispatch();
    }
}

/// <summary>Its image is the seat's highlight, which lies all but unseen over the seat until it is picked.</summary>
public sealed class SeatButton : Component
{
    /// <summary>Carries this seat and its partner.</summary>
    public readonly Signal<SeatButton, SeatButton?> SelectSeatButton = new();

    /// <summary>
    /// Points one way: for either seat to light both, each must name the other.
    /// </summary>
    public SeatButton? partnerButton;

    private Button Button => Object.Require<Button>();
    private Image Highlight => Object.Require<Image>();

    public void Enable() => Button.Interactable = true;

    public void Disable() => Button.Interactable = false;

    public void SelectSeatsButton() => Highlight.Color = Color.White;

    public void DeselectSeatsButton() => Highlight.Color = Color.White.WithAlpha(0.01f);

    protected override void OnCreate()
    {
        DeselectSeatsButton();
        Disable();
        Button.Clicked += () => SelectSeatButton.Dispatch(this, partnerButton);
    }
}
