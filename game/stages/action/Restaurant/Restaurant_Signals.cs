namespace Runtime.Signals;

public sealed class Restaurant_Signals
{
    public readonly Signal RepliedToGirl = new();
    public readonly Signal FocusedCamToMenu = new();

    /// <summary>A pizza's id, and whether it is a rewarded one.</summary>
    public readonly Signal<int, bool> SelectPizza = new();

    /// <summary>Whether the meal is the rewarded one.</summary>
    public readonly Signal<bool> DecidePizza = new();
    public readonly Signal FailedStage = new();
    public readonly Signal SucceededStage = new();
}
