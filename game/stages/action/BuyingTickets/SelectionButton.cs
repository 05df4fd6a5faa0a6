/*
 * An action button that slides in and out of view and remembers which way it was last sent.
 */
namespace Runtime.Stages.BuyingTickets;

public sealed class SelectionButton : ArrivingButton
{
    public readonly Signal ClickedButton = new();

    /// <summary>Whether it is in view or on its way there.</summary>
    public bool IsOffered { get; private set; }

    protected override Signal Pressed => ClickedButton;

    /// <summary>
    /// Jumps straight to the height, keeping X, and leaves IsOffered alone, so it suits setup,
    /// while that is still false.
    /// </summary>
    public void DirectDisable(float y) => Widget.AnchoredPosition = Widget.AnchoredPosition with { Y = y };

    public void EnableButton(float y, float duration)
    {
        IsOffered = true;
        Enter(Widget.SlideYTo(y, duration));
    }

    public void DisableButton(float y, float duration)
    {
        IsOffered = false;
        Leave(Widget.SlideYTo(y, duration));
    }
}
