namespace MVC.Base.Runtime.Abstract.Injectable.Process;

/// <summary>A small reusable task, which its provider injects once and then hands out again and again.</summary>
public abstract class Process
{
    [Inject]
    public required IProcessProvider ProcessProvider { get; set; }

    /// <summary>True while the process is handed out.</summary>
    public bool IsActive { get; private set; }

    public virtual void OnCreate() { }

    public virtual void OnGet() => IsActive = true;

    public virtual void OnReturn() => IsActive = false;
}

/// <summary>A process that starts once each time it is handed out.</summary>
public abstract class ContinuousProcess : Process
{
    public bool IsStarted { get; private set; }

    public void Start()
    {
        if (IsStarted)
            return;
        // Marked first: a process that returns itself while starting must come back ready to start again.
        IsStarted = true;
        DoStart();
    }

    public override void OnReturn()
    {
        base.OnReturn();
        IsStarted = false;
    }

    protected abstract void DoStart();
}
