namespace Runtime.Stages.SunScreening;

/// <summary>A hint that shows for two seconds once the hand is at her back. It stays as the panel was made until then.</summary>
public sealed class SunScreeningTutorialScreensView : TutorialView
{
    private const float HintSeconds = 2;

    public required SceneObject tutorial;

    public void ActivateTutorial() => ShowFor(tutorial, HintSeconds);
}

public sealed class SunScreeningTutorialScreensMediator : ScreenMediator<SunScreeningTutorialScreensView>
{
    [Inject]
    public required SunScreening_Signals SunScreeningSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(SunScreeningSignals.FocusedToBack, view.ActivateTutorial);
    }
}
