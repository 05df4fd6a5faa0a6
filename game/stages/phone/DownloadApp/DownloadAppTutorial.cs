/*
 * Gives the hand tutorial its cues: shown when the camera has focused, hidden when the download
 * button is tapped.
 */
namespace Runtime.Stages.DownloadApp;

public sealed class DownloadAppTutorialScreensView : HandTutorialView;

public sealed class DownloadAppTutorialScreensMediator : HandTutorialMediator<DownloadAppTutorialScreensView>
{
    [Inject]
    public required DownloadApp_Signals DownloadAppSignals { get; set; }

    protected override (Signal Show, Signal Hide) Cues =>
        (DownloadAppSignals.FocusedCamera, DownloadAppSignals.ClickedDownload);
}
