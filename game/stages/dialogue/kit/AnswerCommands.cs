namespace Runtime.Controller.Stages;

/// <summary>Settles the question on screen. A wrong answer is told to the scene first, and then loses the stage.</summary>
public abstract class AnswerCommand<TDialog> : Command
{
    [Inject]
    public required DialogueSignals<TDialog> Signals { get; set; }

    [Inject]
    public required IDialogueModel<TDialog> Model { get; set; }

    protected void Judge(bool isCorrect)
    {
        Model.EndTurn();
        if (isCorrect)
        {
            Signals.CorrectAnswerSelected.Dispatch();
            return;
        }
        Signals.WrongAnswerSelected.Dispatch();
        Model.StageFail();
    }
}

/// <summary>For a conversation in which no answer is rewarded.</summary>
public abstract class PlainAnswerCommand<TDialog> : AnswerCommand<TDialog>
{
    /// <summary>The argument of the hub's <c>SelectAnswer</c>.</summary>
    [Inject]
    public bool isAnswerCorrect { get; set; }

    public override void Execute() => Judge(isAnswerCorrect);
}

/// <summary>A rewarded answer counts only when its advert grants it while its question is still open.</summary>
public abstract class RewardableAnswerCommand<TDialog>(string placementSuffix) : AnswerCommand<TDialog>
{
    /// <summary>The argument of the hub's <c>SelectAnswer</c>: the tapped button's flags.</summary>
    [Inject]
    public AnswerButtonValues AnswerButtonValues { get; set; }

    /// <summary>What a granted answer dispatches.</summary>
    protected virtual Signal AfterAdvert => Signals.RewardedAnswerSelected;

    public override void Execute()
    {
        if (AnswerButtonValues.IsRewardedAnswer)
            AskForAdvert(Model, Model.Turn, AfterAdvert);
        else
            Judge(AnswerButtonValues.IsCorrectAnswer);
    }

    // The result comes when this command is over and has given up what was injected.
    private void AskForAdvert(IDialogueModel model, int turn, Signal afterAdvert) =>
        CustomAdManager.DisplayRewarded(
            $"in_game_rewarded_{placementSuffix}",
            granted =>
            {
                if (!granted || model.Turn != turn || SceneChange.IsUnderWay)
                    return;
                model.EndTurn();
                afterAdvert.Dispatch();
            }
        );
}
