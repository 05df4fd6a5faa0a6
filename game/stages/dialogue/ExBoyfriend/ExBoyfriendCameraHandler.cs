/*
 * Takes the camera from the start shot along the walk and on to the question shot. The two moves
 * are separate routines, and the mediator chains them: the end of the first starts the second. The
 * end of the second goes out as FocusedToQuestion, which requests the first dialog.
 */
namespace Runtime.Stages.ExBoyfriend;

public sealed class ExBoyfriendCameraHandlerView : CameraHandlerView
{
    private const float WalkSeconds = 4;
    private const float QuestionSeconds = 1;

    public readonly Signal FocusedToWalk = new();
    public readonly Signal FocusedToQuestion = new();

    public required VirtualCamera startCamera;
    public required VirtualCamera walkCamera;
    public required VirtualCamera questionCamera;

    protected override VirtualCamera[] Shots => [startCamera, walkCamera, questionCamera];

    public void Init() => Show(startCamera);

    public void FocusToWalk() => StartRoutine(AlongTheWalk());

    public void FocusToQuestionCamera() => StartRoutine(ToTheQuestion());

    private IEnumerator<Wait> AlongTheWalk()
    {
        BlendTo(walkCamera, WalkSeconds);
        // Waits 4 + 0.25 = 4.25 s in unscaled time, a quarter second more than the blend takes, so
        // the shot has settled before the next move.
        yield return Wait.UnscaledSeconds(WalkSeconds + 0.25f);
        FocusedToWalk.Dispatch();
    }

    private IEnumerator<Wait> ToTheQuestion()
    {
        // Waits on the blend itself, so the question is not asked before the shot is reached.
        yield return BlendTo(questionCamera, QuestionSeconds);
        FocusedToQuestion.Dispatch();
    }
}

public sealed class ExBoyfriendCameraHandlerMediator : Mediator<ExBoyfriendCameraHandlerView>
{
    [Inject]
    public required ExBoyfriend_Signals ExBoyfriendSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToWalk);
        Listen(view.FocusedToWalk, OnFocusedToWalk);
        Listen(view.FocusedToQuestion, ExBoyfriendSignals.FocusedToQuestion.Dispatch);
        view.Init();
    }

    private void OnFocusedToWalk()
    {
        // Goes out between the two moves. The first dialog is requested only after the one-second
        // question blend, about 5.25 s after the stage start.
        ExBoyfriendSignals.FocusedCamera.Dispatch();
        view.FocusToQuestionCamera();
    }
}
