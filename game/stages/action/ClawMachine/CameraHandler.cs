/*
 * Moves the claw stage's camera between its three shots. Init starts on the couple, StageStart
 * runs a routine that blends to the machine, and HookSuccess blends to the girl. The end of the
 * first blend matters to play: the mediator passes it on as FocusToMachineCompleted, on which the
 * machine's view begins to take input.
 */
namespace Runtime.Stages.ClawMachine;

/// <summary>From the couple to the machine at the start, and to her once the bear is won; 2 s blends throughout.</summary>
public sealed class ClawMachineCameraHandlerView : CameraHandlerView
{
    private const float BlendSeconds = 2;

    public readonly Signal FocusedToMachine = new();

    public required VirtualCamera girlCam;
    public required VirtualCamera machineCam;
    public required VirtualCamera coupleCam;

    protected override VirtualCamera[] Shots => [coupleCam, machineCam, girlCam];

    public void Init()
    {
        brain.BlendTime = BlendSeconds;
        Show(coupleCam);
    }

    public void FocusToMachine() => StartRoutine(ToTheMachine());

    public void FocusToGirl() => BlendTo(girlCam, BlendSeconds);

    private IEnumerator<Wait> ToTheMachine()
    {
        // The routine waits here for the blend, so the signal below cannot open the machine while
        // the camera is still on its way.
        yield return BlendTo(machineCam, BlendSeconds);
        FocusedToMachine.Dispatch();
    }
}

public sealed class ClawMachineCameraHandlerMediator : Mediator<ClawMachineCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ClawMachine_Signals ClawMachineSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToMachine);
        Listen(ClawMachineSignals.HookSuccess, view.FocusToGirl);
        Listen(view.FocusedToMachine, ClawMachineSignals.FocusToMachineCompleted.Dispatch);
        view.Init();
    }
}
