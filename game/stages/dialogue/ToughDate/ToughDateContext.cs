using Runtime.Controller.Stages.ToughDate;
using Runtime.Data.ValueObject.Stages.EndOfTheDate;
using Runtime.Model.Stage.BuyingGifts;
using Runtime.Model.Stage.ToughDate;

namespace Runtime.Stages.ToughDate;

public sealed class ToughDateRoot : StageRoot<ToughDateContext>;

/// <summary>He brings the gift that he chose to the tough girl's door, and has to talk his way in.</summary>
public sealed class ToughDateContext
    : DialogueContext<ToughDate_Signals, IToughDateModel, ToughDateModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        // Bound here first, the hub stays this context's own.
        injectionBinder.BindSingletonSafely<ToughDate_Signals>();
        base.mapBindings();
        Share<IBuyingGiftsModel, BuyingGiftsModel>();
        Mediate<ToughDateMaleView, ToughDateMaleMediator>();
        Mediate<ToughDateFemaleView, ToughDateFemaleMediator>();
        Mediate<ToughDateCameraHandlerView, ToughDateCameraHandlerMediator>();
        Mediate<ToughDateUIView, ToughDateUIMediator>();
        On(Hub.FocusedCam).To<ToughDateDialogRequestCommand>();
        On(Hub.SelectAnswer).To<ToughDateSelectAnswerCommand>();
        On(Hub.PlayedAnim).To<ToughDateDialogRequestCommand>();
    }
}
