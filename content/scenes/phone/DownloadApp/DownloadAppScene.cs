/*
 * Puts him on his sofa with the phone and gives AppDownloaderView both pages that the phone shows:
 * the store page and the home screen. StorePage and HomePage build the widgets, and this scene
 * adds the button and bar components that turn them into a download lasting 2.2 seconds.
 */
using Runtime.Stages.DownloadApp;

namespace Smitten.Content;

/// <summary>Alone on his sofa, he installs the app. Its mascot blows him a kiss.</summary>
public sealed class DownloadAppScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new DownloadAppRoot());
        var sofa = new PhoneInHand(scene);
        // Joins the phone's screen ahead of the home page, since HomePage.On runs later, inside
        // the view's initialiser.
        var store = new StorePage(sofa.Screen);
        scene.Brain(blendTime: 1.9f);

        scene.Add(new DownloadAppCameraFocuserView { characterCam = sofa.CharacterShot, phoneCam = sofa.PhoneShot });
        scene.Add(
            new AppDownloaderView
            {
                appDownload = store.Page.Object,
                homeScreen = HomePage.On(sofa),
                downloadButton = store.Button.Object.Add(new DownloadButton()),
                downloadBar = store.Bar.Fill.Object.Add(new DownloadBar()),
                downloadBarParent = store.Progress.Object,
                downloadArrow = store.Arrow.Object,
                downloadDuration = 2.2f,
            }
        );
    }
}
