/*
 * Gives the hand tutorial its cues: shown once the tray has slid in, hidden by the first item
 * placed.
 */
namespace Runtime.Stages.ProfileSelection;

public sealed class ProfileSelectionTutorialScreensView : HandTutorialView;

public sealed class ProfileSelectionTutorialScreensMediator : HandTutorialMediator<ProfileSelectionTutorialScreensView>
{
    [Inject]
    public required ProfileSelection_Signals ProfileSelectionSignals { get; set; }

    protected override (Signal Show, Signal Hide) Cues =>
        (ProfileSelectionSignals.ShowedDragItems, ProfileSelectionSignals.PlacedItem);
}
