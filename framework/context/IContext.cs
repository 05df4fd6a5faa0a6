namespace halyard.extensions.context.impl;

/// <summary>The names under which a context binds its own parts.</summary>
public enum ContextKeys
{
    CONTEXT = 0,
    CONTEXT_VIEW = 1,
    CONTEXT_DISPATCHER = 2,
    CROSS_CONTEXT_DISPATCHER = 3,
}

public enum ContextEvent
{
    START = 0,
}

/// <summary>
/// How a context would start up. Every context of the game starts itself at once, so nothing reads these and a
/// context has no switch for it.
/// </summary>
public enum ContextStartupFlags
{
    AUTOMATIC = 0,
    MANUAL_MAPPING = 1,
    MANUAL_LAUNCH = 2,
}

/// <summary>The unit of wiring: it is created, started, launched at its root's first frame, and removed with its root.</summary>
[CoreComponent]
public interface IContext
{
    /// <summary>Makes the bindings.</summary>
    void Start();
    void Launch();
    void OnRemove();

    /// <summary>Lets another context share this one's cross-context bindings.</summary>
    void AddContext(IContext context);
    void RemoveContext(IContext context);

    void AddView(IView view);
    void RemoveView(IView view);
    void EnableView(IView view);
    void DisableView(IView view);

    /// <summary>The root object; null until the context has been given one.</summary>
    SceneObject? GetContextView();
}

public enum ContextExceptionType
{
    NO_CONTEXT_VIEW = 0,
    NO_MEDIATION_BINDER = 1,
}

public sealed class ContextException(ContextExceptionType kind, string message)
    : WiringException<ContextExceptionType>(kind, message);
