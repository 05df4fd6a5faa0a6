/*
 * Moves the camera that films her and plays her reveal. The camera starts at farPos, ShowGirl
 * sends it to closePos, and a correct or a rewarded answer sets off the ShowFace trigger.
 */
namespace Runtime.Stages.YouGotPranked;

/// <summary>The mystery match, and the camera that films her.</summary>
public sealed class YouGotPrankedGirlView : MVCView
{
    public required Animator animator;
    public required SceneObject cam;
    public required Vector3 farPos;
    public required Vector3 closePos;

    public void Init() => cam.LocalPosition = farPos;

    /// <summary>
    /// Waits 1 second and then moves for 1 second, so the camera arrives about 2 seconds after
    /// ShowGirl.
    /// </summary>
    public void ZoomIn() => cam.LocalMoveTo(closePos, 1).Delayed(1);

    public void ShowFace() => animator.SetTrigger("ShowFace");
}

public sealed class YouGotPrankedGirlMediator : Mediator<YouGotPrankedGirlView>
{
    [Inject]
    public required YouGotPranked_Signals YouGotPrankedSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(YouGotPrankedSignals.CorrectAnswerSelected, view.ShowFace);
        Listen(YouGotPrankedSignals.RewardedAnswerSelected, view.ShowFace);
        Listen(YouGotPrankedSignals.ShowGirl, view.ZoomIn);
        view.Init();
    }
}
