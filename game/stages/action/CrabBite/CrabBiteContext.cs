/*
 * Wires the stage together: each view gets its mediator, and they talk through the shared
 * CrabBite_Signals hub instead of calling each other. RemovedCrab is the one signal bound to a
 * command here, and that command wins the stage.
 */
namespace Runtime.Stages.CrabBite;

public sealed class CrabBiteRoot : StageRoot<CrabBiteContext>;

/// <summary>A crab has hold of a foot, and he prises its claw open. It cannot be lost.</summary>
public sealed class CrabBiteContext : StageBaseContext<CrabBite_Signals, ICrabBiteModel, CrabBiteModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<CrabView, CrabMediator>();
        Mediate<CrabBiteCameraHandlerView, CrabBiteCameraHandlerMediator>();
        Mediate<CrabBiteFemaleView, CrabBiteFemaleMediator>();
        Mediate<CrabBiteMaleView, CrabBiteMaleMediator>();
        Mediate<CrabBiteUIView, CrabBiteUIMediator>();
        On(Hub.RemovedCrab).To<RemovedCrabCommand>();
    }
}

public abstract class CrabBiteMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CrabBite_Signals CrabBiteSignals { get; set; }
}

public interface ICrabBiteModel : IStageBaseModel;

public sealed class CrabBiteModel : StageBaseModel, ICrabBiteModel
{
    public override void Clear()
    {
        base.Clear();
        // Set after the base has cleared, so that this value stands whatever the base puts there.
        successDelay = 4;
    }
}

public sealed class RemovedCrabCommand : WinCommand<ICrabBiteModel>;
