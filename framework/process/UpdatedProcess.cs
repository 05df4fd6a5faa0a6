namespace MVC.Base.Runtime.Abstract.Injectable.Process;

/// <summary>A process that is called in every frame, until one of its hooks answers true to be returned.</summary>
/// <typeparam name="T">The concrete class, under which it returns itself.</typeparam>
public abstract class UpdatedProcess<T> : ContinuousProcess
    where T : UpdatedProcess<T>
{
    [Inject]
    public required IUpdateProvider UpdateProvider { get; set; }

    /// <summary>Taking off a callback that was never added does nothing, so no flag records whether it listens.</summary>
    public override void OnReturn()
    {
        base.OnReturn();
        UpdateProvider.RemoveFrameCallback(Frame);
        UpdateProvider.RemovePhysicsStepCallback(PhysicsStep);
        UpdateProvider.RemoveLateFrameCallback(LateFrame);
    }

    protected override void DoStart()
    {
        ReturnIf(OnStart());
        if (!IsStarted)
            return;
        UpdateProvider.AddFrameCallback(Frame);
        UpdateProvider.AddPhysicsStepCallback(PhysicsStep);
        UpdateProvider.AddLateFrameCallback(LateFrame);
    }

    protected virtual bool OnStart() => false;

    protected virtual bool OnFrame() => false;

    protected virtual bool OnPhysicsStep() => false;

    protected virtual bool OnLateFrame() => false;

    private void Frame() => ReturnIf(OnFrame());

    private void PhysicsStep() => ReturnIf(OnPhysicsStep());

    private void LateFrame() => ReturnIf(OnLateFrame());

    private void ReturnIf(bool done)
    {
        if (done)
            ProcessProvider.Return((T)this);
    }
}
