/*
 * Wires the stage together: each view is paired with its mediator, and the GotIceCream signal is
 * bound to the command that wins the stage. Views know nothing of each other, so the flow between
 * them runs through the shared signals that IceCreamMediator injects.
 */
namespace Runtime.Stages.IceCream;

public sealed class IceCreamRoot : StageRoot<IceCreamContext>;

/// <summary>He makes her a sundae at the beach stand: three scoops, sauce and candies. It cannot be lost.</summary>
public sealed class IceCreamContext : StageBaseContext<IceCream_Signals, IIceCreamModel, IceCreamModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<IceCreamMaleView, IceCreamMaleMediator>();
        Mediate<IceCreamFemaleView, IceCreamFemaleMediator>();
        Mediate<IceCreamStandView, IceCreamStandMediator>();
        Mediate<IceCreamCameraHandlerView, IceCreamCameraHandlerMediator>();
        Mediate<IceCreamUIHandlerView, IceCreamUIHandlerMediator>();
        // She raises this once her last balloon has grown, so the win waits for her animation.
        On(Hub.GotIceCream).To<GotIceCreamCommand>();
    }
}

public abstract class IceCreamMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required IceCream_Signals IceCreamSignals { get; set; }
}
