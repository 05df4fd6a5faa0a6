/*
 * Wires the meeting with the ex: which mediator serves which view, and which signal runs which
 * command. The camera's arrival at the question shot requests the first dialog.
 */
using Runtime.Controller.Stages.ExBoyfriend;
using Runtime.Data.ValueObject.Stages.ExBoyfriend;
using Runtime.Model.Stage.ExBoyfriend;

namespace Runtime.Stages.ExBoyfriend;

public sealed class ExBoyfriendRoot : StageRoot<ExBoyfriendContext>;

/// <summary>They run into her ex, and he has to get the last word.</summary>
public sealed class ExBoyfriendContext
    : DialogueContext<ExBoyfriend_Signals, IExBoyfriendModel, ExBoyfriendModel, Dialog, bool>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<EXBCharacterView, EXBCharacterMediator>();
        Mediate<EXBFemaleView, EXBFemaleMediator>();
        Mediate<EXBExBoyfriendView, EXBExBoyfriendMediator>();
        Mediate<ExBoyfriendCameraHandlerView, ExBoyfriendCameraHandlerMediator>();
        Mediate<EXBUIHandlerView, EXBUIHandlerMediator>();
        On(Hub.FocusedToQuestion).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        // Raised two seconds after a correct answer; this keeps the conversation going. A wrong
        // answer raises neither of the signals that request a dialog here.
        On(Hub.PlayedArgumentAnim).To<DialogRequestCommand>();
    }
}
