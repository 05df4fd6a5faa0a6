namespace Runtime.Stages.ClawMachine;

public sealed class ClawMachineRoot : StageRoot<ClawMachineContext>;

/// <summary>He steers the claw with the joystick and drops it with the button, as often as it takes. It cannot be lost.</summary>
public sealed class ClawMachineContext : StageBaseContext<ClawMachine_Signals, IClawMachineModel, ClawMachineModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<ClawMachineCameraHandlerView, ClawMachineCameraHandlerMediator>();
        Mediate<ClawMachineView, ClawMachineMediator>();
        On(Hub.LevelSuccess).To<LevelSuccessCommand>();
    }
}

public interface IClawMachineModel : IStageBaseModel;

/// <summary>Both delays stay at 0: the reward scene has played out before the win is reported.</summary>
public sealed class ClawMachineModel : StageBaseModel, IClawMachineModel;

public sealed class LevelSuccessCommand : WinCommand<IClawMachineModel>;
