/*
 * Wires the ConvinceHer call: views to mediators, and hub signals to commands. CameraFocused asks
 * for the first dialog, SelectAnswer handles his choice, and GirlAnswered asks for the next, so
 * the call goes round until the dialog without answers leads to ConvincedHer.
 */
using Runtime.Controller.Stages.ConvinceHer;
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Model.Stage.ConvinceHer;
using Runtime.Views.CamGirl;

namespace Runtime.Stages.ConvinceHer;

public sealed class ConvinceHerRoot : StageRoot<ConvinceHerContext>;

/// <summary>The tough girl questions him, until she has nothing left to ask.</summary>
public sealed class ConvinceHerContext
    : CallContext<ConvinceHer_Signals, IConvinceHerModel, ConvinceHerModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<ConvinceHerAnswerButtonsParentView, ConvinceHerAnswerButtonsParentMediator>();
        Mediate<ToughCamGirlView, ToughCamGirlMediator>();
        Mediate<ConvinceHerCameraFocuserView, ConvinceHerCameraFocuserMediator>();
        Mediate<ConvinceHerHeaderView, ConvinceHerHeaderMediator>();
        Mediate<ConvinceHerTypingManView, ConvinceHerTypingManMediator>();
        On(Hub.CameraFocused).To<ConvinceHerDialogRequestCommand>();
        On(Hub.SelectAnswer).To<ConvinceHerSelectAnswerCommand>();
        On(Hub.GirlAnswered).To<ConvinceHerDialogRequestCommand>();
        // A second way to win beside ConvincedHer: a rewarded answer does not wait for the closing
        // line.
        On(Hub.RewardedAnswerSelected).To<RewardedConvincedHerCommand>();
        On(Hub.ConvincedHer).To<ConvincedHerCommand>();
    }
}
