namespace Runtime.Stages.Photobooth;

/// <summary>
/// Outside, in after the couple, closer for the final pose, and out to the slot where the strip comes. Each shot
/// sets its own blend and its own priorities; among equals, the one raised last is live.
/// </summary>
public sealed class PhotoboothCameraHandlerView : MVCView
{
    private const int Live = 15;
    private const int Idle = 5;

    public required CameraBrain brain;
    public required VirtualCamera girlCam;
    public required VirtualCamera girlCamZoom;
    public required VirtualCamera machineCam;
    public required VirtualCamera coupleCam;

    public void Init()
    {
        brain.BlendTime = 2;
        (coupleCam.Priority, machineCam.Priority, girlCam.Priority, girlCamZoom.Priority) = (Live, Idle, Idle, 0);
    }

    public void FocusToGirl()
    {
        brain.BlendTime = 3;
        (coupleCam.Priority, machineCam.Priority, girlCam.Priority) = (Idle, Idle, Live);
    }

    public void FocusToGirlZoom()
    {
        brain.BlendTime = 1;
        (coupleCam.Priority, machineCam.Priority, girlCam.Priority, girlCamZoom.Priority) = (Idle, Idle, Idle, Live);
    }

    public void FocusToMachine()
    {
        brain.BlendTime = 2;
        (coupleCam.Priority, girlCam.Priority, machineCam.Priority) = (Idle, Idle, Live);
    }
}

public sealed class PhotoboothCameraHandlerMediator : Mediator<PhotoboothCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Photobooth_Signals PhotoboothSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToGirl);
        Listen(PhotoboothSignals.FocusOnGirlZoom, view.FocusToGirlZoom);
        Listen(PhotoboothSignals.FocusOnMachine, view.FocusToMachine);
        view.Init();
    }
}
