using halyard.extensions.reflector;

namespace halyard.extensions.injector;

/// <summary>Builds and fills objects from the bindings of one binder.</summary>
public interface IInjector
{
    /// <summary>Where the injector learns what a class needs.</summary>
    IReflectionBinder reflector { get; set; }

    /// <summary>The object that the binding holds, or else a new one; null when its constructor failed.</summary>
    object? Instantiate(IInjectionBinding binding, bool tryInjectHere);

    /// <summary>Fills the target if its binding still asks for that. Singletons and values ask only once.</summary>
    object? TryInject(IInjectionBinding binding, object? target);

    /// <summary>
    /// Fills the marked properties and runs the post-construct methods. Constructor injection, for a class whose
    /// constructor takes arguments, does so on a new object and returns that.
    /// </summary>
    object Inject(object target, bool attemptConstructorInjection = true);

    /// <summary>Empties the marked properties.</summary>
    void Uninject(object target);
}
