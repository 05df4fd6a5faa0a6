/*
 * Takes the player from the store page to the home screen. Init shows the page with a dead button,
 * FocusedCamera makes the button live, and a tap starts the bar and a timer that swaps the screens
 * and reports the app as downloaded. The mediator carries the signals both ways.
 */
namespace Runtime.Stages.DownloadApp;

/// <summary>The store page, the download, and the home screen on which the app lands.</summary>
public sealed class AppDownloaderView : MVCView
{
    public readonly Signal StartDownload = new();
    public readonly Signal DownloadedApp = new();

    public required SceneObject appDownload;
    public required HomeScreen homeScreen;
    public required DownloadButton downloadButton;
    public required DownloadBar downloadBar;
    public required SceneObject downloadBarParent;
    public required SceneObject downloadArrow;
    public required float downloadDuration;

    public void Init()
    {
        appDownload.ActiveSelf = true;
        homeScreen.DisableScreen();
        ShowDownloading(false);
    }

    public void SetAppDownloadable()
    {
        // Heard once only, so one tap starts one download and one timer.
        downloadButton.ClickedDownloadButton.AddOnce(OnClickedDownloadButton);
        downloadButton.EnableButton();
    }

    private void OnClickedDownloadButton()
    {
        ShowDownloading(true);
        downloadButton.DisableButton();
        downloadBar.StartProgressBar(downloadDuration);
        StartDownload.Dispatch();
        // The timer, not the bar, ends the download. Both are given downloadDuration, so the bar
        // is full when the screens change.
        Tween.After(downloadDuration, FinishDownload, this);
    }

    private void FinishDownload()
    {
        appDownload.ActiveSelf = false;
        homeScreen.EnableScreen();
        DownloadedApp.Dispatch();
    }

    private void ShowDownloading(bool isDownloading)
    {
        // The arrow and the button are shown exactly when the bar is not, so the page is in one of
        // two states.
        downloadArrow.ActiveSelf = downloadButton.Object.ActiveSelf = !isDownloading;
        downloadBarParent.ActiveSelf = isDownloading;
    }
}

public sealed class AppDownloaderMediator : Mediator<AppDownloaderView>
{
    [Inject]
    public required DownloadApp_Signals DownloadAppSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(DownloadAppSignals.FocusedCamera, view.SetAppDownloadable);
        Listen(view.StartDownload, DownloadAppSignals.ClickedDownload.Dispatch);
        Listen(view.DownloadedApp, DownloadAppSignals.DownloadedApp.Dispatch);
        view.Init();
    }
}
