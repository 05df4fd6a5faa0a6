/*
 * Runs the stage's shots as two timed routines. StageStart begins ToTheTable, which goes from the
 * room by way of the walk point to the table and dispatches FocusedToTable. PlacedAllItems begins
 * UpToHer, which turns to the girl and dispatches FocusedToGirlView. Both raise the shared
 * _livePriority, from 10 to 15 and then to 20, so ToTheTable has to run before UpToHer.
 */
namespace Runtime.Stages.ServeDinner;

/// <summary>From the room to where he stops, down onto the table, and, once it is laid, up to her.</summary>
public sealed class ServeDinnerCameraHandlerView : ShotsView
{
    private const float StartSeconds = 0.1f;
    private const float WalkBlendSeconds = 2;
    private const float WalkShotExtraSeconds = 0.1f;
    private const float TableBlendSeconds = 1;
    private const float GirlBlendSeconds = 2;
    private const float GirlShotSeconds = 1;

    public readonly Signal FocusedToTable = new();
    public readonly Signal FocusedToGirlView = new();

    public required CameraBrain mainCam;
    public required VirtualCamera roomCam;
    public required VirtualCamera walkPointCam;
    public required VirtualCamera tableCam;
    public required VirtualCamera girlCam;

    /// <summary>Each shot of the stage goes live above the one before.</summary>
    private int _livePriority = 10;

    protected override CameraBrain Brain => mainCam;
    protected override VirtualCamera[] Shots => [roomCam, walkPointCam, tableCam, girlCam];
    protected override ShotSwitch Priorities => new(Live: _livePriority);

    public void Init() => Show(roomCam);

    public void FocusCamToTable() => StartRoutine(ToTheTable());

    /// <summary>
    /// Leaves the table for the girl's shot, whatever the name suggests.
    /// </summary>
    public void FocusBackToTable() => StartRoutine(UpToHer());

    private IEnumerator<Wait> ToTheTable()
    {
        // Each step is a delayed call of the blend's length, on unscaled time, not the blend's arrival.
        yield return Wait.UnscaledSeconds(StartSeconds);
        BlendTo(walkPointCam, WalkBlendSeconds);
        // The 2 s blend and 0.1 s more, so the table shot begins about 2.2 s after the stage
        // starts, counting StartSeconds.
        yield return Wait.UnscaledSeconds(WalkBlendSeconds + WalkShotExtraSeconds);
        // Priorities is built from this field on each read, so the raise has to come before
        // BlendTo for the table shot to get 15 and not the walk shot's 10.
        _livePriority = 15;
        BlendTo(tableCam, TableBlendSeconds);
        yield return Wait.UnscaledSeconds(TableBlendSeconds);
        FocusedToTable.Dispatch();
    }

    private IEnumerator<Wait> UpToHer()
    {
        _livePriority = 20;
        BlendTo(girlCam, GirlBlendSeconds);
        // One second into a two-second blend, so the signal goes out while the camera is still
        // turning. It sets off both the man's ShowTable and the command that wins the stage.
        yield return Wait.UnscaledSeconds(GirlShotSeconds);
        FocusedToGirlView.Dispatch();
    }
}

public sealed class ServeDinnerCameraHandlerMediator : Mediator<ServeDinnerCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ServeDinner_Signals ServeDinnerSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusCamToTable);
        Listen(ServeDinnerSignals.PlacedAllItems, view.FocusBackToTable);
        Listen(view.FocusedToTable, ServeDinnerSignals.FocusedToTable.Dispatch);
        Listen(view.FocusedToGirlView, ServeDinnerSignals.FocusedToGirlView.Dispatch);
        view.Init();
    }
}
