/*
 * Wires the arrival and the questions: views reach the hub through their mediators, and three hub
 * signals start commands. The first dialog request comes from the camera, the later ones from the
 * princess.
 */
using Runtime.Controller.Stages.RoyalDate;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.RoyalDate;

public sealed class RoyalDateRoot : StageRoot<RoyalDateContext>;

/// <summary>A princess's car pulls up outside his door, and she has had enough of being treated like one.</summary>
public sealed class RoyalDateContext
    : DialogueContext<RoyalDate_Signals, IRoyalDateModel, RoyalDateModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<RoyalDateCarView, RoyalDateCarMediator>();
        Mediate<RoyalDateCameraHandlerView, RoyalDateCameraHandlerMediator>();
        Mediate<RoyalDateUIHandlerView, RoyalDateUIHandlerMediator>();
        Mediate<RoyalDateMaleView, RoyalDateMaleMediator>();
        Mediate<RoyalDatePrincessView, RoyalDatePrincessMediator>();
        On(Hub.FocusedOnPrincessFace).To<DialogRequestCommand>();
        // Comes 1 s after a right or rewarded answer, so the next question, or the ending, waits
        // for her smile.
        On(Hub.PlayedCorrectAnim).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
    }
}
