/*
 * Wires the date offer call: views to mediators, and hub signals to commands. CameraFocused
 * requests the first dialog, SelectAnswer handles his choice, and GirlAnswered runs the same
 * request again, which moves on or wins. RewardedAnswerSelected goes straight to SuccessCommand.
 */
using Runtime.Controller.Stages.DateOffer;
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.DateOffer;

public sealed class DateOfferRoot : StageRoot<DateOfferContext>;

/// <summary>He asks the dream girl out. She replies to each right line, and the reply to the last one wins.</summary>
public sealed class DateOfferContext
    : CallContext<DateOffer_Signals, IDateOfferModel, DateOfferModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        // CamGirlMediator has this model injected for her hair, so it needs the binding.
        Use<IDreamGirlModel, DreamGirlModel>();
        Mediate<AnswerButtonsParentView, AnswerButtonsParentMediator>();
        Mediate<CamGirlView, CamGirlMediator>();
        Mediate<DateOfferCameraFocuserView, DateOfferCameraFocuserMediator>();
        Mediate<DateOfferHeaderView, DateOfferHeaderMediator>();
        Mediate<DateOfferTypingManView, DateOfferTypingManMediator>();
        On(Hub.CameraFocused).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        On(Hub.GirlAnswered).To<DialogRequestCommand>();
        On(Hub.RewardedAnswerSelected).To<SuccessCommand>();
    }
}
