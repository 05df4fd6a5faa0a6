namespace Runtime.Views.Stages;

/// <summary>A call in which a rewarded answer wins at once, and her dance needs a longer wait before the outcome.</summary>
public interface IRewardedCallModel : IStageBaseModel
{
    /// <summary>Leaves time for her dance.</summary>
    void SetRewardedSuccessDelay();
}

public abstract class RewardedWinCommand<TModel> : WinCommand<TModel>
    where TModel : IRewardedCallModel
{
    public override void Execute()
    {
        Model.SetRewardedSuccessDelay();
        base.Execute();
    }
}
