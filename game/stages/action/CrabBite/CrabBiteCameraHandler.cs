/*
 * Moves the stage through its four shots as the hub's signals arrive: the first walk at Init, the
 * beach at stage start, the crab after the bite and the faces after its release. The close-up also
 * drives the play: once its blend is over, the mediator sends FocusedToCrab, which the claw, the
 * header and the hand tutorial wait for.
 */
namespace Runtime.Stages.CrabBite;

/// <summary>The walk onto the beach, the crab in close-up, and their faces after.</summary>
public sealed class CrabBiteCameraHandlerView : CameraHandlerView
{
    private const float BlendSeconds = 2;
    private const float NoticeSeconds = 1;

    public readonly Signal CameraFocused = new();

    public required VirtualCamera firstWalkPointCamera;
    public required VirtualCamera beachCamera;
    public required VirtualCamera crabCamera;
    public required VirtualCamera faceCamera;

    private ShotSwitch priorities = ShotSwitch.Usual;

    protected override VirtualCamera[] Shots => [firstWalkPointCamera, beachCamera, crabCamera, faceCamera];
    protected override ShotSwitch Priorities => priorities;

    public void Init() => Show(firstWalkPointCamera);

    public void FocusToBeach() => Raise(beachCamera);

    public void FocusToCrab() => StartRoutine(ToTheCrab());

    public void FocusToFace() => Raise(faceCamera);

    private void Raise(VirtualCamera shot)
    {
        // Priorities hands this field to the base class, so it is set before the blend is asked
        // for; ToTheCrab does the same with the usual switch.
        priorities = ShotSwitch.Raised;
        BlendTo(shot, BlendSeconds);
    }

    private IEnumerator<Wait> ToTheCrab()
    {
        // Unscaled, so a changed time scale does not stretch this pause after the bite.
        yield return Wait.UnscaledSeconds(NoticeSeconds);
        priorities = ShotSwitch.Usual;
        yield return BlendTo(crabCamera, BlendSeconds);
        // Comes only after the blend's wait, which keeps the pincers locked until the close-up is
        // reached.
        CameraFocused.Dispatch();
    }
}

public sealed class CrabBiteCameraHandlerMediator : Mediator<CrabBiteCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    /// <summary>So named, though it is the crab's hub.</summary>
    [Inject]
    public required CrabBite_Signals SunScreeningSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToBeach);
        Listen(SunScreeningSignals.CrabBit, view.FocusToCrab);
        Listen(SunScreeningSignals.RemovedCrab, view.FocusToFace);
        Listen(view.CameraFocused, SunScreeningSignals.FocusedToCrab.Dispatch);
        view.Init();
    }
}
