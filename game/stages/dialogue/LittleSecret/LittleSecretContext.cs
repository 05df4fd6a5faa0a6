/*
 * Wires the stage set in her home, pairing views with mediators and hub signals with commands. The
 * same two dialogue commands serve both rooms, and only the signal that starts them differs. The
 * stage is won through a separate command, once the camera has pulled back.
 */
using Runtime.Controller.Stages.LittleSecret;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.LittleSecret;

public sealed class LittleSecretRoot : StageRoot<LittleSecretContext>;

/// <summary>Her living room, her corridor and her bedroom, where she shows him what nobody knows about her.</summary>
public sealed class LittleSecretContext
    : DialogueContext<LittleSecret_Signals, ILittleSecretModel, LittleSecretModel, Dialog, AnswerButtonValues>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<LittleSecretMalesView, LittleSecretMalesMediator>();
        Mediate<LittleSecretFemalesView, LittleSecretFemalesMediator>();
        Mediate<LittleSecretUIHandlerView, LittleSecretUIHandlerMediator>();
        Mediate<LittleSecretCameraHandlerView, LittleSecretCameraHandlerMediator>();
        On(Hub.FirstDialogRequest).To<DialogRequestCommand>();
        On(Hub.SelectedAnswerLivingRoom).To<SelectAnswerCommand>();
        On(Hub.SelectedAnswerBedRoom).To<SelectAnswerCommand>();
        // The second question waits for the cut to her face, while the first comes from
        // FirstDialogRequest at stage start.
        On(Hub.FocusedToBedGirlFace).To<DialogRequestCommand>();
        On(Hub.FocusedToBedRoom).To<FinishLevelCommand>();
    }
}
