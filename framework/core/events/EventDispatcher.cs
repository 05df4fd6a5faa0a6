namespace halyard.extensions.dispatcher;

/// <summary>Whatever wants to hear every event of a dispatcher.</summary>
public interface ITriggerable
{
    void Trigger(object eventType, object? data);
}

/// <summary>Announces events that are known by a value, such as a name, where no typed signal can be shared.</summary>
[CoreComponent]
public interface IEventDispatcher
{
    void AddTriggerable(ITriggerable target);
    void Dispatch(object eventType, object? data = null);
}

public sealed class EventDispatcher : IEventDispatcher
{
    private Action<object, object?>? triggers;

    public void AddTriggerable(ITriggerable target) => triggers += target.Trigger;

    public void Dispatch(object eventType, object? data = null) => triggers?.Invoke(eventType, data);
}
