namespace halyard.extensions.command;

[CoreComponent]
public interface ICommandBinder : IBinder<ICommandBinding>, ITriggerable
{
    /// <summary>Runs the commands that are bound to <paramref name="trigger"/>, if any.</summary>
    void ReactTo(object trigger, object?[]? data = null);

    /// <summary>Forgets a command that is not retained, and goes on with its sequence.</summary>
    void ReleaseCommand(ICommand command);

    /// <summary>Ends the sequence of one command, or every running sequence of one trigger.</summary>
    void Stop(object key);
}

/// <summary>A command binder that can keep the commands of pooled bindings for reuse.</summary>
public interface IPooledCommandBinder
{
    /// <summary>Whether pooled bindings take their commands from a pool. On by default.</summary>
    bool usePooling { get; set; }
}

public class CommandBinder : Binder<ICommandBinding>, ICommandBinder, IPooledCommandBinder
{
    // One map for the running commands, in a sequence or not, each with its binding: a sequence is told by its
    // binding, so it needs no map of its own.
    private readonly Dictionary<ICommand, ICommandBinding> activeCommands = [];
    private readonly Dictionary<Type, Stack<ICommand>> pools = [];

    [Inject]
    public required IInjectionBinder injectionBinder { get; set; }

    public bool usePooling { get; set; } = true;

    public void Trigger(object eventType, object? data) => ReactTo(eventType, [data]);

    public void ReactTo(object trigger, object?[]? data = null)
    {
        if (GetBinding(trigger) is not { } binding)
            return;
        var lastToStart = binding.isSequence ? 0 : binding.value.objectValue.Count;
        for (var depth = 0; depth <= lastToStart; depth++)
            next(binding, data, depth);
    }

    public void ReleaseCommand(ICommand command)
    {
        if (command.retain || !activeCommands.Remove(command, out var binding))
            return;
        if (binding.isPooled)
        {
            command.Restore();
            PoolOf(command.GetType()).Push(command);
        }
        if (binding.isSequence)
            next(binding, command.data, command.sequenceId + 1);
    }

    public void Stop(object key)
    {
        var binding = GetBinding(key);
        foreach (var (command, owner) in activeCommands.ToArray())
        {
            if (!owner.isSequence || (command != key && owner != binding))
                continue;
            command.Cancel();
            activeCommands.Remove(command);
        }
    }

    protected override ICommandBinding GetRawBinding() => new CommandBinding(resolver);

    /// <summary>The values of a dispatch that a command of this type may have injected, by their types.</summary>
    protected virtual Dictionary<Type, object> ArgumentsFor(Type commandType, object trigger, object?[] data) => [];

    private void next(ICommandBinding binding, object?[]? data, int depth)
    {
        var commandTypes = binding.value.objectValue;
        if (depth < commandTypes.Count)
            ReleaseCommand(invokeCommand((Type)commandTypes[depth], binding, data, depth));
        else if (binding.isOneOff)
            Unbind(binding);
    }

    private ICommand invokeCommand(Type type, ICommandBinding binding, object?[]? data, int depth)
    {
        ICommand command = null!;
        var arguments = data == null ? [] : ArgumentsFor(type, binding.key.First!, data);
        injectionBinder.Lend(arguments, () => command = getCommand(type, binding.isPooled));
        (command.data, command.sequenceId) = (data, depth);
        activeCommands[command] = binding;
        command.Execute();
        return command;
    }

    private ICommand getCommand(Type type, bool pooled)
    {
        var injector = injectionBinder.injector;
        if (pooled && usePooling && PoolOf(type).TryPop(out var rested))
        {
            injector.Inject(rested, attemptConstructorInjection: false);
            rested.IsClean = false;
            return rested;
        }
        return injector.Instantiate(InjectionBinding.Detached(type), tryInjectHere: true) as ICommand
            ?? throw new CommandException(CommandExceptionType.BAD_CONSTRUCTOR, $"{type} does not yield a command.");
    }

    private Stack<ICommand> PoolOf(Type type) => pools.GetValueOrDefault(type) ?? (pools[type] = new());
}
