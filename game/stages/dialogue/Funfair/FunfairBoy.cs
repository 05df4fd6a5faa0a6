/*
 * Plays the boy's opening gesture and later takes his mesh out of the shot. At stage start the
 * mediator triggers the animation and, two seconds on, dispatches PlayedExcuseMe, which sets the
 * girl turning; FocusedToGirl, sent after the camera's cut, then hides him.
 */
namespace Runtime.Stages.Funfair;

/// <summary>He says "excuse me", and leaves the shot to her once it is hers.</summary>
public sealed class FunfairBoyView : MVCView
{
    public required SceneObject parentMesh;
    public required Animator bodyAnimator;

    public void PlayExcuseMe() => bodyAnimator.SetTrigger("ExcuseMe");

    public void OnFocusedToGirl() => parentMesh.ActiveSelf = false;
}

public sealed class FunfairBoyMediator : Mediator<FunfairBoyView>
{
    private const float ExcuseMeSeconds = 2;

    [Inject]
    public required Funfair_Signals FunfairSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, OnStageStart);
        Listen(FunfairSignals.FocusedToGirl, view.OnFocusedToGirl);
    }

    private void OnStageStart()
    {
        view.PlayExcuseMe();
        // The wait is a fixed count and is not read from the animator, so a clip of another length
        // needs ExcuseMeSeconds changed with it.
        Tween.After(ExcuseMeSeconds, FunfairSignals.PlayedExcuseMe.Dispatch, view);
    }
}
