/*
 * Holds the fair in shot from registration, then cuts to the girl five seconds after stage start
 * and reports it. FocusedToGirl passes through the mediator to the stage's signals, where it hides
 * the boy and starts her first line.
 */
namespace Runtime.Stages.Funfair;

/// <summary>The fair, until she has turned round; then a cut to her.</summary>
public sealed class FunfairCameraHandlerView : CameraHandlerView
{
    private const float ResetDelay = 0.1f;
    /// <summary>
    /// Nothing here waits for her turn, so this must cover it: 2 s of "excuse me", 1 s before she
    /// moves and 2 s for her gaze to settle make 5 s at normal game speed.
    /// </summary>
    private const float ToGirlDelay = 5;

    public readonly Signal FocusedToGirl = new();

    public required VirtualCamera parkCam;
    public required VirtualCamera girlCam;

    protected override VirtualCamera[] Shots => [parkCam, girlCam];

    public void Init()
    {
        ResetCam();
        // This repeat has to land well before the cut to the girl, or it would take the shot back
        // to the park.
        Tween.After(ResetDelay, ResetCam, this);
    }

    public void ResetCam() => CutTo(parkCam);

    public void FocusToGirl() => StartRoutine(ToTheGirl());

    private IEnumerator<Wait> ToTheGirl()
    {
        yield return Wait.UnscaledSeconds(ToGirlDelay);
        CutTo(girlCam);
        FocusedToGirl.Dispatch();
    }
}

public sealed class FunfairCameraHandlerMediator : Mediator<FunfairCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Funfair_Signals FunfairSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToGirl);
        Listen(view.FocusedToGirl, FunfairSignals.FocusedToGirl.Dispatch);
        view.Init();
    }
}
