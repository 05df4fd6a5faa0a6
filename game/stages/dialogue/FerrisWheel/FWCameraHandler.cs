/*
 * Cuts from the wheel to her face once he has sat down, and blends to the kiss after a rewarded
 * answer. The camera brain's blend style is state shared by these moves: Init sets it to a cut,
 * and FocusToKissing changes it to an eased blend. The end of the first move is reported and
 * requests the first dialog.
 */
namespace Runtime.Stages.FerrisWheel;

/// <summary>From the foot of the wheel into the cabin, and to the kiss, which it then stays on.</summary>
public sealed class FWCameraHandlerView : CameraHandlerView
{
    /// <summary>From his sitting down until her face is on screen.</summary>
    private const float ToDialogSeconds = 1.1f;
    /// <summary>
    /// The same half second in which CabinRiderView moves the riders to the kiss point, so camera
    /// and couple arrive together.
    /// </summary>
    private const float ToKissingSeconds = 0.5f;

    public readonly Signal FocusedToDialog = new();

    public required VirtualCamera wheelCam;
    public required VirtualCamera dialogCam;
    public required VirtualCamera kissingCam;

    protected override VirtualCamera[] Shots => [wheelCam, dialogCam, kissingCam];

    public void Init()
    {
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(wheelCam);
    }

    public void FocusToDialog() => StartRoutine(ToHerFace());

    public void FocusToKissing()
    {
        // Init left the style at Cut, so it has to change before this blend starts. It is not set
        // back afterwards.
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(kissingCam, ToKissingSeconds);
    }

    private IEnumerator<Wait> ToHerFace()
    {
        yield return Wait.UnscaledSeconds(ToDialogSeconds);
        CutTo(dialogCam);
        // Follows the cut without a wait, as a cut takes no time.
        FocusedToDialog.Dispatch();
    }
}

public sealed class FWCameraHandlerMediator : Mediator<FWCameraHandlerView>
{
    [Inject]
    public required FerrisWheel_Signals FerrisWheelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FerrisWheelSignals.SitOnFerrisWheel, view.FocusToDialog);
        Listen(FerrisWheelSignals.RewardedAnswerSelected, view.FocusToKissing);
        Listen(view.FocusedToDialog, FerrisWheelSignals.FocusedCamToGirl.Dispatch);
        view.Init();
    }
}
