/*
 * Passes clicks on Yes on as MatchButtonClicked. Init locks the button and EnableMatchButton
 * unlocks it, so Init must come first.
 */
namespace Runtime.Entity.Stages.SummerMatch;

/// <summary>Her offer, with a Yes that waits for the camera.</summary>
public sealed class MatchScreen : Component
{
    public readonly Signal MatchButtonClicked = new();

    public required Button btnYes;

    public void Init()
    {
        // Delegates made from the same method and target are equal, so this takes off an earlier
        // Init's handler and one click dispatches once.
        btnYes.Clicked -= MatchButtonClicked.Dispatch;
        btnYes.Clicked += MatchButtonClicked.Dispatch;
        btnYes.Interactable = false;
    }

    public void EnableMatchButton() => btnYes.Interactable = true;

    protected override void OnDestroy() => btnYes.Clicked -= MatchButtonClicked.Dispatch;
}
