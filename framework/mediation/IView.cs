namespace halyard.extensions.mediation;

/// <summary>The half of an actor or a screen that owns what is seen. It knows nothing of models and signal hubs.</summary>
public interface IView
{
    SceneObject Object { get; }
    bool registeredWithContext { get; }

    /// <summary>Whether the view itself is injected, after each of its mediators.</summary>
    bool isInjectable { get; }
}

public enum MediationEvent
{
    CREATED = 0,
    DESTROYED = 1,
    ENABLED = 2,
    DISABLED = 3,
}
