namespace halyard.extensions.command;

/// <summary>Runs commands when their signals are dispatched. A signal's type stands for the context's one such signal.</summary>
public sealed class SignalCommandBinder : CommandBinder
{
    public override ICommandBinding Bind(object key)
    {
        if (IsSignalType(key) && injectionBinder.GetBinding(key) == null)
            injectionBinder.Bind(key).ToSingleton();
        return base.Bind(TriggerOf(key));
    }

    public override ICommandBinding? GetBinding(object key, object? name = null) =>
        base.GetBinding(TriggerOf(key), name);

    public override void ResolveBinding(ICommandBinding binding, object key)
    {
        base.ResolveBinding(binding, key);
        (key as IBaseSignal)?.AddListener(ReactTo);
    }

    public override void Unbind(object key, object? name = null)
    {
        var trigger = TriggerOf(key);
        base.Unbind(trigger, name);
        if (!BoundKeys.Contains(trigger))
            (trigger as IBaseSignal)?.RemoveListener(ReactTo);
    }

    /// <summary>Shared signals outlive the context, and must not reach its commands any more.</summary>
    public override void OnRemove()
    {
        foreach (var signal in BoundKeys.OfType<IBaseSignal>())
            signal.RemoveListener(ReactTo);
    }

    /// <summary>
    /// The first half of making a command for a signal: the dispatched values, found by the signal's types. The base
    /// lends them to the injection binder only while it makes the command, so nothing is left bound if it fails.
    /// </summary>
    protected override Dictionary<Type, object> ArgumentsFor(Type commandType, object trigger, object?[] data)
    {
        var arguments = new Dictionary<Type, object>();
        var unused = data.ToList();
        foreach (var type in (trigger as IBaseSignal)?.GetTypes() ?? [])
        {
            if (arguments.ContainsKey(type))
                throw new SignalException(
                    SignalExceptionType.COMMAND_VALUE_CONFLICT,
                    $"SignalCommandBinder: You have attempted to map more than one value of type: {type} in Command: {commandType}. "
                        + "Only the first value of a type will be injected. You may want to place your values in a VO, instead."
                );
            var index = unused.FindIndex(value => value == null || type.IsInstanceOfType(value));
            if (index < 0)
                throw new SignalException(
                    SignalExceptionType.COMMAND_VALUE_NOT_FOUND,
                    $"Could not find an unused injectable value to inject in to Command: {commandType} for Type: {type}"
                );
            arguments[type] =
                unused[index]
                ?? throw new SignalException(
                    SignalExceptionType.COMMAND_NULL_INJECTION,
                    $"SignalCommandBinder attempted to bind a null value from a signal to Command: {commandType} to type: {type}"
                );
            unused.RemoveAt(index);
        }
        return arguments;
    }

    private static bool IsSignalType(object key) => key is Type type && type.IsAssignableTo(typeof(IBaseSignal));

    private object TriggerOf(object key) => IsSignalType(key) ? injectionBinder.GetInstance((Type)key)! : key;
}
