namespace Runtime.Stages.Stalk;

public sealed class StalkRoot : StageRoot<StalkContext>;

/// <summary>He likes every one of her posts. The stage cannot be lost.</summary>
public sealed class StalkContext : StageBaseContext<Stalk_Signals, IStalkModel, StalkModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<StalkIntroView, StalkIntroMediator>();
        Mediate<StalkPhoneView, StalkPhoneMediator>();
        Mediate<StalkUIHandlerView, StalkUIHandlerMediator>();
        On(Hub.AllPagesLiked).To<AllPagesLikedCommand>();
    }
}
