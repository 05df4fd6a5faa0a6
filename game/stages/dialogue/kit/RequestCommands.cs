namespace Runtime.Controller.Stages;

/// <summary>Puts a question on screen.</summary>
public abstract class RequestCommand<TDialog> : Command
{
    [Inject]
    public required DialogueSignals<TDialog> Signals { get; set; }

    [Inject]
    public required IDialogueModel<TDialog> Model { get; set; }
}

/// <summary>For a stage of one question, which every request shows.</summary>
public abstract class FirstDialogCommand<TDialog> : RequestCommand<TDialog>
{
    public override void Execute() => Signals.CreateDialog.Dispatch(Model.FirstDialog);
}

/// <summary>Never looks for the end: the stage asks a fixed number of times, which its model checks at load.</summary>
public abstract class CountedDialogCommand<TDialog> : RequestCommand<TDialog>
{
    public override void Execute()
    {
        Log.Message("DialogRequestCommand");
        Model.IncreaseDialogIndex();
        Signals.CreateDialog.Dispatch(Model.GetNewDialog);
    }
}

/// <summary>Shows the next dialogue. After the last it does nothing: the stage ends by a signal of its own.</summary>
public abstract class NextDialogCommand<TDialog> : RequestCommand<TDialog>
{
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
