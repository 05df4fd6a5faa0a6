/*
 * Wires the stage: binds the selfie model, pairs the views with their mediators and ties signals
 * to commands. The order of play is ShowGirl, which requests the dialogue, then SelectAnswer, then
 * a winning answer.
 */
using Runtime.Controller.Stages.YouGotPranked;
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.YouGotPranked;

public sealed class YouGotPrankedRoot : StageRoot<YouGotPrankedContext>;

/// <summary>He accepts a mystery match, and one good answer gets her to show her face.</summary>
public sealed class YouGotPrankedContext
    : DialogueContext<YouGotPranked_Signals, IYouGotPrankedModel, YouGotPrankedModel, Dialog, AnswerButtonValues>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<ISelfieModel, SelfieModel>();
        Mediate<YouGotPrankedCameraHandlerView, YouGotPrankedCameraHandlerMediator>();
        Mediate<PrankPhoneUIView, PrankPhoneUIMediator>();
        Mediate<YouGotPrankedGirlView, YouGotPrankedGirlMediator>();
        Mediate<YouGotPrankedUIView, YouGotPrankedUIMediator>();
        On(Hub.ShowGirl).To<DialogRequestCommand>();
        On(Hub.SelectAnswer).To<SelectAnswerCommand>();
        // A correct and a rewarded answer run the same command, so either one wins the stage.
        On(Hub.CorrectAnswerSelected).To<FinishCommand>();
        On(Hub.RewardedAnswerSelected).To<FinishCommand>();
    }
}
