/*
 * Switches between three shots by priority, the one at Live winning over those at Idle.
 * Registration puts up the far shot, StageStart blends to the close one, and DarkenedScreen cuts
 * to the man. The blend settings live on the shared brain and carry over from one shot to the
 * next, so each method relies on what was set before it.
 */
namespace Runtime.Stages.PrepareSuitcase;

/// <summary>The suitcase from far above, then close above it, and at the end a cut to him by the door.</summary>
public sealed class PrepareSuitcaseCameraHandlerView : MVCView
{
    private const int Live = 15;
    private const int Idle = 5;

    public required CameraBrain brain;
    public required VirtualCamera suitcaseCamFar;
    public required VirtualCamera suitcaseCamClose;
    public required VirtualCamera manCamera;

    public void Init()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        (suitcaseCamFar.Priority, suitcaseCamClose.Priority, manCamera.Priority) = (Live, Idle, Idle);
    }

    public void FocusToSuitcase()
    {
        // Sets only the time; the ease comes from Init, which must have run first.
        brain.BlendTime = 1;
        (suitcaseCamFar.Priority, suitcaseCamClose.Priority, manCamera.Priority) = (Idle, Live, Idle);
    }

    public void FocusToMan()
    {
        // The cut makes the 1 s blend time irrelevant. The style stays Cut until Init sets it
        // again.
        brain.BlendStyle = BlendStyle.Cut;
        (suitcaseCamFar.Priority, suitcaseCamClose.Priority, manCamera.Priority) = (Idle, Idle, Live);
    }
}

public sealed class PrepareSuitcaseCameraHandlerMediator : Mediator<PrepareSuitcaseCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required PrepareSuitcase_Signals PrepareSuitcaseSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToSuitcase);
        Listen(PrepareSuitcaseSignals.DarkenedScreen, view.FocusToMan);
        view.Init();
    }
}
