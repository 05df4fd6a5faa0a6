/*
 * Ties the hand tutorial to the crab's hub: the finished close-up cues it to show, an opened
 * pincer to hide.
 */
namespace Runtime.Stages.CrabBite;

public sealed class CrabBiteTutorialScreensView : HandTutorialView;

public sealed class CrabBiteTutorialScreensMediator : HandTutorialMediator<CrabBiteTutorialScreensView>
{
    [Inject]
    public required CrabBite_Signals CrabBiteSignals { get; set; }

    protected override (Signal Show, Signal Hide) Cues =>
        (CrabBiteSignals.FocusedToCrab, CrabBiteSignals.OpenedOneClaw);
}
