/*
 * Wires the hot tub stage by pairing each view with its mediator and tying three hub signals to
 * commands. Views never run a command themselves: their mediators raise signals on the hub, and
 * the bindings here decide what follows.
 */
using Runtime.Controller.Stages.HotTub;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.HotTub;

public sealed class HotTubRoot : StageRoot<HotTubContext>;

/// <summary>The hot tub under the stars, on the last night of the trip.</summary>
public sealed class HotTubContext
    : DialogueContext<HotTub_Signals, IHotTubModel, HotTubModel, Dialog, AnswerButtonValues>
{
    protected override bool ClearsBeforeLaunch => true;

    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<HotTubFemaleView, HotTubFemaleMediator>();
        Mediate<HotTubMaleView, HotTubMaleMediator>();
        Mediate<HotTubUIHandlerView, HotTubUIHandlerMediator>();
        Mediate<HotTubCameraHandlerView, HotTubCameraHandlerMediator>();
        Mediate<HotTubBikiniView, HotTubBikiniMediator>();
        // Entering the tub also cuts the camera to her, so the question is requested on that shot.
        On(Hub.EnteredJacuzzi).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        On(Hub.CaughtBikini).To<CaughtBikiniCommand>();
    }
}
