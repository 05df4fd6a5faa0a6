/*
 * Wires up the receptionist stage by pairing its views with their mediators and tying three of its
 * signals to commands, which ask for the dialogue, handle the chosen answer and win the stage.
 */
using Runtime.Controller.Stages.Receptionist;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Receptionist;

public sealed class ReceptionistRoot : StageRoot<ReceptionistContext>;

/// <summary>The hotel front and its desk, where their booking has to be found.</summary>
public sealed class ReceptionistContext
    : DialogueContext<Receptionist_Signals, IReceptionistModel, ReceptionistModel, Dialog, AnswerButtonValues>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<ReceptionistUIHandlerView, ReceptionistUIHandlerMediator>();
        Mediate<ReceptionistCameraHandlerView, ReceptionistCameraHandlerMediator>();
        Mediate<ReceptionistHotelPeopleView, ReceptionistHotelPeopleMediator>();
        Mediate<ReceptionBellView, ReceptionBellMediator>();
        Mediate<ReceptionManView, ReceptionManMediator>();
        // Raised when the man has finished turning round after the bell, so the question waits for
        // the ring.
        On(Hub.LookedAtCouple).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        // Also raised after a wrong answer, so the command can run on a stage that is already
        // lost.
        On(Hub.GaveCard).To<GaveCardCommand>();
    }
}
