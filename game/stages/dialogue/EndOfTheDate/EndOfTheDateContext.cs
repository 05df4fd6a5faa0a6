/*
 * Wires the doorstep stage: which mediator serves which view, and which signal runs which command.
 * A dialog is requested when the camera has reached the girl, and again after she has reacted to a
 * correct answer. A wrong answer raises none of the signals bound to that request here.
 */
using Runtime.Controller.Stages.EndOfTheDate;
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.EndOfTheDate;

public sealed class EndOfTheDateRoot : StageRoot<EndOfTheDateContext>;

/// <summary>He says good night on her doorstep, and a rewarded answer gets him asked in.</summary>
public sealed class EndOfTheDateContext
    : DialogueContext<EndOfTheDate_Signals, IEndOfTheDateModel, EndOfTheDateModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Share<IDreamGirlModel, DreamGirlModel>();
        Mediate<EndOfTheDateMaleView, EndOfTheDateMaleMediator>();
        Mediate<EndOfTheDateFemaleView, EndOfTheDateFemaleMediator>();
        Mediate<EndOfTheDateCameraHandlerView, EndOfTheDateCameraHandlerMediator>();
        Mediate<EndOfTheDateUIView, EndOfTheDateUIMediator>();
        On(Hub.FocusedCam).To<DialogRequestCommand>();
        // After a rewarded answer the next request comes from the camera at the window, as she
        // plays no success animation then.
        On(Hub.FocusedOnWindow).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        On(Hub.PlayedAnim).To<DialogRequestCommand>();
    }
}
