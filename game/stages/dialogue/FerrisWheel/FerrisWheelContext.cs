using Runtime.Controller.Stages.FerrisWheel;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FerrisWheel;

public sealed class FerrisWheelRoot : StageRoot<FerrisWheelContext>;

/// <summary>A conversation in a cabin of the big wheel, on the way up; a rewarded answer earns a kiss at the top.</summary>
public sealed class FerrisWheelContext
    : DialogueContext<FerrisWheel_Signals, IFerrisWheelModel, FerrisWheelModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<FWMaleView, FWMaleMediator>();
        Mediate<FWFemaleView, FWFemaleMediator>();
        Mediate<FWWheelView, FWWheelMediator>();
        Mediate<FWCameraHandlerView, FWCameraHandlerMediator>();
        Mediate<FWUIHandlerView, FWUIHandlerMediator>();
        On(Hub.FocusedCamToGirl).To<DialogRequestCommand>();
        On(Hub.PlayedAnim).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
    }
}
