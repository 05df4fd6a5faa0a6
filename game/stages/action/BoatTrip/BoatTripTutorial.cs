/*
 * Shows the steering hint when StartMoving arrives, which a craft sends at the end of its run-in,
 * the moment from which the finger can steer it.
 */
namespace Runtime.Stages.BoatTrip;

/// <summary>Shows how to steer each time the craft sets off, for two seconds.</summary>
public sealed class BoatTripTutorialScreensView : TutorialView
{
    private const float ShownSeconds = 2;

    public required SceneObject tutorial;

    public void SetTutorial(bool active)
    {
        if (active)
            ShowFor(tutorial, ShownSeconds);
        else
            tutorial.ActiveSelf = false;
    }
}

public sealed class BoatTripTutorialScreensMediator : ScreenMediator<BoatTripTutorialScreensView>
{
    [Inject]
    public required BoatTrip_Signals BoatTripSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(BoatTripSignals.StartMoving, () => view.SetTutorial(true));
        // Keeps the hint out of sight until the first StartMoving.
        view.SetTutorial(false);
    }
}
