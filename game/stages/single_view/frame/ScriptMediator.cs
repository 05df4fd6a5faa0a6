namespace Runtime.Views.Stages;

/// <summary>
/// Starts its view's script when the level flow starts the stage, and passes the view's outcome straight to the shell:
/// no end signal, no delay, no guard against a second outcome.
/// </summary>
public abstract class ScriptMediator<TView> : Mediator<TView>
    where TView : WinOnlyScriptView
{
    [Inject]
    public required Level_Signals levelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(levelSignals.StageStart, OnStageStarted);
        view.ActionLevelSuccess += OnLevelSuccess;
        (view as ScriptView)?.ActionLevelFail += OnLevelFail;
    }

    public override void OnRemove()
    {
        base.OnRemove();
        // The view's own do-nothing callback stays, so neither becomes empty.
        view.ActionLevelSuccess = (view.ActionLevelSuccess - OnLevelSuccess)!;
        if (view is ScriptView failing)
            failing.ActionLevelFail = (failing.ActionLevelFail - OnLevelFail)!;
    }

    public void OnStageStarted() => view.OnStageStarted();

    public void OnLevelSuccess() => levelSignals.StageSuccess.Dispatch();

    public void OnLevelFail() => levelSignals.StageFail.Dispatch();
}
