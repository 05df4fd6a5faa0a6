/*
 * Wires the disco stage, where the views hand the night along to one another through hub signals
 * and the mediators carry them. Three of those signals run commands here: PaparazziCameIn requests
 * the question, SelectAnswer handles his choice, and DroveAway ends the stage.
 */
using Runtime.Controller.Stages.Disco;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Disco;

public sealed class DiscoRoot : StageRoot<DiscoContext>;

/// <summary>A night out dancing with the star, until somebody tips off the press.</summary>
public sealed class DiscoContext : DialogueContext<Disco_Signals, IDiscoModel, DiscoModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<DiscoStreetHandlerView, DiscoStreetHandlerMediator>();
        Mediate<InsideDiscoHandlerView, InsideDiscoHandlerMediator>();
        Mediate<DiscoBackDoorHandlerView, DiscoBackDoorHandlerMediator>();
        Mediate<DiscoUIHandlerView, DiscoUIHandlerMediator>();
        Mediate<DiscoCameraHandlerView, DiscoCameraHandlerMediator>();
        On(Hub.PaparazziCameIn).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        On(Hub.DroveAway).To<DroveAwayCommand>();
    }
}
