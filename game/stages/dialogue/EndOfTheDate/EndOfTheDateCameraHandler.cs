/*
 * Moves the camera through the doorstep scene and reports when each move is over. Registration
 * starts a blend to the third-person shot, the stage start goes over to the first-person one, and
 * a rewarded answer runs the longer move through the door to the window. Each routine ends by
 * dispatching a view signal, which the mediator passes on to the shared signals, where it triggers
 * the next dialog request.
 */
using Runtime.Entity.Stages.EndOfTheDate;

namespace Runtime.Stages.EndOfTheDate;

public sealed class EndOfTheDateCameraHandlerView : CameraHandlerView
{
    private const float ToGirlSeconds = 2;
    private const float ToWindowSeconds = 1.5f;

    public readonly Signal FocusedOnGirl = new();
    public readonly Signal FocusedOnWindow = new();

    public required VirtualCamera thirdPersonCam;
    public required VirtualCamera firstPersonCam;
    public required VirtualCamera windowCam;
    public required VirtualCamera walkCam;
    public required Door door;

    protected override VirtualCamera[] Shots => [thirdPersonCam, firstPersonCam, windowCam, walkCam];

    public void Init() => BlendTo(thirdPersonCam, ToGirlSeconds);

    public void FocusOnGirl() => StartRoutine(ToTheGirl());

    public void FocusOnWindow() => StartRoutine(CoFocusOnWindow());

    private IEnumerator<Wait> ToTheGirl()
    {
        Show(firstPersonCam);
        // Waits 2 + 0.1 = 2.1 s in unscaled time, so a changed time scale does not shift the first
        // dialog.
        yield return Wait.UnscaledSeconds(ToGirlSeconds + 0.1f);
        FocusedOnGirl.Dispatch();
    }

    private IEnumerator<Wait> CoFocusOnWindow()
    {
        // This blend is not waited for, so the door opens while it runs; the one-second wait below
        // outlasts its half second before the walk shot begins.
        BlendTo(thirdPersonCam, 0.5f);
        door.OpenDoor();
        yield return Wait.Seconds(1);
        yield return BlendTo(walkCam, 4);
        // Has to stay after the yielded 4 s blend, or the door would close while the camera is
        // still on its way.
        door.CloseDoor();
        yield return Wait.Seconds(1);
        yield return BlendTo(windowCam, ToWindowSeconds);
        FocusedOnWindow.Dispatch();
    }
}

public sealed class EndOfTheDateCameraHandlerMediator : Mediator<EndOfTheDateCameraHandlerView>
{
    [Inject]
    public required EndOfTheDate_Signals EndOfTheDateSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusOnGirl);
        Listen(EndOfTheDateSignals.RewardedAnswerSelected, view.FocusOnWindow);
        Listen(view.FocusedOnGirl, EndOfTheDateSignals.FocusedCam.Dispatch);
        Listen(view.FocusedOnWindow, EndOfTheDateSignals.FocusedOnWindow.Dispatch);
        view.Init();
    }
}
