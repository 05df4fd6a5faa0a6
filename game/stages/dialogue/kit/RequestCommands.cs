namespace Runtime.Controller.Stages;

/// <summary>Shows the next dialogue. After the last it does nothing: the stage ends by a signal of its own.</summary>
public abstract class NextDialogCommand<TDialog> : Command
{
    [Inject]
    public required DialogueSignals<TDialog> Signals { get; set; }

    [Inject]
    public required IDialogueModel<TDialog> Model { get; set; }

    public override void Execute()
    {
        if (Model.WasLastQuestion)
        {
            Finish();
            return;
        }
        Advance();
        Signals.CreateDialog.Dispatch(Model.GetNewDialog);
    }

    protected virtual void Advance() => Model.IncreaseDialogIndex();

    protected virtual void Finish() { }
}

/// <summary>Shows the next dialogue, or wins after the last.</summary>
public abstract class NextDialogOrWinCommand<TDialog> : NextDialogCommand<TDialog>
{
    protected override void Finish() => Model.StageSuccess();
}

/// <summary>Shows the next dialogue, or after the last starts the scene's ending and wins.</summary>
public abstract class NextDialogOrEndingCommand<TDialog> : NextDialogOrWinCommand<TDialog>
{
    protected override void Finish()
    {
        Signals.LevelSuccess.Dispatch();
        base.Finish();
    }
}
