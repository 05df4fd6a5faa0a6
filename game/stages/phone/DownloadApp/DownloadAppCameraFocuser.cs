/*
 * Hands FocusedCamera to the shared phone focuser. The store page waits for that signal before its
 * button works.
 */
namespace Runtime.Stages.DownloadApp;

public sealed class DownloadAppCameraFocuserView : PhoneFocuserView;

public sealed class DownloadAppCameraFocuserMediator : PhoneFocuserMediator<DownloadAppCameraFocuserView>
{
    [Inject]
    public required DownloadApp_Signals DownloadAppSignals { get; set; }

    protected override Signal Focused => DownloadAppSignals.FocusedCamera;
}
