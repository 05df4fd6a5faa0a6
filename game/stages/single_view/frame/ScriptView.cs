namespace Runtime.Views.Stages;

/// <summary>
/// The one view of a stage that its script <see cref="FlowMain"/> runs from start to outcome. Each time it is enabled
/// it puts its objects back with <see cref="ResetObjects"/> and queues a cut to <see cref="StartCamera"/>.
/// This base reports success only; a stage that has a failure callback derives from <see cref="ScriptView"/>.
/// </summary>
public abstract class WinOnlyScriptView : MVCView
{
    /// <summary>Shared by every view, so that a callback is never empty.</summary>
    protected static readonly Action Nothing = () => { };

    public Action ActionLevelSuccess = Nothing;

    private bool isWaitingButton;
    private bool buttonNext;

    /// <summary>The shot that the stage opens on.</summary>
    protected abstract VirtualCamera StartCamera { get; }

    /// <summary>False where the stage raises its start camera at once, instead of cutting to it a tween update later.</summary>
    protected virtual bool CutsToStartCamera => true;

    /// <summary>False where the stage starts and ends without a log line.</summary>
    protected virtual bool LogsFlow => true;

    /// <summary>The stage's script. It ends with exactly one outcome, as its last step.</summary>
    public abstract IEnumerator<Wait> FlowMain();

    public void OnStageStarted()
    {
        Say("OnStageStarted");
        StartRoutine(FlowMain());
    }

    public void OnLevelSuccess()
    {
        Say("OnLevelSuccess");
        ActionLevelSuccess();
    }

    /// <summary>A scene button's step on; dropped unless <see cref="WaitButtonNext"/> is waiting for it.</summary>
    public virtual void ButtonNext()
    {
        if (isWaitingButton)
            buttonNext = true;
    }

    /// <summary>Waits for a tap on a button that calls <see cref="ButtonNext"/>, asked once a frame.</summary>
    public IEnumerator<Wait> WaitButtonNext()
    {
        isWaitingButton = true;
        yield return Wait.Until(() => buttonNext);
        isWaitingButton = buttonNext = false;
    }

    /// <summary>The stage's own objects, as they stand before the script.</summary>
    protected abstract void ResetObjects();

    /// <summary>A hard cut to the shot.</summary>
    protected static void CutTo(VirtualCamera shot) => shot.BlendCut();

    /// <summary>A blend to the shot over so many seconds, which stays the brain's default.</summary>
    protected static void BlendTo(VirtualCamera shot, float seconds) => shot.MoveToTopOfPrioritySubqueue(seconds);

    /// <summary>The shot to the top of its priority, blended as the brain's default blend is now.</summary>
    protected static void ToTop(VirtualCamera shot) => shot.Raise();

    /// <summary>Moves and turns the object, the shortest way and eased in and out, to where the pose stands.</summary>
    protected static void Glide(SceneObject target, SceneObject pose, float seconds)
    {
        target.MoveTo(pose.Position, seconds).Eased(Ease.InOutSine);
        target.RotateTo(pose.Euler, seconds).Eased(Ease.InOutSine);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetObjects();
        if (CutsToStartCamera)
            Tween.After(0, () => CutTo(StartCamera), this);
        else
            ToTop(StartCamera);
    }

    protected void Say(string line)
    {
        if (LogsFlow)
            Log.Message(line);
    }
}

/// <summary>A <see cref="WinOnlyScriptView"/> that may also report a failure.</summary>
public abstract class ScriptView : WinOnlyScriptView
{
    public Action ActionLevelFail = Nothing;

    public void OnLevelFail()
    {
        Say("OnLevelFail");
        ActionLevelFail();
    }
}
