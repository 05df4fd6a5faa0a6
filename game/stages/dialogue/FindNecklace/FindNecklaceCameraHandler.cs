namespace Runtime.Stages.FindNecklace;

/// <summary>From the room to the magician's table.</summary>
public sealed class FindNecklaceCameraHandlerView : CameraHandlerView
{
    private const float ZoomSeconds = 1;

    public readonly Signal ZoomedToTable = new();

    public required VirtualCamera roomCam;
    public required VirtualCamera tableCam;

    protected override VirtualCamera[] Shots => [roomCam, tableCam];

    public void Init() => Show(roomCam);

    public void ZoomToTable() => StartRoutine(ToTheTable());

    /// <summary>For a scene to bind. Despite its name it makes the table the live shot, as it always has.</summary>
    public void ZoomToRoom()
    {
        brain.BlendTime = ZoomSeconds;
        Show(tableCam);
    }

    /// <summary>The table is reported a second of real time after the zoom sets off, however fast the game runs.</summary>
    private IEnumerator<Wait> ToTheTable()
    {
        BlendTo(tableCam, ZoomSeconds);
        yield return Wait.UnscaledSeconds(ZoomSeconds);
        ZoomedToTable.Dispatch();
    }
}

public sealed class FindNecklaceCameraHandlerMediator : Mediator<FindNecklaceCameraHandlerView>
{
    [Inject]
    public required FindNecklace_Signals FindNecklaceSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FindNecklaceSignals.WantedNecklace, view.ZoomToTable);
        Listen(view.ZoomedToTable, FindNecklaceSignals.ZoomedToTable.Dispatch);
        view.Init();
    }
}
