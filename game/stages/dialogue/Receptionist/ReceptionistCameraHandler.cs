/*
 * Moves the camera through the hotel stage, driven by the stage's signals. Once the screen is
 * black, a routine cuts to the desk, eases down to the bell and reports it in shot, which is what
 * allows the bell to be rung. The ring brings the camera back to the desk, and an answer sends it
 * to the card. Each move sets the brain's blend style before it changes the shot.
 */
namespace Runtime.Stages.Receptionist;

/// <summary>From the street to the desk behind the dip to black, down to the bell, back to the desk, and in on the card.</summary>
public sealed class ReceptionistCameraHandlerView : CameraHandlerView
{
    private const float BlendSeconds = 1;
    private const float ToBellDelay = 0.5f;

    /// <summary>From the cut to the desk until the bell can be rung.</summary>
    private const float ToBellSeconds = 1.5f;
    private const float ToCardSeconds = 0.5f;

    public readonly Signal FocusedToBell = new();

    public required VirtualCamera hotelCam;
    public required VirtualCamera receptionCam;
    public required VirtualCamera bellCam;
    public required VirtualCamera cardCam;

    protected override VirtualCamera[] Shots => [hotelCam, receptionCam, bellCam, cardCam];

    public void Init()
    {
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(hotelCam);
        brain.BlendTime = BlendSeconds;
    }

    public void FocusToReception() => StartRoutine(DownToTheBell());

    public void FocusBackToReception()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(receptionCam, BlendSeconds);
    }

    public void FocusToCard()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(cardCam, ToCardSeconds);
    }

    private IEnumerator<Wait> DownToTheBell()
    {
        // A cut, because the black screen hides the jump from the street; the style has to go back
        // to easing before the move to the bell.
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(receptionCam);
        // Unscaled waits keep to real time, whatever the game's time scale.
        yield return Wait.UnscaledSeconds(ToBellDelay);
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(bellCam, BlendSeconds);
        // 1.5 - 0.5 leaves 1 s, the same as BlendSeconds, so the signal goes out as the blend
        // ends. A longer blend needs a longer ToBellSeconds, or the bell could be rung while the
        // camera is still moving.
        yield return Wait.UnscaledSeconds(ToBellSeconds - ToBellDelay);
        FocusedToBell.Dispatch();
    }
}

public sealed class ReceptionistCameraHandlerMediator : Mediator<ReceptionistCameraHandlerView>
{
    [Inject]
    public required Receptionist_Signals ReceptionistSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ReceptionistSignals.DarkenedScreen, view.FocusToReception);
        Listen(ReceptionistSignals.RingedBell, view.FocusBackToReception);
        Listen(ReceptionistSignals.CorrectAnswerSelected, view.FocusToCard);
        // A wrong answer takes the same shot, since the man hands the card over in either case.
        Listen(ReceptionistSignals.WrongAnswerSelected, view.FocusToCard);
        Listen(view.FocusedToBell, ReceptionistSignals.FocusedToBell.Dispatch);
        view.Init();
    }
}
