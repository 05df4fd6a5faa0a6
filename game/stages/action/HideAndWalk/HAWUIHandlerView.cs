/*
 * Brings in the progress bar and the hint on StageStart, fills the bar with each amount the
 * couple's walk reports, and slides it out on StageEnd. The hint goes by the same amounts, with
 * _isTutorialActive recording whether it is still up.
 */
namespace Runtime.Stages.HideAndWalk;

/// <summary>How far the couple has come, and the hint to hold, until they are a tenth of the way.</summary>
public sealed class HAWUIHandlerView : MVCView
{
    public const float SlideSeconds = 0.5f;

    /// <summary>The share of the path after which the hint has done its work.</summary>
    public const float HintUntil = 0.1f;

    public required Widget progressBarParent;
    public required float progressBarInViewPosY;
    public required float progressBarOutOfViewPosY;
    public required Image imgProgressBar;
    public required SceneObject tutorial;

    /// <summary>
    /// Changes together with tutorial.ActiveSelf, so that the hint is switched off once and not at
    /// every later step.
    /// </summary>
    private bool _isTutorialActive;

    public void Init()
    {
        imgProgressBar.Fill = 0;
        // Set at once, so that the bar starts out of view and has a way to slide in.
        progressBarParent.AnchoredPosition = new Vector2(0, progressBarOutOfViewPosY);
        tutorial.ActiveSelf = false;
        _isTutorialActive = false;
    }

    public void EnableProgressBar()
    {
        progressBarParent.SlideYTo(progressBarInViewPosY, SlideSeconds);
        tutorial.ActiveSelf = true;
        _isTutorialActive = true;
    }

    public void DisableProgression() => progressBarParent.SlideYTo(progressBarOutOfViewPosY, SlideSeconds);

    public void SetProgressionAmount(float amount)
    {
        // Comes before the early return, so the bar follows every amount, whatever the hint does.
        imgProgressBar.Fill = amount;
        // An amount of 0.05 leaves the hint up, the first from 0.1 on hides it, and later ones
        // return here by the flag.
        if (amount < HintUntil || !_isTutorialActive)
            return;
        _isTutorialActive = false;
        tutorial.ActiveSelf = false;
    }
}

public sealed class HAWUIHandlerMediator : HideAndWalkMediator<HAWUIHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.EnableProgressBar);
        Listen(LevelSignals.StageEnd, view.DisableProgression);
        Listen(HideAndWalkSignals.Walking, view.SetProgressionAmount);
        view.Init();
    }
}
