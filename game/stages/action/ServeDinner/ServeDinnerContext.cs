namespace Runtime.Stages.ServeDinner;

public sealed class ServeDinnerRoot : StageRoot<ServeDinnerContext>;

/// <summary>He lays her dinner, a dish at a time, on the places of his table. The stage cannot be lost.</summary>
public sealed class ServeDinnerContext : StageBaseContext<ServeDinner_Signals, IServeDinnerModel, ServeDinnerModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<ServeDinnerUIHandlerView, ServeDinnerUIHandlerMediator>();
        Mediate<ServeDinnerCameraHandlerView, ServeDinnerCameraHandlerMediator>();
        Mediate<ServeDinnerManView, ServeDinnerManMediator>();
        On(Hub.FocusedToGirlView).To<PlacedAllItemsCommand>();
    }
}
