using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Views.Stages;

/// <summary>A call in which she replies in words, and a rewarded answer wins at once with a dance.</summary>
public abstract class RewardedCallSignals : VideoCallSignals<Dialog, AnswerButtonValues>
{
    /// <summary>She has finished reacting to a right answer.</summary>
    public readonly Signal GirlAnswered = new();
}

public interface IRewardedCallModel : IDialogueModel<Dialog>
{
    /// <summary>Leaves time for her dance.</summary>
    void SetRewardedSuccessDelay();
}

public abstract class RewardedWinCommand : WinCommand<IRewardedCallModel>
{
    public override void Execute()
    {
        Model.SetRewardedSuccessDelay();
        base.Execute();
    }
}
