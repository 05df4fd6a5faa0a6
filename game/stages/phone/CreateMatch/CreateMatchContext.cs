namespace Runtime.Stages.CreateMatch;

public sealed class CreateMatchRoot : StageRoot<CreateMatchContext>;

/// <summary>A well-timed press stops the reel on the woman whom he designed.</summary>
public sealed class CreateMatchContext : StageBaseContext<CreateMatch_Signals, ICreateMatchModel, CreateMatchModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<IDreamGirlModel, DreamGirlModel>();
        Use<ISelfieModel, SelfieModel>();
        Mediate<DreamGirlMatcherView, DreamGirlMatcherMediator>();
        On(Hub.FoundDreamGirl).To<FoundDreamGirlCommand>();
    }
}
