/*
 * Carries the stage's steps in order: focused, tapped, downloaded.
 */
namespace Runtime.Signals;

public sealed class DownloadApp_Signals
{
    public readonly Signal FocusedCamera = new();
    public readonly Signal ClickedDownload = new();
    public readonly Signal DownloadedApp = new();
}
