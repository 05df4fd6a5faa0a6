/*
 * Moves the planning call to its next dialog or its win, logging each step, and hands his answers
 * to the shared plain command.
 */
using Runtime.Data.ValueObject.Stages.DatePlanning;

namespace Runtime.Controller.Stages.DatePlanning;

public sealed class DialogRequestCommand : NextDialogOrWinCommand<Dialog>
{
    public override void Execute()
    {
        Log.Message("Command Execute");
        base.Execute();
    }

    protected override void Advance()
    {
        // Logged on both sides of the base call, so the two lines show whether advancing changed
        // WasLastQuestion.
        LogProgress();
        base.Advance();
        LogProgress();
    }

    protected override void Finish()
    {
        Log.Message("Finished");
        base.Finish();
    }

    private void LogProgress() => Log.Message($"Command Has Quesiton {Model.WasLastQuestion}");
}

public sealed class SelectAnswerCommand : PlainAnswerCommand<Dialog>;
