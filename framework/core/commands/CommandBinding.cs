namespace halyard.extensions.command;

/// <summary>Links a signal to command types, which run in the order bound. A type may repeat.</summary>
public interface ICommandBinding : IBinding<ICommandBinding>
{
    bool isOneOff { get; }
    bool isSequence { get; }
    bool isPooled { get; }

    /// <summary>Each command waits until the one before it has returned unretained, or been released.</summary>
    ICommandBinding InSequence();

    /// <summary>All commands run within the dispatch, retained or not. This is the default.</summary>
    ICommandBinding InParallel();

    /// <summary>Unbinds after the last command has run.</summary>
    ICommandBinding Once();

    /// <summary>Reuses the command objects from one dispatch to the next.</summary>
    ICommandBinding Pooled();
}

public sealed class CommandBinding(Action<ICommandBinding> resolver)
    : Binding<ICommandBinding>(resolver, keys: new(), values: new(BindingConstraintType.MANY, uniqueValues: false)),
        ICommandBinding
{
    public bool isOneOff { get; private set; }
    public bool isSequence { get; private set; }
    public bool isPooled { get; private set; }

    public ICommandBinding InSequence()
    {
        isSequence = true;
        return this;
    }

    public ICommandBinding InParallel()
    {
        isSequence = false;
        return this;
    }

    public ICommandBinding Once()
    {
        isOneOff = true;
        return this;
    }

    public ICommandBinding Pooled()
    {
        isPooled = true;
        return Register();
    }
}
