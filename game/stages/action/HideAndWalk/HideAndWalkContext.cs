namespace Runtime.Stages.HideAndWalk;

public sealed class HideAndWalkRoot : StageRoot<HideAndWalkContext>;

/// <summary>
/// The couple sneaks across a square past groups of fans while the finger is held, and crouches where it is lifted.
/// A group that sees them loses the stage; the far end of the path wins it.
/// </summary>
public sealed class HideAndWalkContext : StageBaseContext<HideAndWalk_Signals, IHideAndWalkModel, HideAndWalkModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<HAWCoupleHandlerView, HAWCoupleHandlerMediator>();
        Mediate<HAWUIHandlerView, HAWUIHandlerMediator>();
        Mediate<HAWCameraHandlerView, HAWCameraHandlerMediator>();
        Mediate<HAWFanHandlerView, HAWFanHandlerMediator>();
        On(Hub.ReachedEnd).To<ReachedEndCommand>();
        On(Hub.FoundPlayer).To<FoundPlayerCommand>();
    }
}

public abstract class HideAndWalkMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required HideAndWalk_Signals HideAndWalkSignals { get; set; }
}

public interface IHideAndWalkModel : IStageBaseModel;

public sealed class HideAndWalkModel : StageBaseModel, IHideAndWalkModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 1;
        failDelay = 3;
    }
}

public sealed class ReachedEndCommand : WinCommand<IHideAndWalkModel>;

public sealed class FoundPlayerCommand : LoseCommand<IHideAndWalkModel>;
