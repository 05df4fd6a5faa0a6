namespace halyard.extensions.dispatcher;

// Every context binds these, but they have no work: signals cross contexts and run sequences.

[CoreComponent]
public interface ISequencer;

public sealed class EventSequencer : ISequencer;

[CoreComponent]
public sealed class CrossContextBridge;
