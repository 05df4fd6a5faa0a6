/*
 * Taps the download button, which is the whole winning route.
 */
namespace Smitten.Playtest;

public sealed class DownloadAppBot : StageBot
{
    public override IEnumerable<Route> Routes => [new(Ending.Win, player => player.Tap("downloadButton"))];
}
