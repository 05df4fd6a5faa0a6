namespace halyard.extensions.command;

/// <summary>
/// One step of the rules, made anew for each dispatch of its signal. Its marked properties are filled from its context
/// and, by type, from the signal's arguments.
/// </summary>
public abstract class Command : ICommand
{
    [Inject]
    public ICommandBinder commandBinder { get; set; } = null!;

    [Inject]
    public IInjectionBinder injectionBinder { get; set; } = null!;

    public object?[]? data { get; set; }
    public int sequenceId { get; set; }
    public bool cancelled { get; private set; }
    public bool retain { get; private set; }
    public bool IsClean { get; set; }

    public abstract void Execute();

    /// <summary>Holds the rest of the sequence back until <see cref="Release"/>.</summary>
    public virtual void Retain() => retain = true;

    /// <summary>Ends this command. The next one of its sequence runs inside this call.</summary>
    public virtual void Release()
    {
        retain = false;
        commandBinder.ReleaseCommand(this);
    }

    /// <summary>Ends the sequence here. Outside a sequence it does nothing.</summary>
    public virtual void Fail() => commandBinder.Stop(this);

    public virtual void Cancel() => cancelled = true;

    public virtual void Restore()
    {
        injectionBinder.injector.Uninject(this);
        IsClean = true;
    }
}
