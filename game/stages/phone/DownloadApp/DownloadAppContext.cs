/*
 * Wires the download stage: the page and the camera get their mediators, and DownloadedApp on the
 * hub runs the command that wins the stage.
 */
namespace Runtime.Stages.DownloadApp;

public sealed class DownloadAppRoot : StageRoot<DownloadAppContext>;

/// <summary>One tap installs the app. The stage cannot be lost.</summary>
public sealed class DownloadAppContext : StageBaseContext<DownloadApp_Signals, IDownloadAppModel, DownloadAppModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<AppDownloaderView, AppDownloaderMediator>();
        Mediate<DownloadAppCameraFocuserView, DownloadAppCameraFocuserMediator>();
        On(Hub.DownloadedApp).To<DownloadedAppCommand>();
    }
}
