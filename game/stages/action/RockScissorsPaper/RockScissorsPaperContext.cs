namespace Runtime.Stages.RockScissorsPaper;

public sealed class RockScissorsPaperRoot : StageRoot<RockScissorsPaperContext>;

/// <summary>Three rounds against her ex, each the toss of a coin. Two wins are enough.</summary>
public sealed class RockScissorsPaperContext
    : StageBaseContext<RockScissorsPaper_Signals, IRockScissorsPaperModel, RockScissorsPaperModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<RSPMaleCharacterView, RSPMaleCharacterMediator>();
        Mediate<RSMFemaleCharacterView, RSMFemaleCharacterMediator>();
        Mediate<RSPExCharacterView, RSPExCharacterMediator>();
        Mediate<RSPUIHandlerView, RSPUIHandlerMediator>();
        Mediate<RSPCameraHandlerView, RSPCameraHandlerMediator>();
        On(Hub.SelectMove).To<SelectMoveCommand>();
        On(Hub.FocusedOnCouple).To<FinishCommand>();
        On(Hub.FinishedAllRounds).To<FinishedAllRoundsCommand>();
    }
}

/// <summary>What each of the stage's mediators starts from.</summary>
public abstract class RSPMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required RockScissorsPaper_Signals RockScissorsPaperSignals { get; set; }
}
