/*
 * Wires the walk to the palace: the model, four views with their mediators, and the command that
 * wins the stage. Play runs from the princess's view through her mediator to
 * PrincessArrivedToPalace, which starts that command; no command for a loss is bound here.
 */
namespace Runtime.Stages.CoverThePrincess;

public sealed class CoverThePrincessRoot : StageRoot<CoverThePrincessContext>;

/// <summary>She walks to the palace under a sky of birds, and he keeps the umbrella over her. It cannot be lost.</summary>
public sealed class CoverThePrincessContext
    : StageBaseContext<CoverThePrincess_Signals, ICoverThePrincessModel, CoverThePrincessModel>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<CoverThePrincessFemaleView, CoverThePrincessFemaleMediator>();
        Mediate<CoverThePrincessUmbrellaView, CoverThePrincessUmbrellaMediator>();
        Mediate<CoverThePrincessUIHandlerView, CoverThePrincessUIHandlerMediator>();
        Mediate<PalaceBirdsParentView, PalaceBirdsParentMediator>();
        On(Hub.PrincessArrivedToPalace).To<PrincessArrivedToPalaceCommand>();
    }
}

/// <summary>
/// Spares the stage's mediators from declaring the two signal sets themselves: the level's, and the
/// stage's own.
/// </summary>
public abstract class CoverThePrincessMediator<TView> : Mediator<TView>
    where TView : class
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CoverThePrincess_Signals CoverThePrincessSignals { get; set; }
}

public interface ICoverThePrincessModel : IStageBaseModel;

public sealed class CoverThePrincessModel : StageBaseModel, ICoverThePrincessModel
{
    public override void Clear()
    {
        // Runs first, so that the delay of 1 set below holds whatever the base does to it.
        base.Clear();
        successDelay = 1;
    }
}

public sealed class PrincessArrivedToPalaceCommand : WinCommand<ICoverThePrincessModel>;
