/*
 * Wires the palace stage: the context pairs each view with its mediator and ties three hub signals
 * to commands, so that views and commands meet only through the hub.
 */
using Runtime.Controller.Stages.RoyalDance;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDance;

public sealed class RoyalDanceRoot : StageRoot<RoyalDanceContext>;

/// <summary>Before her parents in the palace hall: one question, and then the maypole, pose by pose.</summary>
public sealed class RoyalDanceContext
    : DialogueContext<RoyalDance_Signals, IRoyalDanceModel, RoyalDanceModel, Dialog, AnswerButtonValues>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<PoleDancerView, PoleDancerMediator>();
        Mediate<OutOfPlacePeopleView, OutOfPlacePeopleMediator>();
        Mediate<RoyalDanceUIHandlerView, RoyalDanceUIHandlerMediator>();
        Mediate<RoyalDanceCameraHandlerView, RoyalDanceCameraHandlerMediator>();
        // The tutorial and UI mediators listen to this signal as well, and hide their hints on it.
        On(Hub.FinishedPoleDance).To<FinishedPoleDanceCommand>();
        // Raised once the three balloons have had their turn, so the question comes after them.
        On(Hub.DialogRequest).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
    }
}
