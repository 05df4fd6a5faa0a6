/*
 * Wires the restaurant stage, pairing views with mediators and three hub signals with commands.
 * The question waits until he has turned to the photographers and glared at them.
 */
using Runtime.Controller.Stages.Paparazzi;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Paparazzi;

public sealed class PaparazziRoot : StageRoot<PaparazziContext>;

/// <summary>A quiet dinner out with a pop star, until the photographers find her at the restaurant's door.</summary>
public sealed class PaparazziContext
    : DialogueContext<Paparazzi_Signals, IPaparazziModel, PaparazziModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<PaparazziMaleView, PaparazziMaleMediator>();
        Mediate<PaparazziFemaleView, PaparazziFemaleMediator>();
        Mediate<PaparazziUIHandlerView, PaparazziUIHandlerMediator>();
        Mediate<PaparazziCameraHandlerView, PaparazziCameraHandlerMediator>();
        Mediate<PaparazziPeopleView, PaparazziPeopleMediator>();
        On(Hub.LookedAtPaparazzi).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        // His shout and his bribe both end in this signal, so a correct and a rewarded answer win
        // by the same route.
        On(Hub.FinishAnimPlayed).To<FinishAnimPlayedCommand>();
    }
}
