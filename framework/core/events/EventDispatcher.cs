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
    void RemoveTriggerable(ITriggerable target);
    void Dispatch(object eventType, object? data = null);
}

/// <summary>Passes each event on to its triggerables, in the order added; another dispatcher can be one of them.</summary>
public sealed class EventDispatcher : IEventDispatcher, ITriggerable
{
    private readonly List<ITriggerable> triggerables = [];

    public void AddTriggerable(ITriggerable target)
    {
        if (!triggerables.Contains(target))
            triggerables.Add(target);
    }

    public void RemoveTriggerable(ITriggerable target) => triggerables.Remove(target);

    public void Dispatch(object eventType, object? data = null)
    {
        foreach (var target in triggerables.ToArray())
            target.Trigger(eventType, data);
    }

    public void Trigger(object eventType, object? data) => Dispatch(eventType, data);
}
