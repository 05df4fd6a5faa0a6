/*
 * Holds the small parts of the phone's screen, which the store page drives: a button that passes
 * its taps on as a signal, a bar that fills over a given time, and a home screen that pops up the
 * app's icon. They keep no progress of their own and report none.
 */
namespace Runtime.Stages.DownloadApp;

public sealed class DownloadButton : Component
{
    public readonly Signal ClickedDownloadButton = new();

    private Button Button => Object.Require<Button>();

    public void EnableButton() => Button.Interactable = true;

    public void DisableButton() => Button.Interactable = false;

    protected override void OnCreate()
    {
        Button.Clicked += ClickedDownloadButton.Dispatch;
        // Starts dead, so a tap does nothing until EnableButton is called when the camera has
        // focused.
        DisableButton();
    }
}

public sealed class DownloadBar : Component
{
    private Image Progression => Object.Require<Image>();

    /// <summary>
    /// Fills from wherever the bar stands, which is 0 after creation.
    /// </summary>
    public void StartProgressBar(float duration) => Progression.FillTo(1, duration);

    protected override void OnCreate() => Progression.Fill = 0;
}

public sealed class HomeScreen : Component
{
    public required Widget imgAppIcon;
    public required ParticleEmitter iconParticle;
    public required float imgScaleAnimDuration;

    public void EnableScreen()
    {
        Object.ActiveSelf = true;
        imgAppIcon.PopUp(imgScaleAnimDuration).Eased(Ease.OutBack);
        iconParticle.Play();
    }

    public void DisableScreen() => Object.ActiveSelf = false;
}

/// <summary>The app's mascot, whose animation calls <see cref="Kissed"/>.</summary>
public sealed class KissingGirl : Component
{
    public required ParticleEmitter heartParticle;

    public void Kissed() => heartParticle.Play();
}
