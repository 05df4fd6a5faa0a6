namespace Runtime.Context;

/// <summary>
/// A stage run by one view's script: the view and its mediator, and no hub, model or command. A stage's context is
/// <c>public sealed class TwisterContext : ScriptContext&lt;TwisterView, TwisterMediator&gt;;</c>
/// </summary>
public abstract class ScriptContext<TView, TMediator> : StageBaseContext
    where TView : WinOnlyScriptView
    where TMediator : ScriptMediator<TView>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<TView, TMediator>();
    }
}
