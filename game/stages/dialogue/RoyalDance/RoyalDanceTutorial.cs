/*
 * Switches the two tutorial objects of the dance in step with the hub's signals. Both start hidden
 * and appear on FocusedToPole; the hand goes at the first MadeAPose, while the header stays until
 * FinishedPoleDance.
 */
namespace Runtime.Stages.RoyalDance;

/// <summary>A header for the whole dance, and a hand that shows the drag until the first pose is matched.</summary>
public sealed class RoyalDanceTutorialScreensView : TutorialView
{
    public required SceneObject tutHeader;
    public required SceneObject tutHand;

    public void SetHeaderTut(bool active) => tutHeader.ActiveSelf = active;

    public void SetHandTut(bool active) => tutHand.ActiveSelf = active;
}

public sealed class RoyalDanceTutorialScreensMediator : ScreenMediator<RoyalDanceTutorialScreensView>
{
    [Inject]
    public required RoyalDance_Signals RoyalDanceSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDanceSignals.FocusedToPole, OnFocusedToPole);
        Listen(RoyalDanceSignals.MadeAPose, OnMadeAPose);
        Listen(RoyalDanceSignals.FinishedPoleDance, FinishedPoleDance);
        view.SetHeaderTut(false);
        view.SetHandTut(false);
    }

    private void OnFocusedToPole()
    {
        view.SetHeaderTut(true);
        view.SetHandTut(true);
    }

    /// <summary>
    /// Later poses call this again, which changes nothing, so no count is kept.
    /// </summary>
    private void OnMadeAPose() => view.SetHandTut(false);

    private void FinishedPoleDance()
    {
        view.SetHeaderTut(false);
        // MadeAPose leaves out the last pose, so a dance of one pose would end with the hand still
        // showing.
        view.SetHandTut(false);
    }
}
