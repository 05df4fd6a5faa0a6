/*
 * Steps the camera through the royal dance stage and reports when each new shot is ready. Two
 * different signals, the darkened screen and the king and princess's conversation, call the same
 * method, and the stored focus decides which move that call makes. They therefore have to come in
 * that order. The end of the dance returns the camera to the hall directly, without a routine or a
 * report.
 */
namespace Runtime.Stages.RoyalDance;

/// <summary>From the palace steps, cut inside, over to the maypole, and back to the hall for the applause.</summary>
public sealed class RoyalDanceCameraHandlerView : CameraHandlerView
{
    private const float InsideSeconds = 0.5f;
    private const float ToPoleSeconds = 1;

    public enum ECameraFocus
    {
        PalaceDoorCam = 0,
        InPalaceCam = 1,
        PoleCam = 2,
    }

    public readonly Signal FocusedToInPalace = new();
    public readonly Signal FocusedToPole = new();

    public required VirtualCamera frontOfPalaceCam;
    public required VirtualCamera inPalaceCam;
    public required VirtualCamera poleCam;

    private ECameraFocus _cameraFocus;

    public ECameraFocus CameraFocus => _cameraFocus;

    protected override VirtualCamera[] Shots => [frontOfPalaceCam, inPalaceCam, poleCam];

    public void Init()
    {
        // Stays in force until the move to the pole, so the step inside the palace is a cut as
        // well.
        brain.BlendStyle = BlendStyle.Cut;
        Show(frontOfPalaceCam);
        _cameraFocus = ECameraFocus.PalaceDoorCam;
    }

    public void ChangeFocus()
    {
        // The first call goes from the door to the hall and the second from the hall to the pole;
        // with the pole in focus, a call does nothing.
        switch (_cameraFocus)
        {
            case ECameraFocus.PalaceDoorCam:
                // Advanced before the routine starts, so a second call during its wait moves on to
                // the pole instead of repeating this step.
                _cameraFocus = ECameraFocus.InPalaceCam;
                StartRoutine(Inside());
                break;
            case ECameraFocus.InPalaceCam:
                _cameraFocus = ECameraFocus.PoleCam;
                StartRoutine(ToThePole());
                break;
        }
    }

    /// <summary>Keeps the blend of the move to the pole.</summary>
    public void FocusBackToPalace()
    {
        Show(inPalaceCam);
        // Puts the sequence back one step, so another ChangeFocus after this would go to the pole
        // again.
        _cameraFocus = ECameraFocus.InPalaceCam;
    }

    private IEnumerator<Wait> Inside()
    {
        Show(inPalaceCam);
        // The cut itself takes no time; this holds the hall for half a second of real time before
        // the stage is told.
        yield return Wait.UnscaledSeconds(InsideSeconds);
        FocusedToInPalace.Dispatch();
    }

    /// <summary>The pole shot is reported a second of real time after the blend sets off, however fast the game runs.</summary>
    private IEnumerator<Wait> ToThePole()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(poleCam, ToPoleSeconds);
        yield return Wait.UnscaledSeconds(ToPoleSeconds);
        FocusedToPole.Dispatch();
    }
}

public sealed class RoyalDanceCameraHandlerMediator : Mediator<RoyalDanceCameraHandlerView>
{
    [Inject]
    public required RoyalDance_Signals RoyalDanceSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDanceSignals.DarkenedScreen, view.ChangeFocus);
        Listen(RoyalDanceSignals.KingPrincessConversation, view.ChangeFocus);
        Listen(RoyalDanceSignals.FinishedPoleDance, view.FocusBackToPalace);
        Listen(view.FocusedToInPalace, RoyalDanceSignals.FocusedToInPalace.Dispatch);
        Listen(view.FocusedToPole, RoyalDanceSignals.FocusedToPole.Dispatch);
        view.Init();
    }
}
