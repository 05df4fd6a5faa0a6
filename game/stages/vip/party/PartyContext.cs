namespace Runtime.Context;

/// <summary>A game of spin the bottle. It starts within its launch, so its model is cleared first.</summary>
public abstract class PartyContext<THub, TModel, TImplementation> : VipBaseContext
    where TModel : IStageBaseModel
    where TImplementation : TModel
{
    protected THub _truthDareSignals = default!;
    private TModel _truthDareModel = default!;

    public override void Launch()
    {
        _truthDareModel.Clear();
        base.Launch();
    }

    protected override void mapBindings()
    {
        base.mapBindings();
        _truthDareSignals = injectionBinder.BindCrossContextSingletonSafely<THub>();
        _truthDareModel = Use<TModel, TImplementation>();
    }
}
