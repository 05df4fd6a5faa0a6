using Runtime.Controller.Stages.Funfair;
using Runtime.Data.ValueObject.Stages.Funfair;
using Runtime.Views.CamGirl;
using Runtime.Views.FunfairGirl;

namespace Runtime.Stages.Funfair;

public sealed class FunfairRoot : StageRoot<FunfairContext>;

/// <summary>He taps a stranger on the shoulder at the funfair, and has to keep up with her.</summary>
public sealed class FunfairContext : DialogueContext<Funfair_Signals, IFunfairModel, FunfairModel, Dialog, bool>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<FunfairCameraHandlerView, FunfairCameraHandlerMediator>();
        Mediate<FunfairAnswerButtonsParentView, FunfairAnswerButtonsParentMediator>();
        Mediate<FunfairGirlView, FunfairGirlMediator>();
        Mediate<FunfairBoyView, FunfairBoyMediator>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        On(Hub.GirlAnswered).To<DialogRequestCommand>();
    }
}
