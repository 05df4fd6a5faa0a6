/*
 * Directs the shots of the visit and, with them, the door, the fades and the cut to the kiss. Hub
 * signals pick the shot, and two routines report back: FocusedOnGirl reaches the hub as
 * FocusedCam, which requests the first dialog, and OnDoorClosed starts the kiss.
 */
using Runtime.Entity.Stages.EndOfTheDate;

namespace Runtime.Stages.ToughDate;

public sealed class ToughDateCameraHandlerView : CameraHandlerView
{
    private const float BlendSeconds = 1;
    private const float FadeOutSeconds = 0.5f;
    private const float FadeInSeconds = 1.5f;
    private const float LeanSeconds = 3;

    private static readonly ShotSwitch CloseUp = new(Live: 20, Idle: 1);

    public readonly Signal FocusedOnGirl = new();
    public readonly Signal OnDoorClosed = new();

    public required VirtualCamera thirdPersonCam;
    public required VirtualCamera firstPersonCam;
    public required VirtualCamera walkCam;
    public required VirtualCamera perfumeCam;
    public required VirtualCamera kissCam;
    public required Door door;
    public required ParticleEmitter heartParticle;
    public required SceneObject scene2;
    public required Rig rigBoy;
    public required Rig rigGirl;
    public required WidgetGroup screenTransition;

    protected override VirtualCamera[] Shots => [thirdPersonCam, firstPersonCam, walkCam, perfumeCam, kissCam];

    public void Init()
    {
        // Stays off until CutToKiss switches it on behind the black screen.
        scene2.ActiveSelf = false;
        BlendTo(perfumeCam, BlendSeconds);
        screenTransition.Alpha = 0;
    }

    public void FocusOnRoad() => BlendTo(thirdPersonCam, BlendSeconds);

    public void FocusOnGirl() => StartRoutine(ToTheGirl());

    public void FocusToCouple() => BlendTo(walkCam, BlendSeconds);

    public void CloseDoor() => StartRoutine(ShutTheDoor());

    public void FocusKissCam() => StartRoutine(CutToKiss());

    /// <summary>A dip to black and back, for a scene to bind. The kiss has a fade of its own.</summary>
    public void StartScreenTransition() =>
        screenTransition
            .FadeTo(1, FadeOutSeconds)
            .OnComplete(() => Tween.After(0.5f, () => screenTransition.FadeTo(0, 1), this));

    private IEnumerator<Wait> ToTheGirl()
    {
        door.OpenDoor();
        CloseUp.Show(firstPersonCam, thirdPersonCam, walkCam);
        // Holds back FocusedCam, and with it the first question and the man's RemoveHead, until
        // 2.1 s after the door is told to open.
        yield return Wait.UnscaledSeconds(2.1f);
        FocusedOnGirl.Dispatch();
    }

    private IEnumerator<Wait> ShutTheDoor()
    {
        Log.Message("CloseDoor");
        // The two people start into the room on the same TakeInToRoom. The door starts to shut
        // after 1 s and they are switched off after 2.5 s, so a longer inRoomWalkDuration would be
        // cut short.
        yield return Wait.UnscaledSeconds(1);
        door.CloseDoor();
        yield return Wait.UnscaledSeconds(1.5f);
        OnDoorClosed.Dispatch();
    }

    private IEnumerator<Wait> CutToKiss()
    {
        screenTransition.FadeTo(1, FadeOutSeconds);
        // As long as the fade-out, so that scene2 and the new shot come in under full black.
        yield return Wait.Seconds(FadeOutSeconds);
        scene2.ActiveSelf = true;
        // Without a blend the shot changes at once; otherwise the camera would still be travelling
        // while the screen clears.
        brain.BlendTime = 0;
        CloseUp.Show(kissCam);
        rigBoy.Blend(0, 1, LeanSeconds);
        rigGirl.Blend(0, 1, LeanSeconds);
        screenTransition.FadeTo(0, FadeInSeconds);
        yield return Wait.Seconds(FadeInSeconds);
        // Starts 2 s into the routine, with 1.5 s of the 3 s lean still to go. Added to the 2.5 s
        // of ShutTheDoor, that is 4.5 s from TakeInToRoom.
        heartParticle.Play();
    }
}

public sealed class ToughDateCameraHandlerMediator : Mediator<ToughDateCameraHandlerView>
{
    [Inject]
    public required ToughDate_Signals ToughDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ToughDateSignals.StartWalking, view.FocusOnRoad);
        Listen(ToughDateSignals.DoorOpened, view.FocusOnGirl);
        Listen(ToughDateSignals.LevelSuccess, view.FocusToCouple);
        Listen(ToughDateSignals.TakeInToRoom, view.CloseDoor);
        Listen(view.FocusedOnGirl, ToughDateSignals.FocusedCam.Dispatch);
        Listen(view.OnDoorClosed, OnDoorClosed);
        view.Init();
    }

    /// <summary>
    /// DoorClosed switches off both people at the door, so it is sent only after the door has had
    /// its 1.5 s to shut.
    /// </summary>
    private void OnDoorClosed()
    {
        view.FocusKissCam();
        ToughDateSignals.DoorClosed.Dispatch();
    }
}
