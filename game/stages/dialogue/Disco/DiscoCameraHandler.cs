/*
 * Moves the camera through the disco's places and reports when a shot is ready, which sets off the
 * next scene. The first dip to black cuts from the street to the dance floor, and from there it
 * blends to the caller; his text sends it on to the paparazzi, the run to the far shot, and the
 * second dip to the back door. Init has to come before the first dip, as it sets the flag that
 * tells the two apart. The blend style stays on the brain between calls, so a new shot must set it
 * or accept the last one.
 */
namespace Runtime.Stages.Disco;

/// <summary>The street, the dance floor, the tip-off, the press at the door, and the back yard.</summary>
public sealed class DiscoCameraHandlerView : ShotsView
{
    private const float FloorSeconds = 2;
    private const float BlendSeconds = 1;
    private const float SettleSeconds = 1;

    public readonly Signal FocusedOnPhoneCaller = new();
    public readonly Signal FocusedToPaparazzi = new();
    public readonly Signal FocusedToBackDoor = new();

    public required CameraBrain brainCam;
    public required VirtualCamera streetCamera;
    public required VirtualCamera discoCam;
    public required VirtualCamera callerCam;
    public required VirtualCamera paparazziCam;
    public required VirtualCamera paparazziFarCam;
    public required VirtualCamera backDoorCam;

    /// <summary>Until the first dip to black, which leads into the club; the second leads out to the back.</summary>
    private bool _isFocusedOnSteet;

    protected override CameraBrain Brain => brainCam;

    protected override VirtualCamera[] Shots =>
        [streetCamera, discoCam, callerCam, paparazziCam, paparazziFarCam, backDoorCam];

    public void Init()
    {
        // A cut, so that the street is there at once and not blended into from another shot.
        brainCam.BlendStyle = BlendStyle.Cut;
        Show(streetCamera);
        _isFocusedOnSteet = true;
    }

    public void ScreenTransition()
    {
        if (_isFocusedOnSteet)
        {
            // Only Init sets this again, so the next dip takes the back door branch.
            _isFocusedOnSteet = false;
            StartRoutine(OntoTheFloor());
            return;
        }
        brainCam.BlendStyle = BlendStyle.Cut;
        Show(backDoorCam);
        // A cut needs no settling, so the getaway starts at once, while the screen is still black.
        FocusedToBackDoor.Dispatch();
    }

    /// <summary>A delayed call, where the way to the caller is a routine: it settles on unscaled time.</summary>
    public void FocusToPaparazzi() => StartRoutine(Settling(paparazziCam, FocusedToPaparazzi, Wait.UnscaledSeconds));

    /// <summary>With the blend that the tip-off left.</summary>
    public void FocusToPaparazziFar() => Show(paparazziFarCam);

    private IEnumerator<Wait> OntoTheFloor()
    {
        brainCam.BlendStyle = BlendStyle.Cut;
        Show(discoCam);
        // Counted from the cut, which is made in the dark: the screen stays black for the first
        // 0.5 seconds.
        yield return Wait.Seconds(FloorSeconds);
        yield return Wait.For(Settling(callerCam, FocusedOnPhoneCaller, Wait.Seconds));
    }

    private IEnumerator<Wait> Settling(VirtualCamera shot, Signal focused, Func<float, Wait> settle)
    {
        brainCam.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(shot, BlendSeconds);
        // As long as the blend, so the signal goes out as the shot arrives. The caller's shot
        // waits on scaled time and the paparazzi's on unscaled, which runs on even when game time
        // is slowed or stopped.
        yield return settle(SettleSeconds);
        focused.Dispatch();
    }
}

public sealed class DiscoCameraHandlerMediator : Mediator<DiscoCameraHandlerView>
{
    [Inject]
    public required Disco_Signals DiscoSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(DiscoSignals.MadeScreenTransition, view.ScreenTransition);
        Listen(DiscoSignals.ShowedPhoneCallerText, view.FocusToPaparazzi);
        Listen(DiscoSignals.StartedRunning, view.FocusToPaparazziFar);
        Listen(view.FocusedOnPhoneCaller, DiscoSignals.FocusedOnPhoneCaller.Dispatch);
        Listen(view.FocusedToPaparazzi, DiscoSignals.FocusedToPaparazzi.Dispatch);
        Listen(view.FocusedToBackDoor, DiscoSignals.FocusedToBackDoor.Dispatch);
        view.Init();
    }
}
