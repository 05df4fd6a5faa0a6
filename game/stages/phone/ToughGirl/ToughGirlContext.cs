namespace Runtime.Stages.ToughGirl;

public sealed class ToughGirlRoot : StageRoot<ToughGirlContext>;

/// <summary>A well-timed press stops the reel on the tough girl, whose challenge he then accepts.</summary>
public sealed class ToughGirlContext : StageBaseContext<ToughGirl_Signals, IToughGirlModel, ToughGirlModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<ToughGirlView, ToughGirlMediator>();
        On(Hub.SucceededStage).To<ToughGirlCommand>();
    }
}

public sealed class ToughGirlCommand : WinCommand<IToughGirlModel>;
